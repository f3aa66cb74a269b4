namespace Parlour.Engine;

/// <summary>A stopwatch on the host's clock. It runs on while the game is paused.</summary>
public sealed class Chronometer
{
    private long _counted;
    private long? _since;

    public TimeSpan Elapsed => TimeSpan.FromMilliseconds(_counted + (Clock.Milliseconds - _since ?? 0));

    /// <summary>Goes on from the time counted so far.</summary>
    public void Start() => _since ??= Clock.Milliseconds;

    public void Stop() => (_counted, _since) = ((long)Elapsed.TotalMilliseconds, null);

    /// <summary>Stops at zero.</summary>
    public void Reset() => (_counted, _since) = (0, null);

    public void Restart() => (_counted, _since) = (0, Clock.Milliseconds);
}
