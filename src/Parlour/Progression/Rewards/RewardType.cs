namespace Parlour.Progression.Rewards;

/// <summary>What a <see cref="Reward"/> gives.</summary>
public enum RewardType
{
    RandomBoost,
    Score,
    Energy,
    SpecificBoostRewind,
    SpecificBoostInspector,
    SpecificBoostBlackout,
}
