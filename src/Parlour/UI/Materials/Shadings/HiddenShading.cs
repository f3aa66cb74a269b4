/*
 * Overrides Draw with an empty body, so the graphic leaves no pixels.
 */
namespace Parlour.UI.Materials.Shadings;

/// <summary>Draws nothing.</summary>
internal sealed class HiddenShading(string path) : KitShading(path)
{
    protected override void Draw(Material material, Painter painter) { }
}
