/*
 * Runs one campaign level on top of the base match screen. Init with parameters takes the chosen
 * level, clears what the last one left and lets the base set up the game; ProcessGameInit then
 * picks the course: the tutorial, a help button, a new boost's lesson or a prepared board. Boost
 * callbacks change the running game and end the focus on the boost panel. m_tutorialGame and
 * m_boostFocus carry the state of lesson and focus over to the handling of results, so both must
 * be reset whenever a level or game is replaced.
 */
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Match.Boosts;
using Parlour.TicTacToe.Match.Tutorial;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Menus.Popups;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Campaign;

/// <summary>
/// The match screen of a campaign level: a series of games up to the wins that the level requires. Some levels also teach the game
/// or a boost. The level is the one in <see cref="TicTacToeGameState._PlayLevel"/>.
/// </summary>
public sealed partial class CampaignGridView : BaseGridView
{
    private const int UsesOfNewBoost = 3;
    private const float BoostPopupDelay = 0.65f;

    private TutorialHandler _tutorial = null!;
    private TutorialGuideScript _ClickGuideTutorial = null!;
    private SceneObject _DebugCompleteButton = null!;
    private TicTacToeGameLevelSetup m_PlayLevel = null!;

    /// <summary>The level's number, counted through the whole campaign.</summary>
    private int m_LevelIndex;

    /// <summary>The board is the one prepared for teaching a boost.</summary>
    private bool m_tutorialGame;

    /// <summary>
    /// True while the panel offers the boosts that can save a lost game. UnfocusBoosts and
    /// SetPaused do nothing without it.
    /// </summary>
    private bool m_boostFocus;

    public TutorialHandler _Tutorial => _tutorial;

    private static TicTacToeGameState TicTacToe => State._TicTacToeGameState;

    /// <summary>
    /// Null unless the dialog is on screen, so callers can use it both as the test and as the
    /// dialog to hide.
    /// </summary>
    private static LeaveConfirmPopupView? LeaveDialog => IndependentPopupHandler._Instance is { _ConfirmDialogVisible: true } popups
        ? popups.GetAliveIndependetpopup<LeaveConfirmPopupView>()
        : null;

    private LevelDefVO Definition => m_PlayLevel._LevelDefinition;

    private Level? Progress => TicTacToe._MissionStats.GetLevelStats(m_PlayLevel._Mission, Definition._LevelId);

    /// <summary>The level's record if it belongs to the classic campaign, whose grid is the only one to pass it.</summary>
    private LevelStatsVO? Classic => TicTacToe._CampaingType == CampaignType.Old ? m_LevelStats : null;

    private bool IsTutorial => m_Difficuly == Difficulty.Tutorial;

    private int LevelIdForAnalytics => Classic?._LevelId ?? m_LevelIndex;

    public override ScreenItem GetBackScreen() => Classic is null ? ScreenIds.SagaCampaignScreen : ScreenIds.CampaignScreen;

    public override void Init(IReadOnlyList<object?> initParams)
    {
        // Without parameters the level, its overlays and the title stay as they are, and only the
        // base runs.
        if (initParams.Count == 0)
        {
            base.Init(initParams);
            return;
        }

        // These fields are set before base.Init because overrides such as SetupGameMods and
        // LogStart read them.
        m_PlayLevel = TicTacToe._PlayLevel ?? throw new InvalidOperationException("No level has been chosen.");
        (m_PlayerSymbol, m_LevelIndex, m_tutorialGame, m_nextStage) = (Tile.TYPE_CIRCLE, m_PlayLevel.GetLevelNumber(), false, null);
        _sharedGridView._GameResultPanel.HideAtOnce();
        ClearOverlays();
        base.Init(initParams);
        _sharedGridView.Title.Text = Localisation.Get("Match_Level", ("LEVEL", LevelIdForAnalytics));
        // Comes after the base's setup, since it cancels the opening move and may replace the
        // board.
        ProcessGameInit();
    }

    /// <summary>
    /// Closes one thing at a time, the topmost first: help, then the leave dialog. Only with
    /// neither open does it leave, and it asks first if a game is running.
    /// </summary>
    public override void Back()
    {
        if (IsLeaving)
            return;

        if (_Tutorial.IsHelpShown)
            _Tutorial.HideHelp();
        else if (LeaveDialog is { } dialog)
            dialog.Hide();
        else if (_GameInProgress)
            AskBeforeLeaving();
        else
            Leave();
    }

    /// <summary>Hands in a win without playing.</summary>
    public void CompleteLevelDebug() =>
        ProcessGameResult(new FinishedGameResult { _Result = GameResult.Win, _Winner = m_PlayerSymbol });

