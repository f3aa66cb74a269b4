using System.Runtime.InteropServices;
using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>
/// Keeps a canvas that holds the last frame up to date by drawing only where the picture has changed. It finds those places by
/// comparing how each visual looks now with how it looked then. There is one to a world.
/// </summary>
public sealed class Retoucher : IDisposable
{
    /// <summary>The pixels by which smoothed edges and alignment may pass a visual's extent.</summary>
    private const float Fringe = 2;

    /// <summary>
    /// Skia smooths the edges of a shape that fits in so many pixels each way and lies wholly inside the clip by another method
    /// than those of one that the clip cuts, which differ by up to a quarter of full strength.
    /// </summary>
    private const int SmallShape = 40;

    private readonly Painter _painter = new();
    private readonly DamagedAreas _damage = new();
    private readonly Underlay _underlay = new();
    private List<Shown> _shown = [];
    private List<Shown> _shownBefore = [];
    private List<Shown> _carried = [];
    private List<Shown> _carriedBefore = [];
    private Setting? _setting;
    private bool _isBlank;

    /// <summary>How many visuals at the back the last frame copied as one picture.</summary>
    internal int Underlaid { get; private set; }

    /// <summary>The pixels that the last <see cref="Draw(SKCanvas, SKPixmap?)"/> may have changed, all in one rectangle.</summary>
    public SKRectI Changed { get; private set; }

    /// <summary>
    /// Makes the next frame a whole one, for a canvas that has lost its picture. What it keeps of the visuals at the back stays
    /// and serves that frame, unless <paramref name="everyVisual"/> has every visual drawn again.
    /// </summary>
    public void Forget(bool everyVisual = false)
    {
        _isBlank = true;
        if (everyVisual)
            _underlay.Forget();
        Renderer.Invalidate();
    }

    public void Dispose() => _underlay.Dispose();

    /// <summary>Brings a canvas of <see cref="Viewport.WindowSize"/> up to date. False if no pixel needed it.</summary>
    /// <param name="pixels">The pixels that the canvas draws straight into, if it does.</param>
    public bool Draw(SKCanvas canvas, SKPixmap? pixels = null)
    {
        Renderer.NeedsDraw = false;
        _painter.Begin(canvas, Viewport.PixelScale, Viewport.WindowOffset, Viewport.PixelScale, pixels);
        var setting = new Setting(
            Viewport.WindowSize, Viewport.Pixels, _painter.WorldToPixels, Renderer.Background, Renderer.SurroundPainter);
        (_shown, _shownBefore) = (_shownBefore, _shown);
        (_carried, _carriedBefore) = (_carriedBefore, _carried);
        _carried.Clear();
        Survey(setting.Viewport);
        _damage.Clear();
        var surroundChanged = false;
        if (setting == _setting)
        {
            FindDamage(setting.Viewport);
            HoldSmallShapes();
            surroundChanged = !CollectionsMarshal.AsSpan(_carried).SequenceEqual(CollectionsMarshal.AsSpan(_carriedBefore));
        }
        else
        {
            (_setting, _isBlank) = (setting, true);
            _underlay.Forget();
            foreach (var each in _shown)
                each.Visual.TakeTouched();
        }
        if (_isBlank)
        {
            _isBlank = false;
            _damage.Clear();
            Surroundings.Paint(canvas, _painter, CollectionsMarshal.AsSpan(_carried));
            _damage.Add(setting.Viewport);
            Changed = SKRectI.Create((int)setting.Window.X, (int)setting.Window.Y);
        }
        else
        {
            Changed = SKRectI.Empty;
            foreach (var area in _damage.Areas)
                Changed = Changed.IsEmpty ? area : SKRectI.Union(Changed, area);
            // Only the window beside the viewport, in which little is drawn, and only when what goes on there has changed.
            surroundChanged &= Surroundings.Exist;
            if (surroundChanged)
            {
                Surroundings.Paint(canvas, _painter, CollectionsMarshal.AsSpan(_carried));
                Changed = SKRectI.Create((int)setting.Window.X, (int)setting.Window.Y);
            }
        }
        _shownBefore.Clear();
        _carriedBefore.Clear();
        for (var i = 0; i < _shown.Count; i++)
            _shown[i].Visual.PlaceInLastFrame = i;

        var underlaid = _underlay.Count > 0 && _underlay.Pays(CollectionsMarshal.AsSpan(_shown), _damage.Areas);
        Underlaid = underlaid ? _underlay.Count : 0;
        foreach (var area in _damage.Areas)
            Repaint(area, underlaid);
        return !_damage.Areas.IsEmpty || surroundChanged;
    }

    private void Survey(SKRectI viewport)
    {
        var (view, reach) = (Camera.View, Camera.Reach);
        var beside = Surroundings.Exist;
        foreach (var entry in DrawList.Entries)
        {
            if (entry.Component is not Visual visual)
                continue;
            var extent = visual.Extent;
            var (inView, carried) = (Renderer.Shows(visual, extent, entry.Mask, view), false);
            if (beside)
                carried = Surroundings.Carries(entry, visual, extent, view, reach);
            if (!inView && !carried)
                continue;
            var owner = visual.Owner;
            var look = new Look(owner.LocalToWorld, visual.Area, owner.WorldOpacity, visual.Revision, entry.Mask?.Fingerprint ?? 0);
            var shown = new Shown(
                visual, entry.Mask, look, extent is { } known ? PixelsOf(visual, known, viewport) : viewport, entry.Reaches);
            if (inView)
                _shown.Add(shown);
            if (carried)
                _carried.Add(shown);
        }
    }

