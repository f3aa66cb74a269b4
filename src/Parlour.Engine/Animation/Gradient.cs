/*
 * Finds a colour by scanning the stops for the first one beyond the asked position and blending it
 * with the stop before; outside the stops the end colours hold.
 */
using Parlour.Engine.Drawing;

namespace Parlour.Engine.Animation;

/// <summary>Colours blended along 0 to 1. Stops are given in order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>Spreads the colours evenly.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / Math.Max(1f, colors.Length - 1), color))]);

    public Color At(float t)
    {
        if (t <= stops[0].At)
            return stops[0].Color;

        for (var i = 1; i < stops.Length; i++)
        {
            // Two stops at one position make a hard edge, never a division by zero.
            if (t < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, (t - stops[i - 1].At) / (stops[i].At - stops[i - 1].At));
        }

        return stops[^1].Color;
    }
}
