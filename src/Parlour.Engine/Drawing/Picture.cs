using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>The edge from which a partly filled picture grows, or clockwise round the centre from twelve o'clock.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clockwise }

/// <summary>
/// Shows a sprite over its object's rectangle, sliced if the sprite has slices. On an object without a size, as in the world,
/// it shows at the sprite's natural size. Without a sprite it draws nothing.
/// </summary>
public class Picture(Sprite? sprite = null) : Visual
{
    public Picture(string path) : this(Sprite.Load(path)) { }

    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>Sprite units for each local unit, for the natural size and for slices: 100 suits a world measured in metres.</summary>
    public float Density { get; set => Change(ref field, value); } = 1;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set => Change(ref field, value); }

    public bool FlipX { get; set => Change(ref field, value); }

    /// <summary>The part that shows, from 0 to 1.</summary>
    public float Fill { get; set => Change(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)); } = 1;

    public FillFrom FillFrom { get; set => Change(ref field, value); }

    public Vector2 NaturalSize => (Sprite?.Size ?? Vector2.Zero) / Density;

    public override Rect Area
    {
        get
        {
            var (size, natural) = (Owner.Size, NaturalSize);
            if (size == Vector2.Zero)
                return new(-natural * Owner.Pivot, natural);
            return KeepAspect && Sprite is not null
                ? Rect.Around(Owner.Rect.Center, natural * MathF.Min(size.X / natural.X, size.Y / natural.Y))
                : Owner.Rect;
        }
    }

    protected internal override Rect? Extent
    {
        get
        {
            var area = Area;
            if (Sprite is not { Bleed: > 0 })
                return area;
            var scale = Sprite.Slices is null ? MathF.Max(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y) : 1 / Density;
            return area.Grown(Sprite.Bleed * scale);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var area = painter.Area;
        if (Sprite is null || Fill == 0 || area.Width <= 0 || area.Height <= 0)
            return;
        var paint = painter.ImagePaint();
        if (Fill < 1)
            ClipToFill(painter.Canvas, area);
        if (FlipX)
            painter.Canvas.Scale(-1, 1, area.MidX, area.MidY);
        if (Sprite.Slices is { } slices)
            DrawSliced(painter, Sprite, slices, area, paint);
        else
            painter.DrawSprite(Sprite, area, paint);
    }

    private void DrawSliced(Painter painter, Sprite sliced, Borders slices, SKRect area, SKPaint paint)
    {
        var bleed = sliced.Bleed;
        var image = sliced.Rasterise(new Vector2(painter.RasterScale / Density));
        var pixels = new Vector2(image.Width, image.Height) / (sliced.Size + new Vector2(2 * bleed));
        var middle = new SKRectI(
            Maths.Round((bleed + slices.Left) * pixels.X), Maths.Round((bleed + slices.Top) * pixels.Y),
            image.Width - Maths.Round((bleed + slices.Right) * pixels.X), image.Height - Maths.Round((bleed + slices.Bottom) * pixels.Y));
        middle.Left = Math.Min(middle.Left, image.Width - 1);
        middle.Top = Math.Min(middle.Top, image.Height - 1);
        middle.Right = Math.Max(middle.Right, middle.Left + 1);
        middle.Bottom = Math.Max(middle.Bottom, middle.Top + 1);

        // Skia keeps the corners at their size in canvas units, so the canvas is scaled to the raster's pixels.
        pixels *= Density;
        area.Inflate(bleed / Density, bleed / Density);
        painter.Canvas.Scale(1 / pixels.X, 1 / pixels.Y);
        var target = new SKRect(area.Left * pixels.X, area.Top * pixels.Y, area.Right * pixels.X, area.Bottom * pixels.Y);
        painter.Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, paint);
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        var shown = Painter.ToCanvas(Extent!.Value);
        switch (FillFrom)
        {
            case FillFrom.Left: shown.Right = area.Left + area.Width * Fill; break;
            case FillFrom.Right: shown.Left = area.Right - area.Width * Fill; break;
            case FillFrom.Top: shown.Bottom = area.Top + area.Height * Fill; break;
            case FillFrom.Bottom: shown.Top = area.Bottom - area.Height * Fill; break;
            default: ClipToSector(canvas, shown, 360 * Fill); return;
        }
        canvas.ClipRect(shown);
    }

    private static void ClipToSector(SKCanvas canvas, SKRect area, float sweep)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        area.Inflate(area.Width / 2, area.Height / 2);
        builder.ArcTo(area, -90, sweep, false);
        builder.Close();
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