    protected override void LogStart() => Analytics.LevelStarted(AnalyticsNames.TTT, AnalyticsNames.Campaign, LevelIdForAnalytics);

    protected override ScreenItem GetScreenName() => ScreenIds.CampaignGridScreen;

    protected override bool DrawWinGame() => Classic is not null && Definition._DrawWinGame;

    protected override void OnClick(int x, int y)
    {
        // The tutorial makes every move itself.
        if (IsTutorial)
            return;

        ClearHighlights();
        base.OnClick(x, y);
    }

    protected override void SetPlayers()
    {
        base.SetPlayers();
        // Set after the base, so that this caption replaces the opponent it has chosen.
        _sharedGridView._PlayerThumbnails.SetOponent(Localisation.Get("Captions/Captions_Oponent"), icon: null);
    }

    protected override void SetupGameMods() => CheckLevelMods(m_LevelIndex);

    /// <summary>
    /// Ignores the number passed in: the level's own requirement counts, or 0 if the level has no
    /// record in either campaign.
    /// </summary>
    protected override void ProcessGameProgeress(bool newGame, int winsRequired) =>
        base.ProcessGameProgeress(newGame, Progress is null && Classic is null ? 0 : Definition._WinsRequired);

    protected override Action? GetBoostAction(BoostType boost) => boost switch
    {
        BoostType.Rewind => RewindBoostCallback,
        BoostType.Inspector => InspectorTurnOnCallback,
        BoostType.BlackOut => BlackOutBoostCallback,
        _ => null,
    };

    protected override Action UndoListener() => RewindBoostCallback;

    protected override Action BlackOutListener() => BlackOutBoostCallback;

    protected override void OnEnable()
    {
        Log.Debug("Camaping Grid enabled");
        base.OnEnable();
        // A prediction still switched on is shown again, but only once the grid is ready.
        if (m_predictWin)
            StartRoutine(PredictionEnabled());

        _DebugCompleteButton.Active = MainContext.Instance._DebugCampainComplete;
        Analytics.ScreenView(AnalyticsNames.TTT, AnalyticsNames.TTTCampaingGameScreen);
    }

    protected override void OnDisable()
    {
        Log.Debug("Camaping Grid disabled");
        base.OnDisable();
        // The dialog belongs to a separate popup handler, so it is hidden here explicitly.
        LeaveDialog?.Hide();
    }

    protected override void OnPause() => SetPaused(true);

    protected override void OnResume() => SetPaused(false);

    private static void CheckLevelMods(int levelNumber)
    {
        if (GameSettings.GetGameMod(levelNumber) is { } mod)
            Core.SetupGameMods(mod);
    }

    private void ProcessGameInit()
    {
        _sharedGridView._BoostPanel.Owner.Active = !IsTutorial;
        if (IsTutorial)
        {
            GiveFirstMoveToPlayer();
            _Tutorial.Show();
            return;
        }

        FillBoosts();
        // An unfinished level 3 or 4, reached with no boost unlocked, gets only the help button;
        // the return also skips unlocking a boost and the prepared board.
        if (m_LevelIndex is 3 or 4 && Progress is { _Completed: false } && TicTacToe._BoostTypesUnlocked.Count == 0)
        {
            _Tutorial.ShowHelpButton();
            return;
        }

        CheckAndUnlockBoosts();
        // Runs after the lesson is set up, so a board listed here for the same level would take
        // the place of the lesson's.
        CheckPreDrawnConditions();
    }

    private void CheckAndUnlockBoosts()
    {
        // A boost already unlocked brings neither new uses nor its lesson again when the level is
        // replayed.
        if (!GameSettings._UnlockedBoostTypes.TryGetValue(m_LevelIndex, out var boost)
            || TicTacToe._BoostTypesUnlocked.Contains(boost))
            return;

        // The lesson spends one use, so that one comes on top.
        TicTacToe._BoostTypesUnlocked.Add(boost);
        TicTacToe._Boosts[boost] += UsesOfNewBoost + 1;
        // Saved at once, so that the unlocked boost and its uses are kept even if the player quits
        // during the lesson.
        GameModel.Instance.Save();
        ChcekBoostTutorialConditions(AddBoost(boost));
    }

