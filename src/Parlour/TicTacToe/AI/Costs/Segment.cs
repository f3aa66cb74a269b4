using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.AI.Costs;

/// <summary>The cells along one axis that could share a line of one symbol with a centre cell.</summary>
internal sealed class Segment
{
    /// <summary>The empty cells on the forward side, nearest first.</summary>
    public List<Position> EmptyAhead { get; } = [];

    public List<Position> EmptyBehind { get; } = [];

    public int Empty => EmptyAhead.Count + EmptyBehind.Count;

    /// <summary>The symbol's pieces, not counting the centre.</summary>
    public int Own { get; private set; }

    /// <summary>The unbroken run that a piece on the centre is part of.</summary>
    public int Run { get; private set; } = 1;

    /// <summary>Null when no line fits.</summary>
    public static Segment? Around(Position centre, Axis axis, Board board, int symbol, int symbolsToWin)
    {
        var segment = new Segment();
        segment.Add(axis.Walk(board, centre, symbol, sense: 1).Take(symbolsToWin - 1), segment.EmptyAhead);
        segment.Add(axis.Walk(board, centre, symbol, sense: -1).Take(symbolsToWin - 1), segment.EmptyBehind);
        return 1 + segment.Own + segment.Empty >= symbolsToWin ? segment : null;
    }

    private void Add(IEnumerable<Position> side, List<Position> empties)
    {
        foreach (var cell in side)
        {
            if (cell._Type == Tile.TYPE_NONE)
            {
                empties.Add(cell);
                continue;
            }

            Own++;
            if (empties.Count == 0)
                Run++;
        }
    }
}
