using Parlour.TicTacToe.Match;

namespace Parlour.Progression.Rewards;

/// <summary>One reward in the reward popup: its picture and, once that has appeared, its name and amount.</summary>
public sealed partial class RewardPrefab : Component
{
    public Label _RewardName = null!;
    public Label _RewardValue = null!;
    public Picture _RewardIcon = null!;
    public SceneObject _RewardPanel = null!;
    public SceneObject _MainPanel = null!;

    private Reward _reward = new();

    public static RewardType GetSpecificBoostRewardType(BoostType type) =>
        Enum.IsDefined(type) ? type.ToRewardType() : RewardType.RandomBoost;

    public void SetReward(Reward reward)
    {
        _MainPanel.Active = false;
        _reward = reward;
        _RewardName.Text = reward.Name;
        _RewardValue.Text = $"+{reward.Value}";
        SetRewardIcon(reward);
    }

    /// <summary>Shows the reward's picture. A random boost is drawn now, so that what is shown is what is granted.</summary>
    public void SetRewardIcon(Reward reward)
    {
        reward.SettleRandomBoost();
        var sprites = DynamicSpritesHolder._Instance;
        _RewardIcon.Sprite = reward.RewardType.ToBoostType() is { } boost ? sprites.GetBoostSprite((int)boost, pressed: false)
            : reward.RewardType == RewardType.Energy ? sprites.GetEnergyIcon()
            : sprites.GetScorePoint();
    }

    /// <summary>Run by the appearance animation.</summary>
    public void Callback() => _MainPanel.Active = true;

    public void ClaimReward() => _reward.Grant();
}
