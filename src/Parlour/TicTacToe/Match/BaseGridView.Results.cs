using Parlour.Progression.Leaderboard;
using Parlour.Progression.Stats;
using Parlour.TicTacToe.Match.Results;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match;

// A finished game is shown on the board, recorded after a pause, and then presented. Each step happens once for a stretch of play.
// A screen that is hidden meanwhile records at once, and presents when it is back, if it is still the same game.
public abstract partial class BaseGridView
{
    private const float ResultDelay = 1.7f;

    private object? _playWhenHidden;
    private Ending? _ending;

    /// <summary>Records a result, for the screen's next update to present.</summary>
    public void ProcessGameResult(FinishedGameResult? result)
    {
        if (result is null)
            return;

        var outcome = new GameOverPopupParams { _Score = State.Experience };
        var winsBefore = m_wins;
        if (result._Winner == m_PlayerSymbol || result._Result == GameResult.Win)
            ProcessWin(outcome);

        if (result._Draw || result._Result == GameResult.Draw)
            ProcessDraw(outcome);

        if (result._Winner == m_AISymbol || result._Result == GameResult.Lose)
            ProcessLose(outcome);

        ProcessAditionalParams(outcome, result._Winner);
        _ending = new Ending(Core.Play) { Applied = (State.Experience - outcome._Score, winsBefore), Unpresented = outcome };
        GameModel.Instance.Save();
        GameModel.Instance._SessionLog._LevelsPlayed++;
    }

    /// <summary>The navigator is leaving for another screen.</summary>
    public override void FadeOut()
    {
        RecordPendingResult();

        // A reward normally reaches the top bar through the result popup.
        if (_ending is { Unpresented._ScoreWin: not 0 })
            PlayerAndNavigationPanelScript._Instance.AnimateScore(State.Experience);

        base.FadeOut();
    }

    protected abstract void ProcessWin(GameOverPopupParams gameOverParams);

    protected abstract void ProcessDraw(GameOverPopupParams gameOverParams);

    protected abstract void ProcessLose(GameOverPopupParams gameOverParams);

    protected abstract void ProcessAditionalParams(GameOverPopupParams gameOverParams, int winner);

    /// <summary>Presents a recorded result.</summary>
    protected virtual void ShowScreen(GameOverPopupParams gameOverParams)
    {
        var popup =
            ScreenHolder.Instance.ShowScreen(ScreenIds.CampaingGameOverPopup, GetBackScreen(), gameOverParams, m_LevelStats);
        (popup as GameOverPopupView)?.Setlisteners(PlayAgain, NextStageListener(), UndoListener(), BlackOutListener());
        (popup as GameOverPopupBaseScreen)?.Setlisteners(PlayAgain, NextStageListener(), null);

        void PlayAgain() => NewGame(isNewGame: false);
    }

    /// <summary>Opens the result popup, whose back key leads to <see cref="GetBackScreen"/>.</summary>
    protected GameOverPopupBaseScreen? ShowResultPopup(GameOverPopupParams gameOverParams) =>
        ScreenHolder.Instance.ShowScreen<GameOverPopupBaseScreen>(ScreenIds.CampaingGameOverPopup, GetBackScreen(), gameOverParams);

    protected virtual Action NextStageListener() => () =>
    {
        ScreenHolder.Instance.CloseAllPopups();
        InspectorTurnOff();
        FadeScreen(GetBackScreen());
    };

    protected virtual Action? UndoListener() => null;

    protected virtual Action? BlackOutListener() => null;

    protected void CompleteGame()
    {
        if (_ending?.Play == Core.Play)
            return;

        Core.ProcessFinish();
        var ending = _ending = new Ending(Core.Play);
        TimeoutSingleton.Add(ResultDelay, () =>
        {
            if (_ending == ending)
                RecordPendingResult();
        });
    }

    /// <summary>Enters a won game in the records of its board size.</summary>
    protected void SaveStatictics() =>
        StatisticsHelper.SaveLevelStatictics(new(m_h, m_w), m_symbolsToWin, m_PlayerSymbol, m_StartTime);

    /// <summary>Enters a game in the record that steers the opponent's strength.</summary>
    protected void SaveDifficultyStatistics(GameResult result) =>
        StatisticsHelper.SaveSingleplayerDifficultyStatistics(m_Difficuly, new(m_w, m_h), m_symbolsToWin, result);

    /// <summary>Pays the reward for a win, and lets the player climb the leaderboard.</summary>
    protected void PayReward(GameOverPopupParams gameOverParams)
    {
        gameOverParams._ScoreWin = m_RewardFromLevel;
        State.Experience += m_RewardFromLevel;
        gameOverParams._PlayerAdvanced = LeaderboardHelper.ProcessLeadearboard();
    }

    /// <summary>A result's name in analytics.</summary>
    protected static string NameOf(GameResult result) =>
        result switch { GameResult.Win => AnalyticsNames.Win, GameResult.Draw => AnalyticsNames.Draw, _ => AnalyticsNames.Loss };

    protected override void OnQuit() => RecordPendingResult();

    private void RecordPendingResult()
    {
        if (_ending is { Applied: null } ending && ending.Play == Core.Play)
            ProcessGameResult(Core.GetGameResult());
    }

    private void PresentResult()
    {
        if (_ending is not { Unpresented: { } outcome } ending || IsLeaving)
            return;

        ending.Unpresented = null;
        if (ending.Play == Core.Play)
            ShowScreen(outcome);
    }

    /// <summary>After a boost has reopened a finished game: takes back what its result was given, if it got that far.</summary>
    private void UncompleteGame()
    {
        if (_ending?.Applied is var (reward, winsBefore))
        {
            m_wins = winsBefore;
            if (reward > 0)
                TakeRewardBack(reward);

            RefreshScoreText();
        }

        _ending = null;
        _sharedGridView._GameResultPanel.Hide();
        Core.SetPlayerTurn(m_PlayerSymbol);
    }

    private static void TakeRewardBack(int reward)
    {
        State.Experience -= reward;
        PlayerAndNavigationPanelScript._Instance.AnimateScore(State.Experience);
        if (State._LeaderboardActive && LeaderboardHelper.IsOnline)
            GameModel.Instance._LeaderboardState.SetPlayerScore(State.Experience);
    }

    /// <summary>The end of one stretch of play, and how far its result has come.</summary>
    private sealed class Ending(object play)
    {
        public object Play => play;

        /// <summary>What recording the result changed; null until then.</summary>
        public (int Reward, int WinsBefore)? Applied { get; init; }

        public GameOverPopupParams? Unpresented { get; set; }
    }
}
