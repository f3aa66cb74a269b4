namespace Parlour.TicTacToe.AI.Costs.Strategies;

/// <summary>Plays on a line of its own that is nearly complete, or open and one piece shorter.</summary>
public sealed class AggresiveFinishingAIStrategy : CriticalCellStrategy
{
    protected override Board Watched => m_PlayerBoard;
}
