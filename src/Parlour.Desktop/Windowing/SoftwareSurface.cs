using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Parlour.Desktop.Windowing;

/// <summary>
/// Draws in memory and copies the pixels to the window, for machines without OpenGL or with only a software rasteriser. Only
/// the pixels that changed are copied: a still screen with one small thing moving costs a copy of that thing alone.
/// </summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;
    private SKSizeI _size;

    /// <summary>The window's own pixels as they were last copied to, which the desktop replaces when the window changes size.</summary>
    private SDL_Surface* _shown;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (_canvas is null || _size != pixels)
        {
            Dispose();
            _bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_bitmap);
            _size = pixels;
        }
        return _canvas;
    }

    public void Present() => Present(SKRectI.Create(_size));

    public void Present(SKRectI changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (_bitmap is null || target == null)
            return;
        if (target != _shown)
        {
            _shown = target;
            changed = SKRectI.Create(_size);
        }
        changed.Intersect(SKRectI.Create(Math.Min(_size.Width, target->w), Math.Min(_size.Height, target->h)));
        if (changed.IsEmpty)
            return;

        var from = (byte*)_bitmap.GetPixels() + changed.Top * _bitmap.RowBytes + changed.Left * _bitmap.BytesPerPixel;
        var to = (byte*)target->pixels + changed.Top * target->pitch + changed.Left * SDL_BYTESPERPIXEL(target->format);
        SDL_ConvertPixels(
            changed.Width, changed.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, (nint)from, _bitmap.RowBytes,
            target->format, (nint)to, target->pitch);
        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_UpdateWindowSurfaceRects(window, &area, 1);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
        (_canvas, _bitmap) = (null, null);
        _shown = null;
    }
}
