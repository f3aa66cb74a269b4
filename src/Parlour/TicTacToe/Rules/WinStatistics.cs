namespace Parlour.TicTacToe.Rules;

/// <summary>The score of a series of matches on one board. The last win can be taken back.</summary>
public sealed class WinStatistics
{
    private int m_winnerHistory;

    public int _CircleWin { get; private set; }

    public int _CrossWin { get; private set; }

    /// <summary>The symbol that won the last match, or <see cref="Tile.TYPE_NONE"/>.</summary>
    public int _LastWinner { get; set; }

    public void SetWin(int symbol)
    {
        Count(symbol, 1);
        (m_winnerHistory, _LastWinner) = (_LastWinner, symbol);
    }

    public void UndoWin() => UndoWin(_LastWinner);

    public void UndoWin(int symbol)
    {
        Count(symbol, -1);
        _LastWinner = m_winnerHistory;
    }

    public void Restart() => (_CircleWin, _CrossWin, _LastWinner) = (0, 0, Tile.TYPE_NONE);

    private void Count(int symbol, int wins)
    {
        if (symbol == Tile.TYPE_CROSS)
            _CrossWin += wins;
        else if (symbol == Tile.TYPE_CIRCLE)
            _CircleWin += wins;
    }
}
