using Parlour.Games.DrawLines.Levels;
using Parlour.Games.DrawLines.Lists;

namespace Parlour.Games.DrawLines.Play;

/// <summary>
/// Runs the game scene: builds the selected level, turns the pointer into lines, gives hints and rewards a solved board. There is
/// one board at a time, so its state is static, where cells and lines can read it.
/// </summary>
public sealed partial class GameManager : Component
{
    internal const string levelLockedSFX = "lines_refused";
    private const string waterBubbleSFX = "lines_step";
    private const string connectedSFX = "lines_joined";
    private const string ErasedSound = "lines_erased";

    /// <summary>The paused attempt that waits while the rules, the options or the leaderboard are open in scenes of their own.</summary>
    private static KeptAttempt? keptAttempt;

    private DataManager.MissionData? currentMissionData;
    private DataManager.LevelData? currentLevelData;

    public static GridCell[] gridCells { get; private set; } = [];

    /// <summary>One for each pair, in the pairs' order.</summary>
    public static Line[] gridLines { get; private set; } = [];

    public static int numberOfRows { get; private set; }

    public static int numberOfColumns { get; private set; }

    public static Level? currentLevel { get; private set; }

    /// <summary>The cells added by dragging and the cut-backs of this attempt.</summary>
    public static int movements { get; private set; }

    /// <summary>Whether the board takes input.</summary>
    public static bool isRunning { get; set; }

    /// <summary>One for each pair joined and each line erased. It is paid as experience, yet the lowest is the best.</summary>
    public int currentLevelScore { get; private set; }

    public string currentLevelTitle { get; private set; } = "";

    /// <summary>Whether leaving the game's other scenes leads back to a paused level.</summary>
    public static bool IsAttemptKept => keptAttempt is not null;

    private static Mission Mission => Mission.selectedMission ?? throw new InvalidOperationException("No mission is selected.");

    private static int LevelId => TableLevel.selectedLevel?.ID ?? 0;

    /// <summary>Builds the selected level and starts the clock. Whatever was still due from the level before is called off.</summary>
    public void CreateNewLevel()
    {
        StopRoutines();
        winDialog.SkipShowing();
        if (Mission.selectedMission?.levelsManagerComponent.levels.ElementAtOrDefault(LevelId - 1) is not { } level)
        {
            Log.Warning("Make sure you have selected a level, and there are no empty references in GameManager component");
            return;
        }

        Analytics.LevelStarted(AnalyticsNames.DrawLines, AnalyticsNames.Campaign, LevelId);
        (currentLevel, numberOfRows, numberOfColumns) = (level, level.Rows, level.Columns);
        currentMissionData = Mission.Record;
        currentLevelData = currentMissionData?.FindLevelDataById(LevelId);
        BuildBoard(level);
        ShowLevel();
        BeginAttempt();
        isRunning = _attemptControls.Interactable = true;
        _Tutorial.Refresh();
    }

    public void NextLevel()
    {
        DrawLinesGame.RequestInterstitial();
        var isOpen = currentMissionData?.FindLevelDataById(LevelId + 1) is not { isLocked: true };
        GoToLevel(LevelId + 1, isAllowed: LevelId > 0 && isOpen, nextButton);
    }

    public void PreviousLevel() => GoToLevel(LevelId - 1, isAllowed: LevelId <= LevelsTable.levels.Count, backButton);

    /// <summary>Starts the attempt afresh on the same board.</summary>
    public void RefreshGrid()
    {
        foreach (var line in gridLines)
            line.ClearPath();
        ResetFreeCells();
        BeginAttempt();
    }

    public void Pause()
    {
        timer.Pause();
        isRunning = false;
    }

    public void Resume()
    {
        timer.Resume();
        isRunning = true;
    }

    /// <summary>Remembers a paused attempt, so that the next start of the game scene takes it up where it was left.</summary>
    public void KeepAttempt()
    {
        if (!timer.isPaused || TableLevel.selectedLevel is null)
            return;
        var joined = gridLines.Where(line => line.completedLine).Select(line => (line.index, line.path.ToList())).ToList();
        keptAttempt = new(Mission.ID, LevelId, joined, movements, currentLevelScore, timer.timeInSeconds, HintsOnBoard);
    }

    /// <summary>The paused attempt is given up, and the hints spent on it with it.</summary>
    public static void ForgetAttempt() => (keptAttempt, HintsOnBoard) = (null, 0);

