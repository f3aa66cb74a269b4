namespace Parlour.TicTacToe.AI.Lines;

/// <summary>A cell of a <see cref="LineBoard"/>: it knows, for each side and direction, the line that passes through it.</summary>
public sealed class SmartTile(int x, int y, Figure fig) : Tile(x, y, fig)
{
    private readonly Line?[] AILines = new Line?[Vector2.Directions.Length];
    private readonly Line?[] playerLines = new Line?[Vector2.Directions.Length];

    /// <summary>A side's lines through this cell, indexed by <see cref="Direction"/>.</summary>
    public Line?[]? FigToLines(Figure fig) => fig switch
    {
        Figure.AI => AILines,
        Figure.player => playerLines,
        _ => null,
    };

    public Line? Line(Direction dir, Figure fig) => FigToLines(fig)?[(int)dir];

    public void SetLine(Line line) => FigToLines(line.Type)?[(int)line.Direction] = line;

    public void NullLine(Figure fig, Direction dir) => FigToLines(fig)?[(int)dir] = null;

    public bool IsInLine(Direction dir, Figure fig) => Line(dir, fig) is not null;

    public bool IsInLine(Figure fig) => NumberOfLinesContaining(fig) > 0;

    public int NumberOfLinesContaining(Figure fig) => CountLines(fig, _ => true);

    /// <summary>
    /// On how many lines a figure placed here would leave a run of exactly <paramref name="n"/> that is open at both ends.
    /// </summary>
    public int IsNOptimal(int n, Figure fig) => CountLines(fig, line => line.HasOpenRunWith(this, n));

    /// <summary>How much the computer likes this cell: its own lines count in full, the human's by half.</summary>
    public float EvalFunction() => NumberOfLinesContaining(Figure.AI) + 0.5f * NumberOfLinesContaining(Figure.player);

    /// <summary>A copy that lies on no line.</summary>
    public override SmartTile Clone() => new(X, Y, Type);

    internal int CountLines(Figure fig, Predicate<Line> counts) =>
        FigToLines(fig)?.Count(line => line is not null && counts(line)) ?? 0;
}
