/*
 * Puts a running outline round a cell and keeps each trail in a list, since several cells can be
 * lit at once, until CleanUp destroys them all.
 */
using Parlour.TicTacToe.Match.Board;

namespace Parlour.TicTacToe.Match.Effects;

/// <summary>Runs a trail of light round each cell until it is cleaned up.</summary>
public sealed class OutlineParticleTileEffect : TileEffect
{
    private readonly List<ParticlesTrailEffectScript> m_InspectorHelpHighlightParticles = [];

    public override void PlayTileEffect(TileView tile, EffectOptions? options)
    {
        var scale = ScreenSizeHelper.GetCanvasScale().Y;
        // The speed goes in unscaled because Outlines.Around scales it itself: at a canvas scale
        // of 0.5, 250 becomes 125, the size 5 and the length 1.
        var trail = Outlines.Around(Outlines.Corners(tile.Owner, inset: 4), speed: 250)
            .AdjustSize(scale * 10).AdjustLenght(scale * 2).SetRenderOrder(20).Play().EnableNoiseTrail(false);
        if (options is not null)
            trail.SetColor(options._Color);

        m_InspectorHelpHighlightParticles.Add(trail);
    }

    public override void CleanUp()
    {
        m_InspectorHelpHighlightParticles.ForEach(trail => trail.Owner.Destroy());
        m_InspectorHelpHighlightParticles.Clear();
    }
}
