namespace Parlour.Engine.Animation;

/// <summary>The shapes behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at a share of the time: exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);

        // Every family is listed as In, Out, InOut, and the last two are mirror images of the first.
        var variant = (ease - Ease.SineIn) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.QuadIn => t * t,
        Ease.CubicIn => t * t * t,
        Ease.QuartIn => t * t * t * t,
        Ease.ExpoIn => MathF.Pow(2, 10 * (t - 1)),
        Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounces(1 - t),
    };

    /// <summary>A fall and three ever lower hops, all on the same parabola.</summary>
    private static float Bounces(float t)
    {
        var x = t * 2.75f;
        var (middle, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        return (x - middle) * (x - middle) + 1 - height;
    }
}
