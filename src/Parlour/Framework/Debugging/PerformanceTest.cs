/*
 * Converts one elapsed time to nanoseconds, milliseconds and seconds at construction, so the three
 * figures are fixed from then on; without an argument all are zero.
 */
namespace Parlour.Framework.Debugging;

/// <summary>The record of one timing, in three units.</summary>
public sealed class PerformanceTest(TimeSpan elapsed = default)
{
    public double m_NanoSeconds { get; } = elapsed.TotalNanoseconds;

    public double m_MilliSeconds { get; } = elapsed.TotalMilliseconds;

    public double m_Seconds { get; } = elapsed.TotalSeconds;

    public override string ToString() => FormattableString.Invariant($"{m_Seconds}s, {m_MilliSeconds}ms, {m_NanoSeconds}ns");
}
