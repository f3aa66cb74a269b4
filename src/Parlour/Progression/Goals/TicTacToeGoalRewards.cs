using Parlour.Progression.Rewards;

namespace Parlour.Progression.Goals;

/// <summary>The boosts, energy and score that finishing one campaign goal earns.</summary>
public sealed class TicTacToeGoalRewards : GoalRewards
{
    public Reward[] _Rewards = [];
}
