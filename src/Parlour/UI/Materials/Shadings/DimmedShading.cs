using SkiaSharp;

namespace Parlour.UI.Materials.Shadings;

/// <summary>Draws a graphic darker, so that what stands on it is seen first.</summary>
/// <param name="brightness">What is left of each colour channel, from 0 to 1.</param>
internal sealed class DimmedShading(string path, float brightness) : KitShading(path)
{
    private readonly SKColorFilter _dim = SKColorFilter.CreateLighting(Grey(brightness), SKColors.Black);

    protected override bool Prepare(Material material, SKPaint paint, Painter painter)
    {
        using var both = paint.ColorFilter is { } earlier ? SKColorFilter.CreateCompose(_dim, earlier) : null;
        paint.ColorFilter = both ?? _dim;
        return base.Prepare(material, paint, painter);
    }

    private static SKColor Grey(float level)
    {
        var channel = (byte)Math.Round(Math.Clamp(level, 0, 1) * 255);
        return new SKColor(channel, channel, channel);
    }
}
