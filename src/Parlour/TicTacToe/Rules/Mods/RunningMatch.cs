using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Rules.Boards;
using Parlour.TicTacToe.Rules.Views;

namespace Parlour.TicTacToe.Rules.Mods;

/// <summary>What a mod acts on. The board, its picture and the opponent's own board must be changed together.</summary>
public sealed record RunningMatch(GameControll Turns, GameGrid Grid, IBoardView View, IAIEngine? Opponent)
{
    /// <summary>Blocks up to so many random empty cells.</summary>
    public void BlockRandomCells(int count)
    {
        foreach (var tile in Grid.RandomEmpty(count))
        {
            Grid.SetGrid(tile._X, tile._Y, Tile.TYPE_BLOCKED);
            View.CellAt(tile._X, tile._Y)?.SetBlocker();
            Opponent?.BlockTile(tile._X, tile._Y);
        }
    }
}
