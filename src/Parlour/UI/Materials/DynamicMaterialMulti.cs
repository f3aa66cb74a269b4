/*
 * Walks the graphics at and below its object and picks a material for each: the main one, one for
 * texts, one of its own, or none if the graphic is ignored. Refresh does this work, and the
 * setters store a value and then call it. The main material comes from one DynamicShaderCore,
 * while m_pairs holds a further core for each graphic whose colour differs from the group's.
 * Disabling or destroying the component takes the materials off again.
 */
namespace Parlour.UI.Materials;

/// <summary>Gives one look to every graphic and text on and below its object.</summary>
public sealed class DynamicMaterialMulti : Component
{
    /// <summary>
    /// Kept between refreshes, so that a graphic reuses its core and material instead of getting
    /// new ones each time.
    /// </summary>
    private readonly Dictionary<Visual, ColorMaterialPair> m_pairs = [];
    /// <summary>
    /// Null until the first Refresh, which is how Set knows whether there is a look to update yet.
    /// </summary>
    private DynamicShaderCore? m_mainMaterial;
    private Material? m_TextMaterial;
    private bool m_ignoreIgnoreList;

    public int _BlendMode { get; set; } = DynamicShaderCore.NORMAL;

    public float _Grey { get; set; }

    public Color _Color { get; set; } = Color.White;

    public float _Brightness { get; set; }

    public float _Contrast { get; set; } = 1;

    public bool _MaskGuiMode { get; set; }

    /// <summary>
    /// Assigning the properties directly only stores them. This flag makes such changes show
    /// without a call to a setter or Refresh.
    /// </summary>
    public bool _RefreshPropertyInUpdate { get; set; }

    /// <summary>Objects whose graphics keep their default material.</summary>
    public List<SceneObject> _IngonreList { get; set; } = [];

    public Color Color { get => _Color; set => SetColor(value); }

    public void SetBlendMode(int type) => Set(() => _BlendMode = type);

    public void SetGrey(float grey) => Set(() => _Grey = grey);

    public void SetColor(Color color) => Set(() => _Color = color);

    public void SetAlpha(float alpha) => SetColor(_Color.WithAlpha(alpha));

    public void SetBrightness(float brightness) => Set(() => _Brightness = brightness);

    public void SetContrast(float contrast) => Set(() => _Contrast = contrast);

    public void SetMaskGui(bool mask) => Set(() => _MaskGuiMode = mask);

    /// <summary>When true, the listed objects take the look too.</summary>
    public void SetIgnoreIngnoreList(bool ignore)
    {
        if (ignore == m_ignoreIgnoreList)
            return;
        m_ignoreIgnoreList = ignore;
        Refresh();
    }

    public void Refresh()
    {
        var main = Configured(m_mainMaterial ??= new(), _Color);
        foreach (var visual in Owner.FindAllBelow<Visual>())
        {
            // The order of the cases matters: the object's own graphic comes first, so it takes
            // the look and the group's colour even if it is listed as ignored or is a text.
            if (visual.Owner == Owner)
                (visual.Material, visual.Color) = (main, _Color);
            else if (!m_ignoreIgnoreList && _IngonreList.Contains(visual.Owner))
                visual.Material = null;
            else if (visual is Label)
                visual.Material = TextMaterial();
            else
                visual.Material = visual.Color == _Color ? main : MaterialOfItsOwn(visual);
        }
    }

    public void SetDefault()
    {
        m_TextMaterial = null;
        Owner.FindAllBelow<Visual>().ForEach(visual => visual.Material = null);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (_RefreshPropertyInUpdate)
            Refresh();
    }

    protected override void OnDisable() => SetDefault();

    protected override void OnDestroy() => SetDefault();

    private void Set(Action store)
    {
        // Before the first Refresh the value is only stored, and OnEnable applies it later.
        store();
        if (m_mainMaterial is not null)
            Refresh();
    }

    private Material Configured(DynamicShaderCore core, Color color)
    {
        core.SetBlendMode(_BlendMode);
        core.SetGrey(_Grey);
        core.SetColor(color, false);
        core.SetBrightness(_Brightness);
        core.SetContrast(_Contrast);
        core.SetMask(_MaskGuiMode);
        // Asked for last, because each setter above can make the core switch to another material.
        return core.GetMaterial();
    }

    /// <summary>For a graphic with a colour of its own, which stays and is multiplied by the group's.</summary>
    private Material MaterialOfItsOwn(Visual visual)
    {
        if (!m_pairs.TryGetValue(visual, out var pair))
            m_pairs[visual] = pair = new ColorMaterialPair();
        // Read anew on each refresh, so a changed colour is followed. The product goes to the core
        // and not back into the graphic, so repeated refreshes don't multiply it again.
        pair._Color = visual.Color;
        return Configured(pair._DynamicShader, pair._Color * _Color);
    }

    private Material TextMaterial()
    {
        var material = m_TextMaterial ??= KitShaders.NewMaterial(KitShaders.TextColor);
        material.SetKeyword(DynamicShaderCore.K_MASK, _MaskGuiMode);
        material.SetKeyword(DynamicShaderCore.K_GREY, _Grey != 0);
        material.SetFloat(DynamicShaderCore._Grey, _Grey);
        // Texts get brightness as an addition to each colour channel, with alpha left alone: a red
        // of 0.5 with a brightness of 0.2 becomes 0.7. Contrast and blend mode are not passed on
        // to texts.
        material.SetColor(
            DynamicShaderCore._Color, new(_Color.R + _Brightness, _Color.G + _Brightness, _Color.B + _Brightness, _Color.A));
        return material;
    }

    private sealed class ColorMaterialPair
    {
        /// <summary>
        /// Forces a material of the core's own even without an effect. A merely tinted core would
        /// use a shared material, into which the multiplied colour is not written.
        /// </summary>
        public ColorMaterialPair() => _DynamicShader.SetOnlyDynamicShaderVertex(true);

        public Color _Color { get; set; }

        public DynamicShaderCore _DynamicShader { get; } = new();
    }
}
