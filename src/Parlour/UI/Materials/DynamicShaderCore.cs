/*
 * Collects look settings and derives from them which material a graphic should use. Each setter
 * goes through Set, which marks the core dirty on a real change and calls Refresh; that picks the
 * kind of material with GetShaderType and writes the keywords and parameters. Fast materials are
 * shared and left untouched, Colorize ones are shared and get only switches, and Dynamic ones
 * belong to this core and also get the effect values. Since a setter can replace the material,
 * callers should fetch it with GetMaterial after their last change.
 */
namespace Parlour.UI.Materials;

/// <summary>
/// Turns a graphic's wanted look into a material: one of the shared ones while it is neutral or only tinted, and one of its
/// own while an effect needs parameters.
/// </summary>
public sealed class DynamicShaderCore
{
    /// <summary>The colour times itself, with nothing showing through.</summary>
    public const int NONE = 0;
    public const int NORMAL = 1;
    /// <summary>
    /// Modes other than NONE and NORMAL are treated like this one when a shared material is chosen.
    /// </summary>
    public const int ADD = 2;

    public const string K_GREY = "GREY", _Grey = "_Grey";
    public const string K_HUE = "HUE", _Hue = "_Hue";
    public const string K_BRIGHTNESS = "BRIGHTNESS", _Brightness = "_Brightness";
    public const string K_BRIGHTNESS_MULTUPLY = "BRIGHTNESS_MULTUPLY", _BrightnessM = "_BrightnessM";
    public const string K_CONTRAST = "CONTRAST", _Contrast = "_Contrast";
    public const string K_COLOR = "COLORE", _Color = "_Color";
    public const string K_CLIP = "CLIP", _Clip = "_Clip";
    public const string K_ATLAS = "ATLAS", _TexcoordAtlas = "_TexcoordAtlas";
    public const string K_SHINY = "SHINY", K_MASK = "MASK", K_MASK_ADV = "MASK_ADV";

    private Color m_color = Color.White;
    private int m_blendMode = NORMAL;
    private float m_grey, m_hue, m_brightness, m_brightnessM;
    private float m_clip = 1, m_contrast = 1;
    private bool m_forceColor, m_atlas, m_shiny, m_mask, m_dynamicShaderVertex;
    /// <summary>
    /// Set when a value really changes and cleared by Refresh, which does nothing without it.
    /// </summary>
    private bool m_dirty;
    /// <summary>
    /// Matches the neutral defaults of the other fields, so a new core has a valid material before
    /// any setter is called.
    /// </summary>
    private Material m_currentMaterial = SharedMST.Instance.MATERIAL_DEFAULT_NORMAL;
    /// <summary>
    /// Created when first needed and then kept, so going back to an effect reuses the same
    /// instance, along with whatever was last written into it.
    /// </summary>
    private Material? m_materialDynamic, m_materialAdvancedVertex;
    private Vector4 m_atlasCoords = new(0, 0, 1, 1);

    public enum ShaderType { Dynamic, Fast, Colorize }

    private static SharedMST Shared => SharedMST.Instance;

    /// <summary>
    /// Guards values that belong to one graphic, such as its atlas rectangle, from being written
    /// into a material that others share.
    /// </summary>
    private bool OwnsMaterial => m_currentMaterial == m_materialDynamic || m_currentMaterial == m_materialAdvancedVertex;

    public void SetBlendMode(int mode) => Set(ref m_blendMode, mode);

    public void SetGrey(float grey) => Set(ref m_grey, grey);

    /// <summary>1 is half a turn of the colour wheel.</summary>
    public void SetHue(float hue) => Set(ref m_hue, hue);

    public void SetBrightness(float brightness) => Set(ref m_brightness, brightness);

    /// <summary>-0.5 is black, 0 neutral, 0.5 twice as bright.</summary>
    public void SetBrightnessMultiply(float multiplier) => Set(ref m_brightnessM, multiplier);

    public void SetContrast(float contrast) => Set(ref m_contrast, contrast);

    /// <summary>The share of the graphic that shows, from the left.</summary>
    public void SetClip(float clip) => Set(ref m_clip, clip);

    public void SetShiny(bool shiny) => Set(ref m_shiny, shiny);

    public void SetMask(bool mask) => Set(ref m_mask, mask);

    public void SetAtlas(bool atlas) => Set(ref m_atlas, atlas);

    public void SetColor(Color color, bool forceColor)
    {
        // Compared separately, because Set looks only at the colour: forcing an unchanged white
        // still has to move the core from Fast to Colorize.
        m_dirty |= forceColor != m_forceColor;
        m_forceColor = forceColor;
        Set(ref m_color, color);
    }

    /// <summary>Also kept for a material of its own that a later change brings, which needs the same rectangle.</summary>
    public void SetAtlasCoords(Vector4 region)
    {
        m_atlasCoords = region;
        // Written directly, since a new rectangle never calls for a different material and so
        // needs no Refresh.
        if (m_atlas && OwnsMaterial)
            m_currentMaterial.SetVector(_TexcoordAtlas, region);
    }

    /// <summary>Takes effect with the next change of any value.</summary>
    public void SetOnlyDynamicShaderVertex(bool only)
    {
        m_dynamicShaderVertex = only;
        Refresh();
    }

