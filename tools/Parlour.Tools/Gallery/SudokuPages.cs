/*
 * Pictures the sudoku game from its menu to a solved board. Show starts each page with a stored,
 * half-played game and a theme, waits for the menu, runs the page's step and lets it settle.
 * OnBoard, Ponder and Finish resume that stored game, so they depend on what StoreProgress has
 * written. The page of the first menu replaces the options and so starts without any of it.
 */
using Parlour.Games.Sudoku;
using static Parlour.Games.Sudoku.GameManager;
using static Parlour.Tools.Players.SudokuPlayer;

namespace Parlour.Tools.Gallery;

internal sealed class SudokuPages : IPages
{
    public IEnumerable<Page> Pages =>
    [
        Show("menu", _ => { }),
        Show("menu-first", _ => { }) with { Options = new() { Scene = SudokuGame.SceneName } },
        Show("menu-blossom", _ => { }, theme: 1),
        Show("new-game", game => game.Click("New game"), theme: 2),
        Show("board", Ponder) with { Busy = WriteOn },
        Show("board-blossom", Ponder, theme: 1),
        Show("board-lagoon", Ponder, theme: 2),
        Show("hint", game => OnBoard(game, "@Tools/Hint", "@Tools/Notes"), settle: 0.2f),
        Show("pause", game => OnBoard(game, "@Pause")),
        Show("settings", game => game.Click("Settings")),
        .. Enumerable.Range(0, 4).Select(page => Show($"help-{page + 1}", game => ReadTo(game, page), theme: page % 3)),
        Show("solved", Finish),
    ];

    private static Page Show(string name, Action<Driver> then, int theme = 0, float settle = 1) => new($"sudoku-{name}", game =>
    {
        game.Expect("New game");
        then(game);
        game.Wait(settle);
    })
    { Options = new() { Scene = SudokuGame.SceneName, Prepare = () => StoreProgress(theme) } };

    private static void StoreProgress(int theme)
    {
        // Steps pick empty cells by position, up to number 30, so at least 31 must be left empty.
        StoreGame(GameModeType.Medium, emptyCells: 34, seconds: 252);
        (Hints, HighlightDuplicate, HighlightIdenticalNumbers, HighScoreTime) = (3, true, true, 231);
        SaveStore.Write("SelectedTheme", theme);
    }

    private static void OnBoard(Driver game, params string[] clicks)
    {
        game.ResumeSudoku();
        game.Click(EmptyCells[20]);
        Array.ForEach(clicks, game.Click);
    }

    /// <summary>Leaves the board with notes, a mistake and a selected digit.</summary>
    private static void Ponder(Driver game)
    {
        game.ResumeSudoku();
        // Read once, so that the positions used below still mean the same cells after digits have
        // been entered.
        var empty = EmptyCells;
        // The notes are the digits no peer holds. Empty peers count as 0, which isn't among 1 to 9
        // and so removes nothing.
        foreach (var cell in empty[..12])
            game.Pencil(cell, [.. Enumerable.Range(1, 9).Except(cell.Peers.Select(peer => peer.num))]);
        // A digit that already stands in the cell's row is bound to be a mistake.
        game.Enter(empty[30], empty[30].rowList.First(peer => peer.num != 0).num);
        game.Enter(empty[17], empty[17].andNum);
    }

    /// <summary>
    /// Only notes are written, so no cell is filled, and the benchmark can't finish the game or run
    /// out of empty cells.
    /// </summary>
    private static void WriteOn(Driver game)
    {
        game.Pencil(Chance.Pick(EmptyCells), Chance.Between(1, 10));
        game.Wait(0.3f);
    }

    /// <summary>
    /// The page counts from zero: 0 stays on the first page of the help and 3 clicks Next three
    /// times.
    /// </summary>
    private static void ReadTo(Driver game, int page)
    {
        game.Click("How to play");
        for (var i = 0; i < page; i++)
            game.Click("Next");
    }

    private static void Finish(Driver game)
    {
        game.ResumeSudoku();
        game.SolveSudoku();
        game.Expect("Solved!");
    }
}
