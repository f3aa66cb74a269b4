using System.Runtime.InteropServices;
using Parlour.Engine.Scenes;
using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>Draws the world on any Skia canvas, and knows whether a new frame would differ from the last.</summary>
public static class Renderer
{
    /// <summary>
    /// Long enough for the rasters of a busy screen's first frame, short enough that a click seems to be answered. A screen that grows
    /// into view asks for new rasters in every step, and is let go at this limit.
    /// </summary>
    private const int MostStepsHeld = 6;

    private static readonly Painter WindowPainter = new();
    private static readonly Painter AheadPainter = new();
    private static readonly List<Retoucher.Shown> Carried = [];
    private static int _preparedEntries;
    private static long? _heldSince;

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

    /// <summary>
    /// Whether the sprites of a newly entered scene are rasterised before its first frame, side by side on worker threads where
    /// they can be, rather than one after another in that frame. A host that draws in a window sets it, and heeds
    /// <see cref="IsPreparing"/>.
    /// </summary>
    public static bool PreparesScenes { get; set; }

    /// <summary>
    /// True while the first frame of a scene that has just been entered waits for its rasters, for a few steps at most. The host
    /// keeps the last frame meanwhile: the game goes on, and the new scene appears whole a moment later.
    /// </summary>
    public static bool IsPreparing
    {
        get
        {
            if (_heldSince is { } since && Clock.Steps - since >= MostStepsHeld)
                _heldSince = null;
            return _heldSince is not null;
        }
    }

    /// <summary>The colour of the window beside the viewport, where no <see cref="SurroundPainter"/> paints it.</summary>
    public static Color Surround { get; set; } = Color.Hex("#07081A");

    /// <summary>
    /// Paints the window beside the viewport, given the window's rectangle and the viewport's within it, in pixels, so that a
    /// backdrop can go on beyond the viewport in a window of another shape. The canvas is clipped to the window beside the
    /// viewport, and the visuals that go on there (<see cref="Visual.Beyond"/>) are drawn over it.
    /// </summary>
    public static Action<SKCanvas, SKRect, SKRect>? SurroundPainter
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            NeedsDraw = true;
        }
    }

    internal static Color Background => Camera.Current?.Background ?? Color.Black;

    public static void Invalidate() => NeedsDraw = true;

    /// <summary>Draws a whole window of <see cref="Viewport.WindowSize"/>.</summary>
    public static void Draw(SKCanvas canvas)
    {
        NeedsDraw = false;
        WindowPainter.Begin(canvas, Viewport.PixelScale, Viewport.WindowOffset, Viewport.PixelScale);
        if (Surroundings.Exist)
        {
            Surroundings.Collect(Carried);
            Surroundings.Paint(canvas, WindowPainter, CollectionsMarshal.AsSpan(Carried));
            Carried.Clear();
        }
        var saved = canvas.Save();
        canvas.ClipRect(Viewport.Pixels);
        canvas.Clear(Background);
        DrawWorld(WindowPainter);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// A picture of the window as it is now, <paramref name="width"/> pixels across the viewport, optionally without one subtree.
    /// Beside the viewport it holds what the window shows there, so the picture of a window of another shape is wider or taller
    /// than the viewport's, by <see cref="Viewport.Beside"/>.
    /// </summary>
    /// <param name="behind">When given, only what is drawn before this visual is in the picture.</param>
    public static SKBitmap Capture(int width, SceneObject? except = null, Visual? behind = null)
    {
        var scale = (float)width / Viewport.Width;
        var beside = Viewport.Beside;
        var (near, size) = (new Vector2(beside.Left, beside.Top) * scale, Viewport.Size * scale);
        var whole = size + new Vector2(beside.Left + beside.Right, beside.Top + beside.Bottom) * scale;
        var bitmap = new SKBitmap(
            Math.Max(1, Maths.Round(whole.X)), Math.Max(1, Maths.Round(whole.Y)), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // A small capture reuses the window's rasters rather than having every sprite drawn again for it.
        var painter = new Painter();
        painter.Begin(canvas, scale, near, MathF.Max(scale, Viewport.PixelScale));
        var view = SKRect.Create(near.X, near.Y, size.X, size.Y);
        if (Surroundings.Exist)
        {
            var carried = new List<Retoucher.Shown>();
            Surroundings.Collect(carried, except, behind);
            Surroundings.Paint(canvas, painter, CollectionsMarshal.AsSpan(carried), SKRect.Create(bitmap.Width, bitmap.Height), view);
        }
        canvas.ClipRect(Surroundings.Exist ? Viewport.Whole(view) : view);
        canvas.Clear(Background);
        DrawWorld(painter, except, behind);
        return bitmap;
    }

    /// <summary>
    /// The running visuals from back to front that lie in view, are not transparent and are not wholly masked; in view means in the
    /// viewport, or beside it in the window for those that go on there as they lie (<see cref="WindowReach"/>).
    /// </summary>
    public static List<Visual> VisibleVisuals()
    {
        var visible = new List<Visual>();
        var (view, reach) = (Camera.View, Surroundings.Exist ? Camera.Reach : Camera.View);
        foreach (var entry in DrawList.Entries)
        {
            if (entry.Component is Visual visual && Shows(visual, visual.Area, entry.Mask, entry.Reaches ? reach : view))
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

    /// <summary>
    /// At the end of a step. Once a scene has been entered and laid out, begins the rasters of what its first frame will draw, and
    /// holds that frame back. The steps that follow render on this thread the rasters that must be made here, each in a step of
    /// its own, and look again for what has come into view meanwhile; the frame is let go once a look finds nothing more to make.
    /// </summary>
    internal static void Prepare()
    {
        if (Scene.Entries != _preparedEntries)
        {
            _preparedEntries = Scene.Entries;
            _heldSince = PreparesScenes && BeginsAhead() ? Clock.Steps : null;
        }
        else if (IsPreparing && !RasterCache.RenderPutOff() && !RasterCache.IsRendering && !BeginsAhead())
        {
            _heldSince = null;
        }
    }

    /// <summary>Draws the frame nowhere, as the window would draw it, to begin every raster that it asks for. False if it needs none.</summary>
    private static bool BeginsAhead()
    {
        using var nowhere = new SKNoDrawCanvas((int)Viewport.WindowSize.X, (int)Viewport.WindowSize.Y);
        AheadPainter.Begin(nowhere, Viewport.PixelScale, Viewport.WindowOffset, Viewport.PixelScale);
        RasterCache.Ahead = true;
        try
        {
            DrawWorld(AheadPainter);
        }
        finally
        {
            RasterCache.Ahead = false;
        }
        return RasterCache.BegunAhead > 0;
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
