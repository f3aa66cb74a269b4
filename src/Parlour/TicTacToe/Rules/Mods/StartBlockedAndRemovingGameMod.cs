using Parlour.TicTacToe.Rules.Views;

namespace Parlour.TicTacToe.Rules.Mods;

/// <summary>
/// Starts the match with as many blocked cells as its <see cref="OnStartXModCondition"/> says, and frees them one by one.
/// </summary>
public sealed class StartBlockedAndRemovingGameMod(params IGameModCondition[] conditions) : GameMod(conditions)
{
    public override GameModType _Type => GameModType.StartBlockedAndRemoving;

    public override void Init(RunningMatch match) => match.BlockRandomCells(Condition<OnStartXModCondition>()?._StartRepeats ?? 0);

    protected override void DoApply(RunningMatch match)
    {
        var blocked = match.Grid.GetAllTiles().FindAll(tile => tile._Type == Tile.TYPE_BLOCKED);
        if (blocked.Count == 0)
            return;

        var freed = blocked.SelectRandom();
        match.Grid.SetGrid(freed._X, freed._Y, Tile.TYPE_NONE);
        match.View.CellAt(freed._X, freed._Y)?.SetType(Tile.TYPE_NONE, animation: false);
        match.Opponent?.SetTiles([freed]);
    }
}
