namespace Parlour.Games.Bubbles.Map;

/// <summary>Moves the camera up and down the map by dragging or the wheel. A drag that starts on a level does not press it.</summary>
public sealed class MapScroller(SceneObject camera, SceneObject background) : Component, IDragHandler, IWheelHandler
{
    /// <summary>How far the background lies above the camera at the map's two ends: it passes more slowly than the land.</summary>
    private const float minBg = 0, maxBg = -4;

    private const float UnitsPerScreen = 10;
    private const float FlingDistance = 1;
    private const float FlingSpeed = 0.2f;
    private const float Friction = 0.9f;

    private float _startHeight;
    private float _inertia;
    private bool _isSwiping;

    public float minCam { get; set; }

    public float maxCam { get; set; } = 75;

    /// <summary>The camera's height, which stays within the map, and in a taller window keeps the map's ends at the window's.</summary>
    public float Height
    {
        get => camera.Y;
        set
        {
            var beyond = (Camera.Reach.Height - Camera.View.Height) / 2;
            camera.Y = Math.Clamp(value, minCam + beyond, MathF.Max(minCam + beyond, maxCam - beyond));
            background.Y = camera.Y + Maths.Fraction(minCam, maxCam, camera.Y) * (maxBg - minBg);
        }
    }

    public void OnDragBegin(PointerEvent pointer) => (_startHeight, _inertia, _isSwiping) = (Height, 0, true);

    public void OnDrag(PointerEvent pointer) =>
        Height = _startHeight - (pointer.Position.Y - pointer.PressPosition.Y) / Viewport.Height * UnitsPerScreen;

    public void OnDragEnd(PointerEvent pointer)
    {
        var moved = Height - _startHeight;
        (_inertia, _isSwiping) = (MathF.Abs(moved) > FlingDistance ? MathF.CopySign(FlingSpeed, moved) : 0, false);
    }

    public void OnWheel(Vector2 notches) => _inertia += notches.Y * FlingSpeed * 0.6f;

    /// <summary>Lets the map run on for one step after a fling.</summary>
    public void Coast()
    {
        // The window may have changed its shape.
        Height = Height;
        if (Mouse.WasPressed || MathF.Abs(_inertia) < 0.001f)
            _inertia = 0;
        if (!_isSwiping && _inertia != 0)
            Height += _inertia *= Friction;
    }
}
