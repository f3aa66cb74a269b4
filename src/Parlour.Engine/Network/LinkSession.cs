using System.Net;
using System.Net.Sockets;
using Parlour.Engine.Scenes;

namespace Parlour.Engine.Network;

public enum LinkMode { None, Server, Client }

/// <summary>
/// A session of two players. The one who hosts runs a server and a client of its own; the one who joins runs a client. Sockets
/// are polled late in each step, so every hook and handler runs on the main thread. The three ways to stop may be called in any
/// state, also from a hook, and raise no hook that tells of a loss. The session ends with its object.
/// </summary>
public abstract class LinkSession : Component
{
    private Beacon? _beacon;
    private HostFinder? _finder;
    private Connection? _client;
    private MessageHandlers _clientHandlers = new();
    private bool _isOpen;

    public LinkMode Mode { get; private set; }

    /// <summary>Null unless this side hosts.</summary>
    public LinkServer? Server { get; private set; }

    public bool HasClient => _client is not null;

    /// <summary>Whether the means of linking is switched on. A network needs no switch.</summary>
    public bool IsAvailable => true;

    public bool IsSearching => _finder is not null;

    /// <summary>The hosts with a free seat that the search has lately heard from.</summary>
    public IReadOnlyList<FoundHost> FoundHosts => _finder?.Hosts ?? [];

    /// <summary>Starts a server that searches find under a name. False, with nothing started, when the port is taken.</summary>
    public bool Host(string name)
    {
        StopHosting();
        if (Sockets.Open(SocketType.Stream, NetworkSettings.Port) is not { } listener)
            return false;

        var (serverEnd, clientEnd) = LocalConnection.Pair();
        var server = new LinkServer(listener, serverEnd);
        (Mode, Server, _beacon, _isOpen) = (LinkMode.Server, server, new Beacon(name), true);
        OnServerStarted(server);
        StartClient(clientEnd);
        OnConnectionReached(serverEnd);
        OnClientConnected();
        return true;
    }

    /// <summary>Starts looking for hosts; <see cref="Connect"/> then picks one.</summary>
    public void Join()
    {
        StopHosting();
        (Mode, _finder, _isOpen) = (LinkMode.Client, new HostFinder(), true);
    }

    /// <summary>Ends the search by connecting to a host, found or not. A failure shows as a lost client.</summary>
    public void Connect(IPEndPoint host)
    {
        if (!IsSearching)
            return;
        StopDiscovery();
        StartClient(SocketConnection.To(host));
    }

    /// <summary>Sends to the server through this side's client. Without a link it does nothing.</summary>
    public void Send(short id, Message message)
    {
        if (_client is { IsEstablished: false })
            OnClientNotReady();
        else
            _client?.Send(id, message);
    }

    /// <summary>Neither looks for hosts nor answers those who do.</summary>
    public void StopDiscovery()
    {
        _beacon?.Dispose();
        _finder?.Dispose();
        (_beacon, _finder) = (null, null);
    }

    /// <summary>Gives up the role of host or joiner. Connections that exist stay until <see cref="StopHosting"/>.</summary>
    public void StopLink()
    {
        StopDiscovery();
        Mode = LinkMode.None;
    }

    /// <summary>Ends the session on either side, after sending what is still unsent.</summary>
    public void StopHosting()
    {
        if (Close())
            OnHostingStopped();
    }

    /// <summary>The place to register the server's handlers.</summary>
    protected virtual void OnServerStarted(LinkServer server) { }

    /// <summary>The place to register the client's handlers.</summary>
    protected virtual void OnClientStarted(MessageHandlers handlers) { }

    /// <summary>On the host: first for its own client, then for the other player, once it has introduced itself.</summary>
    protected virtual void OnConnectionReached(Connection connection) { }

    protected virtual void OnConnectionLeft(Connection connection) { }

    /// <summary>Comes before any message is delivered to the client.</summary>
    protected virtual void OnClientConnected() { }

    protected virtual void OnClientLost() { }

    /// <summary>A message was dropped because the client is still connecting.</summary>
    protected virtual void OnClientNotReady() { }

    protected virtual void OnHostingStopped() { }

    protected internal override void OnLateUpdate()
    {
        _finder?.Poll();
        _beacon?.Poll(answer: Server is { HasRoom: true });
        if (Server?.Seat() is { } arrived)
            OnConnectionReached(arrived);
        Server?.Deliver();
        PollClient();

        // Last, so that the client has heard all that the other player said before leaving.
        if (Server?.TakeClosed() is { } left)
            OnConnectionLeft(left);
    }

    protected override void OnDestroy() => Close();

    private void StartClient(Connection connection)
    {
        (_client, _clientHandlers) = (connection, new());
        OnClientStarted(_clientHandlers);
    }

    private void PollClient()
    {
        if (_client is not { } client)
            return;
        if (!client.IsEstablished)
        {
            client.Establish();
            if (client.IsEstablished)
                OnClientConnected();
        }

        if (client.IsEstablished)
            _clientHandlers.Deliver(client);
        if (client.IsClosed && client == _client)
        {
            _client = null;
            OnClientLost();
        }
    }

    /// <summary>False when there was no session.</summary>
    private bool Close()
    {
        var (server, client, wasOpen) = (Server, _client, _isOpen);
        (Server, _client, _isOpen) = (null, null, false);
        StopLink();
        server?.Close();
        client?.Close();
        return wasOpen;
    }
}
