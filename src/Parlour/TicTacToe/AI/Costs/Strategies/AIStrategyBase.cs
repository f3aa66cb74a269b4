/*
 * Holds the inputs of a move decision, so that a subclass only has to implement GetMove. That
 * method takes no arguments and reads what the update methods and SetDetails stored last, so they
 * have to run first. Until then both boards have no cells, and the rates and numbers are zero.
 */
namespace Parlour.TicTacToe.AI.Costs.Strategies;

/// <summary>Keeps what an engine tells a strategy before it asks for a move.</summary>
public abstract class AIStrategyBase : IAIStrategy
{
    protected Board m_PlayerBoard { get; private set; } = new(0, 0);

    protected Board m_OponentBoard { get; private set; } = new(0, 0);

    protected float m_CriticalOpenDiagonalRate { get; private set; }

    protected float m_CriticalBlockedDiagonalRate { get; private set; }

    protected float m_CriticalOpenPerpendicularRate { get; private set; }

    protected float m_CriticalBlockedPerpendicularlRate { get; private set; }

    protected int m_symbolsToWin { get; private set; }

    protected int m_playerSymbol { get; private set; }

    /// <summary>
    /// Stores the references without copying, so a board rescored in place afterwards changes here
    /// too.
    /// </summary>
    public void UpdateBoards(Board playerBoard, Board oponentBoard) => (m_PlayerBoard, m_OponentBoard) = (playerBoard, oponentBoard);

    /// <summary>
    /// Takes open before blocked, the reverse of the queries in CriticalCellStrategy; both are
    /// floats, so a swap would compile.
    /// </summary>
    public void UpdateDiagonalCriticalRates(float criticalOpenDiagonalRate, float criticalBlockedDiagonalRate) =>
        (m_CriticalOpenDiagonalRate, m_CriticalBlockedDiagonalRate) = (criticalOpenDiagonalRate, criticalBlockedDiagonalRate);

    public void UpdateVerticalCriticalRates(float criticalOpenVerticalRate, float criticalBlockedVerticalRate)
    {
        m_CriticalOpenPerpendicularRate = criticalOpenVerticalRate;
        m_CriticalBlockedPerpendicularlRate = criticalBlockedVerticalRate;
    }

    public void SetDetails(int symbolstoWin, int playerSymbol) => (m_symbolsToWin, m_playerSymbol) = (symbolstoWin, playerSymbol);

    public abstract Position? GetMove();
}
