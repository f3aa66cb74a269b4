namespace Parlour.Framework.Helpers;

/// <summary>Picks one of several values by their probabilities.</summary>
public static class ProbabilityItemSelector
{
    /// <exception cref="ArgumentException">The probabilities, summed and rounded to two places, are not 1.</exception>
    public static ProbabilityItem<T> Select<T>(params IReadOnlyList<ProbabilityItem<T>> items) => Select(items, Chance.Value);

    internal static ProbabilityItem<T> Select<T>(IReadOnlyList<ProbabilityItem<T>> items, double draw)
    {
        if (Math.Round(items.Sum(item => item.Probability), 2) != 1)
            throw new ArgumentException("Sum of Probabilities isn`t 1");

        var passed = 0.0;
        foreach (var item in items)
        {
            if (item.Probability >= draw - passed)
                return item;
            passed += item.Probability;
        }

        // The sum may fall just short of 1.
        return items[Chance.Between(0, items.Count)];
    }
}
