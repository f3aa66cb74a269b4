using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>
/// The rasters of sprites by pixel size. Past its budget it drops those that have not been shown for longest. It belongs to the main
/// thread; only the rendering that <see cref="Ahead"/> begins runs on workers, and what they make is taken over when first asked for.
/// </summary>
internal static class RasterCache
{
    private const long BudgetAtScaleOne = 24 << 20;
    private const int LongestSide = 4096;
    private const int PixelsInBand = 32 << 10;
    private const int MostBands = 8;

    private static readonly Dictionary<(Sprite Sprite, int Width, int Height), Raster> Rasters = [];
    private static readonly Dictionary<(Sprite Sprite, int Width, int Height), (Task<Raster> Raster, long AskedAt)> Rendering = [];
    private static readonly Dictionary<(Sprite Sprite, int Width, int Height), Vector2> PutOff = [];
    private static readonly Lazy<Raster> StandIn = new(() => new(SKImage.Create(new SKImageInfo(1, 1)), SKRectI.Create(1, 1)));
    private static long _bytes;

    /// <summary>
    /// While true, asking for a raster that is not yet cached returns a blank stand-in, and the raster is begun on a worker, or put
    /// off for <see cref="RenderPutOff"/> if its sprite must be drawn on the main thread: for a pass that draws nowhere to find out
    /// what the next frame will need.
    /// </summary>
    public static bool Ahead
    {
        get;
        set => (field, BegunAhead) = (value, value ? 0 : BegunAhead);
    }

    /// <summary>How many rasters the last pass <see cref="Ahead"/> began or put off.</summary>
    public static int BegunAhead { get; private set; }

    /// <summary>True while rasters begun <see cref="Ahead"/> are still being made.</summary>
    public static bool IsRendering => Rendering.Values.Any(rendering => !rendering.Raster.IsCompleted);

    private static long Budget => (long)(BudgetAtScaleOne * MathF.Max(1, Viewport.PixelScale * Viewport.PixelScale));

    public static SKImage Get(Sprite sprite, Vector2 scale) => Get(sprite, scale, out _);

    /// <param name="content">The pixels of the raster that are not wholly transparent, with a pixel of margin for filtering.</param>
    public static SKImage Get(Sprite sprite, Vector2 scale, out SKRectI content)
    {
        var extent = sprite.Size + new Vector2(2 * sprite.Bleed);
        var key = (sprite, Side(extent.X * scale.X), Side(extent.Y * scale.Y));
        if (!Rasters.TryGetValue(key, out var raster))
        {
            if (Ahead)
            {
                BeginAhead(key, extent);
                content = StandIn.Value.Content;
                return StandIn.Value.Image;
            }
            Trim();
            PutOff.Remove(key);
            raster = Rendering.Remove(key, out var rendering)
                ? rendering.Raster.GetAwaiter().GetResult()
                : Render(sprite, extent, key.Item2, key.Item3);
            Add(key, raster);
        }
        raster.LastUsed = Clock.Steps;
        content = raster.Content;
        return raster.Image;
    }

    /// <summary>Renders on this thread what the last pass ahead put off. False if there was nothing.</summary>
    public static bool RenderPutOff()
    {
        if (PutOff.Count == 0)
            return false;
        foreach (var (key, extent) in PutOff)
        {
            try
            {
                Trim();
                var raster = Render(key.Sprite, extent, key.Width, key.Height);
                raster.LastUsed = Clock.Steps;
                Add(key, raster);
            }
            catch (Exception failure)
            {
                Journal.Error(failure);
            }
        }
        PutOff.Clear();
        return true;
    }

    public static void Forget(Sprite sprite)
    {
        TakeOverRendered();
        foreach (var key in PutOff.Keys.Where(key => key.Sprite == sprite).ToArray())
            PutOff.Remove(key);
        foreach (var key in Rasters.Keys.Where(key => key.Sprite == sprite).ToArray())
            Drop(key);
    }

