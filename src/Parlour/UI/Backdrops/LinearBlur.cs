using SkiaSharp;

namespace Parlour.UI.Backdrops;

/// <summary>A box blur whose cost does not depend on its radius. The result is opaque.</summary>
public static class LinearBlur
{
    /// <summary>Blurs the image in place, along its rows and then its columns in each iteration, and returns it.</summary>
    public static SKBitmap Blur(SKBitmap image, int radius, int iterations)
    {
        var pixels = image.Pixels;
        for (var i = 0; i < iterations; i++)
        {
            pixels = OneDimensialBlur(pixels, image.Width, radius, horizontal: true);
            pixels = OneDimensialBlur(pixels, image.Width, radius, horizontal: false);
        }
        image.Pixels = pixels;
        return image;
    }

    /// <summary>One pass with a running sum. Beyond the image's edge, its first or last pixel repeats.</summary>
    public static SKColor[] OneDimensialBlur(SKColor[] source, int width, int radius, bool horizontal)
    {
        var height = source.Length / width;
        var (lines, lineStride, length, stride) = horizontal ? (height, width, width, 1) : (width, 1, height, width);
        var blurred = new SKColor[source.Length];
        for (var line = 0; line < lines; line++)
        {
            var start = line * lineStride;
            Vector3 At(int position)
            {
                var pixel = source[start + Math.Clamp(position, 0, length - 1) * stride];
                return new(pixel.Red, pixel.Green, pixel.Blue);
            }

            var sum = Vector3.Zero;
            for (var position = -radius; position <= radius; position++)
                sum += At(position);
            for (var position = 0; position < length; position++)
            {
                var mean = Vector3.Round(sum / (2 * radius + 1));
                blurred[start + position * stride] = new SKColor((byte)mean.X, (byte)mean.Y, (byte)mean.Z);
                sum += At(position + radius + 1) - At(position - radius);
            }
        }
        return blurred;
    }
}
