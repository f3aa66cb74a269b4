namespace Parlour.UI.Materials.Shadings;

/// <summary>For texts that share one material: its colour multiplies each text's own.</summary>
internal sealed class TextShading(string path) : DynamicShading(path)
{
    protected override Color ExtraTint(Material material, Color own) => material.GetColor(DynamicShaderCore._Color);
}
