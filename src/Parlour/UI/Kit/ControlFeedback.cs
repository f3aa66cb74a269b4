namespace Parlour.UI.Kit;

/// <summary>
/// Makes the control on its object answer the pointer: a part of it swells under the pointer and shrinks when pressed, and a
/// click sounds. Add it before the control, so that the click is heard even if it closes the screen.
/// </summary>
/// <param name="part">What moves. Its scale at this moment is its scale at rest.</param>
public class ControlFeedback(SceneObject part) : Component, IClickHandler
{
    private const float Seconds = 0.1f;
    private readonly Vector2 _restScale = part.Scale;
    private Tween? _motion;

    /// <summary>The effect that a click plays; null for a control whose own code makes the sound.</summary>
    public string? Sound { get; set; } = "click";

    protected Control Control => field ??= Owner.Get<Control>();

    public void OnClick(PointerEvent pointer)
    {
        if (Sound is not null && Control is { Interactable: true, Enabled: true } and not Button { IsHeld: true })
            Sounds.Play(Sound);
    }

    protected override void OnWake()
    {
        Control.StateChanged.AddListener(Show);
        if (Control.State != ControlState.Normal)
            Show(Control.State);
    }

    protected virtual void Show(ControlState state)
    {
        // Wide things move by the same few units as small ones, not by the same share.
        var swell = MathF.Min(0.06f, 7 / MathF.Max(1, part.Width));
        var scale = _restScale * state switch { ControlState.Hovered => 1 + swell, ControlState.Pressed => 1 - swell, _ => 1 };
        _motion?.Stop();
        if (Owner.ActiveInTree)
            _motion = part.ScaleTo(scale, Seconds).Unscaled();
        else
            part.Scale = scale;
    }
}
