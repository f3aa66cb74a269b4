using System.Net;
using System.Net.Sockets;

namespace Parlour.Engine.Network;

/// <summary>
/// The datagrams by which a joiner finds a host, one frame to each. Any of them may be lost; without its port the channel is
/// silent, which leaves the players a typed address.
/// </summary>
internal sealed class DiscoveryChannel(int port) : IDisposable
{
    public const short QuestionId = 0x5051;
    public const short AnswerId = 0x5041;

    private const int DatagramsPerStep = 16;

    private readonly Socket? _socket = Sockets.Open(SocketType.Dgram, port);
    private readonly byte[] _buffer = new byte[512];

    public void Send(Frame frame, IPEndPoint to)
    {
        try
        {
            _socket?.SendTo(frame.ToBytes(), to);
        }
        catch (SocketException failure)
        {
            Journal.Info($"Nothing can be sent to {to}: {failure.Message}");
        }
    }

    /// <summary>The frames with this id that have arrived.</summary>
    public List<(Frame Frame, IPEndPoint From)> Receive(short id)
    {
        List<(Frame, IPEndPoint)> arrived = [];
        try
        {
            for (var i = 0; i < DatagramsPerStep && _socket?.Poll(0, SelectMode.SelectRead) == true; i++)
            {
                EndPoint from = new IPEndPoint(IPAddress.Any, 0);
                var length = _socket.ReceiveFrom(_buffer, ref from);
                if (Frame.First(_buffer.AsSpan(0, length)) is { } frame && frame.Id == id)
                    arrived.Add((frame, (IPEndPoint)from));
            }
        }
        catch (SocketException)
        {
            // Some systems report here that an earlier question found nobody, or that a datagram was too long to be ours.
        }

        return arrived;
    }

    public void Dispose() => _socket?.Dispose();

    /// <summary>A host's answer to a search.</summary>
    internal sealed class Answer : Message
    {
        public const int MaxNameLength = 32;

        /// <summary>Tells one host that answers from several addresses from several hosts.</summary>
        public int Token { get; set; }

        public string Name { get; set => field = value[..Math.Min(value.Length, MaxNameLength)]; } = "";

        public override void Serialize(MessageWriter writer)
        {
            writer.WriteInt32(Token);
            writer.WriteString(Name);
        }

        public override void Deserialize(MessageReader reader) => (Token, Name) = (reader.ReadInt32(), reader.ReadString());
    }
}
