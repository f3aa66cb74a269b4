using Parlour.TicTacToe.Match.Board;

namespace Parlour.TicTacToe.Match.Effects;

/// <summary>An effect on the whole board.</summary>
public abstract class GridEffect : BaseEffect
{
    public abstract void PlayGridEffect(GridSpaceView grid, EffectOptions? options = null);
}
