namespace Parlour.Progression.Daily;

/// <summary>The daily bonus progress as the earlier stand-alone release stored it.</summary>
public sealed class DailyBonusStateVO
{
    public SerializableDateTime _LastPickup = new(Clock.UtcNow - DailyBonusState.NewPlayerPickupAge);
    public bool Doubled;
    public int _ConsecutiveDaysPicked;
}
