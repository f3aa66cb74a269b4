namespace Parlour.Engine.Network;

/// <summary>The payload of one frame. Both methods take the fields in the same order.</summary>
public abstract class Message
{
    public abstract void Serialize(MessageWriter writer);

    /// <exception cref="InvalidDataException">The payload is not a message of this kind.</exception>
    public abstract void Deserialize(MessageReader reader);
}
