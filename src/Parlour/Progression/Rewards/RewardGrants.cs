using Parlour.Progression.Energy;
using Parlour.TicTacToe.Match;

namespace Parlour.Progression.Rewards;

/// <summary>Hands rewards to the player.</summary>
public static class RewardGrants
{
    /// <summary>Adds the reward to the stock that its type names. Boosts reach the store with the next save of the game model.</summary>
    public static void Grant(this Reward reward)
    {
        reward.SettleRandomBoost();
        if (reward.RewardType.ToBoostType() is { } boost)
        {
            new TicTacToeBoostReward(boost, reward.Value).Claim();
        }
        else if (reward.RewardType == RewardType.Energy)
        {
            MonoEnegrySystem.AddEnergy(EnergySystemType.Campaing, reward.Value);
        }
        else if (reward.RewardType == RewardType.Score)
        {
            GameModel.Instance._GameState.Experience += reward.Value;
            PlayerAndNavigationPanelScript._Instance?.AnimateScore(GameModel.Instance._GameState.Experience);
        }
    }

    /// <summary>Turns a random boost, for good, into one of the boosts that the player has unlocked.</summary>
    public static void SettleRandomBoost(this Reward reward)
    {
        if (reward.RewardType != RewardType.RandomBoost) return;

        var unlocked = GameModel.Instance._GameState._TicTacToeGameState._BoostTypesUnlocked;
        reward.RewardType = (unlocked.Count > 0 ? Chance.Pick(unlocked) : BoostType.Rewind).ToRewardType();
    }
}
