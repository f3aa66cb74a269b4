/*
 * Checks easings, linear curves and noise against worked values and against sudden jumps, with
 * tolerances because the results are floats.
 */
using Parlour.Engine.Animation;

namespace Parlour.Engine.Tests.Animation;

public sealed class CurveTests
{
    /// <summary>
    /// QuadOut at 0.5 is 1 - 0.5 * 0.5 = 0.75; BackOut lies above 1 there because it overshoots its
    /// target.
    /// </summary>
    [Theory]
    [InlineData(Ease.QuadOut, 0.5f, 0.75f)]
    [InlineData(Ease.SineOut, 0.5f, 0.7071f)]
    [InlineData(Ease.CubicInOut, 0.25f, 0.0625f)]
    [InlineData(Ease.BackOut, 0.5f, 1.0877f)]
    [InlineData(Ease.BounceOut, 0.5f, 0.7656f)]
    public void Easings_have_their_usual_shapes(Ease ease, float time, float expected) => Assert.Equal(expected, ease.At(time), 0.001f);

    [Fact]
    public void No_easing_jumps()
    {
        // Walks the enum itself, so a newly added easing is covered without a change here.
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 2000), i => Assert.Equal(ease.At(i / 2000f), ease.At((i + 1) / 2000f), 0.04f));
    }

    /// <summary>
    /// At 0.5, a quarter of the way from 2 to 6, the value is 3; at -1 and 9 the nearest key's 2
    /// holds.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(2.5f, 5)]
    [InlineData(9, 2)]
    public void A_linear_curve_is_straight_between_uneven_keys_and_flat_outside(float time, float expected) =>
        Assert.Equal(expected, Curve.Linear((0, 2), (2, 6), (4, 2)).At(time), 0.001f);

    [Fact]
    public void Noise_varies_smoothly_also_across_zero()
    {
        var samples = Enumerable.Range(-500, 1000).Select(i => Noise.At(i / 100f, i / 170f)).ToArray();
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.03f));
        // Rules out a constant noise, which would pass the smoothness check above.
        Assert.True(samples.Max() - samples.Min() > 0.3f);
    }
}
