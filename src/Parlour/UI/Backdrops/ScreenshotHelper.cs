namespace Parlour.UI.Backdrops;

/// <summary>Makes the small, blurred pictures of the screen that stand behind popups.</summary>
public static class ScreenshotHelper
{
    /// <summary>
    /// The screen as it is now, <paramref name="widthSize"/> pixels wide, optionally without one object and all below it.
    /// </summary>
    public static Sprite TakeScreenshot(int widthSize, int blurRadius, int blurIterations, SceneObject? except = null)
    {
        using var capture = Renderer.Capture(widthSize, except);
        return Sprite.FromPixels("screenshot", LinearBlur.Blur(capture, blurRadius, blurIterations));
    }
}
