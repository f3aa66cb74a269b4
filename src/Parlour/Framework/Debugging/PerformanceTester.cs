namespace Parlour.Framework.Debugging;

/// <summary>A place to collect timings while profiling.</summary>
public static class PerformanceTester
{
    public static Queue<PerformanceTest> m_TestsCache { get; } = new(capacity: 32);
}
