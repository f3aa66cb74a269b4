using SkiaSharp;

namespace Parlour.UI.Materials.Shadings;

/// <summary>
/// Lets a flame from a square sheet of frames burn on the graphic. The four values are the number of frames, the speed, the
/// flame's size and the first frame; "_Alpha" is its transparency.
/// </summary>
internal sealed class FireShading(string path) : KitShading(path)
{
    private const float FramesPerSecond = 30;

    protected override float Reach(Material material) => MathF.Max(0, material.GetFloat("_Value3", 1) - 1);

    protected override void Draw(Material material, Painter painter)
    {
        DrawGraphic(painter);
        if (material.GetTexture(KitShaders.SecondTexture) is not { } sheet)
            return;

        var frames = Math.Max(1, material.GetFloat("_Value1", 1));
        var time = material.GetFloat("_Time") * material.GetFloat("_TimeS", 1) * material.GetFloat("_Value2", 1);
        var frame = (int)Maths.Wrap(material.GetFloat("_Value4") + time * FramesPerSecond, frames);
        var columns = (int)MathF.Ceiling(MathF.Sqrt(frames));
        var image = sheet.Rasterise(new Vector2(Viewport.PixelScale));
        var (width, height) = ((float)image.Width / columns, (float)image.Height / columns);

        var size = material.GetFloat("_Value3", 1);
        painter.Canvas.Scale(size, size, painter.Area.MidX, painter.Area.Bottom);
        var paint = painter.UntintedPaint(Color.White.WithAlpha(1 - material.GetFloat("_Alpha")));
        var source = SKRect.Create(frame % columns * width, frame / columns * height, width, height);
        painter.Canvas.DrawImage(image, source, painter.Area, Painter.Smooth, paint);
    }
}
