using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.AI;

/// <summary>A computer opponent as a match sees it. It keeps a board of its own and must hear of every change.</summary>
public interface IAIEngine
{
    /// <summary>Raised when the thinking that <see cref="Calulate"/> began is over and the move can be fetched.</summary>
    Signal SIGNAL_COMPLETED { get; }

    /// <summary>Raised by some opponents when they start thinking.</summary>
    Signal SIGNAL_START { get; }

    /// <summary>Whether neither side can still make a line.</summary>
    bool IsDraw(bool onlyHumnan);

    /// <summary>Whether the side that plays this symbol can still make a line.</summary>
    bool CanWin(int symbolType);

    /// <summary>The opening move.</summary>
    Position? GetFirstBestMove(float rangeStart, float rangeEnd);

    /// <summary>Starts thinking for the given symbol.</summary>
    void Calulate(int type);

    /// <summary>A move, when there is no human move to answer.</summary>
    Position? GetBestMove();

    /// <summary>Tells the opponent of the human's move and returns its reply, which it takes as played.</summary>
    Position? GetBestMove(int x, int y, int type);

    void BlockTile(int x, int y);

    /// <summary>Hands over cells that changed other than by a move: placed beforehand, blocked, or freed again.</summary>
    void SetTiles(IEnumerable<Tile> tiles);

    /// <summary>The hint of the Inspector boost, if the opponent has one to give.</summary>
    InspectorHint? GetInspectorMoves();

    bool IsCalculating();

    /// <summary>Starts over on an empty board.</summary>
    void Reset();

    /// <summary>The symbol at this position has left the board.</summary>
    void Undo(Position pos);

    /// <summary>The opponent's own symbol.</summary>
    int AiSymbol();
}
