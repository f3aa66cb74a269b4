using Parlour.Engine.Scenes;

namespace Parlour.Engine.UI;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Lets a click turn off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    public IReadOnlyList<Toggle> Toggles => Members;

    /// <summary>The toggle that is on, by the order in which they joined; -1 for none.</summary>
    public int Index => Members.FindIndex(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
