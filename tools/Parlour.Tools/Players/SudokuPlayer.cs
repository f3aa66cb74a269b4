/*
 * Plays sudoku through clicks, and can put a partly filled puzzle into GameManager as the saved
 * game. A cell's num is its present digit, 0 when empty, and andNum its answer. Pencil and
 * SolveSudoku both go through Enter.
 */
using Parlour.Games.Sudoku;
using Parlour.Games.Sudoku.Board;

namespace Parlour.Tools.Players;

/// <summary>Plays sudoku with the pointer, for pictures and tests.</summary>
internal static class SudokuPlayer
{
    public static SudokuManager Board => SudokuManager.intance;

    public static List<Block> EmptyCells => Board.blocks.FindAll(cell => cell.num == 0);

    /// <summary>Saves a difficulty's first puzzle with all but some of its cells filled in.</summary>
    public static void StoreGame(GameManager.GameModeType mode, int emptyCells, float seconds)
    {
        var game = DataGame.Read(mode, 0)!;
        // Leaves the first emptyCells editable cells as they are and fills those after them: with
        // 3, filling starts at the fourth.
        foreach (var cell in game.blocks.Where(cell => cell.canEdit).Skip(emptyCells))
            cell.num = cell.andNum;
        GameManager.GameMode = mode;
        (GameManager.SavedGame, GameManager.LastLoaded, GameManager.GameTime) = (game, 0, seconds);
    }

    public static void ResumeSudoku(this Driver game)
    {
        game.Expect("Resume");
        game.Wait(0.2f);
        game.Click("Resume");
        game.Wait(0.25f);
    }

    /// <summary>Selects a cell and presses digit keys.</summary>
    public static void Enter(this Driver game, Block cell, params int[] digits)
    {
        if (!cell.selected)
            game.Click(cell);
        foreach (var digit in digits)
            game.Click(KeyOf(digit));
    }

    /// <summary>
    /// The second click on Notes leaves note mode again, so the mode must be off beforehand.
    /// </summary>
    public static void Pencil(this Driver game, Block cell, params int[] digits)
    {
        game.Click("@Tools/Notes");
        game.Enter(cell, digits);
        game.Click("@Tools/Notes");
    }

    /// <summary>
    /// FindAll builds its own list, so filling cells does not disturb the loop.
    /// </summary>
    public static void SolveSudoku(this Driver game) => EmptyCells.ForEach(cell => game.Enter(cell, cell.andNum));

    public static Vector2 KeyOf(int digit) => Sight.PixelOf(Sight.Named($"Keys/Key{digit}").Single());
}
