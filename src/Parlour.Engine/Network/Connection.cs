namespace Parlour.Engine.Network;

/// <summary>One end of a reliable, ordered stream of frames. Nothing on it blocks, and nothing fails but by closing it.</summary>
public abstract class Connection
{
    public bool IsClosed { get; private protected set; }

    /// <summary>False while the other end has yet to answer.</summary>
    internal virtual bool IsEstablished => true;

    public void Send(short id, Message message)
    {
        if (!IsClosed)
            Write(Frame.Of(id, message));
    }

    /// <summary>Looks whether the other end has answered.</summary>
    internal virtual void Establish() { }

    /// <summary>The next frame that has arrived whole. This is also where a lost link is noticed.</summary>
    internal abstract Frame? Receive();

    internal virtual void Close() => IsClosed = true;

    private protected abstract void Write(Frame frame);
}
