using System.Runtime.InteropServices;
using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>
/// Keeps a canvas that holds the last frame up to date by drawing only where the picture has changed. It finds those places by
/// comparing how each visual looks now with how it looked then. There is one to a world.
/// </summary>
public sealed class Retoucher
{
    /// <summary>The pixels by which smoothed edges and alignment may pass a visual's extent.</summary>
    private const float Fringe = 2;

    private readonly Painter _painter = new();
    private readonly DamagedAreas _damage = new();
    private List<Shown> _shown = [];
    private List<Shown> _shownBefore = [];
    private Setting? _setting;

    /// <summary>The pixels that the last <see cref="Draw"/> may have changed, all in one rectangle.</summary>
    public SKRectI Changed { get; private set; }

    /// <summary>Makes the next frame a whole one, for a canvas that has lost its picture.</summary>
    public void Forget()
    {
        _setting = null;
        Renderer.Invalidate();
    }

    /// <summary>Brings a canvas of <see cref="Viewport.WindowSize"/> up to date. False if no pixel needed it.</summary>
    public bool Draw(SKCanvas canvas)
    {
        Renderer.NeedsDraw = false;
        _painter.Begin(canvas, Viewport.PixelScale, Viewport.WindowOffset, Viewport.PixelScale);
        var setting = new Setting(Viewport.WindowSize, Viewport.Pixels, _painter.WorldToPixels, Renderer.Background);
        (_shown, _shownBefore) = (_shownBefore, _shown);
        Survey(setting.Viewport);
        _damage.Clear();
        if (setting == _setting)
        {
            FindDamage();
            Changed = SKRectI.Empty;
            foreach (var area in _damage.Areas)
                Changed = Changed.IsEmpty ? area : SKRectI.Union(Changed, area);
        }
        else
        {
            _setting = setting;
            Renderer.DrawSurround(canvas);
            _damage.Add(setting.Viewport);
            Changed = SKRectI.Create((int)setting.Window.X, (int)setting.Window.Y);
        }
        _shownBefore.Clear();
        for (var i = 0; i < _shown.Count; i++)
            _shown[i].Visual.PlaceInLastFrame = i;

        foreach (var area in _damage.Areas)
            Repaint(area);
        return !_damage.Areas.IsEmpty;
    }

    private void Survey(SKRectI viewport)
    {
        var view = Camera.View;
        foreach (var entry in DrawList.Entries)
        {
            if (entry.Component is not Visual visual)
                continue;
            var extent = visual.Extent;
            if (!Renderer.Shows(visual, extent, entry.Mask, view))
                continue;
            var owner = visual.Owner;
            var look = new Look(owner.LocalToWorld, visual.Area, owner.WorldOpacity, visual.Revision, entry.Mask?.Fingerprint ?? 0);
            _shown.Add(new(visual, entry.Mask, look, extent is { } known ? PixelsOf(visual, known, viewport) : viewport));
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

    private void FindDamage()
    {
        var before = CollectionsMarshal.AsSpan(_shownBefore);
        var frontmost = -1;
        foreach (var now in _shown)
        {
            // A visual that has come before one that it lay behind counts as changed.
            var place = now.Visual.PlaceInLastFrame;
            if (place > frontmost && place < before.Length && before[place] == now)
                (frontmost, before[place]) = (place, default);
            else
                _damage.Add(now.Pixels);
        }
        foreach (var changedOrGone in before)
            _damage.Add(changedOrGone.Pixels);
    }

    private void Repaint(SKRectI area)
    {
        var canvas = _painter.Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(Renderer.Background);
        foreach (var shown in _shown)
        {
            if (shown.Pixels.IntersectsWith(area))
                _painter.Draw(shown.Visual, shown.Mask);
        }
        _painter.End();
        canvas.RestoreToCount(saved);
    }

    /// <summary>What every pixel depends on.</summary>
    private readonly record struct Setting(Vector2 Window, SKRectI Viewport, Matrix3x2 WorldToPixels, Color Background);

    private readonly record struct Look(Matrix3x2 LocalToWorld, Rect Area, float Opacity, int Revision, int Masks);

    private readonly record struct Shown(Visual Visual, Mask? Mask, Look Look, SKRectI Pixels);
}
