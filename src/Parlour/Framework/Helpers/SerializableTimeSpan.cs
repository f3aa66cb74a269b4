namespace Parlour.Framework.Helpers;

/// <summary>An interval that is saved as its tick count.</summary>
public record struct SerializableTimeSpan
{
    public long _ticks;

    public SerializableTimeSpan(TimeSpan timeSpan) => _ticks = timeSpan.Ticks;

    public readonly TimeSpan TimeSpan => new(_ticks);

    public override readonly int GetHashCode() => TimeSpan.GetHashCode();
}
