/*
 * Moves the sudoku game between its main menu, new-game panel, pause dialog and board, and counts
 * the playing time. OnStart binds the switches, pauses, starts the clock and raises the main menu.
 * From there a start method loads a puzzle, and ResumeGame lets play go on. The inGame flag tells
 * a board in play from one waiting under the main menu, while pausing goes through SudokuManager.
 */
using Parlour.Games.Sudoku.Board;
using static Parlour.Games.Sudoku.GameManager;

namespace Parlour.Games.Sudoku.Menus;

/// <summary>Drives the screens over the board, and the clock. The scene opens paused, under the main menu.</summary>
public sealed partial class MainMenu : Component
{
    private const float ParkedX = 800;
    private const float SlideSeconds = 0.2f;

    public static MainMenu intance { get; private set; } = null!;

    /// <summary>True until the first game of this visit starts or a saved one is found.</summary>
    public bool firtsTimeStart { get; private set; } = true;

    /// <summary>A board is being played, as opposed to waiting under the main menu.</summary>
    public bool inGame { get; private set; }

    private static SudokuManager Sudoku => SudokuManager.intance;

    public static void playSound(string clip) => PlaySound(clip);

    public static void BAckToSelectGameScreen()
    {
        GameContext.Get<IAdsService>().ShowInterstitial(InterstitialPlacement.Basic, AnalyticsNames.Sudoku);
        GameSwitch.ToHub();
    }

    public static void PauseGameStealth() => Sudoku.SetPaused(true);

    public static void ShowInstructions() => LogView(AnalyticsNames.SudokuTutorialScreen);

    public static void CloseInstructions() => LogView(AnalyticsNames.SudokuGameScreen);

    public static void OpenSettings() => LogView(AnalyticsNames.SudokuSettingsScreen);

    /// <summary>
    /// The settings open over either the main menu or a board, so inGame decides which view is
    /// logged on return.
    /// </summary>
    public void CloseOptions() => LogView(inGame ? AnalyticsNames.SudokuGameScreen : AnalyticsNames.SudokuMainScreen);

    public void BackToMainMenu()
    {
        inGame = false;
        LogView(AnalyticsNames.SudokuMainScreen);
    }

    public void SetupToggles()
    {
        var sound = GameContext.Get<ISoundSettingsService>();
        Bind(soundToggle, sound.SfxOn, sound.SetSfxOn);
        Bind(duplicateToggle, HighlightDuplicate, on => HighlightDuplicate = on);
        Bind(identicalNumToggle, HighlightIdenticalNumbers, on => HighlightIdenticalNumbers = on);
        Bind(autoToggle, AutoRemoveNotes, on => AutoRemoveNotes = on);

        // The listener goes on before the value is set, so a change raised here only stores the
        // value that was just read.
        static void Bind(Toggle toggle, bool isOn, Action<bool> store)
        {
            toggle.Changed.AddListener(store);
            toggle.IsOn = isOn;
        }
    }

    public void UpdateModeUI() => modeLable.Text = GameMode.GetCaption();

    public void UpdateTimeUI() => timeLable.Text = GetTimeString(GameTime);

    /// <summary>
    /// Leaves inGame alone, so a paused board still counts as being played. The summary is written
    /// here because the mode and time stand still while the dialog is up.
    /// </summary>
    public void PauseGame()
    {
        pauseDialog.Active = true;
        pauseFader.FadeIn();
        _pauseSummary.Text = Summary();
        PauseGameStealth();
    }

    public void ResumeGame()
    {
        inGame = true;
        pauseFader.FadeOut();
        Sudoku.SetPaused(false);
        LogView(AnalyticsNames.SudokuGameScreen);
    }

    /// <summary>
    /// Finish ends the fade at once, so the menu covers the board without a transition.
    /// </summary>
    public void OpenMainMenuQuick()
    {
        MainGameMenu.FadeIn();
        MainGameMenu.Finish();
        _emblem.Play(Emblem.Entrance);
        LogView(AnalyticsNames.SudokuMainScreen);
        CheckResumeButton();
    }

