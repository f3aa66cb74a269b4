using Parlour.Engine.Scenes;
using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>
/// Paints the window beside the viewport: the surround's colour, its painter, and over them, in the order of the draw list, the
/// visuals that go on past the viewport's edges (<see cref="Visual.Beyond"/>).
/// </summary>
internal static class Surroundings
{
    /// <summary>How near, in pixels, a visual's side must come to the viewport's edge to count as lying on it.</summary>
    private const float OnEdge = 1;

    /// <summary>Where the scenery within reaches lies in the window, while it is painted.</summary>
    private static readonly List<SKRect> Lying = [];

    /// <summary>Whether the window shows anything beside the viewport.</summary>
    public static bool Exist => new Vector2(Viewport.Pixels.Width, Viewport.Pixels.Height) != Viewport.WindowSize;

    /// <summary>Adds the running visuals that go on beside the viewport, from back to front.</summary>
    /// <param name="except">Leaves out this object and all below it.</param>
    /// <param name="behind">When given, only what is drawn before this visual.</param>
    public static void Collect(List<Retoucher.Shown> carried, SceneObject? except = null, Visual? behind = null)
    {
        var (view, reach) = (Camera.View, Camera.Reach);
        foreach (var entry in DrawList.Entries)
        {
            if (entry.Component == behind)
                break;
            if (entry.Component is Visual visual && Carries(entry, visual, visual.Extent, view, reach)
                && (except is null || !visual.Owner.IsWithin(except)))
            {
                carried.Add(new(visual, entry.Mask, default, default, entry.Reaches));
            }
        }
    }

    /// <summary>
    /// Whether a visual is drawn beside the viewport: one that says how it goes on there and is in view, or one within a
    /// <see cref="WindowReach"/> that its masks leave partly beyond the viewport, within the window's reach.
    /// </summary>
    public static bool Carries(in DrawList.Entry entry, Visual visual, Rect? extent, Rect view, Rect reach)
    {
        if (visual.Beyond != BeyondViewport.Cut)
            return Renderer.Shows(visual, extent, entry.Mask, entry.Reaches ? reach : view);
        if (!entry.Reaches || !Renderer.Shows(visual, extent, entry.Mask, reach))
            return false;
        if (extent is not { } known)
            return true;
        // What its masks leave of it, which in a window of another shape may not go beyond the viewport at all.
        var shown = known.Transformed(visual.Owner.LocalToWorld);
        for (var mask = entry.Mask; mask is not null; mask = mask.Outer)
            shown = shown.Within(mask.Owner.WorldBounds);
        return shown.Width > 0 && shown.Height > 0 && !view.Holds(shown);
    }

    /// <summary>Paints all of the window beside the viewport, with a painter begun on the window.</summary>
    public static void Paint(SKCanvas canvas, Painter painter, ReadOnlySpan<Retoucher.Shown> carried)
    {
        if (Exist)
            Paint(canvas, painter, carried, SKRect.Create(Viewport.WindowSize.X, Viewport.WindowSize.Y), Viewport.InWindow);
    }

