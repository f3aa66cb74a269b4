/*
 * Decides whether the board is solved and settles a win. CheckLevelComplete is the way in; Win
 * then stops play, records progress, fills the win dialog and pays the rewards, all before
 * Celebrate begins its timed show. The order matters, because the dialog and the analytics read
 * values that RecordProgress has just updated.
 */
using Parlour.Games.DrawLines.Dialogs;
using Parlour.Games.DrawLines.Levels;
using Parlour.Progression.Leaderboard;

namespace Parlour.Games.DrawLines.Play;

// What follows when the last pair is joined.
public sealed partial class GameManager
{
    private const float WinDialogDelay = 0.5f;
    private const float HideBoardDelay = 0.5f;

    /// <summary>With every pair joined, the level is solved, or else the cells that were left out begin to flash.</summary>
    public void CheckLevelComplete()
    {
        // A board without lines has none unfinished either, so it would pass as fully joined
        // without the first test.
        if (gridLines.Length == 0 || Array.Exists(gridLines, line => !line.completedLine))
            return;
        var leftOut = Array.FindAll(gridCells, cell => !cell.currentlyUsed);
        foreach (var cell in leftOut)
            cell.SetCoverSprite(_FillEmptyGridSprite);
        if (leftOut.Length == 0)
            Win();
    }

    /// <summary>Pays the score as experience, and tells the hub and the leaderboard.</summary>
    public void ProcessRewards()
    {
        GameModel.Instance._GameState.Experience += currentLevelScore;
        DataManager.ReportCompletedLevels();
        LeaderboardHelper.ProcessLeadearboard();
    }

    private void Win()
    {
        // Stopped first, so that the time RecordProgress rates is final.
        timer.Stop();
        // Pausing or restarting now would bring a board back to life that has already paid.
        isRunning = _attemptControls.Interactable = false;
        HintsOnBoard = 0;
        Journal.Guard(RecordProgress);
        var stars = (int)TableLevel.selectedLevel!.starsNumber;
        Analytics.LevelFinished(AnalyticsNames.DrawLines, AnalyticsNames.Campaign, currentLevelScore, stars, AnalyticsNames.Win, LevelId);
        winDialog.SetLevelTitle(Mission.GlobalNumberOf(LevelId));
        winDialog.SetScore(currentLevelScore);
        // A lower score is better, so infinity stands for no best score yet.
        winDialog.SetBestScore(currentLevelData?.bestScore ?? float.PositiveInfinity);
        ProcessRewards();
        StartRoutine(Celebrate());
        Log.Debug($"Level {LevelId} completed");
    }

    private void RecordProgress()
    {
        var (mission, level) = (currentMissionData!, currentLevelData!);
        // Finishing the last level, whose ID equals the level count, unlocks the next mission; if
        // none is found, nothing happens.
        if (level.ID == mission.levelsData.Count)
            DataManager.FindMissionDataById(mission.ID + 1, DataManager.filterdMissionsData)?.SetLocked(false);
        var stars = StarsRating.GetLevelStarsRating(timer.timeInSeconds, movements, gridCells.Length);
        // A replay never lowers the rating: 2 stars after an earlier 3 leave 3.
        level.starsNumber = DrawLinesUtil.IntNumberToLevelStarsNumberEnum(Math.Max(stars, (int)level.starsNumber));
        level.bestScore = MathF.Min(level.bestScore, currentLevelScore);
        ShowBestScore();
        TableLevel.selectedLevel!.starsNumber = level.starsNumber;
        mission.FindLevelDataById(level.ID + 1)?.isLocked = false;
        DataManager.saveAllPlayerPref = false;
        DataManager.SaveMissions(DataManager.filterdMissionsData);
    }

    /// <summary>
    /// The dialog comes up half a second after the win, and the board is hidden another half second
    /// later, once the dialog is already showing.
    /// </summary>
    private IEnumerator<Wait> Celebrate()
    {
        Sounds.Play("win");
        foreach (var line in gridLines)
            line.path.ForEach(cell => Sparkle(gridCells[cell], line.Pair.color, count: 1));
        yield return Wait.Seconds(WinDialogDelay);
        BlackArea.Show();
        winDialog.Show();
        yield return Wait.Seconds(HideBoardDelay);
        _VisibilityQueueScript.Hide();
    }
}
