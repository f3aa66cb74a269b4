namespace Parlour.Progression.Rewards;

/// <summary>An amount of something that a purchase, a goal or a daily gift hands to the player.</summary>
public class Reward
{
    public int Id;
    public int Value;

    /// <summary>Shown to the player.</summary>
    public string Name = "";

    public RewardType RewardType;

    public Reward Clone() => (Reward)MemberwiseClone();
}
