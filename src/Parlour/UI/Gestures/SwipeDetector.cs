namespace Parlour.UI.Gestures;

public enum Swipe { NotDetected, Up, Down, Left, Right }

/// <summary>Reads swipes for an owner that asks in every step. A swipe has no minimum length.</summary>
public sealed class SwipeDetector
{
    public const float DETECT_TRESHOLD = 0.1f;

    private Vector2 firstPressPos, secondPressPos, currentSwipe;
    private bool m_touchStarted;

    /// <summary>The swipe that ended in this step, if it began inside the given object's rectangle, or anywhere without one.</summary>
    public Swipe DetectSwipe(SceneObject? detectRectangle = null)
    {
        var swipe = Swipe.NotDetected;
        foreach (var sample in Mouse.Samples)
        {
            if (sample.Phase == PointerPhase.Press && detectRectangle?.Contains(sample.WorldPosition) != false)
                Begin(sample.Position);
            else if (sample.Phase == PointerPhase.Release && m_touchStarted)
                swipe = End(sample.Position);
        }
        return swipe;
    }

    private const float UpDownSideways = 0.5f;
    private const float SidewaysUpDown = 0.3f;

    /// <summary>
    /// The direction that the swipe mostly goes. A steep one reads as up or down and a flat one as left or right; a diagonal,
    /// or a release where the press began, is none.
    /// </summary>
    public Swipe GetSwipe() => currentSwipe switch
    {
        { Y: > DETECT_TRESHOLD, X: > -UpDownSideways and < UpDownSideways } => Swipe.Up,
        { Y: < -DETECT_TRESHOLD, X: > -UpDownSideways and < UpDownSideways } => Swipe.Down,
        { X: < -DETECT_TRESHOLD, Y: > -SidewaysUpDown and < SidewaysUpDown } => Swipe.Left,
        { X: > DETECT_TRESHOLD, Y: > -SidewaysUpDown and < SidewaysUpDown } => Swipe.Right,
        _ => Swipe.NotDetected,
    };

    public void ClearTouches() => firstPressPos = secondPressPos = currentSwipe = Vector2.Zero;

    private void Begin(Vector2 position)
    {
        (m_touchStarted, firstPressPos) = (true, position);
        Log.Debug($"FirstTouch {position}");
    }

    private Swipe End(Vector2 position)
    {
        (m_touchStarted, secondPressPos) = (false, position);
        Log.Debug($"Swipe {secondPressPos - firstPressPos}");
        currentSwipe = (secondPressPos - firstPressPos).Unit();
        var swipe = GetSwipe();
        ClearTouches();
        return swipe;
    }
}
