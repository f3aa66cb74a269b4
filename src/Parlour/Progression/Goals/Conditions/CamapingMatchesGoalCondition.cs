/*
 * Drives the WinMatches goal, which subtracts the wins counted before it started.
 */
namespace Parlour.Progression.Goals.Conditions;

/// <summary>Campaign matches won.</summary>
public sealed class CamapingMatchesGoalCondition : GoalCondition
{
    public override int GetGoalConditionValue() => Statistics._CampainSinglePlayerWins;
}
