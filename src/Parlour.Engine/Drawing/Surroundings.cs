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

    /// <summary>Whether the window shows anything beside the viewport.</summary>
    public static bool Exist => new Vector2(Viewport.Pixels.Width, Viewport.Pixels.Height) != Viewport.WindowSize;

    /// <summary>Adds the running visuals that go on beside the viewport, from back to front.</summary>
    /// <param name="except">Leaves out this object and all below it.</param>
    /// <param name="behind">When given, only what is drawn before this visual.</param>
    public static void Collect(List<Retoucher.Shown> carried, SceneObject? except = null, Visual? behind = null)
    {
        var view = Camera.View;
        foreach (var entry in DrawList.Entries)
        {
            if (entry.Component == behind)
                break;
            if (entry.Component is Visual { Beyond: not BeyondViewport.Cut } visual && Renderer.Shows(visual, visual.Extent, entry.Mask, view)
                && (except is null || !visual.Owner.IsWithin(except)))
            {
                carried.Add(new(visual, entry.Mask, default, default));
            }
        }
    }

    /// <summary>Paints all of the window beside the viewport, with a painter begun on the window.</summary>
    public static void Paint(SKCanvas canvas, Painter painter, ReadOnlySpan<Retoucher.Shown> carried)
    {
        if (Exist)
            Paint(canvas, painter, carried, SKRect.Create(Viewport.WindowSize.X, Viewport.WindowSize.Y), Viewport.Pixels);
    }

    /// <summary>Paints the window beside the viewport on any canvas, given where the two lie on it, with a painter begun there.</summary>
    public static void Paint(SKCanvas canvas, Painter painter, ReadOnlySpan<Retoucher.Shown> carried, SKRect window, SKRect view)
    {
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(view, SKClipOperation.Difference);
        canvas.Clear(Renderer.Surround);
        Renderer.SurroundPainter?.Invoke(canvas, window, view);
        foreach (var each in carried)
        {
            switch (each.Visual.Beyond)
            {
                case BeyondViewport.Mirrored:
                    Mirror(canvas, painter, each, window, view);
                    break;
                case BeyondViewport.Uncut:
                    painter.DrawBeyond(each.Visual, each.Mask, Matrix3x2.Identity);
                    break;
                default:
                    Stretch(painter, each, window, view);
                    break;
            }
        }
        painter.End();
        canvas.RestoreToCount(saved);
    }

    private static void Stretch(Painter painter, Retoucher.Shown shown, SKRect window, SKRect view)
    {
        var bounds = PixelsOf(shown.Visual.Area, shown.Visual, painter);
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        var drawn = new SKRect(
            bounds.Left <= view.Left + OnEdge ? MathF.Min(bounds.Left, window.Left) : bounds.Left,
            bounds.Top <= view.Top + OnEdge ? MathF.Min(bounds.Top, window.Top) : bounds.Top,
            bounds.Right >= view.Right - OnEdge ? MathF.Max(bounds.Right, window.Right) : bounds.Right,
            bounds.Bottom >= view.Bottom - OnEdge ? MathF.Max(bounds.Bottom, window.Bottom) : bounds.Bottom);
        if (drawn == bounds)
            return;
        var stretch = Matrix3x2.CreateTranslation(-bounds.Left, -bounds.Top)
            * Matrix3x2.CreateScale(drawn.Width / bounds.Width, drawn.Height / bounds.Height)
            * Matrix3x2.CreateTranslation(drawn.Left, drawn.Top);
        painter.DrawBeyond(shown.Visual, shown.Mask, stretch);
    }

    /// <summary>Draws a visual reflected in each edge of the viewport, and the reflections in their own outer edges, to the window's.</summary>
    private static void Mirror(SKCanvas canvas, Painter painter, Retoucher.Shown shown, SKRect window, SKRect view)
    {
        var bounds = PixelsOf(shown.Visual.Extent ?? shown.Visual.Area, shown.Visual, painter);
        Reflect(view.Left, -view.Width, window.Left, across: true);
        Reflect(view.Right, view.Width, window.Right, across: true);
        Reflect(view.Top, -view.Height, window.Top, across: false);
        Reflect(view.Bottom, view.Height, window.Bottom, across: false);

        // From an edge outwards, each strip as large as the viewport shows the one inside it reflected.
        void Reflect(float edge, float step, float end, bool across)
        {
            var reflection = Matrix3x2.Identity;
            for (; step < 0 ? edge > end : edge < end; edge += step)
            {
                reflection *= across
                    ? new Matrix3x2(-1, 0, 0, 1, 2 * edge, 0)
                    : new Matrix3x2(1, 0, 0, -1, 0, 2 * edge);
                var strip = across
                    ? new SKRect(MathF.Min(edge, edge + step), window.Top, MathF.Max(edge, edge + step), window.Bottom)
                    : new SKRect(view.Left, MathF.Min(edge, edge + step), view.Right, MathF.Max(edge, edge + step));
                if (!Transformed(bounds, reflection).IntersectsWith(strip))
                    continue;
                var saved = canvas.Save();
                // The visual drawn before has left its own placing.
                canvas.ResetMatrix();
                canvas.ClipRect(strip);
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
}
