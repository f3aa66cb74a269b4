using Parlour.Engine.Drawing;
using SkiaSharp;

namespace Parlour.Testing;

/// <summary>Pictures for tests that need a sprite but no content.</summary>
public static class TestArt
{
    public static Sprite White { get; } = Sprite.FromPixels("white", Pixel(SKColors.White));

    private static SKBitmap Pixel(SKColor color)
    {
        var pixel = new SKBitmap(1, 1);
        pixel.Erase(color);
        return pixel;
    }
}
