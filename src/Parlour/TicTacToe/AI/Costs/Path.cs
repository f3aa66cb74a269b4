namespace Parlour.TicTacToe.AI.Costs;

/// <summary>A run of one side's pieces, widened to a window of the winning length.</summary>
public sealed class Path
{
    /// <summary>The side's pieces in the window, or 0 when no window fits.</summary>
    public float _Value { get; set; }

    /// <summary>The board's own cells of the run in order, then those of the pieces met while widening it.</summary>
    public List<Position> _Positions { get; set; } = [];
}