    /// <summary>
    /// Paints the window beside the viewport on any canvas, given where the two lie on it, with a painter begun there. The pixels
    /// that the viewport covers only in part are painted too; the world is drawn in those that it covers whole
    /// (<see cref="Viewport.Whole"/>).
    /// </summary>
    public static void Paint(SKCanvas canvas, Painter painter, ReadOnlySpan<Retoucher.Shown> carried, SKRect window, SKRect view)
    {
        var whole = Viewport.Whole(view);
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(whole, SKClipOperation.Difference);
        canvas.Clear(Renderer.Surround);
        Renderer.SurroundPainter?.Invoke(canvas, window, view);
        Lying.Clear();
        foreach (var each in carried)
        {
            if (each.Reaches && each.Visual.Beyond == BeyondViewport.Mirrored)
                Lying.Add(PixelsOf(each.Visual.Extent ?? each.Visual.Area, each.Visual, painter));
        }
        foreach (var each in carried)
        {
            switch (each.Visual.Beyond)
            {
                case BeyondViewport.Cut:
                case BeyondViewport.Uncut:
                    painter.DrawBeyond(each.Visual, each.Mask, Matrix3x2.Identity);
                    break;
                case BeyondViewport.Mirrored:
                    Mirror(canvas, painter, each, window, view, whole);
                    AsItLies(painter, each);
                    break;
                default:
                    AsItLies(painter, each);
                    Stretch(canvas, painter, each, window, view, whole);
                    break;
            }
        }
        painter.End();
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Draws a visual within a reach where it lies beside the viewport too, as a band or a shade that its reach has carried out to
    /// the window's edges, or scenery that it has moved there; what it shows along the viewport's edges is then drawn out from there.
    /// </summary>
    private static void AsItLies(Painter painter, Retoucher.Shown shown)
    {
        if (shown.Reaches)
            painter.DrawBeyond(shown.Visual, shown.Mask, Matrix3x2.Identity);
    }

    /// <summary>
    /// Draws the row or column of pixels that a visual shows along each edge of the viewport that it lies on out to the window's
    /// edge, and its corner pixel into the corner beyond, so that what lies at the edge, its mask's cut included, goes on as it is.
    /// </summary>
    private static void Stretch(SKCanvas canvas, Painter painter, Retoucher.Shown shown, SKRect window, SKRect view, SKRectI whole)
    {
        var bounds = PixelsOf(shown.Visual.Area, shown.Visual, painter);
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        Span<Strip> across = stackalloc Strip[3], down = stackalloc Strip[3];
        // Within a reach, it goes on along the viewport's long side as it lies there, and is drawn out only across.
        var (stretchesAcross, stretchesDown) = (!shown.Reaches || !Viewport.Landscape, !shown.Reaches || Viewport.Landscape);
        var columns = Strips(across, stretchesAcross && bounds.Left <= view.Left + OnEdge,
            stretchesAcross && bounds.Right >= view.Right - OnEdge, (view.Left, view.Right), (whole.Left, whole.Right),
            (window.Left, window.Right));
        var rows = Strips(down, stretchesDown && bounds.Top <= view.Top + OnEdge, stretchesDown && bounds.Bottom >= view.Bottom - OnEdge,
            (view.Top, view.Bottom), (whole.Top, whole.Bottom), (window.Top, window.Bottom));
        foreach (var column in across[..columns])
        {
            foreach (var row in down[..rows])
            {
                if (column.Scale == 1 && row.Scale == 1)
                    continue;
                var saved = canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(new SKRect(column.From, row.From, column.To, row.To));
                var stretch = new Matrix3x2(
                    column.Scale, 0, 0, row.Scale, column.Pivot * (1 - column.Scale), row.Pivot * (1 - row.Scale));
                painter.DrawBeyond(shown.Visual, shown.Mask, stretch);
                canvas.RestoreToCount(saved);
            }
        }
    }

    /// <summary>
    /// The spans of one axis of the window: the pixels that the viewport covers whole, drawn as they are, and beyond each edge that
    /// the visual lies on, the rest of the window on that side, into which the pixel's width inside the viewport's edge is drawn
    /// out. The edge may fall within a pixel, which then lies beyond; the width drawn out ends a pixel past the window's edge, so
    /// that rounding leaves no smoothed rim there.
    /// </summary>
    private static int Strips(
        Span<Strip> spans, bool low, bool high, (float Low, float High) view, (int Low, int High) whole,
        (float Low, float High) window)
    {
        var count = 0;
        spans[count++] = new(whole.Low, whole.High, 0, 1);
        if (low && window.Low < whole.Low)
            spans[count++] = new(window.Low, whole.Low, view.Low + 1, view.Low + 2 - window.Low);
        if (high && window.High > whole.High)
            spans[count++] = new(whole.High, window.High, view.High - 1, window.High + 2 - view.High);
        return count;
    }

    /// <summary>
    /// Draws a visual reflected in each edge of the viewport, and the reflections in their own outer edges, to the window's. A
    /// pixel that the viewport covers only in part shows what the visual shows at that edge, drawn out under its reflection.
    /// </summary>
    private static void Mirror(SKCanvas canvas, Painter painter, Retoucher.Shown shown, SKRect window, SKRect view, SKRectI whole)
    {
        var bounds = PixelsOf(shown.Visual.Extent ?? shown.Visual.Area, shown.Visual, painter);
        var reaching = Viewport.Touched(view);
        if (reaching != whole)
            Stretch(canvas, painter, shown, reaching, view, whole);
        Reflect(view.Left, whole.Left, -view.Width, window.Left, across: true);
        Reflect(view.Right, whole.Right, view.Width, window.Right, across: true);
        Reflect(view.Top, whole.Top, -view.Height, window.Top, across: false);
        Reflect(view.Bottom, whole.Bottom, view.Height, window.Bottom, across: false);

        // From an edge outwards, each strip as large as the viewport shows the one inside it reflected; the first begins where the
        // pixels that the viewport covers whole end.
        void Reflect(float edge, float from, float step, float end, bool across)
        {
            var reflection = Matrix3x2.Identity;
            for (; step < 0 ? edge > end : edge < end; from = edge += step)
            {
                reflection *= across
                    ? new Matrix3x2(-1, 0, 0, 1, 2 * edge, 0)
                    : new Matrix3x2(1, 0, 0, -1, 0, 2 * edge);
                var (near, far) = (MathF.Min(from, edge + step), MathF.Max(from, edge + step));
                var strip = across
                    ? new SKRect(near, window.Top, far, window.Bottom)
                    : new SKRect(reaching.Left, near, reaching.Right, far);
                if (!Transformed(bounds, reflection).IntersectsWith(strip))
                    continue;
                var saved = canvas.Save();
                // The visual drawn before has left its own placing.
                canvas.ResetMatrix();
                canvas.ClipRect(strip);
                // Scenery within a reach is drawn where it lies too, and reflected only beyond all of it, so that a picture
                // that lets the ground show through, as a tile of sky, is not laid over a reflection of its own or its neighbour's.
                if (shown.Reaches)
                {
                    foreach (var lying in Lying)
                        canvas.ClipRect(lying, SKClipOperation.Difference);
                }
                painter.DrawBeyond(shown.Visual, shown.Mask, reflection);
                canvas.RestoreToCount(saved);
            }
        }
    }

    private static SKRect PixelsOf(Rect local, Visual visual, Painter painter)
    {
        var bounds = local.Transformed(visual.Owner.LocalToWorld * painter.WorldToPixels);
        return new SKRect(bounds.Left, bounds.Bottom, bounds.Right, bounds.Top);
    }

    private static SKRect Transformed(SKRect rect, Matrix3x2 matrix)
    {
        var (a, b) = (Vector2.Transform(new(rect.Left, rect.Top), matrix), Vector2.Transform(new(rect.Right, rect.Bottom), matrix));
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>A span of window pixels, and the scale about a pivot by which a visual is drawn into it.</summary>
    private readonly record struct Strip(float From, float To, float Pivot, float Scale);
}
