/*
 * Builds the campaign's goal system from one table whose rows hold a goal, its picture and its
 * rewards. CreateSystem numbers the goals by row, then splits the table into three arrays in the
 * same order, because the goal system finds a picture by the goal's position and rewards by its
 * id. The recurring goals close the chain and take turns once it has run out.
 */
using Parlour.Progression.Goals.Conditions;
using Parlour.Progression.Rewards;
using Parlour.TicTacToe.Match;

namespace Parlour.Progression.Goals;

/// <summary>The chain of campaign goals with their pictures and rewards. Ids are positions and are stored: only append to it.</summary>
public static class CampaignGoals
{
    public static TicTacToeGoalSystem CreateSystem()
    {
        (Goal Goal, string Picture, Reward[] Rewards)[] chain =
        [
            (Levels("Finish_tutorial", 2), "kit/games/tic-tac-toe", [Energy(3), Score(5)]),
            (Levels("UnlockRewind", 5), "kit/boosts/rewind-pressed", [Boost(BoostType.Rewind, 3), Energy(3)]),
            (Levels("UnlockInspector", 10), "kit/boosts/inspector-pressed", [Boost(BoostType.Inspector, 3), Energy(5)]),
            (Levels("UnlockBlackout", 15), "kit/boosts/blackout-pressed", [Boost(BoostType.BlackOut, 3), Energy(5)]),
            (Reach("ReachWinStreak", 3, new WinStreakGoalCondition()), "progression/art/flame", [AnyBoost(2), Score(10)]),
            (Levels("UnlockStartBlockedAndRemoving", 30), "kit/mods/start-blocked", [AnyBoost(3), Energy(5), Score(15)]),
            (Levels("UnlockRemoveFirstMove", 40), "kit/mods/remove-first", [AnyBoost(3), Energy(5), Score(20)]),
            (Levels("UnlockRandomBlockedTiles", 50), "kit/mods/random-blocked", [AnyBoost(4), Energy(10), Score(25)]),
            (Recurring("WinMatches", 8, new CamapingMatchesGoalCondition()), "kit/trophy", [AnyBoost(2), Energy(5)]),
            (Recurring("MakeMoves", 120, new BoardMovesGoalCondition()), "kit/circle", [Energy(5), Score(10)]),
            (Recurring("UseBoosts", 3, new BoosterUseGoalCondition()), "kit/boosts/rewind-pressed", [AnyBoost(3), Score(10)]),
        ];
        // Must run before the reward entries are built, since they copy _Id: otherwise each would
        // hold 0 and only the first goal would find its rewards.
        for (var id = 0; id < chain.Length; id++) chain[id].Goal._Id = id;

        return new TicTacToeGoalSystem
        {
            _Goals = [.. chain.Select(link => link.Goal)],
            _GoalGraphics = [.. chain.Select(link => link.Picture)],
            _GoalRewards = [.. chain.Select(link => new TicTacToeGoalRewards { _GoalId = link.Goal._Id, _Rewards = link.Rewards })],
        };
    }

    /// <summary>
    /// The counter itself is compared with the target, so a goal already met when its turn comes
    /// finishes at its first update.
    /// </summary>
    private static Goal Reach(string name, int target, GoalCondition counter) =>
        new() { _Name = name, _ValueToAchieve = target, _Condition = counter };

    /// <summary>
    /// The count is a running total, not levels since the previous goal: after UnlockRewind at 5,
    /// UnlockInspector at 10 needs five more.
    /// </summary>
    private static Goal Levels(string name, int count) => Reach(name, count, new LevelReachedGoalCondition());

    /// <summary>
    /// Counts from the counter's value at the goal's first update or latest reset: starting at 20
    /// wins, WinMatches finishes at 28.
    /// </summary>
    private static Goal Recurring(string name, int amount, GoalCondition counter) =>
        new() { _Name = name, _ValueToAchieve = amount, _Condition = counter, _IntervalContition = true, _Recuring = true };

    private static BoostBonus Boost(BoostType type, int count) => new(type, count);

    private static Reward AnyBoost(int count) => new() { Name = "Boost", Value = count, RewardType = RewardType.RandomBoost };

    private static Reward Energy(int units) => new() { Name = "Energy", Value = units, RewardType = RewardType.Energy };

    private static Reward Score(int points) => new() { Name = "Score", Value = points, RewardType = RewardType.Score };
}
