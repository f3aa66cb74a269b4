using System.Net;
using System.Net.Sockets;

namespace Parlour.Engine.Network;

/// <summary>Opens the sockets that wait for others.</summary>
internal static class Sockets
{
    /// <summary>A bound socket that never blocks, listening if it is for streams; null when the port cannot be had.</summary>
    /// <param name="port">0 for any free one.</param>
    public static Socket? Open(SocketType type, int port)
    {
        Socket? socket = null;
        try
        {
            socket = new Socket(AddressFamily.InterNetwork, type, type == SocketType.Stream ? ProtocolType.Tcp : ProtocolType.Udp);
            socket.Blocking = false;
            socket.Bind(new IPEndPoint(Addresses.Listening, port));
            if (type == SocketType.Stream)
                socket.Listen();
            else
                socket.EnableBroadcast = NetworkSettings.ReachesOtherMachines;
            return socket;
        }
        catch (SocketException failure)
        {
            Journal.Warning($"Port {port} cannot be opened: {failure.Message}");
            socket?.Dispose();
            return null;
        }
    }
}
