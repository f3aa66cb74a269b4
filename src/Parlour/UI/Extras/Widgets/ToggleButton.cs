namespace Parlour.UI.Extras.Widgets;

/// <summary>A button with two states, each of which shows its own object.</summary>
public class ToggleButton : MyButton
{
    public required SceneObject on { get; init; }

    public required SceneObject off { get; init; }

    public bool isOn { get => on.Active; set => (on.Active, off.Active) = (value, !value); }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        isOn = !isOn;
    }

    protected override void OnStart()
    {
        base.OnStart();
        off.Active = !isOn;
    }
}
