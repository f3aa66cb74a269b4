namespace Parlour.UI.Gestures;

/// <summary>
/// Turns presses on its object's rectangle or <see cref="HitArea"/> into signals. Only a short press that stays in place is a
/// click.
/// </summary>
public sealed class SaveMouseDown : Component, IPressHandler, ICursorSource
{
    /// <summary>The longest press, in real seconds, that is still a click.</summary>
    public const float DRAG_TIME = 0.7f;

    private bool m_MouseDown, m_CanDispatchHold;
    private float m_StartTime;
    private Vector2 m_StartPosition;

    public float HOLD_TIME { get; set; } = 0.25f;

    /// <summary>The largest movement, in design units, that is still a click or a hold.</summary>
    public float DISTANCE { get; set; } = 15;

    public Signal CLICK { get; } = new();

    public Signal DOWN { get; } = new();

    public Signal UP { get; } = new();

    public Signal HOLD { get; } = new();

    /// <summary>Runs after <see cref="CLICK"/>.</summary>
    public Action? m_Trigger { get; set; }

    public CursorShape Cursor { get; set; } = CursorShape.Hand;

    public void SetHoldTime(float seconds) => HOLD_TIME = seconds;

    public void OnPress(PointerEvent pointer)
    {
        (m_MouseDown, m_CanDispatchHold, m_StartTime, m_StartPosition) = (true, true, Clock.UnscaledTime, pointer.Position);
        DOWN.Dispatch();
    }

    public void OnRelease(PointerEvent pointer)
    {
        var isClick = m_MouseDown && Clock.UnscaledTime - m_StartTime < DRAG_TIME && IsNearStart(pointer.Position);
        m_MouseDown = m_CanDispatchHold = false;
        UP.Dispatch();
        if (!isClick)
            return;
        CLICK.Dispatch();
        m_Trigger?.Invoke();
    }

    protected override void OnEnable() => m_MouseDown = m_CanDispatchHold = false;

    protected override void OnUpdate()
    {
        if (!m_CanDispatchHold || Clock.UnscaledTime < m_StartTime + HOLD_TIME)
            return;
        m_CanDispatchHold = false;
        if (IsNearStart(Mouse.Position))
            HOLD.Dispatch();
    }

    private bool IsNearStart(Vector2 position) =>
        Vector2.Distance(position, m_StartPosition) <= DISTANCE * (CanvasScalerCustom.Instance?._CanvasScaleX ?? 1);
}
