using System.Globalization;
using Parlour.Games.DrawLines.Authoring;

namespace Parlour.Games.DrawLines.Levels;

/// <summary>
/// One of the missions that ship with the game. Its levels are in a text file, one to a line: the cells of each pair's solution,
/// with a bar between pairs.
/// </summary>
public sealed record MissionDesign(int Id, string Title, int Size, Color Color, LevelsManager.Movements Movements = default)
{
    public const int LevelCount = 65;

    private const LevelsManager.Movements Diagonal = LevelsManager.Movements.EIGHT_MOVEMENTS;

    public static IReadOnlyList<MissionDesign> All { get; } =
    [
        new(1, "First Light", 5, Palette.DrawLines),
        new(2, "Moonrise", 6, Color.Hex("#5FB4FF")),
        new(3, "Shooting Stars", 5, Color.Hex("#FFB347"), Diagonal),
        new(4, "Red Dunes", 7, Color.Hex("#FF7A5C")),
        new(5, "Green Aurora", 7, Color.Hex("#4ADE9A")),
        new(6, "Comet Trails", 6, Color.Hex("#55DDEE"), Diagonal),
        new(7, "Violet Nebula", 8, Color.Hex("#B48CFF")),
        new(8, "Golden Rings", 8, Color.Hex("#F5CF5A")),
        new(9, "Meteor Storm", 7, Color.Hex("#FF8FA8"), Diagonal),
        new(10, "Ice Giants", 9, Color.Hex("#8FD3FF")),
        new(11, "Twin Suns", 9, Color.Hex("#FF9F43")),
        new(12, "Star Nursery", 10, Color.Hex("#F08CF0")),
        new(13, "Solar Wind", 8, Color.Hex("#C5E85A"), Diagonal),
        new(14, "Deep Field", 10, Color.Hex("#8C9EFF")),
        new(15, "Spiral Arm", 11, Color.Hex("#45D9C8")),
        new(16, "Event Horizon", 12, Color.Hex("#FF6B81")),
    ];

    public string LevelsPath => $"draw-lines/levels/mission-{Id:D2}.txt";

    public static string FormatLevel(IEnumerable<IEnumerable<int>> paths) =>
        string.Join(" | ", paths.Select(path => string.Join(' ', path)));

    /// <summary>A manager of this mission's size, look and rule that has no levels yet.</summary>
    public LevelsManager CreateManager() => new()
    {
        defaultSprite = LinesArt.Load("orb"),
        firstGridCellBackground = LinesArt.Load("cell-even"),
        secondGridCellBackground = LinesArt.Load("cell-odd"),
        numberOfRows = Size,
        numberOfCols = Size,
        applyColorOnSprite = true,
        enablePairsNumber = true,
        autoGenerateLevel = false,
        allowedMovements = Movements,
    };

    /// <summary>
    /// The solution paths of each level, read once; null, once the player has been told, while the file is missing or damaged.
    /// </summary>
    public IReadOnlyList<int[][]>? Paths => _paths ??= Content.Load(LevelsPath, ReadPaths);

    private IReadOnlyList<int[][]>? _paths;

    /// <summary>A manager of this mission with its levels; none while their file cannot be read.</summary>
    public LevelsManager LoadLevels()
    {
        var manager = CreateManager();
        foreach (var paths in Paths ?? [])
        {
            var level = LevelsManagerUtil.CreateNewLevel(manager, showProgress: false);
            foreach (var path in paths)
            {
                var pair = LevelsManagerUtil.CreateNewPair(manager, level, createResources: true);
                pair.numberColor = Palette.InkOn(pair.color);
                pair.LayAlong([.. path]);
            }
        }

        return manager;
    }

    /// <summary>The levels of a file, each of which must join its pairs over every cell of the board once.</summary>
    private int[][][] ReadPaths(string text)
    {
        var levels = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(" | ").Select(path => path.Split(' ').Select(Cell).ToArray()).ToArray())
            .ToArray();
        if (levels.Length != LevelCount)
            throw new InvalidDataException($"It holds {levels.Length} levels rather than {LevelCount}.");
        var cells = Enumerable.Range(0, Size * Size);
        var broken = Array.FindIndex(levels, paths =>
            paths.Any(path => path.Length < 2) || !paths.SelectMany(path => path).Order().SequenceEqual(cells));
        return broken < 0 ? levels : throw new InvalidDataException($"Level {broken + 1} does not cover its board.");

        static int Cell(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }
}
