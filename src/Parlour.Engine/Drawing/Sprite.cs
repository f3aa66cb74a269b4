using System.Collections.Concurrent;
using Parlour.Engine.Scenes;
using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>The widths of the four edges of a sliced sprite, which keep their size while its middle stretches.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    public Borders(float all) : this(all, all, all, all) { }
}

/// <summary>A picture without a resolution: it is rasterised at whatever size it is shown, and the rasters are cached.</summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<(string Path, SvgVariant Variant), Sprite> Loaded = [];

    private readonly Action<SKCanvas> _paint;
    private SKImage? _pixels;
    private SvgFile? _file;

    private Sprite(string name, Vector2 size, Action<SKCanvas> paint) => (Name, Size, _paint) = (name, size, paint);

    /// <summary>For an SVG sprite, its content path.</summary>
    public string Name { get; }

    /// <summary>The natural size, without the bleed.</summary>
    public Vector2 Size { get; }

    /// <summary>How far the picture reaches beyond its rectangle on every side: room for a shadow or a glow.</summary>
    public float Bleed { get; private init; }

    /// <summary>Measured inwards from the rectangle, not from the bleed.</summary>
    public Borders? Slices { get; private init; }

    /// <summary>For a sprite that was cut from a sheet: its rectangle as fractions of the sheet, from the lower left corner.</summary>
    public Rect? SheetRegion { get; private init; }

    /// <summary>True for a picture of fixed resolution.</summary>
    public bool IsBitmap => _pixels is not null;

    /// <summary>
    /// True for a drawing of an SVG file or a part of one, which nothing changes once it is read. A picture painted by code may
    /// read the state of the main thread, and is drawn on that thread alone.
    /// </summary>
    internal bool DrawsOnAnyThread { get; private init; }

    /// <summary>False while drawing the sprite would first have to read its file, which takes some milliseconds.</summary>
    public bool IsRead => _file?.IsRead ?? true;

    /// <summary>
    /// The SVG file at a content path without its ending. Its root may carry <c>data-bleed="n"</c>, which its width and height
    /// include, and <c>data-slice="left top right bottom"</c>. The drawing is read when first needed. A missing file is logged
    /// as an error and draws nothing.
    /// </summary>
    public static Sprite Load(string path) => Load(path, default);

    /// <summary>As <see cref="Load(string)"/>, for a variant of the drawing.</summary>
    public static Sprite Load(string path, SvgVariant variant) => Loaded.GetOrAdd((path, variant), static key =>
    {
        var (path, variant) = key;
        try
        {
            var file = new SvgFile(path + ".svg", variant);
            return new(path, file.Size - new Vector2(2 * file.Bleed), file.Draw)
            {
                Bleed = file.Bleed,
                Slices = file.Slices,
                DrawsOnAnyThread = true,
                _file = file,
            };
        }
        catch (MissingContentException missing)
        {
            Journal.Error(missing.Message);
            return new(path, Vector2.One, _ => { });
        }
    });

    /// <summary>Reads the sprite's file now rather than when it is first drawn.</summary>
    public void Read() => _file?.Read();

    /// <summary>Reads the drawings on a worker thread, so that showing them later does not stall a frame.</summary>
    public static void WarmUp(params string[] paths) => Task.Run(() => Journal.Guard(() =>
    {
        using var nowhere = new SKNoDrawCanvas(1, 1);
        foreach (var path in paths)
            Load(path).Draw(nowhere);
    }));

    /// <summary>A picture painted by code, with (0, 0) at the upper left corner of its rectangle and y down. Keep and reuse it.</summary>
    public static Sprite Paint(string name, Vector2 size, Action<SKCanvas> paint, float bleed = 0, Borders? slices = null) =>
        new(name, size, paint) { Bleed = bleed, Slices = slices };

    /// <summary>A picture of fixed resolution, such as a capture. The pixels are copied.</summary>
    public static Sprite FromPixels(string name, SKBitmap bitmap)
    {
        var image = SKImage.FromBitmap(bitmap);
        return new(name, new(bitmap.Width, bitmap.Height), canvas => canvas.DrawImage(image, 0, 0, Painter.Smooth)) { _pixels = image };
    }

    /// <summary>A part of this sprite, measured from its lower left corner. Keep and reuse it.</summary>
    public Sprite Cut(Rect part) => new($"{Name} {part}", part.Size, canvas =>
    {
        canvas.ClipRect(SKRect.Create(part.Width, part.Height));
        canvas.Translate(-part.Left, part.Top - Size.Y);
        Draw(canvas);
    })
    {
        SheetRegion = new(part.Min / Size, part.Size / Size),
        DrawsOnAnyThread = DrawsOnAnyThread,
    };

    /// <summary>Draws the picture as vectors, with its rectangle from (0, 0) to <see cref="Size"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        var saved = canvas.Save();
        _paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The picture with its bleed, at so many pixels for each of its units. The cache owns it: use it within the frame.</summary>
    public SKImage Rasterise(Vector2 scale) => _pixels ?? RasterCache.Get(this, scale);

    /// <summary>As <see cref="Rasterise(Vector2)"/>, with the part of the raster that is not wholly transparent.</summary>
    public SKImage Rasterise(Vector2 scale, out SKRectI content)
    {
        if (_pixels is null)
            return RasterCache.Get(this, scale, out content);
        content = SKRectI.Create(_pixels.Width, _pixels.Height);
        return _pixels;
    }

    /// <summary>The colour at a point given as fractions of the rectangle from its lower left corner.</summary>
    public Color Sample(float x, float y)
    {
        using var pixel = new SKBitmap(1, 1);
        pixel.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(pixel);
        canvas.Translate(0.5f - x * Size.X, 0.5f - (1 - y) * Size.Y);
        Draw(canvas);
        return Color.From(pixel.GetPixel(0, 0));
    }

    /// <summary>Frees the cached rasters of a sprite that will not be shown again soon.</summary>
    public void Release() => RasterCache.Forget(this);

    /// <summary>Frees the rasters that the current scene has not drawn, such as those of the scene before, once it is shown.</summary>
    public static void ReleaseEarlierScenes() => RasterCache.ForgetBefore(Scene.EnteredAt);

    public override string ToString() => Name;
}
