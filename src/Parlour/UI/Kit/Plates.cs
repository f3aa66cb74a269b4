using SkiaSharp;

namespace Parlour.UI.Kit;

/// <summary>The painted grounds of cards, wells and buttons. Each is painted once and sliced, so it serves every size.</summary>
public static class Plates
{
    /// <summary>The height of the dark edge under a button's face.</summary>
    public const float Lip = 5;

    /// <summary>How far a pressed button's face goes down.</summary>
    public const float Travel = 3;

    private const float ShadowRoom = 18;
    private static readonly Dictionary<object, Sprite> Painted = [];

    /// <summary>A card's ground. Give the height of a low one, whose gradient would be squeezed between the slices.</summary>
    public static Sprite Card(Color top, Color foot, float radius = 20, float height = float.MaxValue)
    {
        var size = new Vector2(2 * radius + 16, MathF.Min(height, 2 * radius + 96));
        var (side, end) = (radius + 6, MathF.Min(radius + 6, size.Y / 2 - 1));
        return Cached(("card", top, foot, radius, size), () => Sprite.Paint("card", size, canvas =>
        {
            var area = SKRect.Create(size.X, size.Y);
            var flat = size.Y < height ? radius : 0;
            DrawShadow(canvas, area, radius, drop: 4, blur: 5);
            Fill(canvas, area, radius, Gradient(flat, size.Y - flat, top, foot));
            DrawEdge(canvas, area, radius, Palette.Edge);
        }, ShadowRoom, new Borders(side, end, side, end)));
    }

    /// <summary>A hollow: shaded under its upper edge, with a glint along its lower one.</summary>
    public static Sprite Well(Color color, float radius = 16) => Cached(("well", color, radius), () =>
    {
        var size = new Vector2(2 * radius + 6);
        return Sprite.Paint("well", size, canvas =>
        {
            var area = SKRect.Create(size.X, size.Y);
            Fill(canvas, Lowered(area, 1), radius, Solid(Color.White.WithAlpha(0.07f)));
            Fill(canvas, area, radius, Gradient(0, MathF.Min(radius, 8), color.Darker(0.3f), color));
        }, bleed: 2, new Borders(radius + 1));
    });

    /// <summary>
    /// A button's ground at a height; with a radius of half the height it is a disc, and otherwise it takes any width.
    /// </summary>
    public static Sprite Button(Color face, float height, float radius, bool pressed = false) =>
        Cached(("button", face, height, radius, pressed), () =>
        {
            var isDisc = radius >= height / 2;
            var size = new Vector2(isDisc ? height : 2 * radius + 12, height);
            var slices = new Borders(radius + 4, height / 2 - 1, radius + 4, height / 2 - 1);
            return Sprite.Paint(
                "button", size, canvas => DrawButton(canvas, size, face, radius, pressed), bleed: 10, isDisc ? null : slices);
        });

    /// <summary>A paint that runs evenly through colours from one height down to another. The caller disposes of it.</summary>
    public static SKPaint Gradient(float top, float bottom, params Color[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, top), new(0, bottom), [.. colors.Select(color => (SKColor)color)], SKShaderTileMode.Clamp);
        return new() { Shader = shader, IsAntialias = true, IsDither = bottom - top > 200 };
    }

    private static void DrawButton(SKCanvas canvas, Vector2 size, Color color, float radius, bool pressed)
    {
        var sunk = pressed ? Travel : 0;
        var whole = new SKRect(0, sunk, size.X, size.Y);
        var face = new SKRect(0, sunk, size.X, size.Y - Lip + sunk);
        if (!pressed)
            DrawShadow(canvas, whole, radius, drop: 2, blur: 2.5f);
        Fill(canvas, whole, radius, Solid(color.Darker(0.32f)));
        Fill(canvas, face, radius, Gradient(face.Top, face.Bottom, color.Lighter(pressed ? 0.04f : 0.24f), color, color.Darker(0.04f)));

        face.Inflate(-0.75f, -0.75f);
        var sheen = Gradient(face.Top, face.MidY, Color.White.WithAlpha(0.34f), Color.White.WithAlpha(0));
        (sheen.Style, sheen.StrokeWidth) = (SKPaintStyle.Stroke, 1.5f);
        Fill(canvas, face, radius - 0.75f, sheen);
    }

    private static void DrawShadow(SKCanvas canvas, SKRect area, float radius, float drop, float blur)
    {
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        Fill(canvas, Lowered(area, drop), radius, new() { Color = Color.Hex("#03041A55"), MaskFilter = soft });
    }

    private static void DrawEdge(SKCanvas canvas, SKRect area, float radius, Color color)
    {
        area.Inflate(-0.75f, -0.75f);
        Fill(
            canvas, area, radius - 0.75f, new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f });
    }

    /// <summary>Draws a rounded rectangle and uses the paint up.</summary>
    private static void Fill(SKCanvas canvas, SKRect area, float radius, SKPaint paint)
    {
        using (paint)
            canvas.DrawRoundRect(area, MathF.Min(radius, area.Width / 2), MathF.Min(radius, area.Height / 2), paint);
    }

    private static SKPaint Solid(Color color) => new() { Color = color, IsAntialias = true };

    private static SKRect Lowered(SKRect area, float drop) => area with { Top = area.Top + drop, Bottom = area.Bottom + drop };

    private static Sprite Cached(object key, Func<Sprite> paint) =>
        Painted.TryGetValue(key, out var sprite) ? sprite : Painted[key] = paint();
}
