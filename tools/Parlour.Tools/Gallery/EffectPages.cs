/*
 * Builds the pages that show the app's visual effects side by side. Materials, Frames and Lines
 * return sheets of captioned samples, made from small builders such as Art, Icon, Prize and
 * Zigzag. The particle and screen-change pages start from an empty sheet and let a script fill it,
 * because their effects come from EffectLayer while the game runs; both register the effect
 * templates before they ask for one. The waits in the scripts decide which moment of an effect the
 * picture catches.
 */
using Parlour.App;
using Parlour.Engine.Animation;
using Parlour.Engine.Particles;
using Parlour.Framework.Pools;
using Parlour.UI.Effects;
using Parlour.UI.Kit;
using Parlour.UI.Lines;
using Parlour.UI.Materials;
using Parlour.UI.Motion;
using Parlour.UI.Sprites;

namespace Parlour.Tools.Gallery;

/// <summary>Every material effect, frame sheet, line and particle effect.</summary>
internal sealed class EffectPages : IPages
{
    public IEnumerable<Page> Pages =>
    [
        Page.Bare("effects-materials", Materials, game => game.Wait(0.35f)),
        Page.Bare("effects-frames", Frames),
        Page.Bare("effects-lines", Lines, game =>
        {
            var head = World.Find<ParticlesLinesEffectScript>()!;
            // The start is read once, before the tween, because each step places the head relative
            // to it; reading the position inside the callback would add up the offsets.
            var start = head.Owner.WorldPosition;
            // The head moves 160 to the side and a third of that, about 53, in the other
            // direction. It takes 0.6 seconds, so the wait of 0.8 leaves time for FinishMove
            // before the picture.
            Tween.Between(head, 0, 160, 0.6f, way => head.Move(start + new Vector2(way, way / 3))).Then(head.FinishMove);
            game.Wait(0.8f);
        }),
        Page.Bare("effects-particles", () => WidgetPages.Sheet("Particles"), Particles),
        Page.Bare("effects-screen-change", () => WidgetPages.Sheet("Screen change"), game =>
        {
            // Registering comes before the first use of the layer, whose effects are made from
            // these templates.
            EffectTemplates.Register();
            EffectLayer.Instance.ParticleChanceScreen();
            game.Wait(0.22f);
        }),
    ];

    /// <summary>
    /// The trail is stopped while its path is built and played only after the mover has been reset,
    /// so it does not draw a line from wherever it was before. The caller gets the playing trail
    /// and can still adjust its colour, size and length.
    /// </summary>
    public static ParticlesTrailEffectScript TrailAround(Rect outline)
    {
        var trail = EffectLayer.Instance.PointsMovePathParticles().Stop();
        var mover = trail.Owner.Get<PointsMove>();
        // Neighbouring corners follow each other, so the mover runs along the sides of the
        // rectangle and not across it.
        foreach (var corner in new[] { outline.Min, new(outline.Left, outline.Top), outline.Max, new(outline.Right, outline.Bottom) })
            mover.AddPosition(corner);
        mover.Reset();
        return trail.Play();
    }

    /// <summary>
    /// Several samples are meant to be compared: "No blending" and "Corners", like "Hue, open" and
    /// "Hue, mask", differ only in _MaskGuiMode, and the "Group" samples show the same prize plain,
    /// grey and tinted. In "Theme", the out variable keeps hold of the very material put on the
    /// icon, so that the fader changes the one on show.
    /// </summary>
    private static SceneObject Materials() => WidgetPages.Samples("Materials", 5, 115,
        ("Plain", Icon()),
        ("Tint", Icon(new DynamicMaterial { _Color = Palette.Reward })),
        ("Grey", Icon(new DynamicMaterial { _Grey = 1 })),
        ("Hue", Icon(new DynamicMaterial { _Hue = 0.6f })),
        ("Brightness", Icon(new DynamicMaterial { _Brightness = 0.3f })),
        ("Multiplier", Icon(new DynamicMaterial { _BrightnessM = -0.25f })),
        ("Contrast", Icon(new DynamicMaterial { _Contrast = 2 })),
        ("Clip", Icon(new DynamicMaterial { _Clip = 0.6f })),
        ("Additive", Icon(new DynamicMaterial { _BlendMode = DynamicShaderCore.ADD })),
        ("No blending", Icon(new DynamicMaterial { _BlendMode = DynamicShaderCore.NONE })),
        ("Corners", Icon(new DynamicMaterial { _BlendMode = DynamicShaderCore.NONE, _MaskGuiMode = true })),
        ("Hue, open", Icon(new DynamicMaterial { _Hue = 0.6f, _BlendMode = DynamicShaderCore.NONE })),
        ("Hue, mask", Icon(new DynamicMaterial { _Hue = 0.6f, _BlendMode = DynamicShaderCore.NONE, _MaskGuiMode = true })),
        ("Colour²", Blended(3)), ("Source zero", Blended(0)),
        ("Sheet part", SheetPart(atlas: true)), ("Whole sheet", SheetPart(atlas: false)),
        ("Pulse", Icon(new DynamicMaterialAnimator { _AutoAnimationBrightness = true, _BrightnessOverride = new(0, 0.25f) })),
        ("Only light", Icon(new DynamicMaterialAnimator { _AutoAnimationShiny = true, _OnlyLight = 1 })),
        ("Soft shine", Shine(0)), ("Twin shine", Shine(1)), ("Hard shine", Shine(2)), ("Rainbow", Shine(3)),
        ("Alpha mask", Icon(new AlphaMaskBasic { _Mask = Sprite.Load("effects/stripes"), _OffsetYSpeed = 0.2f })),
        ("Horizon", Art("kit/star", new ClipRotation { _ClipY = 0.35f, _RotationSpeed = 1 })),
        ("Scrolling", Art("kit/star",
            new InfiniteMove { _OffsetXSpeed = 1, _ScaleX = 3, _ScaleY = 3, _Mask = Sprite.Load("kit/disc") })),
        ("Fire", Art("kit/disc", new DynamicMaterial { _Color = Color.Hex("#0E1745") }, new FireSpriteSheet())),
        ("Group", Prize()),
        ("Grey group", Prize().With(new DynamicMaterialMulti { _Grey = 1 })),
        ("Group tint", Prize().With(new DynamicMaterialMulti { _Color = Color.Hex("#90B0FF") })),
        ("Theme", Icon(new DynamicMaterial().As(out var themed))
            .Set(_ => new HueThemeFader { _BacgroundGraphics = [themed] }.FadeBasedOnGameId(1, 0))));

