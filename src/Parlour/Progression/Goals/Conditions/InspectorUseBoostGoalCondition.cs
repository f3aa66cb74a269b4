/*
 * Gives 0 until an Inspector use is recorded, because a missing key yields the default.
 */
using Parlour.TicTacToe.Match;

namespace Parlour.Progression.Goals.Conditions;

/// <summary>Inspector boosts used.</summary>
public sealed class InspectorUseBoostGoalCondition : GoalCondition
{
    public override int GetGoalConditionValue() => Statistics._BoostUses.GetValueOrDefault(BoostType.Inspector);
}
