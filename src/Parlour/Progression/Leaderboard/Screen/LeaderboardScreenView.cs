using static Parlour.Progression.Leaderboard.LeaderboardBotScoreCalculations;
using static Parlour.Progression.Leaderboard.LeaderboardConstants;

namespace Parlour.Progression.Leaderboard.Screen;

/// <summary>
/// Shows the board and drives its life: the bots play, and league periods end, only while this screen is open. Its
/// parameters are the screen to go back to and, optionally, whether to animate the player's move.
/// </summary>
public sealed partial class LeaderboardScreenView : FadeableGenericBackScreenView
{
    private const float FirstPeriodSeconds = 900;
    private const float ProfileDelay = 0.2f;
    private const string DrawLinesScene = "Main";

    /// <summary>The local time of day at which every period but the first ends.</summary>
    private static readonly TimeSpan PeriodEnd = new(17, 59, 57);

    public LeaderboardplayerScore _ScoreScript = null!;
    public PlayerInfoScript _PlayerInfoScript = null!;
    public SceneObject _NoInternetPanel = null!;
    public SceneObject _LoadingPanel = null!;

    /// <summary>The developers' controls, hidden from players.</summary>
    public SceneObject _ControlPannel = null!;

    public TextField _ScoreDifferenceInput = null!;

    private LeaderboardVO? m_leaderboard;
    private bool m_boardLoadingEnabled;
    private bool m_animate;
    private bool _askedForName;
    private float m_updateTime;

    private static GameState State => GameModel.Instance._GameState;

    private static TimeManager Timers => TimeManager.Instance;

    /// <summary>The board on screen. A new one, such as a refresh's copy, goes to the model at once.</summary>
    private LeaderboardVO Board
    {
        get => m_leaderboard ??= GameModel.Instance._LeaderboardState;
        set => GameModel.Instance._LeaderboardState = m_leaderboard = value;
    }

    public static void SetLeagueNotifications() => NotificationsHelper.SetLeagueNotifications();

    /// <summary>The board on screen; null until a player who qualifies has opened it.</summary>
    public LeaderboardVO? GetLeaderboard() => m_leaderboard;

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        _askedForName = false;
        if (initParams is [_, bool animate, ..]) m_animate = animate;
        ChekIfPlayerHasScore();
        SetLeagueTimmer();

