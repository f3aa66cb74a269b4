using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Match.Results;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.TwoPlayer.Linked.Messages;

namespace Parlour.TicTacToe.TwoPlayer.Linked;

/// <summary>
/// The match between two linked copies of the game. Each plays every move on its own board and finds the end by itself, so the base
/// screen's opponent, boosts and results stay unused.
/// </summary>
/// <remarks>
/// It is opened with the board, the session, whether the opponent started the match, that starter's symbol and whether it moves
/// first; or with nothing to go on with its game.
/// </remarks>
public sealed partial class BluetoothMultiplayerGridScreenView : RemoteGridView
{
    private const float ResultSeconds = 2;
    private const float FarewellSeconds = 2;

    /// <summary>Kept for a message to the opponent, which the game does not offer; hidden.</summary>
    public Button _SetMessgeButton = null!;

    private Label _turn = null!;
    private Phase _phase;
    private float _secondsInPhase;

    /// <summary>A game that has <see cref="Phase.Ended"/> is still on show; once <see cref="Phase.Counted"/>, its popup is.</summary>
    private enum Phase { Closed, Playing, Ended, Counted, Deserted }

    public TicTacToeBluetoothNetworkManager _BluetoothMultiplayerNetworkManager { get; private set; } = null!;

    private TicTacToeBluetoothNetworkManager Session => _BluetoothMultiplayerNetworkManager;

    private bool IsOwnTurn => _phase == Phase.Playing && Core.GetCurrentTurn() == m_PlayerSymbol;

    public static SceneObject Build()
    {
        var screen = new BluetoothMultiplayerGridScreenView { _InactivityDelay = 40 };
        return screen.RemoteFrame(
            "LinkedMatch",
            "Link_Match",
            TwoPlayerLayout.PlainName("Turn", Place.BottomBand(92, 48, 96), TextStyle.Title, out screen._turn),
            Ui.FlatButton("Message", Place.BottomLeft(Ui.Margin, 88, 56, 56), "pencil").Hidden().As(out screen._SetMessgeButton));
    }

    public override ScreenItem GetBackScreen() => ScreenIds.MultiplayerScreen;

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init([]);
        if (initParams is not [BoardMetadata board, TicTacToeBluetoothNetworkManager session, bool isOpponents, int symbol, bool starts])
            return;

        Attach(session);
        SetUp(board, isOpponents, symbol, starts);
        BeginSeries();
        m_stopwatch.Start();
        Analytics.LevelStarted(AnalyticsNames.TTT, AnalyticsNames.MultiplayerBluetooth, MatchAnalytics.NoValue);
    }

    /// <summary>After the opponent has gone, the menu says so again, for a player who looked away while the notice was up.</summary>
    public override void Back()
    {
        object?[] news = _phase == Phase.Deserted ? [new OpponentLeft()] : [];
        StopNetwork();
        _DisconnectPanel.Owner.Active = false;
        ScreenHolder.Instance.ShowScreen(ScreenIds.MultiplayerScreen, news);
    }

    protected override void SetPlayers()
    {
        if (_phase == Phase.Closed)
            return;
        var (cards, icons) = (_sharedGridView._PlayerThumbnails, DynamicSpritesHolder._Instance);
        cards.SetPlayer(Session.PlayerName, icons.GetPlayerIcon());
        cards.SetOponent(Session.OpponentName, icons.GetPlayerIcon(Session._OponentIcon));
        cards.ShowSymbols(m_PlayerSymbol);
    }

    protected override void LogStart() { }

    protected override void ProcessWin(GameOverPopupParams gameOverParams) { }

    protected override void ProcessDraw(GameOverPopupParams gameOverParams) { }

    protected override void ProcessLose(GameOverPopupParams gameOverParams) { }

    protected override void ProcessAditionalParams(GameOverPopupParams gameOverParams, int winner) { }

    /// <summary>Only a move that lands at once is taken, so that exactly what is on this board is sent to the other.</summary>
    protected override void OnClick(int x, int y)
    {
        if (IsOwnTurn && IsBoardReady && _inbox.Count == 0 && ClickGrid(x, y))
            Session.Send(TicTacToeBluetoothClickMessage.MeassgeId, new TicTacToeBluetoothClickMessage { _X = x, _Y = y });
    }

    protected override void OnEnable()
    {
        if (Core.IsDestroyed)
            return;
        Core.Owner.Active = true;
        BoardView.CLICK_ON_GRID.AddListener(OnClick);
        _DisconnectPanel.LEAVE_DISPATCHER.AddListener(Back);
        Analytics.ScreenView(AnalyticsNames.TTT, AnalyticsNames.TTTBTMPGameScreen);
    }

    protected override void OnDisable()
    {
        _DisconnectPanel.LEAVE_DISPATCHER.RemoveListener(Back);
        if (Core.IsDestroyed)
            return;
        Core.Owner.Active = false;
        BoardView.CLICK_ON_GRID.RemoveListener(OnClick);
    }

    // The pauses are counted here rather than by timers, so that none of them ends while something covers the screen.
    protected override void OnUpdate()
    {
        if (Core.IsDestroyed || IsLeaving)
            return;

        ReadInbox();
        ShowTurn();
        _secondsInPhase += Clock.Delta;
        if (IsOwnTurn && IsInactive)
            WarnInactivePlayer();
        else if (_phase == Phase.Ended && _secondsInPhase >= ResultSeconds)
            ShowGameOverScreen();
        else if (_phase == Phase.Deserted && _secondsInPhase >= FarewellSeconds)
            Back();
    }

    private void Enter(Phase phase) => (_phase, _secondsInPhase) = (phase, 0);

    private void SetUp(BoardMetadata board, bool isOpponents, int symbol, bool starts)
    {
        var other = BoardHelper.ReverseSymbol(symbol);
        m_PlayerSymbol = isOpponents ? other : symbol;
        UseBoard(board);
        Core.Setup(m_w, m_h, m_symbolsToWin, starts ? symbol : other, isNewGame: true);
        Play(isOpponents ? OwnStart.None : OwnStart.Match);
        SetPlayers();
        _sharedGridView.SetSymbolsToWin(m_symbolsToWin, m_PlayerSymbol);
        _sharedGridView._SelectorSymbol.SetPlayerSymbol(m_PlayerSymbol);
    }

    private void Play(OwnStart unanswered)
    {
        _unansweredStart = unanswered;
        Enter(Phase.Playing);
        BeginGame();
        RefreshScoreText();
    }

    /// <summary>Plays a cell for whoever has the turn; false when it cannot be played.</summary>
    private bool ClickGrid(int x, int y)
    {
        if (!Core.IsClicable(x, y))
            return false;

        Core.ProcessMove(x, y, Core.GetCurrentTurn());
        m_inactivityStopwatch.Restart();
        if (Core._GameCompleted)
        {
            Core.ProcessFinish();
            Enter(Phase.Ended);
        }

        RefreshScoreText();
        return true;
    }

    private void ShowTurn()
    {
        _sharedGridView._SelectorSymbol.Select(Core.GetCurrentTurn());
        _turn.Color = IsOwnTurn ? Palette.Ink : Palette.Muted;
        _turn.Text = _phase != Phase.Playing ? ""
            : IsOwnTurn ? Localisation.Get("Link_OwnTurn")
            : Localisation.Format("Link_OpponentsTurn", Session.OpponentName);
    }
}
