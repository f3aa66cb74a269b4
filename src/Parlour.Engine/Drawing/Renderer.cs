using Parlour.Engine.Scenes;
using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>Draws the world on any Skia canvas, and knows whether a new frame would differ from the last.</summary>
public static class Renderer
{
    private static readonly Painter WindowPainter = new();

    public static bool NeedsDraw
    {
        get;
        internal set
        {
            if (value)
                World.Revise();
            field = value;
        }
    } = true;

    /// <summary>The colour of the window beside the viewport.</summary>
    public static Color Surround { get; set; } = Color.Hex("#07081A");

    internal static Color Background => Camera.Current?.Background ?? Color.Black;

    public static void Invalidate() => NeedsDraw = true;

    /// <summary>Draws a whole window of <see cref="Viewport.WindowSize"/>.</summary>
    public static void Draw(SKCanvas canvas)
    {
        NeedsDraw = false;
        DrawSurround(canvas);
        var saved = canvas.Save();
        canvas.ClipRect(Viewport.Pixels);
        canvas.Clear(Background);
        WindowPainter.Begin(canvas, Viewport.PixelScale, Viewport.WindowOffset, Viewport.PixelScale);
        DrawWorld(WindowPainter);
        canvas.RestoreToCount(saved);
    }

    /// <summary>A picture of the viewport as it is now, <paramref name="width"/> pixels wide, optionally without one subtree.</summary>
    /// <param name="behind">When given, only what is drawn before this visual is in the picture.</param>
    public static SKBitmap Capture(int width, SceneObject? except = null, Visual? behind = null)
    {
        var scale = (float)width / Viewport.Width;
        var bitmap = new SKBitmap(width, Math.Max(1, (int)(Viewport.Height * scale)), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Background);
        // A small capture reuses the window's rasters rather than having every sprite drawn again for it.
        var painter = new Painter();
        painter.Begin(canvas, scale, Vector2.Zero, MathF.Max(scale, Viewport.PixelScale));
        DrawWorld(painter, except, behind);
        return bitmap;
    }

    /// <summary>The running visuals from back to front that lie in view, are not transparent and are not wholly masked.</summary>
    public static List<Visual> VisibleVisuals()
    {
        var visible = new List<Visual>();
        foreach (var entry in DrawList.Entries)
        {
            if (entry.Component is Visual visual && Shows(visual, visual.Area, entry.Mask, Camera.View))
                visible.Add(visual);
        }
        return visible;
    }

    internal static void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (!slot.Equals(value))
            NeedsDraw = true;
        slot = value;
    }

    internal static void DrawSurround(SKCanvas canvas)
    {
        if (new Vector2(Viewport.Pixels.Width, Viewport.Pixels.Height) != Viewport.WindowSize)
            canvas.Clear(Surround);
    }

    internal static bool Shows(Visual visual, Rect? extent, Mask? mask, Rect view)
    {
        var toWorld = visual.Owner.LocalToWorld;
        if (visual.Alpha * visual.Owner.WorldOpacity < 1 / 512f || toWorld.GetDeterminant() == 0)
            return false;
        return extent?.Transformed(toWorld) is not { } bounds || (bounds.Overlaps(view) && (mask?.Admits(bounds) ?? true));
    }

    private static void DrawWorld(Painter painter, SceneObject? except = null, Visual? behind = null)
    {
        var view = Camera.View;
        foreach (var entry in DrawList.Entries)
        {
            if (entry.Component == behind)
                break;
            if (entry.Component is not Visual visual || !Shows(visual, visual.Extent, entry.Mask, view))
                continue;
            if (except is null || !visual.Owner.IsWithin(except))
                painter.Draw(visual, entry.Mask);
        }
        painter.End();
    }
}
