using Parlour.TicTacToe.AI;

namespace Parlour.TicTacToe.Match;

/// <summary>The cells that the Inspector boost lights up.</summary>
public sealed class InspectorHint
{
    /// <summary>True when the cells are the human's own chances, false when they are threats to block.</summary>
    public bool _PlayerTurnHint;

    /// <summary>The cells in the order found, repeats included. Null when the opponent gives no hints.</summary>
    public List<Position>? _PossibleWinningPos;
}
