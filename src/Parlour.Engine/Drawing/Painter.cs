using Parlour.Engine.Scenes;
using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>
/// What a visual draws with. The canvas is in the visual's local units with its origin at the pivot, but with y down, as
/// Skia's pictures and text expect: <see cref="ToCanvas(Vector2)"/> converts.
/// </summary>
public sealed class Painter
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostTints = 256;
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];
    private static readonly SKPaint SharedPaint = new();
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private Mask? _openMask;
    private bool _dims;
    private Matrix3x2 _localToPixels;
    private float _pixelScale;
    private float _rasterScale;

    /// <summary>Pixels for each unit of the world.</summary>
    private float _worldScale;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The visual being drawn.</summary>
    public Visual Visual { get; private set; } = null!;

    /// <summary>The visual's rectangle on the canvas.</summary>
    public SKRect Area => ToCanvas(Visual.Area);

    /// <summary>The visual's colour with the opacity of its ancestors.</summary>
    public Color Tint { get; private set; }

    /// <summary>
    /// Pixels for each local unit at which to rasterise: exact for an object at rest, whether in viewport units or in those of
    /// the camera's world, and otherwise the next of a few fixed steps above, so that an animated scale neither blurs nor
    /// rasterises again in every frame. A raster that is not of the size shown is filtered at every frame that draws it.
    /// </summary>
    public float RasterScale
    {
        get
        {
            var matrix = _localToPixels;
            var largest = MathF.Max(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12, matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22);
            if (MathF.Abs(largest / (_worldScale * _worldScale) - 1) < 1e-4f)
                return _rasterScale * _worldScale / _pixelScale;
            var halfOctaves = MathF.Ceiling(MathF.Log2(largest / (_pixelScale * _pixelScale)) - 0.01f);
            return _rasterScale * MathF.Pow(2, halfOctaves / 2);
        }
    }

    internal Matrix3x2 WorldToPixels { get; private set; }

    /// <summary>The pixels that the canvas draws straight into, when they are known.</summary>
    internal SKPixmap? Pixels { get; private set; }

    private bool IsUpright => _localToPixels is { M12: 0, M21: 0 };

    public static SKPoint ToCanvas(Vector2 local) => new(local.X, -local.Y);

    public static SKRect ToCanvas(Rect local) => new(local.Left, -local.Top, local.Right, -local.Bottom);

    /// <summary>
    /// The shared paint, set up to fill with a colour under the tint and the material. Valid until the next is asked for.
    /// </summary>
    public SKPaint ShapePaint(Color color) => Prepare(color * Tint, null);

    /// <summary>As <see cref="ShapePaint"/>, for a colour that takes only the tint's alpha, such as an outline's.</summary>
    public SKPaint UntintedPaint(Color color) => Prepare(color.WithAlpha(color.A * Tint.A), null);

    /// <summary>The shared paint, set up to multiply an image or a shader by the tint and to apply the material.</summary>
    public SKPaint ImagePaint() => Prepare(Color.White.WithAlpha(Tint.A), TintFilter(Tint.WithAlpha(1)));

    /// <summary>Stretches a sprite, with its bleed around the rectangle, over a rectangle of the canvas.</summary>
    public void DrawSprite(Sprite sprite, SKRect area, SKPaint paint)
    {
        var stretch = new Vector2(area.Width, area.Height) / sprite.Size;
        var image = sprite.Rasterise(Vector2.Abs(stretch) * RasterScale, out var content);
        area.Inflate(sprite.Bleed * stretch.X, sprite.Bleed * stretch.Y);
        // Smoothing the edges of an upright image shows no difference, and makes ten triangles of its two.
        paint.IsAntialias = !IsUpright;
        var aligned = AlignedToPixels(area, image);
        // A filtered image is drawn only where it is not transparent: the parts of a figure that turn about their joints are mostly
        // margin. An aligned one is copied faster whole than through the filtering that a part of it would take.
        if (aligned is { } pixels)
        {
            Canvas.DrawImage(image, pixels, SKSamplingOptions.Default, paint);
            return;
        }
        if (content.Width == image.Width && content.Height == image.Height || area.Width <= 0 || area.Height <= 0)
        {
            DrawFiltered(image, null, area, paint);
            return;
        }
        var (across, down) = (area.Width / image.Width, area.Height / image.Height);
        var part = new SKRect(
            area.Left + content.Left * across, area.Top + content.Top * down,
            area.Left + content.Right * across, area.Top + content.Bottom * down);
        DrawFiltered(image, SKRect.Create(content.Left, content.Top, content.Width, content.Height), part, paint);
    }

    /// <summary>Puts the canvas in world units, still with y down, for the rest of this visual.</summary>
    public void UseWorldUnits() => Place(Matrix3x2.Identity);

    /// <summary>For a shading: draws the visual itself.</summary>
    public void DrawVisual() => Visual.Draw(this);

    internal void Begin(SKCanvas canvas, float pixelScale, Vector2 offset, float rasterScale, SKPixmap? pixels = null)
    {
        (Canvas, Pixels, _pixelScale, _rasterScale) = (canvas, pixels, pixelScale, rasterScale);
        WorldToPixels = Camera.WorldToViewport * Matrix3x2.CreateScale(pixelScale, -pixelScale)
            * Matrix3x2.CreateTranslation(offset.X, offset.Y + Viewport.Height * pixelScale);
        _worldScale = pixelScale * Camera.Zoom;
    }

    /// <summary>Starts on another canvas of the same size, to draw there as <paramref name="other"/> does.</summary>
    internal void Begin(SKCanvas canvas, Painter other, SKPixmap? pixels) =>
        (Canvas, Pixels, _pixelScale, _rasterScale, _worldScale, WorldToPixels) =
            (canvas, pixels, other._pixelScale, other._rasterScale, other._worldScale, other.WorldToPixels);

    internal void MoveTo(SceneObject owner) => Place(owner.LocalToWorld);

    /// <summary>Ends a pass, and lets go of the visual last drawn, which would otherwise keep its scene alive after it has gone.</summary>
    internal void End()
    {
        UseMask(null);
        Visual = null!;
    }

    internal void Draw(Visual visual, Mask? mask)
    {
        UseMask(mask);
        Visual = visual;
        Tint = visual.Color.WithAlpha(visual.Alpha * visual.Owner.WorldOpacity);
        MoveTo(visual.Owner);
        var saved = Canvas.Save();
        Journal.Guard(this, static painter =>
        {
            if (painter._dims)
                painter.Dim();
            else if (painter.Visual.Material is { } material)
                material.Shading.Draw(material, painter);
            else
                painter.DrawVisual();
        });
        Canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Draws a visual beside the viewport, moved after its own placing by a change of window pixels, as its
    /// <see cref="Visual.Beyond"/> asks.
    /// </summary>
    internal void DrawBeyond(Visual visual, Mask? mask, Matrix3x2 inPixels)
    {
        // A mask is opened for each placing.
        UseMask(null);
        var kept = WorldToPixels;
        (WorldToPixels, _dims) = (kept * inPixels, visual.Beyond == BeyondViewport.Dimmed);
        try
        {
            Draw(visual, mask);
            UseMask(null);
        }
        finally
        {
            (WorldToPixels, _dims) = (kept, false);
        }
    }

    private void Dim()
    {
        var paint = Prepare(Color.Lerp(Color.White, Tint.WithAlpha(1), Tint.A), null);
        paint.BlendMode = SKBlendMode.Modulate;
        Canvas.DrawRect(Area, paint);
    }

    private void UseMask(Mask? mask)
    {
        if (mask == _openMask)
            return;
        _openMask?.Close(this);
        _openMask = mask;
        mask?.Open(this);
    }

    private void Place(Matrix3x2 localToWorld)
    {
        var matrix = _localToPixels = FlipY * localToWorld * WorldToPixels;
        Canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
    }

    /// <summary>Draws a part of an image, or all of it, filtered: one that is turned and large in bands side by side.</summary>
    private void DrawFiltered(SKImage image, SKRect? source, SKRect area, SKPaint paint)
    {
        // A material may draw in a layer of its own, which the bands could not reach.
        if (IsUpright || Visual.Material is not null || Pixels is null || !Bands.TryDraw(Canvas, Pixels, image, source, area, Smooth, paint))
        {
            if (source is { } part)
                Canvas.DrawImage(image, part, area, Smooth, paint);
            else
                Canvas.DrawImage(image, area, Smooth, paint);
        }
    }

    // An upright image of the right size is copied pixel for pixel, which is both sharper and faster than filtering it.
    private SKRect? AlignedToPixels(SKRect area, SKImage image)
    {
        var matrix = _localToPixels;
        if (!IsUpright
            || MathF.Abs(area.Width * matrix.M11 - image.Width) > 0.51f || MathF.Abs(area.Height * matrix.M22 - image.Height) > 0.51f)
        {
            return null;
        }
        var scale = new Vector2(matrix.M11, matrix.M22);
        var corner = (Vector2.Round(Vector2.Transform(new(area.Left, area.Top), matrix)) - matrix.Translation) / scale;
        return SKRect.Create(corner.X, corner.Y, image.Width / scale.X, image.Height / scale.Y);
    }

    private SKPaint Prepare(Color color, SKColorFilter? filter)
    {
        var paint = SharedPaint;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color;
        if (filter is not null)
            paint.ColorFilter = filter;
        if (Visual.Material is { } material && !material.Shading.Prepare(material, paint, this))
            paint.BlendMode = SKBlendMode.Dst;
        return paint;
    }

    private static SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (Tints.TryGetValue(tint, out var filter))
            return filter;
        if (Tints.Count >= MostTints)
        {
            foreach (var old in Tints.Values)
                old.Dispose();
            Tints.Clear();
        }
        return Tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
