namespace Parlour.Progression.Goals.Conditions;

/// <summary>Boosts used, of any type.</summary>
public sealed class BoosterUseGoalCondition : GoalCondition
{
    public override int GetGoalConditionValue() => Statistics._BoostUses.Values.Sum();
}
