using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>
/// A change of red, green and blue, built as a chain in the order of application. However long the chain, it costs one matrix
/// for each pixel.
/// </summary>
public readonly record struct ColorMatrix(Matrix4x4 Transform)
{
    private static readonly Vector3 Luma = new(0.299f, 0.587f, 0.114f);

    public static ColorMatrix Identity => new(Matrix4x4.Identity);

    /// <summary>Takes the colour away: all of it at 1.</summary>
    public ColorMatrix Grey(float amount) => Then(Matrix4x4.Lerp(
        Matrix4x4.Identity,
        new(Luma.X, Luma.X, Luma.X, 0, Luma.Y, Luma.Y, Luma.Y, 0, Luma.Z, Luma.Z, Luma.Z, 0, 0, 0, 0, 1),
        amount));

    /// <summary>Turns the colour wheel: a third of a turn takes red to green. Greys stay as they are.</summary>
    public ColorMatrix Hue(float radians) => Then(Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), radians));

    public ColorMatrix Add(float light) => Then(Matrix4x4.CreateTranslation(light, light, light));

    public ColorMatrix Multiply(float factor) => Then(Matrix4x4.CreateScale(factor));

    public ColorMatrix Multiply(Color tint) => Then(Matrix4x4.CreateScale(tint.R, tint.G, tint.B));

    /// <summary>Stretches the channels about mid grey; 1 changes nothing.</summary>
    public ColorMatrix Contrast(float factor) => Then(Matrix4x4.CreateScale(factor, new Vector3(0.5f)));

    /// <summary>The filter, which also multiplies alpha. The caller owns it.</summary>
    public SKColorFilter ToFilter(float alpha = 1)
    {
        var m = Transform;
        ReadOnlySpan<float> rows =
        [
            m.M11, m.M21, m.M31, 0, m.M41,
            m.M12, m.M22, m.M32, 0, m.M42,
            m.M13, m.M23, m.M33, 0, m.M43,
            0, 0, 0, alpha, 0,
        ];
        return SKColorFilter.CreateColorMatrix(rows);
    }

    private ColorMatrix Then(Matrix4x4 next) => new(Transform * next);
}
