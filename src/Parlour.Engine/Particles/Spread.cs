namespace Parlour.Engine.Particles;

/// <summary>A number that each particle draws for itself. Write <c>(2, 5)</c>, or just <c>3</c> for a fixed one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => Min + (Max - Min) * random.NextSingle();
}
