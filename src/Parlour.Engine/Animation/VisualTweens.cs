/*
 * Binds one property's getter and setter to a value tween that has the visual as its target, so
 * Tweens.StopAll can find it. The start value is read when the tween begins, not in the call.
 */
using Parlour.Engine.Drawing;

namespace Parlour.Engine.Animation;

/// <summary>Tweens of a single visual.</summary>
public static class VisualTweens
{
    public static ValueTween<float> FadeTo(this Visual visual, float alpha, float seconds) =>
        Tween.Value(visual, () => visual.Alpha, value => visual.Alpha = value, alpha, seconds);

    public static ValueTween<Color> ColorTo(this Visual visual, Color color, float seconds) =>
        Tween.Value(visual, () => visual.Color, value => visual.Color = value, color, seconds);

    public static ValueTween<float> FillTo(this Picture picture, float fill, float seconds) =>
        Tween.Value(picture, () => picture.Fill, value => picture.Fill = value, fill, seconds);
}
