/*
 * Plays an online match between the player's circles and the computer's crosses, and keeps the
 * score, statistics and connection state around it. A click goes through OnClick to Core, whose
 * callback starts the computer's calculation; the answer marks a reply as due, and OnUpdate starts
 * the routine that plays it after a delay. The end of a game passes through ProcessWin,
 * ProcessDraw or ProcessLose into Conclude, and the result popup leads on to PlayAgain or the next
 * stage. m_clickable gates the player's moves throughout, while _connectionNotice both holds the
 * text shown and marks that a reconnection is under way.
 */
using Parlour.Engine.Network;
using Parlour.Progression.Achievements;
using Parlour.Progression.Leaderboard;
using Parlour.Progression.Stats;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Match.Results;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.TwoPlayer.Online;

/// <summary>
/// The online match, whose opponent is the computer under a nickname. It is opened with the board, that nickname and an icon, or
/// with nothing to go on with its game.
/// </summary>
public sealed partial class CustomMultiplayerGridView : RemoteGridView
{
    private const string BoostSource = "Online";
    /// <summary>
    /// Despite the name, this is how often a result locks the next stage; see
    /// ProcessAditionalParams.
    /// </summary>
    private const float RematchChance = 0.15f;

    private static readonly TimeSpan PingLimit = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Off while a reply is being delayed and after the player has been idle too long. Delay,
    /// OnEnable and BackFromDisconect turn it on again.
    /// </summary>
    private bool m_clickable;
    /// <summary>
    /// Measured once in OnStart. Delay scales the opponent's waiting time by it, so a slow
    /// connection gets a slower opponent.
    /// </summary>
    private TimeSpan m_pingTime;

    /// <summary>Says what is wrong with the connection, for as long as something is.</summary>
    private string? _connectionNotice;

    public BoardMetadata _Board { get; private set; } = new();

    /// <summary>The games finished on this screen.</summary>
    public int m_GamesCount { get; private set; }

    public static SceneObject Build() =>
        new CustomMultiplayerGridView { _InactivityDelay = 20 }.RemoteFrame("OnlineMatch", "TwoPlayer_Online");

    public override ScreenItem GetBackScreen() => ScreenIds.MultiplayerLobyScreen;

    public override void Init(IReadOnlyList<object?> initParams)
    {
        (m_PlayerSymbol, m_AISymbol) = (Tile.TYPE_CIRCLE, Tile.TYPE_CROSS);
        // The base gets an empty list, so the match parameters are read only here.
        base.Init([]);
        FillBoosts();
        // Without a full set of board, nickname and icon no game is started, and the board,
        // opponent and series stay as they were.
        if (initParams is not [BoardMetadata board, string nickname, int icon, ..])
            return;

        // _Board is set before the game starts because InitAI takes the computer's difficulty from
        // it.
        UseBoard(_Board = board);
        m_Difficuly = m_BaseDiff = (Difficulty)board._Difficulty;
        _sharedGridView._PlayerThumbnails.SetOponent(nickname, DynamicSpritesHolder._Instance.GetPlayerIcon(icon));
        BeginSeries();
        StartGame(isNewGame: true);
    }

    public override void Back()
    {
        // Leaving needs the player's consent, so this only opens the question. The check keeps it
        // from appearing over a screen that is already fading out.
        if (!IsLeaving)
            ScreenHolder.Instance.ShowScreen(ScreenIds.LeaveGamePopup);
    }

    protected override void LogStart() => MatchAnalytics.Started(AnalyticsNames.MultiplayerOnline);

    protected override ScreenItem GetScreenName() => ScreenIds.CustomMultiplayerGridScreen;

    protected override void SetPlayers() =>
        _sharedGridView._PlayerThumbnails.SetPlayer(State._PlayerName, DynamicSpritesHolder._Instance.GetPlayerIcon(0));

    /// <summary>
    /// A value outside the enum gives null, that is, no action for that boost.
    /// </summary>
    protected override Action? GetBoostAction(BoostType boost) => Enum.IsDefined(boost) ? () => UseBoost(boost, BoostSource) : null;

    protected override void OnClick(int x, int y)
    {
        // Restarted before the checks, so even a click that plays nothing counts as activity.
        m_inactivityStopwatch.Restart();
        if (!m_clickable || !Core.IsClicable(x, y) || Core.GetCurrentTurn() != m_PlayerSymbol)
            return;

        ClearHighlights();
        // The rest waits for the played callback, so the computer starts only once the move
        // stands, and not at all if that move ended the game.
        Core.ProcessMove(x, y, m_PlayerSymbol, played: () =>
        {
            if (Core._GameCompleted)
                return;
            _InspectorHintPosition = null;
            // Times the computer's thinking. The answer stops the watch, and Delay subtracts the
            // elapsed time from the wait.
            m_stopwatch.Restart();
            Core.RunAiMoveCalc();
            // Boosts stay off until Reply has played the computer's move and enables the panel
            // again.
            _sharedGridView._BoostPanel.Disable();
        });
    }

    protected override void ProcessWin(GameOverPopupParams gameOverParams)
    {
        PayReward(gameOverParams);
        // Both counters rise before ProcessAchievements, so a check of them there already includes
        // this win.
        State._Statistics._PlayerWinStreak++;
        State._Statistics._MultiplayerWins++;
        PopupHelper.ProcessAchievements();
        Conclude(gameOverParams, GameResult.Win, _sharedGridView._PlayerThumbnails._PlayerIcon.Sprite);
    }

