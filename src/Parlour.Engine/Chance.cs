namespace Parlour.Engine;

/// <summary>The one source of chance. The host seeds it, so the same seed and the same input give the same run.</summary>
public static class Chance
{
    /// <summary>The generator itself, for rules that take one as a parameter.</summary>
    public static Random Source { get; set; } = new(0);

    public static void Seed(int seed) => Source = new Random(seed);

    /// <summary>A real number from 0 to 1.</summary>
    public static float Value => (float)Source.NextDouble();

    public static float Between(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Between(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
