using Parlour.Engine.Scenes;

namespace Parlour.Engine.Drawing;

/// <summary>The ends of the viewport along its long side.</summary>
[Flags]
public enum ViewportEnds
{
    /// <summary>It grows from neither, and only goes on beside the viewport as it lies, as a map in a camera's world does.</summary>
    None = 0,

    /// <summary>The top, or the left in landscape.</summary>
    First = 1,

    /// <summary>The bottom, or the right in landscape.</summary>
    Last = 2,

    Both = First | Last,
}

/// <summary>
/// In a window longer than the viewport's shape, carries those of its object's edges that lie on the viewport's ends out to the
/// window's: the top and bottom ones, or in landscape the left and right ones. A list then shows more rows and a map more of
/// itself, rather than a band of sky. All that is drawn on and below the object goes on beside the viewport as it lies, and
/// answers the pointer there where nothing that stays in the viewport covers the edge beside it; in a window that is wider across
/// than the viewport's shape, only if it <see cref="GoesOnAcross"/>. The object is neither turned nor
/// scaled; its parent may be. Set its place before it wakes, or again later: what this adds is taken off first.
/// </summary>
public sealed class WindowReach : Component
{
    /// <summary>How near, in units, an edge must come to the viewport's end to count as lying on it.</summary>
    private const float OnEdge = 1;

    private static readonly List<WindowReach> Running = [];

    private Place _designed;
    private Place _applied;

    /// <summary>The ends of the viewport from which the object may go on; both unless set.</summary>
    public ViewportEnds Ends { get; init; } = ViewportEnds.Both;

    /// <summary>
    /// Whether what lies within it goes on beside the viewport across its long side too, in a window wider than its shape: a
    /// picture that spills over the viewport's edge does, as the daily gift's glow. Whole screens and worlds do not, so that what
    /// waits beside them to slide or fly in is not seen there.
    /// </summary>
    public bool GoesOnAcross { get; init; } = true;

    /// <summary>Fits every running reach to the window, as <see cref="Canvas.FitAll"/> fits the canvases.</summary>
    /// <remarks>
    /// A reach within another is fitted again once the outer one has grown, since its edges may then lie on the window's ends
    /// rather than on the viewport's.
    /// </remarks>
    internal static void FitAll()
    {
        for (var pass = 0; pass < 4; pass++)
        {
            var moved = false;
            foreach (var reach in Running)
                moved |= reach.Fit();
            if (!moved)
                return;
        }
    }

    protected override void OnWake() => _designed = _applied = Owner.Place;

    protected override void OnEnable()
    {
        Running.Add(this);
        DrawList.Invalidate();
        if (Fit())
            FitAll();
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        DrawList.Invalidate();
    }

    /// <summary>Fits the object to the window; true if that moved it.</summary>
    private bool Fit()
    {
        if (Owner.Place != _applied)
            _designed = Owner.Place;
        var grown = Grown(_designed);
        var moved = grown != Owner.Place;
        _applied = grown;
        Owner.Place = _applied;
        return moved;
    }

    private Place Grown(Place designed)
    {
        if (Owner.Parent is not { } parent)
            return designed;

        // The designed rectangle's corners in the parent, then in the viewport.
        var (size, corner) = (parent.Size, parent.Rect.Min);
        var min = corner + size * designed.AnchorMin + designed.AnchoredPosition - designed.ExtraSize * designed.Pivot;
        var max = min + size * (designed.AnchorMax - designed.AnchorMin) + designed.ExtraSize;
        var toViewport = parent.LocalToWorld * Camera.WorldToViewport;
        var (low, high) = (Vector2.Transform(min, toViewport), Vector2.Transform(max, toViewport));
        var perUnit = Vector2.Abs(Vector2.TransformNormal(Vector2.One, toViewport));
        if (perUnit.X == 0 || perUnit.Y == 0)
            return designed;

        var (reach, axis) = (Viewport.Reach, Viewport.Landscape ? Vector2.UnitX : Vector2.UnitY);
        var (viewMin, viewMax) = (Vector2.Zero, Viewport.Size);
        var (reachMin, reachMax) = (reach.Min, reach.Max);
        var lower = Vector2.Min(low, high);
        var upper = Vector2.Max(low, high);
        var below = Vector2.Max(Vector2.Zero, lower - reachMin) * OnEnd(lower - viewMin);
        var above = Vector2.Max(Vector2.Zero, reachMax - upper) * OnEnd(upper - viewMax);
        // The end at the top, or on the left in landscape, is the first.
        var (fromLow, fromHigh) = Viewport.Landscape ? (Ends.HasFlag(ViewportEnds.First), Ends.HasFlag(ViewportEnds.Last))
            : (Ends.HasFlag(ViewportEnds.Last), Ends.HasFlag(ViewportEnds.First));
        (below, above) = (fromLow ? below * axis / perUnit : Vector2.Zero, fromHigh ? above * axis / perUnit : Vector2.Zero);
        if (below == Vector2.Zero && above == Vector2.Zero)
            return designed;
        var grownMin = min - below;
        var extra = designed.ExtraSize + below + above;
        return designed with
        {
            ExtraSize = extra,
            AnchoredPosition = grownMin - corner - size * designed.AnchorMin + extra * designed.Pivot,
        };

        // 1 for each coordinate by which an edge lies on the viewport's end, else 0.
        static Vector2 OnEnd(Vector2 apart) => new(MathF.Abs(apart.X) <= OnEdge ? 1 : 0, MathF.Abs(apart.Y) <= OnEdge ? 1 : 0);
    }
}
