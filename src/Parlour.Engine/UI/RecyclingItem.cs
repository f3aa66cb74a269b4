using Parlour.Engine.Scenes;

namespace Parlour.Engine.UI;

/// <summary>An entry of a <see cref="RecyclingList"/>, which is used again and again for different positions.</summary>
public class RecyclingItem : Component
{
    public int Index { get; private set; } = -1;

    /// <summary>Called when the item is to show another position, or the same one afresh.</summary>
    public virtual void Reload(RecyclingList list, int index) => Index = index;
}
