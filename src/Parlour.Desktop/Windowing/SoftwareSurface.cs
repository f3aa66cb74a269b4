using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Parlour.Desktop.Windowing;

/// <summary>Draws in memory and copies the pixels to the window, for machines without OpenGL or with only a software rasteriser.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;
    private SKSizeI _size;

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

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (_bitmap is null || target == null)
            return;

        SDL_ConvertPixels(
            Math.Min(_size.Width, target->w), Math.Min(_size.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _bitmap.GetPixels(), _bitmap.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
    }
}