    /// <summary>
    /// The three sets are joined before they are numbered, so a caption is the frame's place in the
    /// whole list: the first of Circle follows on from the last of Cross and does not start at 0.
    /// </summary>
    private static SceneObject Frames() => WidgetPages.Samples("Frames", 5, 114,
        [.. FrameSheets.Cross.Concat(FrameSheets.Circle).Concat(FrameSheets.BlackOut).Select((frame, index) =>
            ($"{index}", new SceneObject("Frame", Place.Sized(88, 88)) { new Picture(), new SpriteSheet(frame) }))]);

    /// <summary>
    /// The two zigzags share their points, so they differ by renderer settings and width alone. The
    /// running energy gets its points once the object has been put together, as they are set
    /// through the Polyline found on it.
    /// </summary>
    private static SceneObject Lines() => WidgetPages.Samples("Lines", 2, 276,
        ("Coloured points", Zigzag(new Line2DRenderer { useStraightTangent = true }, 6)),
        ("Glowing and pulsing", Zigzag(new Line2DRenderer { _Texture = Sprite.Load("effects/line"), _BlendModeAdd = true }, 16)
            .With(new Line2DRendererAnimator { _AnimationWidtth = true })),
        ("Running energy", new SceneObject("Line") { new Polyline { Width = 22, Color = Palette.Bubbles }, new LightsaberEffect() }
            .Set(line => line.Get<Polyline>().SetPoints(new Vector2(-90, -60), new Vector2(90, 60)))),
        ("Line head", EffectTemplates.LineHead().Set(head => head.Position = new(-100, -30))),
        ("Sea", new SceneObject("Sea", Place.At(-104, -76))
        {
            new Emitter("effects/spark") { InWorld = false, Size = 7 },
            new ParticleSea { spacing = 7.2f, heightScale = 70, noiseScale = 0.12f },
        }),
        ("Wandering dust", new SceneObject("Dust", Place.Fill(40))
        {
            new Emitter("kit/sparkle") { Rate = 40, Lifetime = 2, Size = (8, 20), Colors = [Palette.Reward, Palette.Circle] },
            new ParticleMovementScript { _AnimationTime = 0.4f, _Range = new(10, 30) },
        }));

    private static void Particles(Driver game)
    {
        // The templates have to be registered before TrailAround and the other calls ask the layer
        // for effects.
        EffectTemplates.Register();
        // Both trails run round the same centre, one on a square of 150 and one of 64, so the
        // changed colour, size, length and noise can be compared with the plain trail outside.
        TrailAround(Rect.Around(new(-130, 270), new(150))).AdjustLenght(2.4f);
        TrailAround(Rect.Around(new(-130, 270), new(64))).SetColor(Palette.Go).AdjustSize(10).AdjustLenght(2).EnableNoiseTrail(false);
        // The circling effect needs something to circle, so an image is added to the canvas and
        // passed on as its target.
        EffectLayer.Instance.CirclingPathParticles().SetColor(Palette.Circle).Owner.Get<CirclingComponent>()
            .SetTargert(Stage.MainCanvas.Add(Ui.Image("Centre", Place.Center(130, 270, 48, 48), "kit/circle")));
        // The world position of the pill is taken, since the flying points below use it as their
        // goal.
        var goal = Stage.MainCanvas.Add(Ui.Pill("Score", Place.Center(160, -180, 140, 44), "kit/star", "1,240")).WorldPosition;
        game.Wait(1.6f);

        // Ten graphics leave from the same spot four steps apart, so the picture catches them
        // strung out along the way to the score.
        for (var i = 0; i < 10; i++)
        {
            // The first is made from the stage prefab and the other nine from the point prefab.
            // Both are asked for as PoolablePointGraphic, so each prefab must carry that
            // component.
            var path = i == 0 ? PrefabPaths.PoolableStageGraphic : PrefabPaths.PoolablePointGraphic;
            PoolableGameObjectFactory.GetInstance<PoolablePointGraphic>(path)!.Move(new(-150, -370), goal);
            game.Step(4);
            // The stars start after the sixth graphic, which leaves four rounds of four steps, 16
            // in all, for them to spread before the picture.
            if (i == 5)
                EffectLayer.Instance.StarsParticleEffect().Owner.Y = 10;
        }
    }

