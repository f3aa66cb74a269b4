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
        {
            var area = SKRect.Create(size.X, size.Y);
            Painted[(this, landscape)] = sprite = Sprite.Paint("sky", size, canvas => Paint(canvas, area, area));
        }
        return sprite;
    }

    /// <summary>
    /// Paints the same sky over a whole window around the viewport, so that its gradient and haze go on past the viewport's
    /// edges and the stars fill the rest, at any shape of window.
    /// </summary>
    public void PaintAround(SKCanvas canvas, SKRect window, SKRect viewport) => Paint(canvas, window, viewport);

    /// <param name="area">What to cover.</param>
    /// <param name="frame">Where the viewport lies, from which the gradient, the haze and the stars' size are measured.</param>
    private void Paint(SKCanvas canvas, SKRect area, SKRect frame)
    {
        var scale = frame.Width / (frame.Width > frame.Height ? Viewport.LongSide : Viewport.ShortSide);
        using var ground = Plates.Gradient(frame.Top, frame.Bottom, Top, Middle, Bottom);
        canvas.DrawRect(area, ground);

        using var mist = SKShader.CreateRadialGradient(
            new(frame.Left + frame.Width * 0.84f, frame.Top + frame.Height * 0.12f), 340 * scale,
            [Haze.WithAlpha(0.34f), Haze.WithAlpha(0.1f), Haze.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var haze = new SKPaint { Shader = mist, IsDither = true };
        canvas.DrawRect(area, haze);

        // The same stars every time, without drawing on the games' source of chance, as many to an area as in the viewport.
        var scatter = new Random(7);
        var count = (int)(Stars * area.Width * area.Height / (frame.Width * frame.Height));
        using var star = new SKPaint { IsAntialias = true };
        for (var i = 0; i < count; i++)
        {
            var (x, y, brightness) = (
                area.Left + scatter.NextSingle() * area.Width, area.Top + scatter.NextSingle() * area.Height,
                MathF.Pow(scatter.NextSingle(), 3));
            star.Color = Palette.Ink.WithAlpha(0.14f + 0.5f * brightness);
            canvas.DrawCircle(x, y, (0.6f + brightness) * scale, star);
            star.Color = Palette.Ink.WithAlpha(0.06f * brightness);
            canvas.DrawCircle(x, y, 4 * brightness * scale, star);
        }
    }
}
