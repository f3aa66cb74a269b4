namespace Parlour.UI.Backdrops;

/// <summary>A blurred picture of the screen that fades in behind a popup or a panel.</summary>
public sealed class BlurImage : Component
{
    private const int CaptureWidth = 75;
    private const int BlurRadius = 2;
    private const int BlurIterations = 2;

    public required WindowPicture _BlurImage { get; init; }

    /// <summary>A hidden backdrop that fills its parent, dims what it shows by a share, and stops the pointer while it is up.</summary>
    public static SceneObject Build(float dim = 0.45f) => new SceneObject("Blur", Place.Fill())
    {
        new WindowPicture { Color = Color.White.Darker(dim).WithAlpha(0), TakesPointer = true }
            .As(out var image),
        new BlurImage { _BlurImage = image },
    }.Hidden();

    public void CaptureScreen()
    {
        _BlurImage.Show(ScreenshotHelper.TakeScreenshot(CaptureWidth, BlurRadius, BlurIterations, except: _BlurImage.Owner));
        _BlurImage.Owner.Active = true;
    }

    /// <param name="captured">True when <see cref="CaptureScreen"/> has been called already.</param>
    public void Show(float animationTime, bool captured = false)
    {
        _BlurImage.Owner.Active = true;
        if (!captured)
            CaptureScreen();
        ShowTween(animationTime);
    }

    public void Hide(float animationTime) => HideTween(animationTime).Then(() =>
    {
        _BlurImage.Sprite = null;
        _BlurImage.Owner.Active = false;
    });

    public Tween ShowTween(float animationTime) => Fade(1, animationTime);

    public Tween HideTween(float animationTime) => Fade(0, animationTime);

    // A fade-out that went on would take away the picture of a backdrop that was shown again meanwhile.
    private Tween Fade(float alpha, float seconds)
    {
        _BlurImage.StopTweens();
        return _BlurImage.FadeTo(alpha, seconds);
    }
}
