namespace Parlour.TicTacToe.AI.Costs.Strategies;

/// <summary>Takes a cell whose cost along some line has reached a threshold, diagonals before rows and columns.</summary>
public abstract class CriticalCellStrategy : AIStrategyBase
{
    /// <summary>The strategy's own board to attack, the other to block.</summary>
    protected abstract Board Watched { get; }

    /// <summary>
    /// The thresholds for lines that are open at both ends. Raising them leaves only lines that are nearly complete.
    /// </summary>
    protected virtual (float Diagonal, float Perpendicular) OpenRates =>
        (m_CriticalOpenDiagonalRate, m_CriticalOpenPerpendicularRate);

    /// <summary>Whose cell a move is said to be in the debug log.</summary>
    protected virtual string LoggedSide => "Oponent";

    public override Position? GetMove() =>
        Finds(LoggedSide).FirstOrDefault(cells => cells.Count > 0) is { } cells ? Randomizer.RandomFromList(cells) : null;

    /// <summary>Every critical cell, once for each line that makes it so.</summary>
    public List<Position> GetMoves() => [.. Finds("Oponent").SelectMany(cells => cells)];

    private static List<Position> Logged(List<Position> cells, string kind)
    {
        if (cells.Count > 0)
            Log.Debug($"ciritcal{kind} DIAG");
        return cells;
    }

    private IEnumerable<List<Position>> Finds(string side)
    {
        yield return Logged(Watched.GetCriticalDiagPosition(m_CriticalBlockedDiagonalRate, OpenRates.Diagonal), side + "Diag");
        yield return Logged(Watched.GetCriticalVHPosition(m_CriticalBlockedPerpendicularlRate, OpenRates.Perpendicular), side + "VH");
    }
}
