using Parlour.Engine.Network;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.TwoPlayer.Linked.Messages;

namespace Parlour.TicTacToe.TwoPlayer.Linked;

/// <summary>Where two players on one network pair up: one hosts, the other joins, and then either starts the match.</summary>
public sealed partial class BluetoothMultiplayerLobyScreenView : FadeableScreenView
{
    private const float StatusHeight = 175;
    private const float StatusSeconds = 0.5f;
    private const int MostDots = 3;

    public Button _CreateServer = null!, _ConnectToServer = null!, _StartButton = null!, _DisconnectButton = null!;

    private BoardChoice _choice = null!;
    private PairingCard _pairing = null!;
    private HostPicker _picker = null!;
    private HostCard _hostCard = null!;
    private Label _status = null!;
    private int m_count;
    private float m_updateTime;

    public TicTacToeBluetoothNetworkManager _BluetoothMultiplayerNetworkManager { get; private set; } = null!;

    private TicTacToeBluetoothNetworkManager Session => _BluetoothMultiplayerNetworkManager;

    private bool m_connecting => Session is { Mode: not LinkMode.None, _OponentConnected: false };

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);

        // The screen outlives the scene and its session, and it must hear of these also while it is covered.
        _BluetoothMultiplayerNetworkManager = World.Find<TicTacToeBluetoothNetworkManager>()!;
        Session._MultiLabel = _status;
        Session.OPONENT_START_LISTENER.AddListener(StartGame);
        Session.OPONENT_QUIT_LISTENER.AddListener(OnOpponentLost);

        // A session that waited while the player looked at the leaderboard keeps its story.
        if (Session.Mode == LinkMode.None)
            _status.Text = $"{Localisation.Get("Status")}\n";
        ShowSession();
        ScrollStatus();
    }

    /// <summary>Leaves for the two-player menu from any state of the session, also while it looks for a game to join.</summary>
    public override void Back()
    {
        MenuFlow.AskForInterstitial();
        if (Session.HasClient)
            Session.Send(TicTacToeBluetoothMessage.MeassgeId, new TicTacToeBluetoothMessage { _Message = BluetoothMessageType.Quit });
        Session.Stop();
        FadeScreen(ScreenIds.MultiplayerScreen);
    }

    public void CreateServer()
    {
        if (Session.Mode == LinkMode.Server)
            return;
        m_count = 0;
        if (!Session.Host(GameModel.Instance._GameState._PlayerName))
            Session.AppendStatus($"\n{Localisation.Format("Link_PortTaken", NetworkSettings.Port)}");
    }

    public void ConnectToServer()
    {
        if (Session.Mode == LinkMode.Client)
            return;
        m_count = 0;
        Session.Join();
    }

    public void Disconect() => Session.Stop();

    /// <summary>Opens the match for a start of either side. Once it is open, further starts are its own business.</summary>
    public void StartGame(TicTacToeBluetoothStarGameMessage message)
    {
        if (Session.IsInMatch)
            return;
        ScreenHolder.Instance.CloseAllPopups();
        ScreenHolder.Instance.ShowScreen(
            ScreenIds.BluetoothMultiplayerGridScreen,
            message.Board, Session, message._OponentInitiated, message._PlayerSymbol, message._PlayerStart);
    }

    public Routine ShowPlayerProfile() => After(0.2f, () => ScreenHolder.Instance.ShowScreen(ScreenIds.PlayerScreenPopup));

    protected override void OnEnable() => Analytics.ScreenView(AnalyticsNames.TTT, AnalyticsNames.TTTBTMPSetupScreen);

    protected override void OnUpdate()
    {
        ShowSession();
        m_updateTime += Clock.Delta;
        if (m_updateTime <= StatusSeconds)
            return;
        m_updateTime = 0;
        if (m_connecting && !Session.IsSearching)
            AddDot();
        ScrollStatus();
    }

    private void OnOpponentLost()
    {
        if (!Session.IsInMatch)
            Disconect();
    }

    private void StartOwnGame()
    {
        if (!Session._OponentConnected)
            return;
        var start = TicTacToeBluetoothStarGameMessage.Draw(_choice.Board, Randomizer.RandomObject(Tile.TYPE_CIRCLE, Tile.TYPE_CROSS));
        StartGame(start);
        Session.SendStart(start);
    }

    private void ShowSession()
    {
        _StartButton.Owner.Active = Session._OponentConnected;
        _DisconnectButton.Owner.Active = m_connecting;
        _CreateServer.Owner.Active = _ConnectToServer.Owner.Active = !Session._OponentConnected && !m_connecting;
        _pairing.Show(Session);
        _picker.Show(Session);
        _hostCard.Show(Session);
    }

    private void AddDot()
    {
        m_count = (m_count + 1) % (MostDots + 1);
        Session.ShowWaiting(m_count);
    }

    /// <summary>Keeps the end of the text in view.</summary>
    private void ScrollStatus() => _status.Owner.AnchoredPosition = new(0, MathF.Max(0, _status.PreferredHeight - StatusHeight));
}
