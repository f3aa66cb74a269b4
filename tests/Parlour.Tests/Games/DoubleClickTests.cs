/*
 * Puts four games through the same check: a double click on the hint button may take only one hint
 * from the stock. Start brings the named game to a point where a hint can be given, and hands back
 * the driver with a function that reads that game's own counter. The test reads the counter before
 * and after, and closes the driver itself.
 */
using Parlour.Games.Difference;
using Parlour.Games.Difference.List;
using Parlour.Games.DrawLines;
using Parlour.Games.HexPuzzle;
using Parlour.Games.Sudoku;
using Lines = Parlour.Games.DrawLines.Play.GameManager;
using Sudokus = Parlour.Games.Sudoku.GameManager;
using Parlour.Tests.Games.HexPuzzle;
using static Parlour.Tools.Players.SudokuPlayer;

namespace Parlour.Tests.Games;

/// <summary>What a player spends in each game, and what a double click on it spends.</summary>
public sealed class DoubleClickTests
{
    [IsolatedTheory]
    [InlineData("Draw lines", "@Hint")]
    [InlineData("Sudoku", "@Tools/Hint")]
    [InlineData("Hex Puzzle", "@Hint")]
    [InlineData("Find the Difference", "@Hint")]
    public void A_double_click_on_a_hint_spends_one(string name, string button)
    {
        // The stock is a function and not a number, because it has to be read again after the
        // clicks.
        var (game, stock) = Start(name);
        using (game)
        {
            var before = stock();
            game.DoubleClick(button);
            // Leaves time for the second click to take effect, if it were going to.
            game.Wait(1);

            Assert.Equal(before - 1, stock());
        }
    }

    private static (Driver Game, Func<int> Stock) Start(string name)
    {
        switch (name)
        {
            case "Draw lines":
                // Progress for three levels is stored first, so that the fourth can be opened.
                var lines = Driver.StartCollection(
                    new() { Scene = DrawLinesGame.MissionsScene, Prepare = () => LinesPlayer.StoreProgress(3) });
                lines.OpenLinesLevel(4);
                return (lines, () => Lines.helpCount);
            case "Sudoku":
                var sudoku = Driver.StartCollection(new()
                {
                    Scene = SudokuGame.SceneName,
                    Prepare = () =>
                    {
                        // The stored game has ten empty cells, so there is something for a hint to
                        // fill.
                        StoreGame(Sudokus.GameModeType.Easy, emptyCells: 10, seconds: 30);
                        Sudokus.Hints = 3;
                    },
                });
                sudoku.ResumeSudoku();
                // An empty cell is selected first, for the hint to act on.
                sudoku.Click(EmptyCells[0].Owner);
                return (sudoku, () => Sudokus.Hints);
            case "Hex Puzzle":
                return (HexDriver.StartInLevel(20), () => HexaPuzzleGameState.HintCount);
            default:
                var difference = Driver.StartCollection(new() { Scene = DifferenceGame.SceneName });
                difference.Expect<SelectionScreen>();
                difference.Click("@LevelBotton-0");
                return (difference, () => Tessik.GetSaveData().Hints);
        }
    }
}
