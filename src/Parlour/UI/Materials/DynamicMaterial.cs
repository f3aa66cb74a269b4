/*
 * Keeps each setting twice: in a property here, as the base value, and in the shader core, which
 * supplies the material. A setter changes both and puts the core's material on the graphic again,
 * while assigning a property alone waits for Refresh. Access to the graphic goes through _Image,
 * which binds the wrapper first, so setters work before OnEnable. Disabling or destroying the
 * component gives the graphic its default material back.
 */
namespace Parlour.UI.Materials;

/// <summary>
/// Tints, fades, greys, recolours, brightens, clips and blends the graphic on its object. It owns the graphic's colour. The
/// settings are applied when it is enabled and by <see cref="Refresh"/>; the setters apply at once, even before that.
/// </summary>
public sealed class DynamicMaterial : Component
{
    private readonly DynamicShaderCore m_dynamicShader = new();
    private readonly RendererWrapper m_RendererWrapper = new();
    /// <summary>
    /// Null until a colour is set or Init reads one from the graphic; this tells "not chosen yet"
    /// from a deliberate white.
    /// </summary>
    private Color? m_color;

    public int _BlendMode { get; set; } = DynamicShaderCore.NORMAL;

    public float _Grey { get; set; }

    /// <summary>Unless it is set, the colour that the graphic had when the controller first met it.</summary>
    public Color _Color { get => m_color ?? Color.White; set => m_color = value; }

    public float _Hue { get; set; }

    public float _Brightness { get; set; }

    public float _BrightnessM { get; set; }

    public float _Contrast { get; set; } = 1;

    public float _Clip { get; set; } = 1;

    public bool _Shiny { get; set; }

    public bool _MaskGuiMode { get; set; }

    public bool _RefreshPropertyInUpdate { get; set; }

    /// <summary>Uses the tinting material even for a white tint.</summary>
    public bool _ForceColor { get; set; }

    public Color Color { get => _Color; set => SetColor(value); }

    public RendererWrapper _Image
    {
        get
        {
            Init();
            return m_RendererWrapper;
        }
    }

    public void Init()
    {
        m_RendererWrapper.Bind(Owner);
        // Only the first colour found is kept. Later calls must not read it again, as the graphic
        // by then carries the colour that SetColor gave it.
        if (!m_RendererWrapper.IsEmpty())
            m_color ??= m_RendererWrapper.GetColor();
    }

    public Material GetMaterial() => m_dynamicShader.GetMaterial();

    /// <summary>
    /// The assignment stores the setting and also yields the value passed on, so property and core
    /// cannot differ after the call.
    /// </summary>
    public void SetBlendMode(int type) => Apply(_BlendMode = type, static (core, value) => core.SetBlendMode(value));

    public void SetHue(float hue) => Apply(_Hue = hue, static (core, value) => core.SetHue(value));

    public void SetGrey(float grey) => Apply(_Grey = grey, static (core, value) => core.SetGrey(value));

    public void SetContrast(float contrast) => Apply(_Contrast = contrast, static (core, value) => core.SetContrast(value));

    public void SetClip(float clip) => Apply(_Clip = clip, static (core, value) => core.SetClip(value));

    public void SetMaskGui(bool mask) => Apply(_MaskGuiMode = mask, static (core, value) => core.SetMask(value));

    public void SetShiny(bool shiny) => Apply(_Shiny = shiny, static (core, value) => core.SetShiny(value));

    /// <param name="setVariable">False for an animation, which leaves the setting as its base value.</param>
    public void SetBrightness(float value, bool setVariable = true)
    {
        if (setVariable)
            _Brightness = value;
        Apply(value, static (core, brightness) => core.SetBrightness(brightness));
    }

    /// <inheritdoc cref="SetBrightness"/>
    public void SetBrightnessMultiply(float value, bool setVariable = true)
    {
        if (setVariable)
            _BrightnessM = value;
        Apply(value, static (core, multiplier) => core.SetBrightnessMultiply(multiplier));
    }

    public void SetColor(Color color)
    {
        // The colour is stored before _Image is touched, so the Init behind _Image finds it set
        // and does not take the graphic's old one.
        m_dynamicShader.SetColor(_Color = color, _ForceColor);
        _Image.SetMaterial(GetMaterial());
        _Image.SetColor(color);
    }

    public void SetAlpha(float alpha)
    {
        // Binds first so that the alpha joins the graphic's own colour: a red graphic faded to 0.5
        // stays red, where an unread colour would count as white.
        Init();
        SetColor(_Color.WithAlpha(alpha));
    }

    public Tween DOColor(Color target, float time) => Tween.Value(this, () => _Color, SetColor, target, time);

    public Tween DOFade(float alpha, float time) => Tween.Value(this, () => _Color.A, SetAlpha, alpha, time);

    /// <summary>Applies every setting.</summary>
    public void Refresh()
    {
        var core = m_dynamicShader;
        // Reading _Image here also captures the graphic's colour, on which the SetColor(_Color)
        // below relies; otherwise an unset colour would turn the graphic white.
        core.SetAtlas(_Image.IsSubtexture());
        core.SetBlendMode(_BlendMode);
        core.SetGrey(_Grey);
        core.SetHue(_Hue);
        core.SetBrightness(_Brightness);
        core.SetBrightnessMultiply(_BrightnessM);
        core.SetContrast(_Contrast);
        core.SetShiny(_Shiny);
        core.SetClip(_Clip);
        core.SetMask(_MaskGuiMode);
        SetColor(_Color);
        core.SetAtlasCoords(_Image.GetTextureCoords());
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        // Sends the stored settings each frame, so properties assigned directly take effect, but a
        // brightness given with setVariable false is replaced by its base value.
        if (_RefreshPropertyInUpdate)
            Refresh();
    }

    /// <summary>
    /// Uses the wrapper directly, because _Image would bind to the owner again.
    /// </summary>
    protected override void OnDisable() => m_RendererWrapper.SetMaterialDefault();

    protected override void OnDestroy() => m_RendererWrapper.SetMaterialDefault();

    private void Apply<T>(T value, Action<DynamicShaderCore, T> set)
    {
        set(m_dynamicShader, value);
        // The material is fetched and assigned after the change, so the graphic gets whichever one
        // the core returns for its new state.
        _Image.SetMaterial(GetMaterial());
    }
}
