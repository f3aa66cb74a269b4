/*
 * Shows what surrounds a symbol in its cell: a coloured light beneath it, a frame and pulse for
 * the last move, and a short splash of ring and sparks. RevealSymbol sets the light and splash to
 * suit the cell's new content, while SetLast is called separately to move the mark. The splash
 * object is active just while it plays, as the end of its animation switches it off again.
 */
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Board;

/// <summary>The light under a cell's symbol, the mark of the last move, and the splash with which a symbol lands.</summary>
public sealed class SymbolRevealScript : Component
{
    private const float SplashSeconds = 0.6f;

    /// <summary>
    /// Above the grounds and below every symbol. A light keeps to its cell, so this changes no pixel, but the lights of the
    /// whole board then come one after another and cost the renderer one draw instead of one for each cell.
    /// </summary>
    private const float LightDepth = TileView.GroundDepth / 2;

    private static readonly Color CrossLight = ColorHelper.HexToColor("780909FF");
    private static readonly Color CircleLight = ColorHelper.HexToColor("042878FF");

    private DynamicMaterial _UnderVexel = null!;
    private SpriteChangesScript _SpriteChanges = null!;
    private AnimationBasic _BasicAnimator = null!;
    private Box _lastMark = null!;

    public static SceneObject Build(float side)
    {
        var reveal = new SymbolRevealScript();
        // Made ahead of the tree because the two splash clips animate it as well.
        var ring = new SceneObject("Ring", Place.Sized(side, side)) { new Picture().As(out var ripple) };
        return new SceneObject("Reveal")
        {
            reveal,
            new SceneObject("Light", Place.Sized(side, side))
            {
                new Picture("kit/glow"),
                new DynamicMaterial { _BlendMode = DynamicShaderCore.ADD }.As(out reveal._UnderVexel),
                new DynamicMaterialAnimator { _AutoAnimationBrightness = true, _BrightnessM = true, Enabled = false },
            }.Set(light => (light.Opacity, light.Depth) = (0.45f, LightDepth)).Hidden(),
            new SceneObject("LastMove", Place.Sized(side - 8, side - 8))
            {
                new Box { Radius = 17, Stroke = 3, Enabled = false }.As(out reveal._lastMark),
            },
            new SceneObject("Splash")
            {
                ring,
                new SceneObject("Sparks")
                {
                    new Emitter { Burst = 9, Speed = (170, 330), Drag = 4.5f, Lifetime = (0.35f, 0.55f), Size = (18, 32) },
                    new ParticleSystemAdvanced { _AutoDestroy = false, _Colorize = false, _BlendModeAdd = true }.As(out var sparks),
                },
                SpriteChangesScript.For("ripple", ripple, sparks).As(out reveal._SpriteChanges),
                new AnimationBasic(Splash("cross", ring, 90), Splash("circle", ring, -90)).As(out reveal._BasicAnimator),
            }.Hidden(),
        };
    }

    /// <summary>
    /// A symbol set without animation also cuts off a splash that is still playing, since the
    /// splash object goes inactive here.
    /// </summary>
    public void RevealSymbol(int type, bool animate)
    {
        var isSymbol = Tile.IsSymbol(type);
        _UnderVexel.Owner.Active = isSymbol;
        _BasicAnimator.Owner.Active = isSymbol && animate;
        if (!isSymbol)
        {
            // An empty or blocked cell cannot keep the mark of the last move. A new symbol leaves
            // the mark as it was, so the caller has to set it.
            SetLast(false);
            return;
        }

        _UnderVexel.SetColor(type == Tile.TYPE_CROSS ? CrossLight : CircleLight);
        _lastMark.Color = (type == Tile.TYPE_CROSS ? Palette.Cross : Palette.Circle).WithAlpha(0.75f);
        if (!animate)
            return;

        // The splash object is already active here, so switching the sparks off and on in SetType
        // restarts them in the new colour.
        _SpriteChanges.SetType(type);
        // Build passes the clips as cross, then circle, and that order must match the symbol
        // numbers less one.
        _BasicAnimator.PlayOnIndex(type - 1, force: true);
    }

    /// <summary>
    /// The light's animator runs for the last move alone, so the other lights stay steady.
    /// </summary>
    public void SetLast(bool last) => _UnderVexel.Owner.Get<DynamicMaterialAnimator>().Enabled = _lastMark.Enabled = last;

    protected override void OnWake() => _BasicAnimator.SIGNAL_ANIMATION_COMPLETED.AddListener(_BasicAnimator.Owner.Deactivate);

    /// <summary>
    /// Size and opacity start afresh at each play, while the turn adds to the angle the ring
    /// already has. In a cell of 128 the ring grows from about 51 to 205, well past the cell's
    /// edge.
    /// </summary>
    private static AnimationClip Splash(string name, SceneObject ring, float twist) =>
        new(name, SplashSeconds, () => Tween.Together(
            ring.ScaleTo(1.6f, SplashSeconds).From(0.4f).Eased(Ease.CubicOut),
            ring.RotateBy(twist, SplashSeconds),
            ring.FadeTo(0, SplashSeconds).From(1)));
}
