namespace Parlour.Framework.Helpers;

/// <summary>A value and its chance of being picked by <see cref="ProbabilityItemSelector"/>.</summary>
public sealed class ProbabilityItem<T>
{
    public T Value { get; set; } = default!;

    public double Probability { get; set; }
}
