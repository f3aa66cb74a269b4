namespace Parlour.TicTacToe.AI.Lines.Strategies;

/// <summary>
/// The strategies' random draws. Each is a function of the current millisecond alone, so the draws of one move go together:
/// a low value makes every chance succeed and picks from the front of every list. The difficulties are balanced on that.
/// </summary>
public static class AiRandomizer
{
    /// <summary>The current millisecond. Whoever plays faster than the clock runs must supply a new value for every move.</summary>
    public static Func<long> Ticks { get; set; } = () => Clock.Milliseconds;

    /// <summary>Succeeds when a number from 0 to 99 is at most <paramref name="percent"/>, so 0 still succeeds once in 100.</summary>
    public static bool Random(float percent) => RandomNumber() <= percent;

    /// <summary>A number from 0 to 99.</summary>
    public static int RandomNumber() => Below(100);

    public static T RandomFromList<T>(IReadOnlyList<T> list) => list[Below(list.Count)];

    public static T RandomFromArray<T>(T[] array) => RandomFromList(array);

    public static T RandomObject<T>(params T[] items) => RandomFromList(items);

    public static void RandomInsertList<T>(List<T> list, T element, int startIndex) =>
        list.Insert(Math.Min(startIndex + Below(list.Count), list.Count), element);

    private static int Below(int count)
    {
        // The SplitMix64 finaliser, which makes neighbouring milliseconds unrelated.
        var bits = unchecked(((ulong)Ticks() + 1) * 0x9E3779B97F4A7C15);
        bits = unchecked((bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9);
        bits = unchecked((bits ^ (bits >> 27)) * 0x94D049BB133111EB);
        return (int)Math.BigMul(bits ^ (bits >> 31), (ulong)count, out _);
    }
}
