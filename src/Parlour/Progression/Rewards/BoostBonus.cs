using Parlour.TicTacToe.Match;

namespace Parlour.Progression.Rewards;

/// <summary>A reward of <see cref="Reward.Value"/> uses of one tic-tac-toe boost.</summary>
public sealed class BoostBonus : Reward
{
    public BoostType _BoostBoostType;

    public BoostBonus()
    {
    }

    public BoostBonus(BoostType type, int value)
    {
        _BoostBoostType = type;
        Value = value;
        Name = type.ToString();
        RewardType = type.ToRewardType();
    }
}
