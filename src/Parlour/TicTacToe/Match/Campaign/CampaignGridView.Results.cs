/*
 * Turns the result of a finished game into records, rewards and the next thing on screen. The
 * handlers for win, draw and loss update the counts and end in Conclude, which stores
 * m_gameResult; ProcessAditionalParams then needs that result and the new counts to fill the
 * popup's parameters, and ShowScreen chooses by them between setback, stage won and level won.
 * Completing a level also sets m_nextStage, which the result popup's next button follows.
 */
using Parlour.Progression.Achievements;
using Parlour.TicTacToe.Match.Results;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Campaign;

public sealed partial class CampaignGridView
{
    private const int StarsForLevel = 3;
    private const float StageCountDelay = 3;

    /// <summary>Leads to what a completed level has unlocked.</summary>
    private Action? m_nextStage;

    protected override void ProcessWin(GameOverPopupParams gameOverParams)
    {
        if (!IsTutorial)
            SaveDifficultyStatistics(GameResult.Win);

        SaveStatictics();
        m_wins++;
        State._Statistics._CampainSinglePlayerWins++;
        State._Statistics._PlayerWinStreak++;
        if (Classic is { } record)
        {
            record._Wins++;
            ProcessRewards(gameOverParams);
        }
        else if (Progress is { } level && m_wins == Definition._WinsRequired)
        {
            // Reached only on the win that fills the series: with 3 wins required, the first and
            // second just raise m_wins, and the third pays and completes the level.
            ProcessRewards(gameOverParams);
            CompleteLevel(level, gameOverParams);
        }

        SendAnalyticsScore();
        Conclude(GameResult.Win);
    }

    protected override void ProcessDraw(GameOverPopupParams gameOverParams)
    {
        Classic?._Draw += 1;
        // Where draws count as wins, a draw earns the reward too, but it still ends the win streak
        // below.
        if (DrawWinGame())
            PayReward(gameOverParams);

        State._Statistics._PlayerWinStreak = 0;
        SaveDifficultyStatistics(GameResult.Draw);
        Conclude(GameResult.Draw);
    }

    protected override void ProcessLose(GameOverPopupParams gameOverParams)
    {
        Classic?._Lose += 1;
        // A loss ends both the streak and the series. The tuple reads m_wins before zeroing it, so
        // after 2 wins m_previousWinsCount becomes 2 and m_wins 0.
        State._Statistics._PlayerWinStreak = 0;
        (m_previousWinsCount, m_wins, m_gamesCount) = (m_wins, 0, 1);
        SaveDifficultyStatistics(GameResult.Lose);
        Conclude(GameResult.Lose);
    }

    protected override void ProcessAditionalParams(GameOverPopupParams gameOverParams, int winner)
    {
        if (Classic is { } record)
        {
            var nextId = GameSettings.GetNextLevelId(record._LevelId);
            /// <summary>
            /// With 3 wins required, 2 wins and 1 draw are enough if draws count as wins, and not
            /// enough otherwise.
            /// </summary>
            gameOverParams._CanGoToNextLevel = record._Wins + (DrawWinGame() ? record._Draw : 0) >= Definition._WinsRequired;
            /// <summary>
            /// A next level that has no record counts as not locked.
            /// </summary>
            gameOverParams._NextLocked = State.LevelStats.Exists(next => next._LevelId == nextId && next._Locked);
        }

        gameOverParams._GameWins = new(m_wins, Definition._WinsRequired);
        gameOverParams._GameResult = m_gameResult;
        if (IsTutorial)
            gameOverParams._CanGoToNextLevel = gameOverParams._NextLocked = false;

        MatchAds.RequestInterstitialAfterResult();
    }

    /// <summary>
    /// With nothing unlocked, the way on leads back to the level selection.
    /// </summary>
    protected override Action NextStageListener() => m_nextStage ?? (() => FadeScreen(GetBackScreen()));

    protected override void ShowScreen(GameOverPopupParams gameOverParams)
    {
        // A game that is under way again has outrun this result, so it is not shown. The debug
        // setting lets it through, since CompleteLevelDebug hands in a win in the middle of a
        // game.
        if (_GameInProgress && !MainContext.Instance._DebugCampainComplete)
            return;

        LeaveDialog?.Hide();
        var (wins, required) = (gameOverParams._GameWins.X(), gameOverParams._GameWins.Y());
        if (gameOverParams._GameResult is GameResult.Lose or GameResult.Draw)
            ShowSetback(gameOverParams._GameResult);
        else if (wins < required)
            ShowStageWon(wins, required);
        else
            ShowLevelWon(gameOverParams);
    }

