namespace Parlour.Framework.Helpers;

/// <summary>A date that is saved as its tick count. Its kind is not kept.</summary>
public record struct SerializableDateTime
{
    public long _ticks;

    public SerializableDateTime(DateTime dateTime) => _ticks = dateTime.Ticks;

    /// <summary>The date; a count from a damaged save that names no date gives the earliest one.</summary>
    public readonly DateTime DateTime => _ticks >= 0 && _ticks <= DateTime.MaxValue.Ticks ? new DateTime(_ticks) : default;

    public readonly int Day => DateTime.Day;

    public override readonly int GetHashCode() => DateTime.GetHashCode();
}
