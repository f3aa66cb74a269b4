/*
 * Shows a result with its tally, stars, boosts and score, and turns each button into a signal for
 * the match that opened it. The match connects its actions through Setlisteners, and Init sets the
 * content from m_parameters and the optional level record. Most ways out close the popup and
 * dispatch a signal in one step, then open another screen if needed. Undo can be reached from its
 * own button and from the Rewind boost, and both send SIGNAL_UNDO.
 */
using Parlour.Progression.Leagues;
using Parlour.TicTacToe.Match.Boosts;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Results;

/// <summary>
/// A result popup with a button for each way on, among them an undo and the boosts that turn a game around. Its third parameter is
/// a classic level's <see cref="LevelStatsVO"/>, if there is one.
/// </summary>
public sealed partial class GameOverPopupView : ResultPopup
{
    private Label _Tittle = null!, _Score = null!, _WinsInfo = null!, _PlayAgainButtonText = null!;
    private SceneObject _PlayAgainButton = null!, _NextStageButton = null!, _WinnerPanel = null!;
    private SceneObject _Draw = null!, _OnBoardingPanel = null!;
    private SpriteSheet _SpriteSheetCircle = null!, _SpriteSheetCross = null!;
    private UndoButtonScript _UndoButton = null!;
    private StarsPanel _StarsPanel = null!;
    private GameOverButtonScript _ScoreInfoButton = null!;
    private BoostPanelScript _BoostPanel = null!;
    /// <summary>
    /// Nothing lowers it again, so the boost tip appears at most once for each popup object,
    /// however often Init runs.
    /// </summary>
    private bool m_boostTipShown;

    public Signal SIGNAL_UNDO { get; } = new();

    public Signal SIGNAL_CLEANUP { get; } = new();

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        ShowTally();
        // The title goes by the override and the experience gained, not by _GameResult.
        _Tittle.Text = Localisation.Get(m_parameters._OwerideWin || m_parameters._ScoreWin > 0 ? "Congratulation" : "Try Again");
        if (!m_parameters._CanShowRateUs)
            TimeoutSingleton.Add(1, MatchAds.RequestInterstitial);

        _NextStageButton.Active = m_parameters is { _CanGoToNextLevel: true, _NextLocked: true };
        // The two buttons lie on the same spot, so one is the exact opposite of the other.
        _PlayAgainButton.Active = !_NextStageButton.Active;
        _PlayAgainButtonText.Text = Localisation.Get(m_parameters._NextLocked ? "Next Game" : "Play Again");

        // A negative number of stars chooses the winner panel; zero still shows the stars panel.
        _WinnerPanel.Active = m_parameters._Stars < 0;
        _StarsPanel.Owner.Active = !_WinnerPanel.Active;
        _StarsPanel.SetStars(m_parameters._Stars);

