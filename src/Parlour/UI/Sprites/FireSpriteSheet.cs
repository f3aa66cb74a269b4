/*
 * Binds the object's picture to a flame material on enable and then feeds that material in every
 * step, so the sprite itself is not swapped here. ForceMaterial wins over a material that is made
 * on first use and then kept. OnDisable puts the default sprite material back on the picture.
 */
namespace Parlour.UI.Sprites;

/// <summary>Lets a flame burn on its object's picture.</summary>
public sealed class FireSpriteSheet : Component
{
    private readonly RendererWrapper m_graphic = new();
    private Material? tempMaterial;

    /// <summary>Used instead of the component's own material.</summary>
    public Material? ForceMaterial { get; set; }

    /// <summary>Writes the settings into the material in every step.</summary>
    public bool ActiveChange { get; set; } = true;

    public string shader { get; set; } = KitShaders.FireSheet;

    public float _Alpha { get; set; } = 1;

    /// <summary>The number of frames in the sheet.</summary>
    public float _Value1 { get; set; } = FrameSheets.FireFrames;

    /// <summary>The speed.</summary>
    public float _Value2 { get; set; } = 1;

    /// <summary>The flame's size.</summary>
    public float _Value3 { get; set; } = 1;

    /// <summary>The first frame.</summary>
    public float _Value4 { get; set; }

    private Material Current => ForceMaterial ?? (tempMaterial ??= KitShaders.NewMaterial(shader));

    protected override void OnEnable()
    {
        // Without a forced material the settings have to flow, so ActiveChange returns to true
        // here even if a caller has cleared it.
        if (ForceMaterial is null)
            ActiveChange = true;
        else
            ForceMaterial.Shading = KitShaders.Find(shader);
        m_graphic.Bind(Owner).SetMaterial(Current);
    }

    protected override void OnUpdate()
    {
        var material = Current;
        m_graphic.SetMaterial(material);
        material.SetTexture(KitShaders.SecondTexture, FrameSheets.FireSheet);
        material.SetFloat("_Time", Clock.Time);
        // With ActiveChange off, the texture and the time above are still written; only the
        // settings stay as the material holds them.
        if (!ActiveChange)
            return;

        // Written inverted: an _Alpha of 1 arrives as 0, and 0.25 arrives as 0.75.
        material.SetFloat("_Alpha", 1 - _Alpha);
        material.SetFloat("_Value1", _Value1);
        material.SetFloat("_Value2", _Value2);
        material.SetFloat("_Value3", _Value3);
        material.SetFloat("_Value4", _Value4);
        material.SetFloat("_TimeS", Clock.TimeScale > 1 ? 1.25f : 1);
        if (m_graphic.IsSubtexture())
            material.SetVector(DynamicShaderCore._TexcoordAtlas, m_graphic.GetTextureCoords());
    }

    protected override void OnDisable() => m_graphic.SetMaterial(SharedMST.Instance.MATERIAL_DEFAULT_SPRITE);
}
