namespace Parlour.Games.DrawLines.Levels;

/// <summary>The levels of the <see cref="Mission"/> on the same object, with the size, look and rule that they share.</summary>
public sealed class LevelsManager : Component
{
    public const int rowsLimit = 15;
    public const int colsLimit = 15;

    private static readonly (int Rows, int Columns)[] StraightSteps = [(0, 1), (0, -1), (-1, 0), (1, 0)];
    private static readonly (int Rows, int Columns)[] AllSteps = [.. StraightSteps, (-1, 1), (-1, -1), (1, 1), (1, -1)];

    public enum Movements { FOUR_MOVEMENTS, EIGHT_MOVEMENTS }

    public Sprite? defaultSprite { get; set; }

    /// <summary>For the cells whose row and column add up to an even number.</summary>
    public Sprite? firstGridCellBackground { get; set; }

    public Sprite? secondGridCellBackground { get; set; }

    public int numberOfCols { get; set; } = 5;

    public int numberOfRows { get; set; } = 5;

    public bool applyColorOnSprite { get; set; }

    public bool enablePairsNumber { get; set; }

    public bool randomShuffleOnBuild { get; set; }

    /// <summary>New pairs take their looks from the sequences of the missions screen instead of by chance.</summary>
    public bool enableSequence { get; set; } = true;

    public bool autoGenerateLevel { get; set; } = true;

    public List<Level> levels { get; } = [];

    public Movements allowedMovements { get; set; }

    public int previousNumberOfRows { get; set; } = -1;

    public int previousNumberOfCols { get; set; } = -1;

    /// <summary>The steps that a line may take from a cell.</summary>
    public static IReadOnlyList<(int Rows, int Columns)> StepsOf(Movements movements) => movements switch
    {
        Movements.FOUR_MOVEMENTS => StraightSteps,
        Movements.EIGHT_MOVEMENTS => AllSteps,
        _ => [],
    };
}
