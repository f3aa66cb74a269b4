using Parlour.Engine.Drawing;

namespace Parlour.Engine.Animation;

public abstract partial class Tween
{
    /// <summary>Moves any number from what <paramref name="get"/> reads at the start to <paramref name="to"/>.</summary>
    public static ValueTween<float> Value(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        new(target, Blend.Numbers, get, set, to, seconds);

    public static ValueTween<Vector2> Value(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(target, Blend.Vectors, get, set, to, seconds);

    public static ValueTween<Color> Value(object? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new(target, Blend.Colors, get, set, to, seconds);

    /// <summary>Hands <paramref name="set"/> a number that runs between two fixed values.</summary>
    public static ValueTween<float> Between(object? target, float from, float to, float seconds, Action<float> set) =>
        Value(target, () => from, set, to, seconds);

    /// <summary>Only lets time pass: <c>Tween.Wait(this, 2).Then(Hide)</c>.</summary>
    public static Tween Wait(object? target, float seconds) => Between(target, 0, 1, seconds, static _ => { });

    /// <summary>Plays several tweens at once, as one.</summary>
    public static Sequence Together(params ReadOnlySpan<Tween> tweens)
    {
        var sequence = new Sequence();
        foreach (var tween in tweens)
            sequence.At(0, tween);
        return sequence;
    }
}
