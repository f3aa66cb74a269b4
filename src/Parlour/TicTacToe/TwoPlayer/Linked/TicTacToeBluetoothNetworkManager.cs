using Parlour.Engine.Network;
using Parlour.TicTacToe.TwoPlayer.Linked.Messages;

namespace Parlour.TicTacToe.TwoPlayer.Linked;

/// <summary>
/// The session of a linked match, shared by its lobby and its match screen. Each side sends through its own client and acts only
/// on what its client receives; the host's server passes every message on to the other connection.
/// </summary>
public sealed class TicTacToeBluetoothNetworkManager : LinkSession
{
    /// <summary>Far more than the lobby shows. A peer cannot make the status text grow beyond it.</summary>
    private const int StatusLines = 24;

    private int m_clientsConnected;

    /// <summary>Whether this side hosted the session in which the opponent said hello.</summary>
    private bool _hosts;

    /// <summary>How many dots <see cref="ShowWaiting"/> has put at the end of the status text.</summary>
    private int _waitingDots;

    /// <summary>The lobby's status text, to which the session adds.</summary>
    public Label? _MultiLabel { get; set; }

    /// <summary>True from the opponent's hello to the end of the session.</summary>
    public bool _OponentConnected { get; set; }

    public string _OponentUsername { get; private set; } = "";

    public int _OponentIcon { get; private set; }

    /// <summary>The player's name as the session shows it; see <see cref="Shown"/>.</summary>
    public string PlayerName => Shown(State._PlayerName, _hosts ? 1 : 2);

    /// <summary>The opponent's name as the session shows it; see <see cref="Shown"/>.</summary>
    public string OpponentName => Shown(_OponentUsername, _hosts ? 2 : 1);

    /// <summary>Whether the session has passed from the lobby to the match screen.</summary>
    public bool IsInMatch { get; set; }

    public Signal<PlayerMove> OPONENT_MOVE_LISTENER { get; } = new();

    /// <summary>Raised only after the hello, and only for a match that can be played.</summary>
    public Signal<TicTacToeBluetoothStarGameMessage> OPONENT_START_LISTENER { get; } = new();

    /// <summary>Raised when the link is lost or cannot be made.</summary>
    public Signal OPONENT_QUIT_LISTENER { get; } = new();

    /// <summary>Reserved; nothing raises it.</summary>
    public Signal PLAYER_QUIT_LISTENER { get; } = new();

    /// <summary>Raised when this side ends the session.</summary>
    public Signal DROP_CONNECTION_LISTENER { get; } = new();

    private static GameState State => GameModel.Instance._GameState;

    /// <summary>Ends whatever there is of a session.</summary>
    public void Stop()
    {
        if (IsAvailable)
            StopDiscovery();
        StopLink();
        StopHosting();
    }

    /// <summary>Ends the session once the player is somewhere from which going back does not lead to its screen.</summary>
    public void StopIfAbandoned()
    {
        var home = IsInMatch ? ScreenIds.BluetoothMultiplayerGridScreen : ScreenIds.BluetoothMultiplayerLobyScreen;
        if (!ScreenHolder.Instance.IsOnTheWayBack(home))
            Stop();
    }

    public void SendStart(TicTacToeBluetoothStarGameMessage start)
    {
        start._OponentInitiated = true;
        Send(TicTacToeBluetoothStarGameMessage.MeassgeId, start);
    }

    /// <summary>Adds a message after the last, which loses its waiting dots.</summary>
    public void AppendStatus(string text) => WriteStatus(StatusWithoutDots() + text);

    /// <summary>Shows that the side is still waiting, by a few dots at the end of the newest message, as in "Waiting...".</summary>
    public void ShowWaiting(int dots)
    {
        WriteStatus(StatusWithoutDots() + new string('.', dots));
        _waitingDots = dots;
    }

    private string StatusWithoutDots()
    {
        var text = _MultiLabel?.Text ?? "";
        var dots = _waitingDots;
        _waitingDots = 0;
        return dots <= text.Length && text.AsSpan(text.Length - dots).TrimStart('.').IsEmpty ? text[..^dots] : text;
    }

    private void WriteStatus(string text) => _MultiLabel?.Text = string.Join('\n', text.Split('\n').TakeLast(StatusLines));

    protected override void OnServerStarted(LinkServer server)
    {
        server.SeatOn<ConnectBluetoothMessage>(ConnectBluetoothMessage.MeassgeId);
        Relay<TicTacToeBluetoothMessage>(server, TicTacToeBluetoothMessage.MeassgeId);
        Relay<ConnectBluetoothMessage>(server, ConnectBluetoothMessage.MeassgeId);
        Relay<TicTacToeBluetoothClickMessage>(server, TicTacToeBluetoothClickMessage.MeassgeId);
        Relay<TicTacToeBluetoothStarGameMessage>(server, TicTacToeBluetoothStarGameMessage.MeassgeId);
        AppendStatus($"\n{State._PlayerName} {Localisation.Get("ServerCreated")}");
    }

