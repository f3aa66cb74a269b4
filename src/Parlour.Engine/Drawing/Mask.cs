using Parlour.Engine.Scenes;
using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>Confines the drawing and the pointer targets of its object and all below it to the object's rectangle.</summary>
public sealed class Mask : Component
{
    private static readonly SKRoundRect Rounded = new();
    private static readonly SKPaint Cutter = new() { BlendMode = SKBlendMode.DstIn };

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>A picture, stretched over the rectangle, whose alpha cuts what is drawn. It costs a layer.</summary>
    public Sprite? Shape { get; set => Change(ref field, value); }

    /// <summary>The next mask further up the tree, as of the last draw list.</summary>
    internal Mask? Outer { get; set; }

    internal bool Admits(Vector2 world) => Owner.Contains(world) && (Outer?.Admits(world) ?? true);

    internal bool Admits(Rect world) => Owner.WorldBounds.Overlaps(world) && (Outer?.Admits(world) ?? true);

    internal void Open(Painter painter)
    {
        Outer?.Open(painter);
        var area = Painter.ToCanvas(Owner.Rect);
        painter.Canvas.Save();
        painter.MoveTo(Owner);
        if (Radius > 0)
        {
            Rounded.SetRect(area, Radius, Radius);
            painter.Canvas.ClipRoundRect(Rounded, antialias: true);
        }
        else
        {
            painter.Canvas.ClipRect(area);
        }
        if (Shape is not null)
            painter.Canvas.SaveLayer();
    }

    internal void Close(Painter painter)
    {
        if (Shape is not null)
        {
            painter.MoveTo(Owner);
            painter.DrawSprite(Shape, Painter.ToCanvas(Owner.Rect), Cutter);
            painter.Canvas.Restore();
        }
        painter.Canvas.Restore();
        Outer?.Close(painter);
    }
}
