using SkiaSharp;

namespace Parlour.UI.Materials.Shadings;

/// <summary>Turns the graphic by radians behind a level horizon, which hides a share of its height from below.</summary>
internal sealed class ClipRotationShading(string path) : KitShading(path)
{
    public const string ClipY = "_ClipY";
    public const string Rotation = "_Rotation";

    protected override void Draw(Material material, Painter painter)
    {
        var area = painter.Area;
        var shown = SKRect.Inflate(area, area.Width, area.Height);
        shown.Bottom = area.Bottom - area.Height * material.GetFloat(ClipY);
        painter.Canvas.ClipRect(shown);
        painter.Canvas.RotateRadians(-material.GetFloat(Rotation), area.MidX, area.MidY);
        painter.DrawVisual();
    }
}
