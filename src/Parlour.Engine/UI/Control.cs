using Parlour.Engine.Input;
using Parlour.Engine.Scenes;

namespace Parlour.Engine.UI;

public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>Something the player operates with the pointer. It has no look of its own: a skin listens to its state.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler, ICursorSource
{
    private bool _isHovered;
    private bool _isPressed;

    /// <summary>The control that the latest press met, if it met one.</summary>
    public static Control? Selected => Mouse.PressTarget?.FindAbove<Control>() is { IsDestroyed: false } control ? control : null;

    /// <summary>When false, the control shows as disabled and stops the pointer without answering it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    public ControlState State { get; private set; }

    public Signal<ControlState> StateChanged { get; } = new();

    public virtual CursorShape Cursor => Interactable && Enabled ? CursorShape.Hand : CursorShape.Arrow;

    public virtual void OnPress(PointerEvent pointer) => SetPointer(_isHovered, pressed: true);

    public virtual void OnRelease(PointerEvent pointer) => SetPointer(_isHovered, pressed: false);

    public void OnHover(bool inside) => SetPointer(inside, _isPressed);

    protected internal override void OnUpdate()
    {
        // A list around the control has taken the press for scrolling.
        if (_isPressed && Mouse.IsDragging && this is not IDragHandler)
            SetPointer(_isHovered, pressed: false);
    }

    protected override void OnDisable() => SetPointer(hovered: false, pressed: false);

    protected virtual void OnStateChanged(ControlState state) { }

    private void SetPointer(bool hovered, bool pressed)
    {
        (_isHovered, _isPressed) = (hovered, pressed);
        UpdateState();
    }

    private void UpdateState()
    {
        var state = !Interactable ? ControlState.Disabled
            : _isPressed && (_isHovered || this is IDragHandler) ? ControlState.Pressed
            : _isHovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State)
            return;
        State = state;
        StateChanged.Dispatch(state);
        OnStateChanged(state);
    }
}
