using Parlour.Games.Sudoku.Board;
using Parlour.Games.Sudoku.Menus;
using Parlour.Games.Sudoku.Themes;

namespace Parlour.Games.Sudoku;

/// <summary>The sudoku game's one scene: the board, with every other screen laid over it.</summary>
public static class SudokuGame
{
    public const string SceneName = "HomeScene";
    public const int PuzzlesPerDifficulty = 100;

    public static void Register() => Scene.Register(new Scene(SceneName, BuildScene));

    private static SceneObject BuildScene()
    {
        var (board, menu, themes, back) = (new SudokuManager(), new MainMenu(), new ThemeManager(), new BackButton());
        var play = board.Build().With(menu.BuildBoardHeader(back));

        // The menu and the themes come last, because they start by drawing the cells that the board's start makes.
        return Stage.Build(sky: null, [SudokuUi.Backdrop(), play, .. menu.BuildScreens(board, themes, back), SudokuManager.BuildNotes()])
            .With(new SceneObject("Managers") { new GameManager(), menu, themes, back });
    }
}
