namespace Parlour.UI.Controls;

/// <summary>A sliding switch whose knob takes its markers' local positions.</summary>
public sealed class ToggleButtonSwitch : SlidingSwitch
{
    /// <summary>76 by 44 suits it.</summary>
    public static SceneObject Build(string name, Place place, Action? onClick = null) =>
        new ToggleButtonSwitch().LayOut(name, place, onClick);

    protected override Vector2 KnobPosition(SceneObject marker) => marker.Position;
}
