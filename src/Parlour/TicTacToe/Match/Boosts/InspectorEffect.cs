/*
 * Runs two outline effects side by side: Play starts the one for the whole grid, and AffectTiles
 * the one for the cells it is given. Both are ended by Cleanup, which BoostsEffectsScript calls
 * when it is disabled. The sequence-based IsPlaying does not cover them, as Play starts no tween
 * on this component.
 */
using Parlour.TicTacToe.Match.Board;
using Parlour.TicTacToe.Match.Effects;

namespace Parlour.TicTacToe.Match.Boosts;

/// <summary>A spark patrols the board, and the cells that decide the game are outlined.</summary>
public sealed class InspectorEffect : BoostEffect
{
    private readonly OutlineParticleGridEffect _GridEffect = new();
    private readonly OutlineParticleTileEffect _TileEffect = new();

    public EffectOptions? _Options { get; private set; }

    public static SceneObject Build()
    {
        var eye = Ui.Icon("Eye", Place.Sized(200, 200), "eye", Palette.Reward).Set(icon => icon.Scale = Vector2.Zero);
        return new SceneObject("Inspector")
        {
            new InspectorEffect { _EffectTranform = eye },
            new SoundEffect("match-inspector"),
            eye,
        };
    }

    public override void Play(EffectOptions? options = null)
    {
        _EffectTranform.Scale = Vector2.Zero;
        // A call without options keeps those of the last call that had some.
        _Options = options ?? _Options;
        PlaySound();
        _GridEffect.PlayGridEffect(GridSpaceView.Current, options);
    }

    /// <summary>Outlines these cells in place of those outlined before.</summary>
    public override void AffectTiles(IReadOnlyList<TileView>? tiles, EffectOptions? options = null) =>
        _TileEffect.PlayTileEffect(tiles, options);

    public override void Cleanup()
    {
        _GridEffect.CleanUp();
        _TileEffect.CleanUp();
    }
}
