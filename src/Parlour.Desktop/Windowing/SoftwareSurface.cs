using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Parlour.Desktop.Windowing;

/// <summary>
/// Draws in memory and copies the pixels to the window, for machines without OpenGL or with only a software rasteriser. Only
/// the rows that changed are copied: a still screen with one small thing moving costs a copy of the rows it spans.
/// </summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;
    private SKPixmap? _pixels;
    private SKSizeI _size;

    /// <summary>
    /// The window's own pixels as they were last copied to. The desktop gives a window new ones when its size changes, and the
    /// new ones may lie where the old did, so all that describes them is compared.
    /// </summary>
    private Target _shown;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (_canvas is null || _size != pixels)
        {
            Dispose();
            _bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_bitmap);
            _pixels = _bitmap.PeekPixels();
            _size = pixels;
        }
        return _canvas;
    }

    public SKPixmap? Pixels => _pixels;

    public void Present() => Present(SKRectI.Create(_size));

    public void Present(SKRectI changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (_bitmap is null || target == null)
            return;
        var shown = new Target((nint)target, target->pixels, target->w, target->h, target->pitch, target->format);
        if (shown != _shown)
            (_shown, changed) = (shown, SKRectI.Create(_size));
        if (CopiedArea(changed, _size, new SKSizeI(target->w, target->h)) is not { } area)
            return;

        var locks = SDL_MUSTLOCK(target);
        if (locks && !SDL_LockSurface(target))
            return;
        CopyRows(
            _bitmap.GetPixels(), _bitmap.RowBytes, target->pixels, target->pitch, target->format,
            Math.Min(_size.Width, target->w), area.Top, area.Height);
        if (locks)
            SDL_UnlockSurface(target);
        var rect = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        SDL_UpdateWindowSurfaceRects(window, &rect, 1);
    }

    /// <summary>
    /// Copies whole rows of the picture to the window's pixels. Where the rows of both are as long, the converter copies the
    /// whole of each row whatever width it is given, so a copy that began inside a row would run past the end of both buffers by
    /// as much on its last row: each copy begins at the start of a row.
    /// </summary>
    internal static void CopyRows(nint from, int fromPitch, nint to, int toPitch, SDL_PixelFormat toFormat, int width, int top, int rows) =>
        SDL_ConvertPixels(
            width, rows, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, from + (nint)top * fromPitch, fromPitch,
            toFormat, to + (nint)top * toPitch, toPitch);

    /// <summary>
    /// The part of a change that lies both in the picture and in the window's pixels, or null if none does: a rectangle turned
    /// inside out, or one that lies wholly outside, copies nothing.
    /// </summary>
    internal static SKRectI? CopiedArea(SKRectI changed, SKSizeI picture, SKSizeI window)
    {
        var area = new SKRectI(
            Math.Max(0, changed.Left), Math.Max(0, changed.Top),
            Math.Min(Math.Min(picture.Width, window.Width), changed.Right), Math.Min(Math.Min(picture.Height, window.Height), changed.Bottom));
        return area.Left < area.Right && area.Top < area.Bottom ? area : null;
    }

    public void Dispose()
    {
        _pixels?.Dispose();
        _canvas?.Dispose();
        _bitmap?.Dispose();
        (_canvas, _bitmap, _pixels, _shown) = (null, null, null, default);
    }

    private readonly record struct Target(nint Surface, nint Pixels, int Width, int Height, int Pitch, SDL_PixelFormat Format);
}
