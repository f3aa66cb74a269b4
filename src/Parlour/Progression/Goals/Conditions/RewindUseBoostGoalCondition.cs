/*
 * Gives 0 until a Rewind use is recorded, because a missing key yields the default.
 */
using Parlour.TicTacToe.Match;

namespace Parlour.Progression.Goals.Conditions;

/// <summary>Rewind boosts used.</summary>
public sealed class RewindUseBoostGoalCondition : GoalCondition
{
    public override int GetGoalConditionValue() => Statistics._BoostUses.GetValueOrDefault(BoostType.Rewind);
}
