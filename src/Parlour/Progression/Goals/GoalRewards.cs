namespace Parlour.Progression.Goals;

/// <summary>What finishing one goal earns.</summary>
public class GoalRewards
{
    public int _GoalId;
}