    /// <summary>
    /// A close loses the unsolved board, which is played again from empty, so the hints spent on it go back to the stock. The
    /// application's start calls this too, for a board that a kill lost: its hints are stored in the step that spends them.
    /// </summary>
    public static void GiveBackHintsOfLostBoard()
    {
        var spent = HintsOnBoard;
        (HintsOnBoard, keptAttempt) = (0, null);
        if (spent > 0)
            new DrawLinesHelpBoost(spent).Claim();
    }

    protected override void OnStart()
    {
        if (!LoadHelpCount())
            ResetHelpCount(showAd: false);
        CreateNewLevel();
        TakeUpKeptAttempt();
        Analytics.ScreenView(AnalyticsNames.DrawLines, AnalyticsNames.DrawLinesGameScreen);
    }

    protected override void OnUpdate()
    {
        TakeVideoReward();
        if (isRunning && gridLines.Length > 0)
            ReadPointer();
    }

    protected override void OnDisable() => timer.Stop();

    /// <summary>A board left for a scene that does not take it up again is given up, with the hints spent on it.</summary>
    protected override void OnDestroy()
    {
        (gridCells, gridLines, isRunning) = ([], [], false);
        if (!IsAttemptKept)
            HintsOnBoard = 0;
    }

    private static void Refuse(SceneObject control)
    {
        Sounds.Play(levelLockedSFX);
        control.Sequence().Add(control.RotateTo(-12, 0.06f)).Add(control.RotateTo(12, 0.1f)).Add(control.RotateTo(0, 0.06f));
    }

    private void GoToLevel(int id, bool isAllowed, Button control)
    {
        if (!isAllowed || LevelsTable.levels.ElementAtOrDefault(id - 1) is not { } level)
        {
            Refuse(control.Owner);
            return;
        }

        TableLevel.selectedLevel = level;
        CreateNewLevel();
    }

    private void BeginAttempt()
    {
        _VisibilityQueueScript.Show();
        Release(null);
        currentLevelScore = movements = HintsOnBoard = 0;
        ShowMovements();
        ShowFlows();
        timer.Stop();
        timer.Start();
    }

    /// <summary>Draws the kept lines again, sets the counters and the clock as they were, and shows the level paused.</summary>
    private void TakeUpKeptAttempt()
    {
        if (keptAttempt is not { } kept)
            return;
        keptAttempt = null;
        if (kept.Mission != Mission.ID || kept.Level != LevelId)
            return;
        foreach (var (index, path) in kept.Lines)
        {
            DrawPath(gridLines[index], path);
            gridLines[index].completedLine = true;
            ShowJoined(gridLines[index]);
        }

        Release(null);
        (movements, currentLevelScore, HintsOnBoard) = (kept.Moves, kept.Score, kept.Hints);
        ShowMovements();
        ShowFlows();
        timer.Stop();
        timer.Start(kept.Seconds);
        if (movements > 0 || kept.Lines.Count > 0)
            _Tutorial.Click();
        Pause();
        Dialog.Named(Dialog.Pause)?.Show();
    }

    private void ShowLevel()
    {
        currentLevelTitle = $"Level {LevelId}";
        if (levelText.Owner.Find<Localised>() is { } localised)
            localised.SetParameter(LocalizeParametersConstants.LEVEL, Mission.GlobalNumberOf(LevelId));
        else
            levelText.Text = currentLevelTitle;
        missionText.Text = Mission.missionTitle;
        backButton.Interactable = LevelId > 1;
        nextButton.Interactable = LevelId == 1 || LevelId < LevelsTable.levels.Count;
        levelStars.Earned = (int)TableLevel.selectedLevel!.starsNumber;
        ShowBestScore();
        _ruleIcon.Sprite = LinesArt.Load(HasDiagonals ? "eight-ways" : "four-ways");
        _ruleText.Term = $"Lines/Rule{Mission.levelsManagerComponent.allowedMovements}";
    }

    private void ShowBestScore() =>
        levelBestScoreText.Text = DataManager.LevelData.FormatScore(currentLevelData?.bestScore ?? float.PositiveInfinity);

    private void ShowMovements() => movementsText.Text = $"{movements:D3}";

    private void ShowFlows() => flowsText.Text = $"{gridLines.Count(line => line.completedLine)}/{gridLines.Length}";

    private sealed record KeptAttempt(int Mission, int Level, List<(int Line, List<int> Path)> Lines, int Moves, int Score, int Seconds, int Hints);
}