    /// <summary>
    /// The common base of the single-image samples: one picture of 78 by 78 with the given
    /// components added. With none it stays as it is, which is how the "Plain" sample is made.
    /// </summary>
    private static SceneObject Art(string sprite, params ReadOnlySpan<Component> effects) =>
        Ui.Image("Art", Place.Sized(78, 78), sprite).With(effects);

    private static SceneObject Icon(params ReadOnlySpan<Component> effects) => Art("kit/games/bubbles", effects);

    /// <summary>An ordinary blend whose factor for the graphic's colour is another: 3 the colour itself, 0 nothing.</summary>
    private static SceneObject Blended(float source) => Icon().Set(icon =>
    {
        // The factor is set on a material made for this sample and then given to the picture, so
        // the samples for 3 and 0 each have their own.
        var material = KitShaders.NewMaterial(KitShaders.SpriteAlpha);
        material.SetFloat(KitShaders.SourceFactor, source);
        icon.Get<Picture>().Material = material;
    });

    /// <summary>The upper right quarter of the icon, clipped at 0.75: of the quarter with the atlas rectangle, of the icon without.</summary>
    private static SceneObject SheetPart(bool atlas)
    {
        var sheet = Sprite.Load("kit/games/bubbles");
        var material = KitShaders.NewMaterial(KitShaders.DynamicVertex);
        // With the atlas rectangle, 0.75 of the quarter lies at 0.5 + 0.75 * 0.5 = 0.875 of the
        // icon. Without it, 0.75 is measured on the icon, which is the middle of the quarter, so
        // the two samples are cut at different places.
        material.SetFloat(DynamicShaderCore._Clip, 0.75f);
        // The values alone do not choose the shader's path: clipping is switched on by its own
        // keyword, and the atlas keyword decides whether the rectangle below counts.
        material.SetKeyword(DynamicShaderCore.K_CLIP, true);
        material.SetKeyword(DynamicShaderCore.K_ATLAS, atlas);
        // All four numbers are 0.5 because the quarter starts halfway along both axes and covers
        // half of each. They must match the cut made below.
        material.SetVector(DynamicShaderCore._TexcoordAtlas, new(0.5f, 0.5f, 0.5f, 0.5f));
        // The cut starts at half the size and is half the size: of a sheet of 100 by 100 it takes
        // the 50 by 50 that begin at 50, 50.
        return new SceneObject("Part", Place.Sized(78, 78)) { new Picture(sheet.Cut(new(sheet.Size / 2, sheet.Size / 2))) { Material = material } };
    }

    /// <summary>
    /// The four callers differ in the type alone, from 0 to 3, so any difference between their
    /// samples comes from it.
    /// </summary>
    private static SceneObject Shine(int type) => Icon(new DynamicMaterialAnimator { _AutoAnimationShiny = true, _ShinyType = type });

    /// <summary>
    /// The root has no graphic of its own, only an image, an icon and a text below it, so an effect
    /// put on the root shows whether it reaches children of different kinds. Each call builds a new
    /// prize, which keeps the tint of one sample off the others.
    /// </summary>
    private static SceneObject Prize() => new("Prize")
    {
        Ui.Image("Cup", Place.Center(-20, 12, 50, 50), "kit/trophy"),
        Ui.Icon("Heart", Place.Center(26, 12, 32, 32), "heart", Palette.Danger),
        Ui.Text("Text", Place.Center(0, -28, 100, 28), "+ 25", TextStyle.Score),
    };

    /// <summary>
    /// The line starts at half its width and ends at one and a half times it: a width of 6 gives 3,
    /// 6, 6 and 9. Together with a colour for each point, this shows how the renderer blends both
    /// between points.
    /// </summary>
    private static SceneObject Zigzag(Line2DRenderer line, float width)
    {
        line.points =
        [
            new(new(-100, -60), width / 2, Palette.Circle), new(new(-40, 40), width, Palette.Go),
            new(new(30, 10), width, Palette.Reward), new(new(100, 70), width * 1.5f, Palette.Danger),
        ];
        return new("Line") { line };
    }
}