    /// <summary>Drops the rasters that were last drawn before a step.</summary>
    public static void ForgetBefore(long step)
    {
        TakeOverRendered();
        PutOff.Clear();
        foreach (var (key, _) in Rasters.Where(entry => entry.Value.LastUsed < step).ToArray())
            Drop(key);
    }

    public static void Clear()
    {
        TakeOverRendered();
        PutOff.Clear();
        foreach (var key in Rasters.Keys.ToArray())
            Drop(key);
    }

    private static void BeginAhead((Sprite Sprite, int Width, int Height) key, Vector2 extent)
    {
        if (Rendering.ContainsKey(key) || PutOff.ContainsKey(key))
            return;
        BegunAhead++;
        if (key.Sprite.DrawsOnAnyThread)
            Rendering[key] = (Task.Run(() => Render(key.Sprite, extent, key.Width, key.Height)), Clock.Steps);
        else
            PutOff[key] = extent;
    }

    /// <summary>Waits for the rasters begun ahead and caches them as last used when they were asked for.</summary>
    private static void TakeOverRendered()
    {
        foreach (var (key, (rendering, askedAt)) in Rendering.ToArray())
        {
            Rendering.Remove(key);
            try
            {
                var raster = rendering.GetAwaiter().GetResult();
                raster.LastUsed = askedAt;
                Add(key, raster);
            }
            catch (Exception failure)
            {
                Journal.Error(failure);
            }
        }
    }

    private static void Add((Sprite, int, int) key, Raster raster)
    {
        Rasters[key] = raster;
        _bytes += raster.Image.Info.BytesSize;
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    private static Raster Render(Sprite sprite, Vector2 extent, int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(SKRect.Create(width, height));
        recording.Scale(width / extent.X, height / extent.Y);
        recording.Translate(sprite.Bleed, sprite.Bleed);
        sprite.Draw(recording);
        using var picture = recorder.EndRecording();

        // A large raster would stall the frame that first shows it, so the processors share it in bands.
        using var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var bands = Math.Clamp(width * height / PixelsInBand, 1, MostBands);
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Clear();
            canvas.DrawPicture(picture);
        });

        // What is known to be opaque is drawn without blending.
        using var pixels = bitmap.PeekPixels();
        var isOpaque = pixels.ComputeIsOpaque();
        using var tagged = pixels.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return new(SKImage.FromPixelCopy(tagged), isOpaque ? SKRectI.Create(width, height) : ContentOf(pixels));
    }

    /// <summary>
    /// The pixels that are not wholly transparent, with a pixel of margin on each side, so that drawing only them filters their
    /// edges as drawing the whole would. In premultiplied colour a transparent pixel is all zeros.
    /// </summary>
    internal static SKRectI ContentOf(SKPixmap pixels)
    {
        var (left, top, right, bottom) = (pixels.Width, pixels.Height, 0, 0);
        var all = pixels.GetPixelSpan<uint>();
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = all.Slice(y * pixels.RowBytes / sizeof(uint), pixels.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        if (right <= left)
            return SKRectI.Create(1, 1);
        return new(Math.Max(0, left - 1), Math.Max(0, top - 1), Math.Min(pixels.Width, right + 1), Math.Min(pixels.Height, bottom + 1));
    }

    // What the last frame drew is never dropped, however much that is: it would only be drawn again at once.
    private static void Trim()
    {
        if (_bytes <= Budget)
            return;
        var newest = Rasters.Values.Max(raster => raster.LastUsed);
        foreach (var (key, raster) in Rasters.OrderBy(entry => entry.Value.LastUsed).ToArray())
        {
            if (_bytes <= Budget * 3 / 4 || raster.LastUsed >= newest - 2)
                return;
            Drop(key);
        }
    }

    private static void Drop((Sprite, int, int) key)
    {
        Rasters.Remove(key, out var raster);
        _bytes -= raster!.Image.Info.BytesSize;
        raster.Image.Dispose();
    }

    private sealed record Raster(SKImage Image, SKRectI Content)
    {
        public long LastUsed { get; set; }
    }
}
