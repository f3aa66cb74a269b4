namespace Parlour.TicTacToe.AI.Costs.Strategies;

/// <summary>Plays on a line of its own that is nearly complete.</summary>
public sealed class OffensiveAIStrategy : CriticalCellStrategy
{
    protected override Board Watched => m_PlayerBoard;

    protected override (float Diagonal, float Perpendicular) OpenRates =>
        (m_CriticalBlockedDiagonalRate, m_CriticalBlockedPerpendicularlRate);

    protected override string LoggedSide => "Player";
}
