using System.CommandLine;

namespace Parlour.Tools.Makers;

/// <summary>The verb that remakes a game's committed levels from its seed, or the program's icons from its logo.</summary>
internal static class MakeCommand
{
    /// <summary>Each maker is given the repository's content folder and writes its game's files there.</summary>
    private static readonly Dictionary<string, Action<DirectoryInfo>> Makers = new()
    {
        ["hex-puzzle"] = HexPuzzle.HexPuzzleMaker.Make,
        ["difference"] = Difference.DifferenceMaker.Make,
        ["sudoku"] = Sudoku.SudokuMaker.Make,
        ["block-tower"] = BlockTower.BlockTowerMaker.Make,
        ["bubbles"] = Bubbles.BubblesMaker.Make,
        ["draw-lines"] = DrawLines.DrawLinesMaker.Make,
        ["tic-tac-toe"] = TicTacToe.ClassicLevelsMaker.Make,
        ["icons"] = IconMaker.Make,
    };

    public static Command Create()
    {
        var what = new Argument<string>("what") { Description = "The game whose levels to make, or icons" };
        what.AcceptOnlyFromAmong([.. Makers.Keys]);
        var command = new Command("make", "Remake a game's committed levels from its seed, or the icons from the logo") { what };
        command.SetAction(result => Makers[result.GetRequiredValue(what)](Repository.Content));
        return command;
    }
}
