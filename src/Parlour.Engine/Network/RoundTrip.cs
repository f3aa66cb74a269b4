using System.Net;
using System.Net.Sockets;

namespace Parlour.Engine.Network;

/// <summary>A ping that needs no special rights and contacts nobody: a datagram sent to this machine's own address.</summary>
public static class RoundTrip
{
    /// <summary>Blocks until the datagram is back, or for <paramref name="limit"/>. Zero when it cannot be sent.</summary>
    public static TimeSpan Measure(TimeSpan limit)
    {
        try
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            var watch = new Chronometer();
            watch.Start();
            socket.SendTo([0], socket.LocalEndPoint!);
            return socket.Poll(limit, SelectMode.SelectRead) ? watch.Elapsed : limit;
        }
        catch (SocketException failure)
        {
            Journal.Warning($"The ping failed: {failure.Message}");
            return TimeSpan.Zero;
        }
    }
}