    protected override void OnClientStarted(MessageHandlers handlers)
    {
        handlers.Register<TicTacToeBluetoothMessage>(TicTacToeBluetoothMessage.MeassgeId, (message, _) => OnControl(message));
        handlers.Register<ConnectBluetoothMessage>(ConnectBluetoothMessage.MeassgeId, (message, _) => OnHello(message));
        handlers.Register<TicTacToeBluetoothClickMessage>(TicTacToeBluetoothClickMessage.MeassgeId, (message, _) => OnMove(message));
        handlers.Register<TicTacToeBluetoothStarGameMessage>(
            TicTacToeBluetoothStarGameMessage.MeassgeId, (message, _) => OnGameStart(message));
        AppendStatus($"\n{Localisation.Get("WaitingForConnect")}");
    }

    protected override void OnConnectionReached(Connection connection)
    {
        // The first connection is the host's own client.
        if (++m_clientsConnected >= 2)
            connection.Send(ConnectBluetoothMessage.MeassgeId, Hello(fromHost: true));
    }

    protected override void OnClientConnected()
    {
        if (Mode != LinkMode.Client || Server is not null)
            return;
        m_clientsConnected++;
        Send(ConnectBluetoothMessage.MeassgeId, Hello(fromHost: false));
    }

    protected override void OnConnectionLeft(Connection connection)
    {
        m_clientsConnected--;
        OPONENT_QUIT_LISTENER.Dispatch();
    }

    protected override void OnClientLost()
    {
        if (m_clientsConnected == 0)
            AppendStatus($"\n{Localisation.Get("Link_Unreachable")}");
        OPONENT_QUIT_LISTENER.Dispatch();
    }

    protected override void OnClientNotReady() => Log.Debug("The client is not ready");

    protected override void OnHostingStopped()
    {
        if (m_clientsConnected > 0)
            AppendStatus($"\n{Localisation.Get("Disconnected")}");
        (m_clientsConnected, _OponentConnected, IsInMatch) = (0, false, false);
        DROP_CONNECTION_LISTENER.Dispatch();
    }

    /// <summary>
    /// A name to show, the default one for none. Two players of one name, as two new players both called "Player" are, are told
    /// apart by their seats on both sides alike, the host first: "Player 1" and "Player 2". What is sent is the name itself.
    /// </summary>
    private string Shown(string name, int seat)
    {
        var (own, opponent) = (OrDefault(PeerText.Name(State._PlayerName)), OrDefault(_OponentUsername));
        var shown = OrDefault(PeerText.Name(name));
        return _OponentConnected && string.Equals(own, opponent, StringComparison.CurrentCultureIgnoreCase)
            ? Localisation.Format("Link_Seat", shown, seat)
            : shown;

        static string OrDefault(string name) => name.Length > 0 ? name : Localisation.Get("PLAYER");
    }

    private static ConnectBluetoothMessage Hello(bool fromHost) =>
        new() { _Conected = true, _Icon = State._PlayerIcon, _Username = State._PlayerName, _Server = fromHost };

    private static void Relay<T>(LinkServer server, short id) where T : Message, new() =>
        server.Handlers.Register<T>(id, (message, sender) =>
        {
            foreach (var other in server.Connections.Where(connection => connection != sender))
                other.Send(id, message);
        });

    private void OnControl(TicTacToeBluetoothMessage message)
    {
        if (message._Message == BluetoothMessageType.Info)
            AppendStatus($"Message recieved Connections {string.Join(", ", Server?.Connections ?? [])}\n");
        else if (message._Message == BluetoothMessageType.Quit)
            AppendStatus($"\n{Localisation.Get("Disconnected")}");
    }

    private void OnHello(ConnectBluetoothMessage hello)
    {
        if (_OponentConnected)
            return;
        (_OponentIcon, _OponentConnected, _OponentUsername) = (hello._Icon, hello._Conected, PeerText.Name(hello._Username));
        _hosts = !hello._Server;
        AppendStatus(hello._Server
            ? $"\n{Localisation.Get("ServerConnected")} {OpponentName}"
            : $"\n{OpponentName} {Localisation.Get("ClientConnected")}");
    }

    private void OnMove(TicTacToeBluetoothClickMessage move) => OPONENT_MOVE_LISTENER.Dispatch(new(move._X, move._Y, move._Type));

    private void OnGameStart(TicTacToeBluetoothStarGameMessage start)
    {
        if (!_OponentConnected || !start.IsPlayable)
            return;

        // Whatever the flag says, this start is the opponent's: believing otherwise would give both sides one symbol.
        start._OponentInitiated = true;
        OPONENT_START_LISTENER.Dispatch(start);
    }
}
