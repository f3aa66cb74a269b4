/*
 * Builds the particle effects and flying points in code, as trees of emitters and scripts.
 * Register files the builders as factories under PrefabPaths, where EffectLayer looks most of them
 * up, so it has to run before the first effect is spawned. LineHead is not registered; a caller
 * builds it directly. Inside a tree, As(out ...) catches an emitter so that a script added after
 * it can hold it.
 */
namespace Parlour.UI.Effects;

/// <summary>The look of the shared particle effects and flying points.</summary>
public static class EffectTemplates
{
    // Effects live on the scene's main canvas, and must show over the screens and the top bar, which are kept elsewhere.
    private const int TrailOrder = 20;
    /// <summary>
    /// Both orders are derived from the layer constants, so a burst stays one step over the popups,
    /// and a flight one over the notifications, if those move.
    /// </summary>
    private const int BurstOrder = Layers.Popup + 1;
    private const int FlightOrder = Layers.Notification + 1;

    /// <summary>
    /// A strip 20 wide and as high as the screen, which EffectLayer moves to the left or right
    /// edge. The height is read once, when the class is initialised.
    /// </summary>
    private static readonly Place ScreenEdge = Place.Sized(20, ScreenSizeHelper._ScreenHeight);
    private static readonly Color Gold = Color.Hex("#FFC93C");
    private static readonly Color PaleGold = Color.Hex("#FFF0B8");
    /// <summary>
    /// One array serves the sweeps and the line's finish, so a change to its elements would reach
    /// both.
    /// </summary>
    private static readonly Color[] Starlight = [Color.White, Color.Hex("#3CC4FF"), Color.Hex("#B58CFF"), Gold];

    public static void Register()
    {
        Template.Register(PrefabPaths.ParticlesLeft, () => Sweep("ParticlesLeft", direction: 0));
        Template.Register(PrefabPaths.ParticlesRight, () => Sweep("ParticlesRight", direction: 180));
        Template.Register(PrefabPaths.CirclingPathParticles, () =>
            Trail("CirclingPathParticles").With(new CirclingComponent { _Radius = 48, _rotationSpeed = 4, _ScaleRadius = true }));
        Template.Register(PrefabPaths.PointsPathParticles, () =>
            Trail("PointsPathParticles").With(new PointsMove { _Loop = true, _FistPositionSet = true, _Speed = 200 }));
        Template.Register(PrefabPaths.StarsParticles, Stars);
        Template.Register(PrefabPaths.PoolablePointGraphic, () => FlyingPoint("Point", 32));
        Template.Register(PrefabPaths.PoolableStageGraphic, () => FlyingPoint("Stage", 72));
    }

    /// <summary>A bright head that sheds sparks as it draws a line, and bursts at the line's end.</summary>
    public static SceneObject LineHead() => new("LineParticles")
    {
        new SceneObject("Wake") { Shards().As(out var wake) }.Set(_ => (wake.Direction, wake.RateOverDistance) = ((-35, 35), 0.25f)),
        new SceneObject("Halo") { Halo() },
        new SceneObject("Finish")
        {
            new Emitter("kit/sparkle")
            {
                // PlaysOnEnable is off because this burst belongs to the line's end, not to the
                // moment its object appears.
                PlaysOnEnable = false, IsAdditive = true, Speed = (60, 300), Drag = 3.5f, Lifetime = (0.5f, 1), Size = (10, 24),
                SizeOverLife = Emitter.Twinkling, Colors = Starlight,
            }.As(out var finish),
        },
        new ParticlesLinesEffectScript { _MoveStarEminsionParticles = wake, _FinisihnParticles = finish },
    };

    /// <summary>Starlight that blows in from one side of the screen.</summary>
    private static SceneObject Sweep(string name, float direction) => new SceneObject(name, ScreenEdge)
    {
        new Emitter
        {
            // The fan is 28 degrees wide and points inwards: -14 to 14 from the left edge, 166 to
            // 194 from the right.
            Burst = 26, Direction = (direction - 14, direction + 14), Speed = (200, 1100), Drag = 4, Lifetime = (0.45f, 0.85f),
            Size = (10, 30), Spin = (-180, 180), SizeOverLife = Emitter.Twinkling, Colors = Starlight,
        },
        new ParticleSystemAdvanced { _Texture = Sprite.Load("kit/sparkle"), _BlendModeAdd = true },
    }.Set(sweep => sweep.SortOrder = BurstOrder);

