namespace Parlour.Progression.Rewards;

/// <summary>An amount of one game's boosts or hints that knows how to add itself to that game's stock.</summary>
public interface IRewardBoost
{
    int Value { get; set; }

    void Claim();
}
