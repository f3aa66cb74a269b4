namespace Parlour.UI.Materials;

/// <summary>Steers the band of light on one material.</summary>
public sealed class ShinyWrapper
{
    public const string _LightSize = "_LightSize", _Intensity = "_Intensity", _OnlyLight = "_OnlyLight";
    public const string _LightBump = "_LightBump", _Distortion = "_Distortion", _ColorShiny = "_ColorShiny";

    private Material? m_Material;

    /// <param name="lightSize">Half the band's width, as a share of the graphic's.</param>
    /// <param name="onlyLight">Above 0, the graphic shows only as the shape of the light.</param>
    /// <param name="lightBump">The band's slant.</param>
    /// <param name="shinyType">0 soft, 1 twin streaks, 2 hard, 3 rainbow.</param>
    public void SetSettings(
        Material material, float lightSize, float intensity, float onlyLight, float lightBump, int shinyType, Color colorShiny,
        Sprite? overrideTexture)
    {
        m_Material = material;
        material.SetFloat(_LightSize, lightSize);
        material.SetFloat(_Intensity, intensity);
        material.SetFloat(_OnlyLight, onlyLight);
        material.SetFloat(_LightBump, lightBump);
        SetColorShiny(colorShiny);
        material.SetTexture(KitShaders.SecondTexture, overrideTexture ?? shinyType switch
        {
            1 => SharedMST.Instance.SHINY_GRADIENT_1,
            2 => SharedMST.Instance.SHINY_GRADIENT_2,
            3 => SharedMST.Instance.SHINY_GRADIENT_3,
            _ => SharedMST.Instance.SHINY_GRADIENT,
        });
    }

    /// <summary>The band's place: 1 at the left edge, -1 at the right.</summary>
    public void Distortion(float place) => m_Material?.SetFloat(_Distortion, place);

    public void SetColorShiny(Color color) => m_Material?.SetColor(_ColorShiny, color);
}
