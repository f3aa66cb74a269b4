using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Parlour.Desktop.Windowing;

/// <summary>Draws in memory and copies the pixels to the window, for machines without OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? _surface;
    private SKSizeI _size;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (_surface is null || _size != pixels)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            _size = pixels;
        }
        return _surface.Canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (_surface is null || target == null)
            return;

        using var source = _surface.PeekPixels();
        SDL_ConvertPixels(
            Math.Min(_size.Width, target->w), Math.Min(_size.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, source.GetPixels(), source.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _surface?.Dispose();
}