    private static SceneObject Stars() => new SceneObject("StarsEfect")
    {
        new Emitter
        {
            // Gravity is set for these 16 stars but not for the 14 glints below, which also end
            // sooner: after 0.7 seconds at most, against 1.2.
            Burst = 16, Speed = (140, 380), Drag = 2, Gravity = new(0, -420), Lifetime = (0.7f, 1.2f), Size = (14, 30),
            Rotation = (0, 72), Spin = (-300, 300), SizeOverLife = Emitter.Twinkling,
        },
        new ParticleSystemAdvanced { _Texture = Sprite.Load("kit/star") },
        new SceneObject("Glints")
        {
            new Emitter("kit/sparkle")
            {
                Burst = 14, IsAdditive = true, Speed = (80, 420), Drag = 4, Lifetime = (0.4f, 0.7f), Size = (12, 26),
                SizeOverLife = Emitter.Twinkling, StartColor = PaleGold,
            },
        },
    }.Set(stars => stars.SortOrder = BurstOrder);

    /// <summary>
    /// Base, noise and shards make up the trail, and the halo marks its head. The halo's
    /// _AutoDestroy is off because the caller owns the trail and decides when it ends.
    /// </summary>
    private static SceneObject Trail(string name) => new SceneObject(name)
    {
        new SceneObject("Base")
        {
            new Emitter("effects/spark")
            {
                // The rate counts distance, not time: 100 units shed 40 sparks, and the cap of 400
                // is reached when 1000 units pass within one lifetime. A spark stays opaque for
                // 0.4 x 1.2 = 0.48 seconds and then fades out, while its size falls from 12 to 6.
                RateOverDistance = 0.4f, Lifetime = 1.2f, Size = 12, StartColor = Gold, SizeOverLife = Curve.Linear((0, 1), (1, 0.5f)),
                AlphaOverLife = Curve.Linear((0.4f, 1), (1, 0)), MaxCount = 400,
            }.As(out var trail),
        },
        new SceneObject("Noise")
        {
            new Emitter("effects/spark")
            {
                RateOverDistance = 0.15f, IsAdditive = true, Lifetime = (0.5f, 1.1f), Size = (4, 9), Radius = 4, Turbulence = 60,
                Colors = [Gold, PaleGold], MaxCount = 250,
            }.As(out var noise),
        },
        new SceneObject("Shards") { Shards().As(out var shards) },
        new SceneObject("Halo")
        {
            Halo().As(out var halo),
            new ParticleSystemAdvanced { _Texture = halo.Sprite, _BlendModeAdd = true, _AutoDestroy = false },
        },
        new ParticlesTrailEffectScript
        {
            _BaseTrailParticles = trail, _NoiseTrailParticles = noise, _ShardsParticles = shards, _VexelParticles = halo,
        },
    }.Set(effect => effect.SortOrder = TrailOrder);

    /// <summary>
    /// InWorld is off so that the glow travels with the head instead of staying behind. At 12 a
    /// second for 0.4 seconds, about 5 particles are alive at once.
    /// </summary>
    private static Emitter Halo() => new("kit/sparkle")
    {
        InWorld = false,
        IsAdditive = true,
        Rate = 12,
        Lifetime = 0.4f,
        Size = (24, 36),
        StartColor = PaleGold,
    };

    /// <summary>
    /// Returns a new emitter per call, so the direction and the rate over distance that LineHead
    /// sets on its own leave the trail's shards as they are here.
    /// </summary>
    private static Emitter Shards() => new("kit/sparkle")
    {
        IsAdditive = true,
        Rate = 8,
        Speed = (20, 70),
        Lifetime = (0.4f, 0.8f),
        Size = (8, 16),
        Spin = (-200, 200),
        SizeOverLife = Emitter.Twinkling,
        StartColor = PaleGold,
    };

    /// <summary>
    /// The two templates made here differ in name and side alone: 32 for a point, 72 for a stage.
    /// </summary>
    private static SceneObject FlyingPoint(string name, float side) => new SceneObject(name)
    {
        new SceneObject("Graphic", Place.Sized(side, side)) { new Picture("kit/star") { KeepAspect = true }.As(out var graphic) },
        new MoveFromCircle().As(out var flight),
        new PoolablePointGraphic { _Graphic = graphic, _MoveFromCircleScript = flight },
    }.Set(point => point.SortOrder = FlightOrder);
}
