/*
 * Builds one set of sprites, shadings and materials when Instance is first read, and hands out the
 * same objects from then on. A value set on one of these materials therefore shows on every
 * graphic that uses it. Code that needs settings of its own, such as a band of light, should bring
 * its own material.
 */
using static Parlour.UI.Materials.DynamicShaderCore;

namespace Parlour.UI.Materials;

/// <summary>The materials, shadings and light textures that all graphics share.</summary>
public sealed class SharedMST
{
    /// <summary>
    /// Property initialisers run before this body, so the material already exists here. With the
    /// keyword, KitShading keeps the graphic's alpha in mode NONE instead of making it opaque.
    /// </summary>
    private SharedMST() => MATERIAL_BASIC_MASK_NONE.SetKeyword(K_MASK_ADV, true);

    public static SharedMST Instance => field ??= new();

    /// <summary>
    /// ShinyWrapper falls back to this one for any type other than 1, 2 or 3.
    /// </summary>
    public Sprite SHINY_GRADIENT { get; } = Sprite.Load("effects/QelvGradient");
    public Sprite SHINY_GRADIENT_1 { get; } = Sprite.Load("effects/QelvGradient1");
    public Sprite SHINY_GRADIENT_2 { get; } = Sprite.Load("effects/QelvGradient2");
    public Sprite SHINY_GRADIENT_3 { get; } = Sprite.Load("effects/QelvGradient3");

    public Shading SHADER_DYNAMIC { get; } = KitShaders.Find(KitShaders.Dynamic);
    public Shading SHADER_DYNAMIC_VERTEX { get; } = KitShaders.Find(KitShaders.DynamicVertex);

    public Material MATERIAL_DEFAULT_SPRITE { get; } = KitShaders.NewMaterial(KitShaders.DefaultSprite);
    public Material MATERIAL_DEFAULT_NONE { get; } = KitShaders.NewMaterial(KitShaders.SpriteNone);
    public Material MATERIAL_DEFAULT_NORMAL { get; } = KitShaders.NewMaterial(KitShaders.SpriteAlpha);
    public Material MATERIAL_DEFAULT_ADD { get; } = KitShaders.NewMaterial(KitShaders.SpriteAdd);
    /// <summary>
    /// These three share one shader name and differ by the blend mode set on the material, which
    /// KitShading asks for before its own default.
    /// </summary>
    public Material MATERIAL_DEFAULT_COLORIZE_NORMAL { get; } = KitShaders.NewMaterial(KitShaders.ColorizeAdd).WithBlendMode(NORMAL);
    public Material MATERIAL_DEFAULT_COLORIZE_NONE { get; } = KitShaders.NewMaterial(KitShaders.ColorizeAdd).WithBlendMode(NONE);
    public Material MATERIAL_DEFAULT_COLORIZE_ADD { get; } = KitShaders.NewMaterial(KitShaders.ColorizeAdd).WithBlendMode(ADD);
    public Material MATERIAL_BASIC_MASK_NORMAL { get; } = KitShaders.NewMaterial(KitShaders.BasicMask).WithBlendMode(NORMAL);
    public Material MATERIAL_BASIC_MASK_NONE { get; } = KitShaders.NewMaterial(KitShaders.BasicMask).WithBlendMode(NONE);
    public Material MATERIAL_BASIC_MASK_ADD { get; } = KitShaders.NewMaterial(KitShaders.BasicMask).WithBlendMode(ADD);
    public Material MATERIAL_NON_RENDER { get; } = KitShaders.NewMaterial(KitShaders.NonRender);
}
