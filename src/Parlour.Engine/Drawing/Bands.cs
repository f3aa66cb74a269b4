using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>
/// Draws a large turned image in bands of rows on the processors side by side. Filtering a turned image costs about four times
/// as much as filtering an upright one, so a picture that fills half the window, shaken by a few degrees, takes milliseconds.
/// </summary>
internal static class Bands
{
    /// <summary>Fewer pixels than so many in a band cost more to hand to another processor than to draw.</summary>
    private const int FewestPixels = 160 * 160;

    private const int MostBands = 4;

    private static readonly int Processors = Math.Min(MostBands, Environment.ProcessorCount);

    /// <summary>
    /// Draws the image as the canvas would, if the canvas is clipped to a rectangle and the image covers enough of the pixels
    /// that it draws straight into. False if it did not draw.
    /// </summary>
    public static bool TryDraw(
        SKCanvas canvas, SKPixmap pixels, SKImage image, SKRect? source, SKRect area, SKSamplingOptions sampling, SKPaint paint)
    {
        if (Processors < 2 || !canvas.IsClipRect)
            return false;
        var matrix = canvas.TotalMatrix;
        var reach = SKRectI.Ceiling(matrix.MapRect(area), outwards: true);
        reach.Inflate(1, 1);
        var covered = SKRectI.Intersect(reach, canvas.DeviceClipBounds);
        var bands = Math.Min(Processors, covered.Width * covered.Height / FewestPixels);
        if (bands < 2)
            return false;
        using var target = new SKBitmap();
        if (!target.InstallPixels(pixels))
            return false;
        var paints = new SKPaint[bands];
        for (var i = 0; i < bands; i++)
            paints[i] = paint.Clone();
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(target);
            canvas.ClipRect(new SKRectI(
                covered.Left, covered.Top + covered.Height * band / bands, covered.Right, covered.Top + covered.Height * (band + 1) / bands));
            canvas.SetMatrix(matrix);
            if (source is { } part)
                canvas.DrawImage(image, part, area, sampling, paints[band]);
            else
                canvas.DrawImage(image, area, sampling, paints[band]);
        });
        foreach (var each in paints)
            each.Dispose();
        return true;
    }
}
