namespace Parlour.Engine;

/// <summary>Game time, which moves with the steps, and the wall clock, which the host supplies.</summary>
public static class Clock
{
    public const int DefaultStepsPerSecond = 60;

    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>A millisecond count that never runs backwards, from an arbitrary origin.</summary>
    public static long Milliseconds => (long)Provider.GetElapsedTime(0).TotalMilliseconds;

    /// <summary>A scene may lower this; every scene load restores the default.</summary>
    public static int StepsPerSecond { get; set; } = DefaultStepsPerSecond;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>The number of steps begun so far.</summary>
    public static long Steps { get; private set; }

    public static float Time => (float)ExactTime;

    public static float UnscaledTime => (float)ExactUnscaledTime;

    /// <summary>The game time that this step covers.</summary>
    public static float Delta => UnscaledDelta * TimeScale;

    public static float UnscaledDelta => 1f / StepsPerSecond;

    internal static double ExactTime { get; private set; }

    internal static double ExactUnscaledTime { get; private set; }

    internal static void Advance()
    {
        Steps++;
        ExactUnscaledTime += 1.0 / StepsPerSecond;
        ExactTime += (double)TimeScale / StepsPerSecond;
    }
}
