using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>A filled or outlined rectangle of one colour, with rounded corners if wanted. The cheapest thing to draw.</summary>
public sealed class Box : Visual
{
    public Box() { }

    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    /// <summary>At most half the shorter side is used, so a large radius gives a pill or a disc.</summary>
    public float Radius { get; set => Change(ref field, value); }

    /// <summary>When above 0, only an edge of this width is drawn, inside the rectangle.</summary>
    public float Stroke { get; set => Change(ref field, value); }

    /// <summary>Off for boxes that touch: smoothed edges would leave a seam between them.</summary>
    public bool IsSmooth { get; init; } = true;

    protected internal override Rect? Extent => Area;

    protected internal override void Draw(Painter painter)
    {
        var area = painter.Area;
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var paint = painter.ShapePaint(Color.White);
        paint.IsAntialias = IsSmooth;
        var radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2);
        if (Stroke > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, Stroke);
            area.Inflate(-Stroke / 2, -Stroke / 2);
            radius -= Stroke / 2;
        }
        if (radius > 0)
            painter.Canvas.DrawRoundRect(area, radius, radius, paint);
        else
            painter.Canvas.DrawRect(area, paint);
    }
}
