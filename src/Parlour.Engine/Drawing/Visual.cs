using Parlour.Engine.Scenes;

namespace Parlour.Engine.Drawing;

/// <summary>
/// How a visual goes on into the window beside the viewport, in a window of another shape. A visual that goes on is drawn there
/// once more whenever it changes, so this suits grounds, bands and shades, which rarely do.
/// </summary>
public enum BeyondViewport
{
    /// <summary>It is cut at the viewport's edges.</summary>
    Cut,

    /// <summary>
    /// Its sides that lie on the viewport's edges are drawn out to the window's, as a bar along the top or a shade over all goes on.
    /// </summary>
    Stretched,

    /// <summary>
    /// Like <see cref="Stretched"/>, but it only multiplies what lies there by its colour, as a tinted glass would: a shade that
    /// shows no picture of its own.
    /// </summary>
    Dimmed,

    /// <summary>It is reflected in each edge of the viewport, and again in the reflection's, as far as the window goes: a backdrop.</summary>
    Mirrored,

    /// <summary>It is drawn beside the viewport as it lies there, as a picture larger than the viewport may be.</summary>
    Uncut,
}

/// <summary>A component that draws. An object's visuals are drawn in the order added, and before its children.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>What the visual shows beside the viewport. The window beside it is repainted whenever such a visual changes.</summary>
    public BeyondViewport Beyond { get; set => Change(ref field, value); }

    /// <summary>Makes the visual stop the pointer, as a popup's shade does. An object with a pointer handler does so anyway.</summary>
    public bool TakesPointer { get; set => World.Revise(ref field, value); }

    /// <summary>The visual's rectangle in local space.</summary>
    public virtual Rect Area => Owner.Rect;

    /// <summary>
    /// A local rectangle that holds all that is drawn: what is off screen is skipped, and a change repaints only these pixels.
    /// Null stands for the whole screen.
    /// </summary>
    protected internal virtual Rect? Extent => null;

    /// <summary>Differs after every change of the visual or its materials.</summary>
    internal virtual int Revision => HashCode.Combine(Changes, Material?.Version ?? 0);

    internal int PlaceInLastFrame { get; set; }

    /// <summary>
    /// A local rectangle that holds every pixel that the visual's own changes since this was last asked may have changed, where it
    /// knows one that is smaller than all it covered then and covers now; otherwise null. Asked only of a visual that has not
    /// moved, and it starts counting again.
    /// </summary>
    internal virtual Rect? TakeTouched() => null;

    protected internal abstract void Draw(Painter painter);
}
