using Parlour.TicTacToe.Match;

namespace Parlour.Progression.Rewards;

/// <summary>Translates between boosts and the reward types that stand for them.</summary>
public static class RewardTypes
{
    public static RewardType ToRewardType(this BoostType type) => type switch
    {
        BoostType.Rewind => RewardType.SpecificBoostRewind,
        BoostType.Inspector => RewardType.SpecificBoostInspector,
        BoostType.BlackOut => RewardType.SpecificBoostBlackout,
        _ => RewardType.RandomBoost,
    };

    /// <summary>The boost that a reward type names, or null when it names none.</summary>
    public static BoostType? ToBoostType(this RewardType type) => type switch
    {
        RewardType.SpecificBoostRewind => BoostType.Rewind,
        RewardType.SpecificBoostInspector => BoostType.Inspector,
        RewardType.SpecificBoostBlackout => BoostType.BlackOut,
        _ => null,
    };
}
