namespace Parlour.UI.Kit;

/// <summary>The glossy filling of a progress bar: a pill of its colour, as long as its <see cref="Picture.Fill"/> says.</summary>
public sealed class BarFill : Picture
{
    protected override void Draw(Painter painter)
    {
        var area = painter.Area;
        if (Fill == 0 || area.Width <= 0)
            return;
        var radius = area.Height / 2;
        area.Right = area.Left + MathF.Max(area.Height, area.Width * Fill);
        painter.Canvas.DrawRoundRect(area, radius, radius, painter.ShapePaint(Color.White));

        area.Inflate(-radius * 0.6f, -radius * 0.25f);
        area.Bottom = area.Top + radius * 0.6f;
        painter.Canvas.DrawRoundRect(area, radius * 0.3f, radius * 0.3f, painter.UntintedPaint(Color.White.WithAlpha(0.38f)));
    }
}
