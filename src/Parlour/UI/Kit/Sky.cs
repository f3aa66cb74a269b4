using SkiaSharp;

namespace Parlour.UI.Kit;

/// <summary>The colours of a starry backdrop: a gradient from top to bottom, and one soft haze.</summary>
public sealed record Sky(Color Top, Color Middle, Color Bottom, Color Haze)
{
    private const int Stars = 110;
    private static readonly Dictionary<(Sky, bool Landscape), Sprite> Painted = [];

    public static Sky Night { get; } = new(Color.Hex("#190542"), Palette.Night, Color.Hex("#0B294D"), Color.Hex("#7A3CE0"));

    /// <summary>The night sky with a game's accent mixed in.</summary>
    public static Sky Tinted(Color accent) => new(
        Color.Lerp(Color.Hex("#100A33"), accent, 0.16f), Color.Lerp(Color.Hex("#10132E"), accent, 0.05f),
        Color.Lerp(Color.Hex("#0A1A3D"), accent, 0.15f), accent);

    /// <summary>The whole sky as one picture of the viewport's size.</summary>
    public Sprite ToSprite(bool landscape = false)
    {
        var size = landscape ? new Vector2(Viewport.LongSide, Viewport.ShortSide) : new Vector2(Viewport.ShortSide, Viewport.LongSide);
        if (!Painted.TryGetValue((this, landscape), out var sprite))
            Painted[(this, landscape)] = sprite = Sprite.Paint("sky", size, canvas => Paint(canvas, size));
        return sprite;
    }

    private void Paint(SKCanvas canvas, Vector2 size)
    {
        using var ground = Plates.Gradient(0, size.Y, Top, Middle, Bottom);
        canvas.DrawPaint(ground);

        using var mist = SKShader.CreateRadialGradient(
            new(size.X * 0.84f, size.Y * 0.12f), 340, [Haze.WithAlpha(0.34f), Haze.WithAlpha(0.1f), Haze.WithAlpha(0)],
            SKShaderTileMode.Clamp);
        using var haze = new SKPaint { Shader = mist, IsDither = true };
        canvas.DrawPaint(haze);

        // The same stars every time, without drawing on the games' source of chance.
        var scatter = new Random(7);
        using var star = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Stars; i++)
        {
            var (x, y, brightness) = (scatter.NextSingle() * size.X, scatter.NextSingle() * size.Y, MathF.Pow(scatter.NextSingle(), 3));
            star.Color = Palette.Ink.WithAlpha(0.14f + 0.5f * brightness);
            canvas.DrawCircle(x, y, 0.6f + brightness, star);
            star.Color = Palette.Ink.WithAlpha(0.06f * brightness);
            canvas.DrawCircle(x, y, 4 * brightness, star);
        }
    }
}
