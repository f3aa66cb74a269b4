namespace Parlour.UI.Effects;

/// <summary>Gives the emitter on its object a shared material, and can destroy the object when its particles have died out.</summary>
public sealed class ParticleSystemAdvanced : Component
{
    private static readonly Dictionary<Sprite, MaterialStorage> DICTONARY = [];

    public bool _AutoDestroy { get; set; } = true;

    public bool _BlendModeAdd { get; set; }

    public bool _Colorize { get; set; } = true;

    public Sprite? _Texture { get; set; }

    private Emitter m_ParticleSystem => field ??= Owner.Get<Emitter>();

    public void Refresh()
    {
        if (_Texture is not null)
            m_ParticleSystem.Material = KitShaders.Shared(DICTONARY, _Texture, _Colorize, _BlendModeAdd);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (_AutoDestroy && !m_ParticleSystem.IsAlive)
            Owner.Destroy();
    }

    protected override void OnDisable() => m_ParticleSystem.Material = null;
}