    protected override void ProcessDraw(GameOverPopupParams gameOverParams)
    {
        State._Statistics._PlayerWinStreak = 0;
        Conclude(gameOverParams, GameResult.Draw, winner: null);
    }

    protected override void ProcessLose(GameOverPopupParams gameOverParams)
    {
        State.Experience -= m_penaltyForLose;
        State._Statistics._PlayerWinStreak = 0;
        // Negative, so that the popup gets the loss as a change of score.
        gameOverParams._ScoreWin = -m_penaltyForLose;
        // Runs after the deduction above, so the leaderboard receives the lowered experience. With
        // the leaderboard inactive or the player offline, only the local value changes.
        if (State._LeaderboardActive && LeaderboardHelper.IsOnline)
            GameModel.Instance._LeaderboardState.SetPlayerScore(State.Experience);
        Conclude(gameOverParams, GameResult.Lose, _sharedGridView._PlayerThumbnails._OponentIcon.Sprite);
    }

    protected override void ProcessAditionalParams(GameOverPopupParams gameOverParams, int winner)
    {
        // The result is written by Conclude, so the win, draw or lose handler has to run before
        // this one. The size is passed height first.
        StatisticsHelper.SaveMultiplayerDifficultyStatistics(m_Difficuly, new(m_h, m_w), m_symbolsToWin, gameOverParams._GameResult);
        m_GamesCount++;
        // With 0.15, a value above 0.85 locks the next stage.
        gameOverParams._NextLocked = Chance.Value > 1 - RematchChance;
    }

    /// <summary>
    /// No listeners are set when ShowResultPopup returns null.
    /// </summary>
    protected override void ShowScreen(GameOverPopupParams gameOverParams) =>
        ShowResultPopup(gameOverParams)?.Setlisteners(PlayAgain, NextStageListener(), null);

    protected override void OnWake()
    {
        base.OnWake();
        _DisconnectPanel.LEAVE_DISPATCHER.AddListener(Disconect);
        _DisconnectPanel.BACK_DISPATCHER.AddListener(BackFromDisconect);
    }

    protected override void OnStart()
    {
        GameContext.Get<IInternetCheckerService>().CHANGE_STATUS.AddListener(Disconnect);
        GetInternetSpeed();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (_DisconnectPanel.Owner.Active, m_clickable, _isOpponentSlow, _connectionNotice) = (false, true, false, null);
        // Checks the present state as well, since the service's signal reports only changes.
        Disconnect(LeaderboardHelper.IsOnline);
        if (m_predictWin)
            After(0.2f, ShowInspectorOn);
        Analytics.ScreenView(AnalyticsNames.TTT, AnalyticsNames.TTTOnlineMPGameScreen);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Core.IsDestroyed || IsLeaving)
            return;

        // Asked every frame, so a reply cut off when the screen was covered starts again once it
        // is back.
        ReplyIfDue();
        RefreshScoreText();
        // A connection problem takes precedence over a slow opponent. With neither, null is
        // passed.
        ShowNotice(_connectionNotice ?? (_isOpponentSlow ? $"{Localisation.Get("Waiting for player")}..." : null));
        if (!IsInactive)
            return;

        WarnInactivePlayer();
        m_clickable = false;
        ClearHighlights();
    }

    /// <summary>
    /// A draw passes no winner, which also turns the win graphic off.
    /// </summary>
    private static void Conclude(GameOverPopupParams gameOverParams, GameResult result, Sprite? winner)
    {
        (gameOverParams._GameResult, gameOverParams._UseWinGraphic, gameOverParams._WinGraphic) = (result, winner is not null, winner);
        MatchAnalytics.Finished(AnalyticsNames.MultiplayerOnline, NameOf(result));
    }

    private void GetInternetSpeed()
    {
        m_pingTime = RoundTrip.Measure(PingLimit);
        Log.Debug($"Ping time {m_pingTime}");
    }

    private void StartGame(bool isNewGame)
    {
        // Drops an answer that belonged to the previous game, which OnUpdate would otherwise play
        // on the new board.
        _isReplyDue = false;
        NewGame(isNewGame);
        BeginGame();
    }

    private void PlayAgain()
    {
        InspectorTurnOff();
        StartGame(isNewGame: false);
    }

    /// <summary>
    /// Answers the leave button of the inactivity panel; the similarly named Disconnect handles
    /// changes of the connection.
    /// </summary>
    private void Disconect()
    {
        _DisconnectPanel.Owner.Active = false;
        FadeScreen(GetBackScreen());
    }

    private void BackFromDisconect()
    {
        if (Core.GetCurrentTurn() == m_PlayerSymbol)
            AskForHint();
        // The short delay keeps the click that closed the panel from also landing on the board as
        // a move.
        After(0.3f, () => m_clickable = true);
    }

    private void Disconnect(bool isAvailable)
    {
        // A standing notice means that a reconnection is already running, so repeated offline
        // signals do not start a second one.
        if (!isAvailable && _connectionNotice is null)
            StartRoutine(Reconnecting());
    }

    private IEnumerator<Wait> Reconnecting()
    {
        _connectionNotice = $"{Localisation.Get("Disconnected trying to reconnect")}...";
        yield return Wait.Seconds(5);
        // Looks again after five seconds. If the connection is back, the notice goes and the match
        // carries on; otherwise the last message stays for a second before the menu opens.
        _connectionNotice = LeaderboardHelper.IsOnline ? null : "Disconnected!";
        if (_connectionNotice is null)
            yield break;

        yield return Wait.Seconds(1);
        ScreenHolder.Instance.ShowScreen(ScreenIds.MultiplayerScreen);
    }
}
