namespace Parlour.Games.HexPuzzle.Levels;

/// <summary>A level's record: two lists, of <see cref="MapCell"/> and of <see cref="PieceRecord"/>, whose items end in "|".</summary>
public sealed class GameLevel
{
    private const char Separator = '|';

    /// <summary>
    /// The content folder of a checkout, set by the authoring tools. Records are then read from it and can be stored in it.
    /// </summary>
    public static string? AuthoringFolder { get; set; }

    public string positions { get; set; } = "";

    public string pieces { get; set; } = "";

    public static string GetLevelPath(int world, int level) => Content.PathOf(FileOf(world, level));

    public static bool Exists(int world, int level) => File.Exists(GetLevelPath(world, level));

    /// <summary>The level's record; null, once the player has been told, when its file is missing or damaged.</summary>
    public static GameLevel? Load(int world, int level) => Content.Load(FileOf(world, level), text =>
    {
        var record = SaveJson.Read<GameLevel>(text) ?? throw new InvalidDataException("It holds no level.");
        _ = (record.ReadMap(), record.ReadPieces());
        return record;
    });

    public static string Join<T>(IEnumerable<T> items) => string.Concat(items.Select(item => $"{item}{Separator}"));

    /// <exception cref="FormatException">An item is malformed.</exception>
    public List<MapCell> ReadMap() => Split(positions).ConvertAll(MapCell.Parse);

    /// <summary>The pieces in the order of their ids.</summary>
    /// <exception cref="FormatException">An item is malformed.</exception>
    public List<PieceRecord> ReadPieces() => Split(pieces).ConvertAll(PieceRecord.Parse);

    /// <summary>Writes the record's file. Without an <see cref="AuthoringFolder"/> it does nothing.</summary>
    public void Store(int world, int level)
    {
        if (AuthoringFolder is null)
            return;
        var file = new FileInfo(GetLevelPath(world, level));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, SaveJson.Write(this) + "\n");
    }

    /// <summary>The file below the content folder, or below the <see cref="AuthoringFolder"/> where there is one.</summary>
    private static string FileOf(int world, int level) =>
        Path.Combine(AuthoringFolder ?? "", "hex-puzzle", "levels", $"World_{world}", $"Level_{level}.json");

    private static List<string> Split(string text) => HexaPuzzleUtils.BuildListFromString<string>(text, Separator);
}
