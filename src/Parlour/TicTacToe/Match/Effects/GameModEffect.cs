/*
 * Plays a mod's effect on the board or on its cells, and takes both away again in Cleanup,
 * skipping whichever is not set.
 */
using Parlour.TicTacToe.Match.Board;

namespace Parlour.TicTacToe.Match.Effects;

/// <summary>The effects and sounds with which a game mod can announce itself. Each of them is optional.</summary>
public sealed class GameModEffect : Component
{
    public GridEffect? _GridEffect { get; set; }

    public TileEffect? _TileEffect { get; set; }

    public SoundEffect? _GridSoundEffect { get; set; }

    public SoundEffect? _TileSoundEffect { get; set; }

    public void PlayGridEffect(GridSpaceView grid)
    {
        // The sound depends on the effect: with no effect set, it is not played even if there is
        // one.
        if (_GridEffect is null)
            return;

        _GridEffect.PlayGridEffect(grid);
        _GridSoundEffect?.Play();
    }

    public void PlayTileEfect(IEnumerable<TileView> tiles)
    {
        if (_TileEffect is null)
            return;

        _TileEffect.PlayTileEffect(tiles);
        _TileSoundEffect?.Play();
    }

    public void Cleanup()
    {
        _GridEffect?.CleanUp();
        _TileEffect?.CleanUp();
    }
}
