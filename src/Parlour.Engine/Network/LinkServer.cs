using System.Net.Sockets;

namespace Parlour.Engine.Network;

/// <summary>The hosting side of a session. It has two seats: the first is its own client's, the second the other player's.</summary>
public sealed class LinkServer
{
    private const int Seats = 2;

    private readonly Socket _listener;
    private readonly List<Connection> _connections;

    internal LinkServer(Socket listener, Connection own) => (_listener, _connections) = (listener, [own]);

    public MessageHandlers Handlers { get; } = new();

    public IReadOnlyList<Connection> Connections => _connections;

    internal bool HasRoom => _connections.Count < Seats;

    /// <summary>Seats whoever is waiting, or turns them away without a word when there is no room.</summary>
    internal Connection? Accept()
    {
        try
        {
            if (!_listener.Poll(0, SelectMode.SelectRead))
                return null;
            var connection = new SocketConnection(_listener.Accept());
            if (!HasRoom)
            {
                connection.Close();
                return null;
            }

            _connections.Add(connection);
            return connection;
        }
        catch (SocketException failure)
        {
            Journal.Warning($"A connection could not be accepted: {failure.Message}");
            return null;
        }
    }

    internal void Deliver() => _connections.ForEach(Handlers.Deliver);

    /// <summary>Frees the seat of a connection that has closed, and returns that connection.</summary>
    internal Connection? TakeClosed()
    {
        var closed = _connections.Find(connection => connection.IsClosed);
        return closed is not null && _connections.Remove(closed) ? closed : null;
    }

    /// <summary>What the server's own client has sent is still handled, so that a farewell reaches the other player.</summary>
    internal void Close()
    {
        Handlers.Deliver(_connections[0]);
        _connections.ForEach(connection => connection.Close());
        _listener.Dispose();
    }
}
