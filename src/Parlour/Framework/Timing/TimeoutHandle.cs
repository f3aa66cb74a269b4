namespace Parlour.Framework.Timing;

/// <summary>Names a scheduled callback through all of its repetitions. A spent or default handle names nothing.</summary>
public readonly record struct TimeoutHandle
{
    private static long _issued;

    private readonly long _number;

    private TimeoutHandle(long number) => _number = number;

    internal static TimeoutHandle Next() => new(Interlocked.Increment(ref _issued));
}
