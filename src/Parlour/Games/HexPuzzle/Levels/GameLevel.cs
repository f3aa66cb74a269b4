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

    public static string GetLevelPath(int world, int level) =>
        Path.Combine(AuthoringFolder ?? Content.Folder, "hex-puzzle", "levels", $"World_{world}", $"Level_{level}.json");

    public static bool Exists(int world, int level) => File.Exists(GetLevelPath(world, level));

    public static GameLevel Load(int world, int level) =>
        SaveJson.Read<GameLevel>(File.ReadAllText(GetLevelPath(world, level))) ?? new();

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

    private static List<string> Split(string text) => HexaPuzzleUtils.BuildListFromString<string>(text, Separator);
}
