namespace Parlour.Engine.Network;

/// <summary>One end of the link in memory between a host's server and its own client.</summary>
internal sealed class LocalConnection(Queue<Frame> incoming, Queue<Frame> outgoing) : Connection
{
    public static (LocalConnection, LocalConnection) Pair()
    {
        Queue<Frame> there = new(), back = new();
        return (new(there, back), new(back, there));
    }

    public override string ToString() => "local";

    internal override Frame? Receive() => !IsClosed && incoming.TryDequeue(out var frame) ? frame : null;

    private protected override void Write(Frame frame) => outgoing.Enqueue(frame);
}