        InitBoosts();
        // A missing third parameter, or one of another type, becomes null and leaves the line
        // empty.
        ShowWinsNeeded(initParams.ElementAtOrDefault(2) as LevelStatsVO);
        ProcessScoreAndLeaderboard();
    }

    public void Setlisteners(Action? playAgain, Action? nextStage, Action? undo, Action? cleanup)
    {
        // Clearing first makes a second call replace the earlier actions instead of adding to
        // them.
        ClearListeners();
        Listen(SIGNAL_PLAY_AGAIN, playAgain);
        Listen(SIGNAL_NEXT_STAGE, nextStage);
        Listen(SIGNAL_UNDO, undo);
        // Cleanup depends on undo: when no undo is given, a cleanup action passed alone is not
        // connected.
        Listen(SIGNAL_CLEANUP, undo is null ? null : cleanup);
    }

    public override void ClearListeners()
    {
        base.ClearListeners();
        SIGNAL_UNDO.RemoveAllListeners();
        SIGNAL_CLEANUP.RemoveAllListeners();
    }

    public override void Back()
    {
        CloseAndDispatch(BACK_CALLBACK);
        MatchAds.RequestInterstitial();
        ScreenHolder.Instance.ShowScreen(m_sourcePage);
    }

    /// <summary>
    /// Null marks a boost that cannot change a finished game, and InitBoosts leaves it out of the
    /// panel.
    /// </summary>
    public Action? GetBoostAction(BoostType boost) => boost switch
    {
        BoostType.Rewind => () => CloseAndDispatch(SIGNAL_UNDO),
        BoostType.BlackOut => () => CloseAndDispatch(SIGNAL_CLEANUP),
        _ => null,
    };

    protected override void OnWake()
    {
        // The popup closes in the action handed to Click, not in the press itself, so the undo
        // button's script stands between the two.
        _UndoButton.AddListener(() => _UndoButton.Click(() => CloseAndDispatch(SIGNAL_UNDO)));
        _ScoreInfoButton.AddListener(() => LeaveFor(MenuFlow.Standings));
    }

    private void PlayAgain()
    {
        CloseAndDispatch(SIGNAL_PLAY_AGAIN);
        REMATCH_CALLBACK.Dispatch();
    }

    private void FollowOnboarding()
    {
        // The trigger is lowered and saved so that the card does not come back with later results.
        LeaveFor(ScreenIds.LeaderboardScreen);
        State._TriggerLeaderboardOnBoarding = false;
        State.Save();
    }

    /// <summary>
    /// Sends the same callback as Back, so the match is told that it has been left, but opens the
    /// standings in place of the source page.
    /// </summary>
    private void LeaveFor(ScreenItem standings)
    {
        CloseAndDispatch(BACK_CALLBACK);
        ScreenHolder.Instance.ShowScreen(standings, m_sourcePage, true);
    }

    private void ShowTally()
    {
        var tally = InGameCore.Instace._WinStatistics;
        _Score.Text = $"{tally._CircleWin}:{tally._CrossWin}";
        _Draw.Active = tally._LastWinner == Tile.TYPE_NONE;
        // Both drawings are rewound, but only the last winner's is active; after a draw neither
        // is.
        foreach (var (symbol, drawing) in new[] { (Tile.TYPE_CIRCLE, _SpriteSheetCircle), (Tile.TYPE_CROSS, _SpriteSheetCross) })
        {
            drawing.Owner.Active = tally._LastWinner == symbol;
            drawing.GotoAndPlay(0);
        }
    }

    private void InitBoosts()
    {
        // Boosts are offered only for a loss or draw that changed no experience and was not
        // counted as a success. A penalty hides them too.
        _BoostPanel.Owner.Active = m_parameters is { _ScoreWin: 0, _GameResult: not GameResult.Win, _OwerideWin: false };
        if (!_BoostPanel.Owner.Active)
            return;

        foreach (var boost in State._TicTacToeGameState._BoostTypesUnlocked)
        {
            if (GetBoostAction(boost) is { } action)
                _BoostPanel.AddBoost(boost, action, null);
        }

        // The tip is for a player who has boosts listed but no uses left in any of them. An empty
        // panel gives no tip.
        if (m_boostTipShown || _BoostPanel._Boosts.Count == 0 || _BoostPanel._Boosts.Exists(button => button._RemainingUses > 0))
            return;

        m_boostTipShown = true;
        IndependentPopupHandler._Instance.ShowToolTip(
            _BoostPanel.Owner, "Get Boosts", "Get boosts to revert game result", new(130, 120), flip: true);
    }

    /// <summary>How far a classic level has come. The line pulses while more is needed.</summary>
    private void ShowWinsNeeded(LevelStatsVO? record)
    {
        // The scale is set back to one below, so that a pulse stopped halfway does not leave the
        // line stretched.
        _WinsInfo.Owner.Get<ScaleComponent>().animateScale = !m_parameters._CanGoToNextLevel;
        (_WinsInfo.Text, _WinsInfo.Owner.Scale) = ("", Vector2.One);
        if (record is null)
            return;

        var level = GameSettings.GetLevelDefinition(record._LevelId);
        var label = Localisation.Get(level._DrawWinGame ? "Draw or Wins" : "Wins");
        // Draws count only where the level accepts them: 2 wins and 1 draw make 3 there, and 2
        // elsewhere.
        var count = record._Wins + (level._DrawWinGame ? record._Draw : 0);
        if (!m_parameters._CanGoToNextLevel)
            _WinsInfo.Text = $"<size=25 ><color=red>{Localisation.Get("need")}: </color></size> {label} {count}/{level._WinsRequired}";
        else
            _WinsInfo.Text = record._Wins == level._WinsRequired ? $"{label}: {count}/{level._WinsRequired}" : $"{label}: {count}";
    }

    private void ProcessScoreAndLeaderboard()
    {
        _ScoreInfoButton.Clear();
        _ScoreInfoButton.SetScore(m_parameters._Score, m_parameters._ScoreWin);
        if (!State._LeaderboardActive)
            return;

        var leaderboard = GameModel.Instance._LeaderboardState;
        _ScoreInfoButton.SetPlayerRankMove(m_parameters._PlayerAdvanced, leaderboard._Player._Rank, leaderboard._League);
        _OnBoardingPanel.Active = State._TriggerLeaderboardOnBoarding;
    }
}
