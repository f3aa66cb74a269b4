namespace Parlour.Progression.Daily;

/// <summary>What the shop's daily bonus and the hub's daily reward remember. Every access goes to the store.</summary>
public sealed class DailyBonusState
{
    /// <summary>How long ago a new player counts as having picked up, so that the first gift is due at once.</summary>
    internal static readonly TimeSpan NewPlayerPickupAge = TimeSpan.FromHours(5);

    private const string ConsecutiveDaysKey = "Consecutive_Days_Picked";
    private const string LastPickupKey = "Last_Pickup_Ticks";
    private const string DoubledKey = "Doubled";

    public int _ConsecutiveDaysPicked
    {
        get => SaveStore.Read<int>(ConsecutiveDaysKey);
        set => SaveStore.Write(ConsecutiveDaysKey, value);
    }

    /// <summary>When either daily gift was last taken, in universal time.</summary>
    public SerializableDateTime _LastPickup
    {
        get => new() { _ticks = SaveStore.ReadOrStore(LastPickupKey, (Clock.UtcNow - NewPlayerPickupAge).Ticks) };
        set => SaveStore.Write(LastPickupKey, value._ticks);
    }

    /// <summary>Whether the daily reward on show was doubled.</summary>
    public bool Doubled
    {
        get => SaveStore.Read<bool>(DoubledKey);
        set => SaveStore.Write(DoubledKey, value);
    }

    /// <summary>Whether a whole calendar day, in universal time, has passed without a pickup.</summary>
    public bool MissedADay => (Clock.UtcNow.Date - _LastPickup.DateTime.Date).TotalDays >= 2;

    /// <summary>Counts a daily bonus taken now.</summary>
    public void CountPickup()
    {
        _ConsecutiveDaysPicked++;
        _LastPickup = new(Clock.UtcNow);
    }
}
