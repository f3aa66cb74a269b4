/*
 * Shows a hole that grows from zero scale, plays its sprite sheet and shrinks away, all timed by
 * one sequence that Play starts on this component. The cells are a separate matter: AffectTiles
 * hands them to a tile effect.
 */
using Parlour.TicTacToe.Match.Board;
using Parlour.TicTacToe.Match.Effects;

namespace Parlour.TicTacToe.Match.Boosts;

/// <summary>A black hole opens in the middle of the board and swallows the wiped symbols.</summary>
public sealed class BlackOutEffect : BoostEffect
{
    private readonly CircleToCenterTileEffect _TleEffect = new();

    public static SceneObject Build()
    {
        var hole = new SceneObject("Hole", Place.Sized(280, 280)) { new Picture(), new SpriteSheet(FrameSheets.BlackOut) };
        hole.Scale = Vector2.Zero;
        return new SceneObject("BlackOut")
        {
            new BlackOutEffect { _EffectTranform = hole },
            new SoundEffect("match-blackout"),
            hole,
        };
    }

    public override void Play(EffectOptions? options = null)
    {
        var vortex = _EffectTranform.Get<SpriteSheet>();
        PlaySound();
        // Stops the sequence of an earlier Play, which would otherwise go on driving the same
        // scale and rewind the sprite sheet in the middle of this run.
        this.StopTweens();
        new Sequence(this)
            .At(0.2f, _EffectTranform.ScaleTo(1, 0.25f).OnStart(() => vortex.GotoAndPlay(0)))
            .At(2, _EffectTranform.ScaleTo(0, 0.15f))
            .Then(() => vortex.GotoAndStop(0));
    }

    public override void AffectTiles(IReadOnlyList<TileView>? tiles, EffectOptions? options = null) =>
        _TleEffect.PlayTileEffect(tiles, options);
}
