using Parlour.Engine.Scenes;

namespace Parlour.Engine.UI;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];
}