        _ControlPannel.Active = false;
        var connectivity = GameContext.Get<IInternetCheckerService>();
        connectivity.CHANGE_STATUS.AddListener(ShowConnectivity);
        connectivity.CONNECTION_RESTORED.AddListener(InternetRestored);
    }

    public override void Back()
    {
        GameContext.Get<IAdsService>().ShowInterstitial(InterstitialPlacement.Basic, AnalyticsNames.TTT);
        NavigateBack();
    }

    public void EnableBoard()
    {
        ShowConnectivity(LeaderboardHelper.IsOnline);

        // Once a visit: closing the profile shows this screen again, and a player may stay nameless.
        if (State._PlayerName.Length == 0 && !_askedForName) OpenProfileSoon();
        _askedForName = true;
        LoadLeaderboard();
    }

    /// <summary>Ends the league period.</summary>
    public void NextLeague()
    {
        var move = Board.AdvanceLeague();
        _PlayerInfoScript.SetLeague(Board._League);
        ScreenHolder.Instance.ShowScreen(ScreenIds.LeaguePromotionPopup, Board._League, move);
        LeaderboardHelper.ProcessLeagueAchievements(Board._League);
        Board = RefreshLeaderbord(Board, Board.GainSinceRefresh, 0);
        _ScoreScript.RedrawBoard(false, m_animate);
    }

    /// <summary>A developers' control: pretends that the player has won the number of points in the field.</summary>
    public void RefreshLeaderboardByCustomButton()
    {
        var gain = int.TryParse(_ScoreDifferenceInput.Text, out var typed) ? typed : 0;
        Board._Player._Score += gain;
        Board = RefreshLeaderbord(Board, gain, 0);
        _ScoreScript.RedrawBoard(false, animate: true);
    }

    /// <summary>A developers' control: starts over with a new board.</summary>
    public void NewBoard()
    {
        Board = GameModel.Instance.NewLeaderboard();
        _PlayerInfoScript.SetLeague(Board._League);
        _ScoreScript.RedrawBoard(false, animate: false);
    }

    protected override void OnEnable()
    {
        // The navigator switches a new screen on and off once before its first Init.
        if (_BackScreen is null) return;
        if (m_boardLoadingEnabled) EnableBoard();

        if (Scene.Current.Name == DrawLinesScene) Analytics.ScreenView(AnalyticsNames.DrawLines, AnalyticsNames.DrawLinesLeaderboardcreen);
        else Analytics.ScreenView(AnalyticsNames.TTT, AnalyticsNames.TTTLeaderboardScreen);
    }

    protected override void OnStart() => m_animate = false;

    protected override void OnUpdate()
    {
        m_updateTime += Clock.Delta;
        if (!m_boardLoadingEnabled || m_updateTime <= 1) return;

        m_updateTime = 0;
        if (Timers.IsExpired(LEADERBOARD_LEAGUE_TIMMER_KEY) && LeaderboardHelper.IsOnline)
        {
            NextLeague();
            StartPeriod(SecondsToNextPeriodEnd());
        }

        ShowPeriodEnd();
        _LoadingPanel.Active = false;
    }

    private static float SecondsToNextPeriodEnd()
    {
        var wait = PeriodEnd - Clock.LocalNow.TimeOfDay;
        return (float)(wait > TimeSpan.Zero ? wait : wait + TimeSpan.FromDays(1)).TotalSeconds;
    }

    private static void StartPeriod(float seconds)
    {
        Timers.CreateTimer(LEADERBOARD_LEAGUE_TIMMER_KEY, seconds);
        SetLeagueNotifications();
    }

    /// <summary>The model's board, with the player's own record in the place of its copy.</summary>
    private static LeaderboardVO GetBoardState()
    {
        var board = GameModel.Instance._LeaderboardState;
        board.RelinkPlayer();
        return board;
    }

    /// <summary>A player who has qualified once stays qualified.</summary>
    private void ChekIfPlayerHasScore()
    {
        m_boardLoadingEnabled = State._LeaderboardActive || LeaderboardHelper.HasLeaderboradScore();
        if (m_boardLoadingEnabled) State._LeaderboardActive = true;
    }

    /// <summary>Starts the short first period of a player who has just qualified.</summary>
    private void SetLeagueTimmer()
    {
        if (!m_boardLoadingEnabled || Timers.IsExist(LEADERBOARD_LEAGUE_TIMMER_KEY)) return;

        Log.Debug("Create timer");
        StartPeriod(FirstPeriodSeconds);
    }

    private void OpenProfileSoon() => After(ProfileDelay, () => ScreenHolder.Instance.ShowScreen(ScreenIds.PlayerScreenPopup));

    private void PlayerRowClick()
    {
        _ScoreScript._folowingClick.Press();
        OpenProfileSoon();
    }

    private void LoadLeaderboard()
    {
        Log.Debug("Load board");
        var loaded = Board = GetBoardState();
        loaded.SetPlayerScore(State.Experience);
        _PlayerInfoScript.SetWinStreak(State._Statistics._PlayerWinStreak);
        _PlayerInfoScript.SetLeague(loaded._League);
        ShowPeriodEnd();

        var gain = loaded.GainSinceRefresh;
        Board = RefreshLeaderbordBasedOnTimer(loaded, gain, out var refreshed);
        if (!refreshed) RefreshBasedOnLastLogin(gain);
        _ScoreScript.RedrawBoard(false, m_animate);

        _LoadingPanel.Active = Board != loaded;
        if (_LoadingPanel.Active) After(1, () => _LoadingPanel.Active = false);
    }

    /// <summary>Lets the bots play once more after two days away, and twice more after five.</summary>
    private void RefreshBasedOnLastLogin(int gain)
    {
        if (Timers.GetTimerInfo(LEADERBOARD_LONG_INACTIVYTY_TIMMER_KEY) is { } absence)
        {
            if (TimeManager.GetTimerInfoExpirateTimeSpan(absence).Days < 3) Board = RefreshLeaderbord(Board, gain, 0);
            if (absence._IsExpired) Board = RefreshLeaderbord(Board, gain, 0);
        }

        Timers.CreateTimer(LEADERBOARD_LONG_INACTIVYTY_TIMMER_KEY, LEADERBOARD_LONG_INACTIVYTY_TIMMER_VALUE);
    }

    private void ShowPeriodEnd()
    {
        if (Timers.GetTimerInfo(LEADERBOARD_LEAGUE_TIMMER_KEY) is { } period) _PlayerInfoScript.SetEndTime(period._ExpirateDateTime);
    }

    private void ShowConnectivity(bool online) => _NoInternetPanel.Active = !online;

    private void InternetRestored()
    {
        Log.Debug("InternetRestored");
        if (!m_boardLoadingEnabled || !LeaderboardHelper.IsOnline) return;

        Board.SetPlayerScore(State.Experience);
        Board = RefreshLeaderbord(Board, Board.GainSinceRefresh, 0);
        RestartRefreshTimer(Board._League);
        _ScoreScript.RedrawBoard(false, animate: true);
    }
}
