namespace Parlour.Games.Sudoku.Menus;

// What the buttons do: each shows or hides its screens around one of the menu's operations.
public sealed partial class MainMenu
{
    /// <summary>Starts or restarts a puzzle from the new-game panel, which stays open if the puzzle cannot be read.</summary>
    private void PlayFromPanel(Func<bool> load)
    {
        if (!load())
            return;
        CloseNewMenu();
        Play();
    }

    /// <summary>Clears the menus away and goes on with the board.</summary>
    private void Play()
    {
        inGame = true;
        pauseFader.FadeOut();
        if (MainGameMenu.IsShown)
            pauseFader.Finish();
        MainGameMenu.FadeOut();
        ReturnToBoard();
    }

    private void PlayNext()
    {
        if (StartGame(GameManager.GameMode))
            Play();
    }

    /// <summary>Resumes, unless a screen still covers the board: they can be opened over each other.</summary>
    private void ReturnToBoard()
    {
        if (inGame && !pauseFader.IsShown && !_settings.IsShown && !InstructionsFader.IsShown)
            ResumeGame();
        else
            PauseGameStealth();
    }

    // The back key reaches the pause button even while the win sequence holds the pointer off.
    private void PauseUnlessSolved()
    {
        if (!Sudoku.IsCelebrating)
            PauseGame();
    }

    private void LeaveBoard()
    {
        Sudoku.EndCelebration();
        PauseGameStealth();
        BackToMainMenu();
        OpenMainMenuQuick();
    }

    private void RevealSettings()
    {
        PauseGameStealth();
        _settings.FadeIn();
        OpenSettings();
    }

    // Whoever has read them here is not shown them again a second into the next new game.
    private void RevealInstructions()
    {
        firtsTimeStart = false;
        PauseGameStealth();
        _pages.SetPage(0);
        InstructionsFader.FadeIn();
        ShowInstructions();
    }

    private void ReturnAfter(CanvasFader screen, Action log) => screen.Closed.AddListener(() =>
    {
        log();
        ReturnToBoard();
    });
}
