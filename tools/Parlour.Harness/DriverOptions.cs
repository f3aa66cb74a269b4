using Parlour.Engine.Drawing;

namespace Parlour.Harness;

/// <summary>Everything from outside that a driven run depends on.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>What the wall clock shows at the start. Its offset is the machine's time zone for the run.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    /// <summary>In pixels.</summary>
    public Vector2 WindowSize { get; init; } = new(Viewport.ShortSide, Viewport.LongSide);

    /// <summary>Where the save is kept. Without a folder it lives in memory, and other files in a temporary folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The scene that the collection starts in, instead of its usual first one.</summary>
    public string? Scene { get; init; }

    /// <summary>Runs when the save is open and before anything starts: the place to store progress.</summary>
    public Action? Prepare { get; init; }
}
