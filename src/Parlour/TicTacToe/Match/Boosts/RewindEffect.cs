/*
 * Opens a band by its vertical scale, slides a row of arrows to the left inside it and closes it
 * again, in one sequence on this component. AffectTiles fades the cells on its own.
 */
using Parlour.TicTacToe.Match.Board;
using Parlour.TicTacToe.Match.Effects;

namespace Parlour.TicTacToe.Match.Boosts;

/// <summary>A band of racing arrows opens over the board while the last moves fade.</summary>
public sealed class RewindEffect : BoostEffect
{
    private const float ArrowPitch = 90;

    private readonly ScaleAndFadeTileEffect _TileEffect = new();

    private SceneObject _arrows = null!;

    public static SceneObject Build()
    {
        // The 14 arrows stand at x from -360 to 810. Play shifts them by 5 pitches, or 450, to
        // -810 to 360, so the stretch from -360 to 360 stays filled throughout.
        var arrows = new SceneObject("Arrows")
        {
            Enumerable.Range(-4, 14).Select(i => Ui.Icon("Arrow", Place.Center(i * ArrowPitch, 0, 84, 84), "rewind")),
        };
        var band = new SceneObject("Band", Place.Sized(Viewport.ShortSide, 150)) { new Picture("match/art/rewind-band"), arrows };
        (band.Scale, band.Opacity) = (new(1, 0), 0.8f);
        return new SceneObject("Rewind")
        {
            new RewindEffect { _EffectTranform = band, _arrows = arrows },
            new SoundEffect("match-rewind"),
            band,
        };
    }

    public override void Play(EffectOptions? options = null)
    {
        PlaySound();
        this.StopTweens();
        // The band is closed at 0.95 s, just as the arrows stop, so their halt is not seen.
        new Sequence(this)
            .At(0.2f, _EffectTranform.ScaleYTo(1, 0.15f))
            .At(0.2f, _arrows.MoveXTo(-5 * ArrowPitch, 0.75f).From(0).Eased(Ease.Linear))
            .At(0.8f, _EffectTranform.ScaleYTo(0, 0.15f));
    }

    public override void AffectTiles(IReadOnlyList<TileView>? tiles, EffectOptions? options = null) =>
        _TileEffect.PlayTileEffect(tiles, options);
}
