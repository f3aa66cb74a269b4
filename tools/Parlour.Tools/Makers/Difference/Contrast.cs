using Parlour.Games.Difference.Pictures;
using SkiaSharp;

namespace Parlour.Tools.Makers.Difference;

/// <summary>How two renderings differ within a rectangle.</summary>
/// <param name="Visible">The number of pixels whose lightness differs plainly; a change of hue alone counts for nothing.</param>
/// <param name="Strongest">The greatest difference in any channel of any pixel, from 0 to 255.</param>
internal readonly record struct Contrast(int Visible, int Strongest)
{
    /// <summary>The fewest plainly different pixels that any change shows.</summary>
    public const int LeastVisible = 70;

    private const int PlainLightness = 32;

    public static float Lightness(int red, int green, int blue) => 0.299f * red + 0.587f * green + 0.114f * blue;

    public static SKBitmap Render(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(PictureRecipe.Size, PictureRecipe.Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }

    public static Contrast Between(SKBitmap first, SKBitmap second, SKRectI within)
    {
        ReadOnlySpan<byte> a = first.GetPixelSpan(), b = second.GetPixelSpan();
        var (visible, strongest) = (0, 0);
        for (var y = within.Top; y < within.Bottom; y++)
        {
            for (var x = within.Left; x < within.Right; x++)
            {
                var at = 4 * (y * PictureRecipe.Size + x);
                var (red, green, blue) = (a[at] - b[at], a[at + 1] - b[at + 1], a[at + 2] - b[at + 2]);
                if ((red | green | blue) == 0)
                    continue;
                strongest = Math.Max(strongest, Math.Max(Math.Abs(red), Math.Max(Math.Abs(green), Math.Abs(blue))));
                if (Math.Abs(Lightness(red, green, blue)) >= PlainLightness)
                    visible++;
            }
        }
        return new(visible, strongest);
    }
}
