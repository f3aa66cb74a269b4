namespace Parlour.UI.Effects;

/// <summary>Spawns the shared effects on the scene's main canvas. The caller owns a trail; bursts remove themselves.</summary>
public sealed class EffectLayer : Component
{
    /// <summary>The layer that woke last, made on first use if no scene has brought one.</summary>
    public static EffectLayer Instance
    {
        get => field ??= World.Kept.Add(new SceneObject("Effects")).Add(new EffectLayer());
        private set;
    }

    /// <summary>Blows starlight in from both sides as the screen changes; nothing while the layer is disabled.</summary>
    public void ParticleChanceScreen()
    {
        if (!Enabled)
            return;
        Spawn(PrefabPaths.ParticlesLeft)?.X = -ScreenSizeHelper._ScreenWidth / 2f;
        Spawn(PrefabPaths.ParticlesRight)?.X = ScreenSizeHelper._ScreenWidth / 2f;
    }

    /// <summary>A trail whose object has a <see cref="CirclingComponent"/>.</summary>
    public ParticlesTrailEffectScript CirclingPathParticles() => Spawn<ParticlesTrailEffectScript>(PrefabPaths.CirclingPathParticles);

    /// <summary>A trail whose object has a looping <see cref="PointsMove"/>.</summary>
    public ParticlesTrailEffectScript PointsMovePathParticles() => Spawn<ParticlesTrailEffectScript>(PrefabPaths.PointsPathParticles);

    /// <summary>The stars burst at the end of the step, wherever their object has been put by then.</summary>
    public Emitter StarsParticleEffect() => Spawn<Emitter>(PrefabPaths.StarsParticles);

    protected override void OnWake()
    {
        Instance = this;
        Owner.KeepAcrossScenes();
    }

    /// <summary>An instance on the main canvas; a missing template is logged, and the screen changes without its starlight.</summary>
    private static SceneObject? Spawn(string path)
    {
        if (Template.Find(path) is { } template)
            return template.Spawn(World.FindTagged(Stage.MainCanvasTag));
        Log.Error($"There is no template \"{path}\".");
        return null;
    }

    private static T Spawn<T>(string path) where T : Component =>
        Template.Get(path).Spawn(World.FindTagged(Stage.MainCanvasTag)).Get<T>();
}
