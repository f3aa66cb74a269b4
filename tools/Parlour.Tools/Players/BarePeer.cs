using System.Net;
using System.Net.Sockets;
using Parlour.Engine.Network;

namespace Parlour.Tools.Players;

/// <summary>The other side of a linked match as a plain socket on this machine, which speaks and hears bytes in hexadecimal.</summary>
internal sealed class BarePeer(Driver game, Socket socket) : IDisposable
{
    /// <summary>The hello of "Bo", with icon 0, as a joiner sends it.</summary>
    public const string Hello = "07 00 D3 04 01 00 02 00 42 6F 00";

    /// <summary>A 5x5 match with runs of 4 in which the peer is the circle and begins.</summary>
    public const string Start = "06 00 D5 04 05 05 04 02 01 01";

    /// <summary>How long a step waits for the system to carry bytes from one socket to the other.</summary>
    private static readonly TimeSpan Transit = TimeSpan.FromMilliseconds(5);

    /// <summary>Whether the game has closed the connection and all that it sent has been read.</summary>
    public bool IsClosed => socket.Poll(Transit, SelectMode.SelectRead) && socket.Available == 0;

    /// <summary>A listener on a port that nothing else uses, which becomes the game's port.</summary>
    public static Socket Listen()
    {
        var listener = NewSocket();
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        NetworkSettings.Port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        return listener;
    }

    /// <summary>Keeps runs that go on side by side from meeting each other.</summary>
    public static void UseFreePort() => Listen().Dispose();

    public static BarePeer Join(Driver game)
    {
        var peer = Knock(game);
        game.Step();
        return peer;
    }

    /// <summary>Connects while the game stands still, so that the system holds the connection until the game takes it.</summary>
    public static BarePeer Knock(Driver game)
    {
        var socket = NewSocket();
        socket.Connect(IPAddress.Loopback, NetworkSettings.Port);
        return new(game, socket);
    }

    public static string Move(int x, int y) => $"03 00 D4 04 {x:X2} {y:X2} 00";

    public void Send(string hex) => Send(Convert.FromHexString(hex.Replace(" ", "")));

    public void Send(byte[] bytes)
    {
        socket.Send(bytes, SocketFlags.None, out _);
        game.Step();
    }

    /// <summary>All that has arrived since the last call, a step from now.</summary>
    public string Heard()
    {
        game.Step();
        socket.Poll(Transit, SelectMode.SelectRead);
        var bytes = new byte[socket.Available];
        if (bytes.Length > 0)
            socket.Receive(bytes);
        return BitConverter.ToString(bytes).Replace('-', ' ');
    }

    public void Dispose() => socket.Dispose();

    private static Socket NewSocket() => new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
}
