/*
 * Fills the picture's rectangle with its sprite as a repeating shader instead of drawing the
 * visual, so offset and scale move the pattern while the rectangle stays put.
 */
namespace Parlour.UI.Materials.Shadings;

/// <summary>Repeats a picture's sprite at the material's texture offset and scale, optionally through a resting mask.</summary>
internal sealed class ScrollingShading(string path) : KitShading(path)
{
    public const string AlphaMask = "ALPHA_MASK";

    protected override void Draw(Material material, Painter painter)
    {
        if (painter.Visual is not Picture { Sprite: { } sprite } || painter.Area.IsEmpty)
            return;
        var mask = material.HasKeyword(AlphaMask) ? material.GetTexture(KitShaders.SecondTexture) : null;
        // Without a layer of its own, the cut at the end would also erase what already lies on the
        // canvas.
        if (mask is not null)
            OpenLayer(material, painter);

        var brightness = material.GetFloat(DynamicShaderCore._Brightness, 1);
        using var shader = Tiled(sprite, painter, material.TextureOffset, material.TextureScale);
        // This filter replaces the paint's own, so it must carry the tint too; at brightness 1 the
        // paint keeps its filter.
        using var filter = brightness == 1 ? null : ColorMatrix.Identity.Multiply(painter.Tint).Multiply(brightness).ToFilter();
        var paint = painter.ImagePaint();
        paint.Shader = shader;
        if (filter is not null)
            paint.ColorFilter = filter;
        painter.Canvas.DrawRect(painter.Area, paint);

        if (mask is not null)
            CutWith(mask, painter, Vector2.Zero);
    }
}
