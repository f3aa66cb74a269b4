using Parlour.Engine.Drawing;

namespace Parlour.Engine.Animation;

/// <summary>The arithmetic that a tween needs of a kind of value: every kind travels as four numbers.</summary>
internal sealed record Blend<T>(Func<T, Vector4> Pack, Func<Vector4, T> Unpack);

internal static class Blend
{
    public static readonly Blend<float> Numbers = new(n => new Vector4(n, 0, 0, 0), v => v.X);
    public static readonly Blend<Vector2> Vectors = new(p => new Vector4(p, 0, 0), v => new Vector2(v.X, v.Y));
    public static readonly Blend<Color> Colors = new(c => new Vector4(c.R, c.G, c.B, c.A), v => new Color(v.X, v.Y, v.Z, v.W));
}
