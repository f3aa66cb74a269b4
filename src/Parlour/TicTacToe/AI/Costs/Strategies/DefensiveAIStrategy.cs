namespace Parlour.TicTacToe.AI.Costs.Strategies;

/// <summary>Blocks a line of the other side that is nearly complete, or open and one piece shorter.</summary>
public sealed class DefensiveAIStrategy : CriticalCellStrategy
{
    protected override Board Watched => m_OponentBoard;
}
