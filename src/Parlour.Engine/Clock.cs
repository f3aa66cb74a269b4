namespace Parlour.Engine;

/// <summary>Game time, which moves with the steps, and the wall clock, which the host supplies.</summary>
public static class Clock
{
    public const int DefaultStepsPerSecond = 60;

    /// <summary>How often idle motion moves, as <see cref="IsOnBeat"/> tells.</summary>
    public const int BeatsPerSecond = 10;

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

    /// <summary>
    /// The real time of the latest beat. Idle motion that changes only on beats shares its frames with all other such motion, and
    /// the host dozes between them, so that a screen where something idles is drawn a few times a second rather than in every step.
    /// </summary>
    public static float UnscaledTimeOnBeat => (float)(Beat(ExactUnscaledTime) / BeatsPerSecond);

    /// <summary>Whether this step has begun a beat.</summary>
    public static bool IsOnBeat => Beat(ExactUnscaledTime) != Beat(ExactUnscaledTime - 1.0 / StepsPerSecond);

    /// <summary>Whether this step has begun a beat whose count since the start is a multiple of <paramref name="beats"/>.</summary>
    public static bool IsOnEvery(int beats) => IsOnBeat && Beat(ExactUnscaledTime) % beats == 0;

    /// <summary>How many steps from this one begin the next beat: 1 if the next step does.</summary>
    public static int StepsToNextBeat =>
        Math.Max(1, (int)Math.Ceiling(((Beat(ExactUnscaledTime) + 1) / BeatsPerSecond - ExactUnscaledTime) * StepsPerSecond - 1e-3));

    /// <summary>Sums of steps fall just short of round times; a beat that is due in this step must not wait for the next.</summary>
    private static double Beat(double seconds) => Math.Floor(seconds * BeatsPerSecond + 1e-6);

    internal static void Advance()
    {
        Steps++;
        ExactUnscaledTime += 1.0 / StepsPerSecond;
        ExactTime += (double)TimeScale / StepsPerSecond;
    }
}
