namespace Parlour.UI.Controls;

/// <summary>Shows one object while on and another while off.</summary>
public sealed class CustomToggle : Component
{
    public SceneObject OnGroup = null!;
    public SceneObject OffGroup = null!;

    /// <summary>Dispatched whenever the state is set, also to what it was.</summary>
    public Signal<bool> toggleDelegate { get; } = new();

    public bool toggleState { get; private set; }

    public void Toggle() => SetToggle(!toggleState);

    public void SetToggle(bool on)
    {
        (toggleState, OnGroup.Active, OffGroup.Active) = (on, on, !on);
        toggleDelegate.Dispatch(on);
    }
}
