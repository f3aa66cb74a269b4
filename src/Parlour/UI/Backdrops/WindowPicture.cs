namespace Parlour.UI.Backdrops;

/// <summary>
/// A picture of the whole window, as a popup's blurred backdrop. Its object covers the screen: the part of the picture that
/// the viewport showed fills it, and the rest goes on beside the viewport in a window of another shape, so that what lies there
/// is blurred with the screen, without a seam. When the window changes its shape, the picture is taken again.
/// </summary>
public class WindowPicture : Picture
{
    private Borders _beside;
    private Vector2 _window;

    public WindowPicture() => Beyond = BeyondViewport.Uncut;

    /// <summary>
    /// Whether what lay behind may have gone since the picture was taken, as the screen that a popup switches off has. A picture
    /// of another shape then keeps the one before where it lay, and takes anew only what lies around it.
    /// </summary>
    public bool KeepsWhatWasBehind { get; set; }

    public override Rect Area
    {
        get
        {
            var screen = Owner.Rect;
            if (Sprite is null || _beside == default)
                return screen;
            var units = screen.Size / Viewport.Size;
            var (near, far) = (new Vector2(_beside.Left, _beside.Bottom) * units, new Vector2(_beside.Right, _beside.Top) * units);
            // An end that a reach has already carried out past the viewport's shows the window there as it is.
            var (low, high) = (InViewport(screen.Min), InViewport(screen.Max));
            (near, far) = (Past(low.X < -1, low.Y < -1, near), Past(high.X > Viewport.Width + 1, high.Y > Viewport.Height + 1, far));
            return new(screen.Min - near, screen.Size + near + far);
        }
    }

    private static Vector2 Past(bool acrossPast, bool upPast, Vector2 beside) => new(acrossPast ? 0 : beside.X, upPast ? 0 : beside.Y);

    private Vector2 InViewport(Vector2 local) => Camera.ToViewport(Vector2.Transform(local, Owner.LocalToWorld));

    /// <summary>Shows a picture of the window that was taken in this step.</summary>
    public void Show(Sprite picture)
    {
        (_beside, _window) = (Viewport.Beside, Viewport.WindowSize);
        Sprite = picture;
    }

    protected override void OnLateUpdate()
    {
        if (Sprite is not { } shown || _window == Viewport.WindowSize)
            return;
        Show(KeepsWhatWasBehind ? ScreenshotHelper.TakeScreenshotAround(this, shown, _beside) : ScreenshotHelper.TakeScreenshotBehind(this));
    }
}
