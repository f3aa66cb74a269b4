/*
 * Base for effects on board cells, whose overloads all lead to the one abstract method that a
 * subclass supplies.
 */
using Parlour.TicTacToe.Match.Board;

namespace Parlour.TicTacToe.Match.Effects;

/// <summary>An effect on single cells.</summary>
public abstract class TileEffect : BaseEffect
{
    public void PlayTileEffect(TileView? tile)
    {
        if (tile is not null)
            PlayTileEffect(tile, null);
    }

    public abstract void PlayTileEffect(TileView tile, EffectOptions? options);

    /// <summary>Replaces what the effect shows.</summary>
    public virtual void PlayTileEffect(IEnumerable<TileView>? tiles, EffectOptions? options = null)
    {
        // Runs for a null or empty list too, so such a call only cleans up.
        CleanUp();
        foreach (var tile in tiles ?? [])
            PlayTileEffect(tile, options);
    }
}