    /// <summary>A solved board has nothing to resume: it would only be solved again.</summary>
    public void CheckResumeButton()
    {
        ResumeButton.Active = LastLoaded != NeverLoaded && !Sudoku.IsGameCompleted();
        // Can only clear the flag, never set it again. A solved save hides the button and so
        // leaves the flag as it was, which is why FirstTimeCheck tests LastLoaded too.
        firtsTimeStart &= !ResumeButton.Active;
        _resumeSummary.Text = Summary();
    }

    public void OpenNewMenu()
    {
        LogView(AnalyticsNames.SudokuGameSetupScreen);
        RestartButton.Active = LastLoaded != NeverLoaded;
        SlideNewMenu(open: true);
    }

    public void CloseNewMenu()
    {
        SlideNewMenu(open: false);
        LogView(AnalyticsNames.SudokuMainScreen);
    }

    public bool StartEasyGame() => StartGame(GameModeType.Easy);

    public bool StartMediumGame() => StartGame(GameModeType.Medium);

    public bool StartHardGame() => StartGame(GameModeType.Hard);

    public bool StartExpertGame() => StartGame(GameModeType.Expert);

    /// <summary>Opens the instructions a second into a newcomer's first game.</summary>
    public void FirstTimeCheck()
    {
        // StartGame calls this before LoadNewGame, so LastLoaded still stands as it did before the
        // new puzzle.
        if (firtsTimeStart && LastLoaded == NeverLoaded)
        {
            Log.Debug($"It's my first time, be gentle Lastloaded: {LastLoaded}");
            Timer.Schedule(this, 1, () =>
            {
                IstructionsButton.Click();
                Sudoku.SaveSudoku();
            });
        }
        else
        {
            Log.Debug($"It's not my first time, strap on Lastloaded: {LastLoaded}");
        }

        firtsTimeStart = false;
    }

    /// <returns>False, with the board as it was, when the puzzle's file cannot be read.</returns>
    public bool RestartGame()
    {
        Sudoku.DeSelectAll();
        if (!Sudoku.RestartGame())
            return false;
        // Set only once the restart has succeeded, so a failed one leaves the flag as it was.
        inGame = true;
        return true;
    }

    protected override void OnWake() => intance = this;

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this menu, so a later one that has already
        // woken keeps its place.
        if (intance == this)
            intance = null!;
    }

    /// <summary>
    /// The pause dialog is opened first and the main menu laid over it, which is why Play finishes
    /// the pause fade at once when it leaves the main menu. The clock starts after the pause.
    /// </summary>
    protected override void OnStart()
    {
        SetupToggles();
        PauseGame();
        StartRoutine(RunClock());
        UpdateModeUI();
        UpdateTimeUI();
        OpenMainMenuQuick();
    }

    private static void LogView(string screen) => Analytics.ScreenView(AnalyticsNames.Sudoku, screen);

    private static string Summary() => $"{GameMode.GetCaption()}  ·  {GetTimeString(GameTime)}";

    /// <returns>False, changing nothing, when the puzzle's file cannot be read.</returns>
    private bool StartGame(GameModeType mode)
    {
        // Checked before anything is assigned, so a refusal here leaves the mode, inGame and the
        // selection untouched.
        if (!Sudoku.HasNextPuzzle(mode))
            return false;
        (inGame, GameMode) = (true, mode);
        Sudoku.DeSelectAll();
        FirstTimeCheck();
        return Sudoku.LoadNewGame();
    }

    private void SlideNewMenu(bool open)
    {
        newGameBG.Active = newGameMenu.TakesInput = open;
        // A slide still under way is stopped first, or opening and closing within 0.2 seconds
        // would set two moves against each other.
        newGameMenu.StopTweens();
        newGameMenu.MoveXTo(open ? 0 : ParkedX, SlideSeconds);
    }

    /// <summary>
    /// Pausing skips the count but does not stop the loop, so its beat runs on: a board resumed 0.9
    /// seconds into a wait gains its next second after 0.1. The wait is unscaled, so the engine's
    /// time scale does not slow the clock.
    /// </summary>
    private IEnumerator<Wait> RunClock()
    {
        while (true)
        {
            if (!IsGamePause)
            {
                GameTime++;
                UpdateTimeUI();
            }

            yield return Wait.UnscaledSeconds(1);
        }
    }
}
