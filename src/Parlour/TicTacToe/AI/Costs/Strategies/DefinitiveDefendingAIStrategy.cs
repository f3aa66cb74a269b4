namespace Parlour.TicTacToe.AI.Costs.Strategies;

/// <summary>Finds only the other side's most urgent cells, for the Inspector's hint.</summary>
public sealed class DefinitiveDefendingAIStrategy : CriticalCellStrategy
{
    protected override Board Watched => m_OponentBoard;

    protected override (float Diagonal, float Perpendicular) OpenRates =>
        (m_CriticalBlockedDiagonalRate, m_CriticalBlockedDiagonalRate);
}
