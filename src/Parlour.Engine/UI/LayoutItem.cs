using Parlour.Engine.Scenes;

namespace Parlour.Engine.UI;

/// <summary>Tells the parent's layout how to treat this object. Without one, an object takes part at its own size.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Leaves the object where its own anchors put it.</summary>
    public bool Ignored { get; set => World.Revise(ref field, value); }

    /// <summary>When above 0, the object's length in a row or column is this share of the room that the others leave.</summary>
    public float Share { get; set => World.Revise(ref field, value); }
}