    private void Conclude(GameResult result)
    {
        m_gameResult = result;
        Analytics.LevelFinished(
            AnalyticsNames.TTT, AnalyticsNames.Campaign, score: -1, stars: -1, NameOf(result), LevelIdForAnalytics);
    }

    private void ProcessRewards(GameOverPopupParams gameOverParams)
    {
        PopupHelper.ProcessAchievements();
        PayReward(gameOverParams);
        gameOverParams._CanShowRateUs = RateUsMediator.Instance.CanRateUse();
    }

    private void CompleteLevel(Level level, GameOverPopupParams gameOverParams)
    {
        level._Stars = gameOverParams._Stars = StarsForLevel;
        BoardView.GameFinished();
        // A replayed level unlocks nothing more. m_nextStage stays as it was: null after a fresh
        // Init, or still the target of the first win if the level was played again from the popup.
        if (level._Completed)
        {
            gameOverParams._NextLocked = gameOverParams._OwerideWin = true;
            return;
        }

        level._Completed = true;
        // The next mission is tried only if this one has no further level.
        gameOverParams._CanGoToNextLevel = UnlockNextLevel() || UnlockNextMission();
        Analytics.Service.SetUserProperty(AnalyticsNames.TTTProgress, $"{TicTacToe._MissionStats.LastCompletedIndex()}");
    }

    private bool UnlockNextLevel()
    {
        var mission = m_PlayLevel._Mission;
        if (TicTacToe._MissionStats.GetLevelStats(mission, Definition._LevelId + 1) is not { } next)
            return false;

        next._IsLocked = false;
        m_nextStage = () => FadeScreen(ScreenIds.SagaCampaignScreen, mission, next.ID);
        return true;
    }

    private bool UnlockNextMission()
    {
        var next = TicTacToe._MissionStats.Find(mission => mission._ID == m_PlayLevel._Mission + 1);
        // A mission without levels does not count, as its first level has to be unlocked along
        // with it.
        if (next is not { _Levels: [var first, ..] })
            return false;

        State._PlayerIconsUnlocked++;
        next._IsLocked = first._IsLocked = false;
        m_nextStage = () => FadeScreen(ScreenIds.SagaCampaignScreen, next._ID);
        return true;
    }

    private void ShowStageWon(int wins, int required)
    {
        _sharedGridView._BoostPanel.Owner.Active = false;
        // With 3 wins required and 1 won, the panel is told that 2 stages are left. Its click
        // brings the boosts back and goes on with the same series.
        ShowPanel(GameResult.Win, required - wins, () =>
        {
            _sharedGridView._BoostPanel.Owner.Active = true;
            NewGame(isNewGame: false);
        });
        Later(StageCountDelay, () => _sharedGridView._WinScorePanelScript.AnimateScore(win: true, wins + 1, required, 0));
    }

    private void ShowLevelWon(GameOverPopupParams gameOverParams)
    {
        ClearOverlays();
        ShowResultPopup(gameOverParams)?.Setlisteners(PlayLevelAgain, NextStageListener(), null);
    }

    private void ShowSetback(GameResult result)
    {
        ShowPanel(result, 0, () =>
        {
            // The boosts stay on offer beside the panel, and one of them may have revived the
            // game; a click must not replace that game with a new one.
            if (_GameInProgress)
                return;

            // A rematch would bring the prepared board of a boost's lesson back.
            UnfocusBoosts();
            NewGame(isNewGame: m_tutorialGame);
            // Cleared only now, because the call above still needs it to choose a new game after a
            // lesson.
            m_tutorialGame = false;
        });
        FocusBosts();
    }

    private void ShowPanel(GameResult result, int stagesLeft, Action goOn)
    {
        var panel = _sharedGridView._GameResultPanel;
        panel.ShowResult(result, stagesLeft);
        // An action left from an earlier result that was never clicked would otherwise run
        // together with this one.
        panel.MAIN_CLICK.RemoveAllListeners();
        panel.MAIN_CLICK.AddOnce(goOn);
    }

    private void PlayLevelAgain()
    {
        if (IsTutorial)
        {
            FadeScreen(ScreenIds.SagaCampaignScreen);
            return;
        }

        m_tutorialGame = false;
        NewGame(isNewGame: true);
        // Has to follow NewGame, as it lays the level's prepared board over the fresh one.
        CheckPreDrawnConditions();
    }
}