    private void ChcekBoostTutorialConditions(BoostButtonScript button)
    {
        // True only if the level has a board for the lesson; without one, the lesson runs on the
        // usual board. ShowSetback reads this to start a new game instead of a rematch.
        m_tutorialGame = GameSettings._TutorialFilledGrids.TryGetValue(m_LevelIndex, out var lesson);
        if (lesson is not null)
            Core.SetupPrefilledGrid(lesson._FilledTiles, lesson._StartingPlayer);

        // Comes after the prepared board, whose starting player it overrides: the player has to be
        // on turn to use the boost.
        GiveFirstMoveToPlayer();
        // The guide ends in ClickBoost, so the lesson passes the usual checks and spends a use.
        _ClickGuideTutorial.Show(button.Owner, Localisation.Get($"{button._BoostType} Boost Tooltip"), button.ClickBoost);
        Later(BoostPopupDelay, () =>
        {
            // The player may have left the screen during the delay.
            if (IsRunning && !IsLeaving)
                ScreenHolder.Instance.ShowScreen(ScreenIds.BoostTutorialPopup, button._BoostType);
        });
    }

    private void CheckPreDrawnConditions()
    {
        if (!GameSettings._FilledGrids.TryGetValue(m_LevelIndex, out var board))
            return;

        Core.SetupPrefilledGrid(board._FilledTiles, board._StartingPlayer);
        // If the other side starts, its opening move is left to go ahead.
        if (board._StartingPlayer == m_PlayerSymbol)
            GiveFirstMoveToPlayer();
    }

    private void GiveFirstMoveToPlayer()
    {
        // A pending opening move would otherwise still be made after the turn has passed to the
        // player.
        CancelOpeningMove();
        Core.SetPlayerTurn(m_PlayerSymbol);
    }

    private void RewindBoostCallback() => TurnAround(BoostType.Rewind);

    private void BlackOutBoostCallback() => TurnAround(BoostType.BlackOut);

    private void InspectorTurnOnCallback() => InspectorTurnOn();

    private void TurnAround(BoostType boost)
    {
        // The boost changes the board first, as the hint asked for below has to fit the new
        // position. In a game without focused boosts, the call between them does nothing.
        UseBoost(boost, AnalyticsNames.Campaign);
        UnfocusBoosts();
        AskForHint();
    }

    /// <summary>Offers the boosts that can turn a lost game around, if the player has any of those.</summary>
    private void FocusBosts()
    {
        m_boostFocus = TicTacToe._BoostTypesUnlocked.Exists(boost => boost != BoostType.Inspector);
        // A countdown of 0 means that the offer has no time limit.
        if (m_boostFocus)
            _sharedGridView._BoostPanel.FocusBosts(0, null);
    }

    private void UnfocusBoosts()
    {
        if (!m_boostFocus)
            return;

        // Cleared first, so that a second call does nothing. The Inspector was hidden during the
        // focus; its overlay is matched to the prediction before the panel shows it again.
        m_boostFocus = false;
        _sharedGridView.GetBoostGraphic(BoostType.Inspector)?.PressedButton(m_predictWin);
        _sharedGridView._BoostPanel.UnfocusBoosts();
    }

    private IEnumerator<Wait> PredictionEnabled()
    {
        yield return Wait.For(Core.WaitForGridReady());
        ShowInspectorOn();
    }

    private void AskBeforeLeaving()
    {
        // The board takes no clicks behind the dialog. If the player stays, it takes them again
        // only when no result panel is showing, since that game is over.
        Core.SetClickable(false);
        IndependentPopupHandler._Instance.ShowConfirmExitDialog(
            Leave, () => Core.SetClickable(!_sharedGridView._GameResultPanel._Visible));
    }

    private void Leave()
    {
        base.Back();
        ClearOverlays();
        // Lifts the lock from AskBeforeLeaving, which would otherwise remain on the board for the
        // next match.
        Core.SetClickable(true);
    }

    /// <summary>Takes away everything that a level may have laid over the board.</summary>
    private void ClearOverlays()
    {
        // Harmless when nothing is focused, so Init, Leave and the level's end can all clear
        // without checking.
        UnfocusBoosts();
        _sharedGridView._GameResultPanel.Hide();
        _ClickGuideTutorial.Clear();
        _Tutorial.Finihsed();
    }

    private void SetPaused(bool paused)
    {
        Log.Debug($"Camaping Grid paused {paused}");
        // Only a focused panel can have a countdown to hold.
        if (!m_boostFocus)
            return;

        Log.Debug("Camaping Grid boosts focued ");
        Log.Debug(paused ? "_CountdownTimer paused" : "_CountdownTimer resumed");
        if (paused)
            _sharedGridView._BoostPanel._CountdownTimer.Pause();
        else
            _sharedGridView._BoostPanel._CountdownTimer.Resume();
    }
}
