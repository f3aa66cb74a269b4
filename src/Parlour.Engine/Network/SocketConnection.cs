using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Parlour.Engine.Network;

/// <summary>A connection over TCP.</summary>
internal sealed class SocketConnection : Connection
{
    private const int ConnectMilliseconds = 10_000;
    private const int ProbeSeconds = 4;
    private const int Probes = 4;
    private const int SilenceMilliseconds = (Probes + 1) * ProbeSeconds * 1000;
    private const int LinuxUserTimeoutOption = 18;

    private readonly Socket _socket;
    private readonly EndPoint? _peer;
    private readonly byte[] _received = new byte[Frame.MaxLength];
    private readonly List<byte> _unsent = [];
    private int _receivedLength;
    private long? _connectDeadline;

    /// <summary>Takes over a socket that a server has accepted.</summary>
    public SocketConnection(Socket socket) : this(socket, socket.RemoteEndPoint)
    {
    }

    private SocketConnection(Socket socket, EndPoint? peer)
    {
        (_socket, _peer) = (socket, peer);
        Attempt(Configure);
    }

    internal override bool IsEstablished => _connectDeadline is null;

    /// <summary>Begins to connect. A connection that cannot be made closes without ever having been established.</summary>
    public static SocketConnection To(IPEndPoint host)
    {
        var connection = new SocketConnection(new Socket(host.AddressFamily, SocketType.Stream, ProtocolType.Tcp), host)
        {
            _connectDeadline = Clock.Milliseconds + ConnectMilliseconds,
        };
        if (Addresses.IsAllowed(host.Address))
            connection.Attempt(() => connection._socket.Connect(host));
        else
            connection.Close();
        return connection;
    }

    public override string ToString() => $"{_peer}";

    internal override void Establish() => Attempt(() =>
    {
        var isAnswered = _socket.Poll(0, SelectMode.SelectWrite);
        if (_socket.Poll(0, SelectMode.SelectError) || (!isAnswered && Clock.Milliseconds > _connectDeadline))
            Close();
        else if (isAnswered)
            _connectDeadline = null;
    });

    internal override Frame? Receive()
    {
        Flush();
        if (TakeFrame() is { } waiting)
            return waiting;
        if (!IsClosed && !Read())
            Close();
        return TakeFrame();
    }

    internal override void Close()
    {
        if (IsClosed)
            return;
        Flush();
        IsClosed = true;

        // Closing over unread bytes would reset the connection, and could cost the peer our last frames.
        _receivedLength = 0;
        if (IsEstablished)
            Read();
        _socket.Dispose();
    }

    private protected override void Write(Frame frame)
    {
        _unsent.AddRange(frame.ToBytes());
        Flush();
    }

    /// <summary>The player who waits for a move has no time limit, so the system must notice a peer that is gone.</summary>
    private void Configure()
    {
        (_socket.Blocking, _socket.NoDelay) = (false, true);
        _socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
        _socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveTime, ProbeSeconds);
        _socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveInterval, ProbeSeconds);
        _socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveRetryCount, Probes);

        // No probes go out while a frame is unacknowledged, and Linux would repeat that frame for a quarter of an hour.
        if (OperatingSystem.IsLinux())
            _socket.SetRawSocketOption((int)ProtocolType.Tcp, LinuxUserTimeoutOption, BitConverter.GetBytes(SilenceMilliseconds));
    }

    private void Attempt(Action operation)
    {
        try
        {
            if (!IsClosed)
                operation();
        }
        catch (SocketException failure) when (failure.SocketErrorCode is not (SocketError.WouldBlock or SocketError.InProgress))
        {
            Journal.Warning($"The connection to {this} failed: {failure.Message}");
            Close();
        }
        catch (SocketException)
        {
            // The operation goes on in the background.
        }
    }

    /// <summary>A failure is left to <see cref="Read"/>, which meets it after whatever the peer sent before it.</summary>
    private void Flush()
    {
        if (!IsClosed && _unsent.Count > 0)
            _unsent.RemoveRange(0, _socket.Send(CollectionsMarshal.AsSpan(_unsent), SocketFlags.None, out _));
    }

    /// <summary>False when the stream has ended.</summary>
    private bool Read()
    {
        var count = _socket.Receive(_received.AsSpan(_receivedLength), SocketFlags.None, out var error);
        _receivedLength += count;
        return count > 0 || error == SocketError.WouldBlock;
    }

    private Frame? TakeFrame()
    {
        if (IsClosed || Frame.First(_received.AsSpan(0, _receivedLength)) is not { } frame)
            return null;
        _receivedLength -= frame.Length;
        _received.AsSpan(frame.Length, _receivedLength).CopyTo(_received);
        return frame;
    }
}
