using SkiaSharp;

namespace Parlour.UI.Backdrops;

/// <summary>Makes the small, blurred pictures of the window that stand behind popups.</summary>
public static class ScreenshotHelper
{
    /// <summary>The pixels across the viewport of a popup's picture of what lies behind it.</summary>
    private const int BehindWidth = 75;

    /// <summary>
    /// The window as it is now, <paramref name="widthSize"/> pixels across the viewport, optionally without one object and all below it.
    /// </summary>
    public static Sprite TakeScreenshot(int widthSize, int blurRadius, int blurIterations, SceneObject? except = null) =>
        Blur(Renderer.Capture(widthSize, except), blurRadius, blurIterations);

    /// <summary>All that is drawn before a visual.</summary>
    public static Sprite TakeScreenshotBehind(Visual visual) => Blur(Renderer.Capture(BehindWidth, behind: visual), radius: 2, iterations: 2);

    /// <summary>
    /// All that is drawn before a visual, with a picture taken earlier, in a window of another shape, laid where it lay then: a
    /// picture of the window for a screen that has gone since, around which what lies beside the viewport now is taken anew.
    /// </summary>
    /// <param name="earlierBeside">How far that picture went on past the viewport's edges, in units, as <see cref="Viewport.Beside"/>.</param>
    public static Sprite TakeScreenshotAround(Visual visual, Sprite earlier, Borders earlierBeside)
    {
        var capture = Renderer.Capture(BehindWidth, behind: visual);
        var (scale, now) = ((float)BehindWidth / Viewport.Width, Viewport.Beside);
        var place = SKRect.Create(
            (now.Left - earlierBeside.Left) * scale, (now.Top - earlierBeside.Top) * scale,
            (Viewport.Width + earlierBeside.Left + earlierBeside.Right) * scale,
            (Viewport.Height + earlierBeside.Top + earlierBeside.Bottom) * scale);
        using (var canvas = new SKCanvas(capture))
            canvas.DrawImage(earlier.Rasterise(Vector2.One), place, new SKSamplingOptions(SKFilterMode.Linear));
        return Blur(capture, radius: 2, iterations: 2);
    }

    private static Sprite Blur(SKBitmap capture, int radius, int iterations)
    {
        using (capture)
            return Sprite.FromPixels("screenshot", LinearBlur.Blur(capture, radius, iterations));
    }
}
