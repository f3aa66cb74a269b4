/*
 * Draws the graphic into its own layer, then keeps only what the second texture's alpha lets
 * through. Without that texture the layer stays uncut.
 */
namespace Parlour.UI.Materials.Shadings;

/// <summary>Shows the graphic through a repeating mask that can be shifted.</summary>
internal sealed class AlphaMaskShading(string path) : KitShading(path)
{
    public const string OffsetX = "_OffestX";
    public const string OffsetY = "_OffestY";

    protected override void Draw(Material material, Painter painter)
    {
        OpenLayer(material, painter);
        DrawGraphic(painter);
        if (material.GetTexture(KitShaders.SecondTexture) is { } mask)
            CutWith(mask, painter, new(material.GetFloat(OffsetX), material.GetFloat(OffsetY)));
    }
}
