namespace Parlour.UI.Controls;

/// <summary>A sliding switch whose markers may lie anywhere in the tree.</summary>
public sealed class ToggleButtonBezec : SlidingSwitch
{
    /// <summary>76 by 44 suits it.</summary>
    public static SceneObject Build(string name, Place place, Action? onClick = null) =>
        new ToggleButtonBezec().LayOut(name, place, onClick);

    // Siblings need no detour through the world, which fails while a popup is still at scale 0.
    protected override Vector2 KnobPosition(SceneObject marker) =>
        marker.Parent == _Toggle.Owner.Parent ? marker.Position : _Toggle.Owner.Parent!.ToLocal(marker.WorldPosition);
}
