using Parlour.Engine.Scenes;

namespace Parlour.Engine.Drawing;

/// <summary>Confines the drawing and the pointer targets of its object and all below it to the object's rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>The next mask further up the tree, as of the last draw list.</summary>
    internal Mask? Outer { get; set; }

    /// <summary>Differs whenever this mask or an outer one cuts differently.</summary>
    internal int Fingerprint => HashCode.Combine(Owner.LocalToWorld, Owner.Rect, Outer?.Fingerprint ?? 0);

    internal bool Admits(Vector2 world) => Owner.Contains(world) && (Outer?.Admits(world) ?? true);

    internal bool Admits(Rect world) => Owner.WorldBounds.Overlaps(world) && (Outer?.Admits(world) ?? true);

    internal void Open(Painter painter)
    {
        Outer?.Open(painter);
        painter.Canvas.Save();
        painter.MoveTo(Owner);
        painter.Canvas.ClipRect(Painter.ToCanvas(Owner.Rect));
    }

    internal void Close(Painter painter)
    {
        painter.Canvas.Restore();
        Outer?.Close(painter);
    }
}
