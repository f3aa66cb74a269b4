namespace Parlour.TicTacToe.AI.Costs.Strategies;

/// <summary>Extends its most open line or, having none, takes either side's best cell.</summary>
public sealed class BestValueMoveAIStrategy : AIStrategyBase
{
    public override Position? GetMove()
    {
        if (m_PlayerBoard.GetPositionsByCostFiterOneWaySumRandom() is not { } extension)
            return BestOfEither(m_PlayerBoard, m_OponentBoard);

        Log.Debug("GetPositionsByCostFiterOneWaySumRandom");
        return extension;
    }

    /// <summary>The best cell of one board or the other by the toss of a coin; null when neither side can make a line.</summary>
    internal static Position? BestOfEither(Board ownBoard, Board otherBoard)
    {
        var own = ownBoard.GetPositionsByExpansionSumRandom();
        var other = otherBoard.GetPositionsByExpansionSumRandom();
        if (own is not null && other is not null)
        {
            Log.Debug("AI 2.2 hra lepsi");
            return Chance.Value >= 0.5f ? other : own;
        }

        if (own is not null || other is not null)
            Log.Debug(own is null ? "AI 2.2 hra iba opnent" : "AI 2.2 hra iba player");
        return own ?? other;
    }
}
