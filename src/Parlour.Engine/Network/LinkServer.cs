using System.Net.Sockets;

namespace Parlour.Engine.Network;

/// <summary>
/// The hosting side of a session. It has two seats: the first is its own client's, the second the other player's. Whoever connects
/// waits at the door, unseated and unanswered, until it introduces itself; one that says nothing for long, or leaves, is forgotten.
/// </summary>
public sealed class LinkServer
{
    private const int Seats = 2;

    /// <summary>How long a newcomer has to introduce itself. A copy of the game does so as soon as it has connected.</summary>
    private const int IntroductionMilliseconds = 5000;

    /// <summary>
    /// Newcomers waiting at the door at once; a further one sends the one that has waited longest away. A copy of the game introduces
    /// itself as soon as it has connected, so the longest waiter is the least likely to be one, and strangers who come one after
    /// another and say nothing cannot keep a joiner out.
    /// </summary>
    private const int WaitingAtMost = 4;

    /// <summary>Keeps a newcomer that never stops sending from holding up the game.</summary>
    private const int FramesPerStep = 32;

    /// <summary>
    /// Keeps a flood of connections from holding up the game, and a joiner from waiting long behind it. The system queues thousands
    /// of connections for the server: taken one a step, those that half a minute of a flood leaves there take a minute to clear.
    /// </summary>
    private const int KnocksPerStep = 64;

    private readonly Socket _listener;
    private readonly List<Connection> _connections;
    private readonly List<Newcomer> _door = [];
    private Func<Frame, bool?> _introduction = _ => false;

    internal LinkServer(Socket listener, Connection own) => (_listener, _connections) = (listener, [own]);

    public MessageHandlers Handlers { get; } = new();

    /// <summary>The seated connections, the server's own client first.</summary>
    public IReadOnlyList<Connection> Connections => _connections;

    internal bool HasRoom => _connections.Count < Seats;

    /// <summary>
    /// Names the message by which a newcomer introduces itself; until then nothing it sends is handled. A malformed one turns it away.
    /// </summary>
    public void SeatOn<T>(short id) where T : Message, new() =>
        _introduction = frame => frame.Id != id ? false : frame.As<T>() is null ? null : true;

    /// <summary>
    /// Seats the first newcomer to introduce itself, and has its introduction handled as the first thing it said; null when none has.
    /// Those at the door are heard first. Then whoever is knocking comes in, each heard at once, so that one that has introduced
    /// itself already is seated however many knock beside it; with no room, they are turned away without a word.
    /// </summary>
    internal Connection? Seat()
    {
        var seated = SeatFromDoor();
        for (var i = 0; i < KnocksPerStep && Knock() is { } connection; i++)
        {
            var newcomer = new Newcomer(connection, Clock.Milliseconds + IntroductionMilliseconds);
            if (!HasRoom)
                connection.Close();
            else if (Listen(newcomer) is (var introduction, Leaves: true))
                seated = introduction is null ? seated : Seated(newcomer, introduction);
            else
                Wait(newcomer);
        }

        return seated;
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
        _door.ForEach(newcomer => newcomer.Connection.Close());
        _door.Clear();
        _listener.Dispose();
    }

    private Connection? SeatFromDoor()
    {
        for (var i = 0; i < _door.Count; i++)
        {
            var newcomer = _door[i];
            var (introduction, leaves) = Listen(newcomer);
            if (!leaves)
                continue;
            _door.RemoveAt(i--);
            if (introduction is null)
                continue;
            if (HasRoom)
                return Seated(newcomer, introduction);
            newcomer.Connection.Close();
        }

        return null;
    }

    private Connection Seated(Newcomer newcomer, Frame introduction)
    {
        _connections.Add(newcomer.Connection);
        Handlers.Handle(introduction, newcomer.Connection);
        return newcomer.Connection;
    }

    /// <summary>The next connection that the system holds for the server, if any.</summary>
    private Connection? Knock()
    {
        try
        {
            return _listener.Poll(0, SelectMode.SelectRead) ? new SocketConnection(_listener.Accept()) : null;
        }
        catch (SocketException failure)
        {
            Journal.Warning($"A connection could not be accepted: {failure.Message}");
            return null;
        }
    }

    private void Wait(Newcomer newcomer)
    {
        if (_door.Count == WaitingAtMost)
        {
            SendAway(_door[0], "another arrived while it waited");
            _door.RemoveAt(0);
        }

        _door.Add(newcomer);
    }

    /// <summary>
    /// The newcomer's introduction once it has come, and whether it leaves the door, seated or not. Whatever it says before its
    /// introduction is not heard.
    /// </summary>
    private (Frame? Introduction, bool Leaves) Listen(Newcomer newcomer)
    {
        for (var i = 0; i < FramesPerStep && newcomer.Connection.Receive() is { } frame; i++)
        {
            switch (_introduction(frame))
            {
                case true:
                    return (frame, true);
                case null:
                    SendAway(newcomer, $"it sent a malformed introduction {frame.Id}");
                    return (null, true);
            }
        }

        if (Clock.Milliseconds > newcomer.Deadline && !newcomer.Connection.IsClosed)
            SendAway(newcomer, "it did not introduce itself");
        return (null, newcomer.Connection.IsClosed);
    }

    private static void SendAway(Newcomer newcomer, string reason)
    {
        Journal.Warning($"Closing the connection from {newcomer.Connection}: {reason}.");
        newcomer.Connection.Close();
    }

    private sealed record Newcomer(Connection Connection, long Deadline);
}
