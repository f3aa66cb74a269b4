using Parlour.TicTacToe.AI;

namespace Parlour.TicTacToe.Rules;

/// <summary>Whose turn it is, and how long the match has run.</summary>
public sealed class GameControll
{
    private int m_currentTurn;
    private DateTime m_timer;

    /// <summary>The turns ended since <see cref="Init"/>. Taking moves back does not lower it.</summary>
    public int _TurnCount { get; private set; }

    public void Init(int playSymbol)
    {
        _TurnCount = 0;
        m_currentTurn = playSymbol;
        m_timer = Clock.UtcNow;
    }

    public void NextTurn()
    {
        m_currentTurn = BoardHelper.ReverseSymbol(m_currentTurn);
        _TurnCount++;
    }

    public int GetCurrentTurn() => m_currentTurn;

    public void SetTurn(int playSymbol) => m_currentTurn = playSymbol;

    public TimeSpan TimeElapsed() => Clock.UtcNow - m_timer;
}
