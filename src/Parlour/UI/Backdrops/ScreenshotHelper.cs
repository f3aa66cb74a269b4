using SkiaSharp;

namespace Parlour.UI.Backdrops;

/// <summary>Makes the small, blurred pictures of the screen that stand behind popups.</summary>
public static class ScreenshotHelper
{
    /// <summary>
    /// The screen as it is now, <paramref name="widthSize"/> pixels wide, optionally without one object and all below it.
    /// </summary>
    public static Sprite TakeScreenshot(int widthSize, int blurRadius, int blurIterations, SceneObject? except = null) =>
        Blur(Renderer.Capture(widthSize, except), blurRadius, blurIterations);

    /// <summary>All that is drawn before a visual.</summary>
    public static Sprite TakeScreenshotBehind(Visual visual) => Blur(Renderer.Capture(75, behind: visual), radius: 2, iterations: 2);

    private static Sprite Blur(SKBitmap capture, int radius, int iterations)
    {
        using (capture)
            return Sprite.FromPixels("screenshot", LinearBlur.Blur(capture, radius, iterations));
    }
}
