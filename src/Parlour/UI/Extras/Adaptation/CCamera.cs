namespace Parlour.UI.Extras.Adaptation;

/// <summary>
/// Fits the camera on its object to the screen's shape. The view is as high as the greatest height, unless that would make it
/// narrower than the least width or wider than the greatest. Sizes are in pixels, of which 200 make one unit of half-extent.
/// </summary>
public class CCamera : Component
{
    public const float PixelsPerHalfUnit = 200;

    private Vector2 _screen;

    public (Vector2 Min, Vector2 Max) portrait { get; set; } = (new(540, 960), new(720, 1280));

    public (Vector2 Min, Vector2 Max) landscape { get; set; } = (new(800, 400), new(1280, 720));

    /// <summary>Half the visible width, in world units.</summary>
    public float width { get; private set; }

    /// <summary>Half the visible height, in world units.</summary>
    public float height { get; private set; }

    public Vector2 PixelSize => new Vector2(width, height) * PixelsPerHalfUnit;

    public Signal onScreenSizeChanged { get; } = new();

    protected override void OnWake() => Fit();

    protected override void OnUpdate()
    {
        if (_screen == Viewport.Size)
            return;
        Fit();
        onScreenSizeChanged.Dispatch();
    }

    private void Fit()
    {
        _screen = Viewport.Size;
        var (min, max) = Viewport.Landscape ? landscape : portrait;
        var aspect = _screen.X / _screen.Y;
        var pixels = MathF.Max(MathF.Min(max.Y, max.X / aspect), MathF.Max(min.Y, min.X / aspect));
        height = Owner.Get<Camera>().HalfHeight = pixels / PixelsPerHalfUnit;
        width = height * aspect;
    }
}
