namespace Parlour.Engine.Network;

/// <summary>What one side of a session does with each kind of message. A frame with any other id is ignored.</summary>
public sealed class MessageHandlers
{
    /// <summary>Keeps a peer that never stops sending from holding up the game.</summary>
    private const int FramesPerStep = 32;

    private readonly Dictionary<short, Action<Frame, Connection>> _byId = [];

    /// <summary>The handler also learns where the message came from. A payload that is no such message closes that connection.</summary>
    public void Register<T>(short id, Action<T, Connection> handler) where T : Message, new() => _byId[id] = (frame, sender) =>
    {
        if (frame.As<T>() is { } message)
        {
            Journal.Guard(() => handler(message, sender));
            return;
        }

        Journal.Warning($"Closing the connection to {sender}: it sent a malformed message {id}.");
        sender.Close();
    };

    internal void Deliver(Connection connection)
    {
        for (var i = 0; i < FramesPerStep && connection.Receive() is { } frame; i++)
            Handle(frame, connection);
    }

    internal void Handle(Frame frame, Connection sender) => _byId.GetValueOrDefault(frame.Id)?.Invoke(frame, sender);
}
