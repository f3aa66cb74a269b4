/*
 * On each firing the running match blocks up to one cell on the grid, its picture and the
 * opponent's board.
 */
namespace Parlour.TicTacToe.Rules.Mods;

/// <summary>Blocks one random empty cell.</summary>
public sealed class RandomBlockedTilesGameMode(params IGameModCondition[] conditions) : GameMod(conditions)
{
    public override GameModType _Type => GameModType.RandomBlockedTiles;

    protected override void DoApply(RunningMatch match) => match.BlockRandomCells(1);
}
