/*
 * Gives 0 until a BlackOut use is recorded, because a missing key yields the default.
 */
using Parlour.TicTacToe.Match;

namespace Parlour.Progression.Goals.Conditions;

/// <summary>BlackOut boosts used.</summary>
public sealed class BlackoutUseBoostGoalCondition : GoalCondition
{
    public override int GetGoalConditionValue() => Statistics._BoostUses.GetValueOrDefault(BoostType.BlackOut);
}
