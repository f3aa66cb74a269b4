namespace Parlour.Progression.Goals.Conditions;

/// <summary>The current run of wins.</summary>
public sealed class WinStreakGoalCondition : GoalCondition
{
    public override int GetGoalConditionValue() => Statistics._PlayerWinStreak;
}