    private SKRectI PixelsOf(Visual visual, Rect extent, SKRectI viewport)
    {
        if (visual.Material is { } material)
            extent = extent.Grown(material.Shading.Reach(material) * MathF.Max(extent.Width, extent.Height));
        var bounds = extent.Transformed(visual.Owner.LocalToWorld * _painter.WorldToPixels).Grown(Fringe);
        var (min, max) = (new Vector2(viewport.Left, viewport.Top), new Vector2(viewport.Right, viewport.Bottom));
        (min, max) = (Vector2.Clamp(bounds.Min, min, max), Vector2.Clamp(bounds.Max, min, max));
        return new((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    private void FindDamage(SKRectI viewport)
    {
        var before = CollectionsMarshal.AsSpan(_shownBefore);
        var frontmost = -1;
        _underlay.BeginFrame(_shown.Count);
        for (var i = 0; i < _shown.Count; i++)
        {
            // A visual that has come before one that it lay behind counts as changed.
            var now = _shown[i];
            var place = now.Visual.PlaceInLastFrame;
            var wasHere = place == i && i < before.Length && before[i].Visual == now.Visual;
            if (!wasHere)
                _underlay.Moved(i);
            if (place > frontmost && place < before.Length && before[place] == now)
            {
                (frontmost, before[place]) = (place, default);
                continue;
            }
            if (!wasHere)
            {
                now.Visual.TakeTouched();
                _damage.Add(now.Pixels);
                _underlay.Changed(i, default, now.Pixels);
                continue;
            }
            if (IsOnlyRevised(before[i], now) && now.Visual.TakeTouched() is { } touched)
            {
                var pixels = PixelsOf(now.Visual, touched, viewport);
                _damage.Add(pixels);
                _underlay.Changed(i, pixels, default);
            }
            else
            {
                _damage.Add(now.Pixels);
                _damage.Add(before[i].Pixels);
                _underlay.Changed(i, before[i].Pixels, now.Pixels);
            }
            before[i] = default;
        }
        for (var i = 0; i < before.Length; i++)
        {
            if (before[i].Visual is null)
                continue;
            _damage.Add(before[i].Pixels);
            _underlay.Changed(i, before[i].Pixels, default);
        }
        _underlay.EndFrame();
    }

    /// <summary>Widens the damage to hold the whole of every small visual that it would cut, so that it is drawn as in a whole frame.</summary>
    private void HoldSmallShapes()
    {
        for (var widened = true; widened;)
        {
            widened = false;
            foreach (var each in _shown)
            {
                var pixels = each.Pixels;
                if (pixels.Width > SmallShape || pixels.Height > SmallShape || !Cuts(_damage.Areas, pixels))
                    continue;
                _damage.Add(pixels);
                widened = true;
            }
        }

        static bool Cuts(ReadOnlySpan<SKRectI> areas, SKRectI pixels)
        {
            foreach (var area in areas)
            {
                if (area.IntersectsWith(pixels) && !area.Contains(pixels))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Whether a visual in the same place has changed only in itself: it has not moved, faded or been masked otherwise.</summary>
    private static bool IsOnlyRevised(Shown before, Shown now) =>
        before.Mask == now.Mask && before.Look with { Revision = now.Look.Revision } == now.Look;

    private void Repaint(SKRectI area, bool underlaid)
    {
        var canvas = _painter.Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(area);
        var shown = CollectionsMarshal.AsSpan(_shown);
        if (underlaid)
        {
            canvas.ResetMatrix();
            _underlay.Paint(canvas, area, _painter, shown);
            shown = shown[_underlay.Count..];
        }
        else
        {
            canvas.Clear(Renderer.Background);
        }
        Draw(_painter, area, shown);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws those of the visuals that reach into an area, which the canvas is clipped to.</summary>
    internal static void Draw(Painter painter, SKRectI area, ReadOnlySpan<Shown> shown)
    {
        foreach (var each in shown)
        {
            if (each.Pixels.IntersectsWith(area))
                painter.Draw(each.Visual, each.Mask);
        }
        painter.End();
    }

    /// <summary>What every pixel depends on.</summary>
    private readonly record struct Setting(
        Vector2 Window, SKRectI Viewport, Matrix3x2 WorldToPixels, Color Background, Action<SKCanvas, SKRect, SKRect>? Surround);

    internal readonly record struct Look(Matrix3x2 LocalToWorld, Rect Area, float Opacity, int Revision, int Masks);

    /// <param name="Reaches">It lies within a <see cref="WindowReach"/>, and goes on beside the viewport as it lies.</param>
    internal readonly record struct Shown(Visual Visual, Mask? Mask, Look Look, SKRectI Pixels, bool Reaches = false);
}