    /// <summary>
    /// Makes the next Refresh, or the next setter call even with an unchanged value, choose and
    /// write the material again.
    /// </summary>
    public void SetDirty() => m_dirty = true;

    public Material GetMaterial() => m_currentMaterial;

    /// <summary>
    /// A single effect is enough for Dynamic. Without one, a red graphic is Colorize and a white
    /// one Fast, unless the colour is forced. Mask, atlas and blend mode don't count here, so a
    /// masked white graphic is still Fast.
    /// </summary>
    public ShaderType GetShaderType()
    {
        var hasEffect =
            m_grey != 0 || m_hue != 0 || m_brightness != 0 || m_brightnessM != 0 || m_contrast != 1 || m_clip != 1 || m_shiny;
        if (m_dynamicShaderVertex || hasEffect)
            return ShaderType.Dynamic;
        return m_color == Color.White && !m_forceColor ? ShaderType.Fast : ShaderType.Colorize;
    }

    /// <summary>
    /// The mask needs shared materials of its own here, because Refresh writes no keywords for the
    /// Fast kind.
    /// </summary>
    public Material GetFastMaterial() => m_mask
        ? ByBlendMode(Shared.MATERIAL_BASIC_MASK_NONE, Shared.MATERIAL_BASIC_MASK_NORMAL, Shared.MATERIAL_BASIC_MASK_ADD)
        : ByBlendMode(Shared.MATERIAL_DEFAULT_NONE, Shared.MATERIAL_DEFAULT_NORMAL, Shared.MATERIAL_DEFAULT_ADD);

    public void SetMaskAdv(ShaderType kind) => m_currentMaterial.SetKeyword(K_MASK_ADV, m_mask && kind != ShaderType.Fast);

    public void Refresh()
    {
        if (!m_dirty)
            return;
        m_dirty = false;

        var kind = GetShaderType();
        // Light, clip and mask need the vertex variant, as does a core restricted to it; the
        // remaining effects make do with the plain one.
        m_currentMaterial = kind switch
        {
            ShaderType.Fast => GetFastMaterial(),
            ShaderType.Colorize => ByBlendMode(
                Shared.MATERIAL_DEFAULT_COLORIZE_NONE, Shared.MATERIAL_DEFAULT_COLORIZE_NORMAL, Shared.MATERIAL_DEFAULT_COLORIZE_ADD),
            _ when m_shiny || m_clip != 1 || m_mask || m_dynamicShaderVertex =>
                m_materialAdvancedVertex ??= new(Shared.SHADER_DYNAMIC_VERTEX),
            _ => m_materialDynamic ??= new(Shared.SHADER_DYNAMIC),
        };
        if (kind == ShaderType.Fast)
            return;

        WriteSwitches(kind);
        if (kind == ShaderType.Dynamic)
            WriteEffects();
    }

    private void Set<T>(ref T slot, T value) where T : IEquatable<T>
    {
        // Combined with the old flag rather than assigned, so a pending SetDirty or forced colour
        // is not lost when this value is unchanged.
        m_dirty |= !slot.Equals(value);
        slot = value;
        Refresh();
    }

    private Material ByBlendMode(Material none, Material normal, Material add) =>
        m_blendMode switch { NONE => none, NORMAL => normal, _ => add };

    // A material ignores a write that changes nothing, so everything can be written each time.
    private void WriteSwitches(ShaderType kind)
    {
        m_currentMaterial.SetKeyword(K_SHINY, m_shiny);
        m_currentMaterial.SetKeyword(K_ATLAS, m_atlas);
        if (m_atlas && OwnsMaterial)
            m_currentMaterial.SetVector(_TexcoordAtlas, m_atlasCoords);
        m_currentMaterial.SetKeyword(K_MASK, m_mask);
        m_currentMaterial.WithBlendMode(m_blendMode);
        if (m_blendMode == NONE)
            SetMaskAdv(kind);
    }

    private void WriteEffects()
    {
        WriteEffect(K_GREY, m_grey != 0, _Grey, m_grey);
        // Turns the hue into radians: 1 becomes about pi, which is half a turn, and -0.2 becomes
        // about -0.63.
        WriteEffect(K_HUE, m_hue != 0, _Hue, m_hue * 3.1415f);
        WriteEffect(K_BRIGHTNESS, m_brightness != 0, _Brightness, m_brightness);
        // Turns the setting into a factor: -0.5 gives 0, 0 gives 1 and 0.5 gives 2.
        WriteEffect(K_BRIGHTNESS_MULTUPLY, m_brightnessM != 0, _BrightnessM, 2 * m_brightnessM + 1);
        WriteEffect(K_CONTRAST, m_contrast != 1, _Contrast, m_contrast);
        WriteEffect(K_CLIP, m_clip != 1, _Clip, m_clip);
        m_currentMaterial.SetKeyword(K_COLOR, m_color != Color.White);
        m_currentMaterial.SetColor(_Color, m_color);
    }

    private void WriteEffect(string keyword, bool on, string property, float value)
    {
        // Written when off as well, because the material is reused and would otherwise keep an
        // effect from earlier. The old number may stay, as it is written again before the effect
        // next counts.
        m_currentMaterial.SetKeyword(keyword, on);
        if (on)
            m_currentMaterial.SetFloat(property, value);
    }
}
