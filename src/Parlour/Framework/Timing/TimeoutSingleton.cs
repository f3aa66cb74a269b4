namespace Parlour.Framework.Timing;

/// <summary>The delayed callbacks of the whole application. They run on game time and outlive scene loads.</summary>
public static class TimeoutSingleton
{
    private static readonly TimeoutEngine m_TimeoutEngine = new();

    /// <summary>The pass that the root object puts into the per-frame chain.</summary>
    public static Action XUpdateFunction => m_TimeoutEngine.Update;

    /// <inheritdoc cref="TimeoutEngine.Add"/>
    public static TimeoutHandle Add(float delay, Action? callBack, int repeatTimes = 0) =>
        m_TimeoutEngine.Add(delay, callBack, repeatTimes);

    /// <inheritdoc cref="TimeoutEngine.Remove"/>
    public static void Remove(TimeoutHandle? handle) => m_TimeoutEngine.Remove(handle);
}
