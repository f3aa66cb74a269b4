using Parlour.TicTacToe.Match.Board;

namespace Parlour.TicTacToe.Match.Effects;

/// <summary>Lets a cell's symbol swell and fade, after a moment.</summary>
public sealed class ScaleAndFadeTileEffect : TileEffect
{
    public override void PlayTileEffect(TileView tile, EffectOptions? options) =>
        tile.RemoveSymbol(Tween.Wait(tile, 0.4f), fadeOut: true);
}
