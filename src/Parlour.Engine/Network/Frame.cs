using System.Buffers.Binary;

namespace Parlour.Engine.Network;

/// <summary>One message as it travels: the payload's length and the id, each 16 bits and little-endian, then the payload.</summary>
public sealed record Frame(short Id, byte[] Payload)
{
    public const int HeaderLength = 4;
    public const int MaxLength = HeaderLength + ushort.MaxValue;

    public int Length => HeaderLength + Payload.Length;

    public static Frame Of(short id, Message message)
    {
        var writer = new MessageWriter();
        message.Serialize(writer);
        return new(id, writer.ToArray());
    }

    /// <summary>The frame at the start of some bytes; null until all of it is there.</summary>
    public static Frame? First(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < HeaderLength)
            return null;
        var end = HeaderLength + BinaryPrimitives.ReadUInt16LittleEndian(bytes);
        return end > bytes.Length ? null : new(BinaryPrimitives.ReadInt16LittleEndian(bytes[2..]), bytes[HeaderLength..end].ToArray());
    }

    public byte[] ToBytes()
    {
        var bytes = new byte[Length];
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, checked((ushort)Payload.Length));
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(2), Id);
        Payload.CopyTo(bytes, HeaderLength);
        return bytes;
    }

    /// <summary>The payload as a message; null unless it is exactly one of that kind.</summary>
    public T? As<T>() where T : Message, new()
    {
        var (message, reader) = (new T(), new MessageReader(Payload));
        try
        {
            message.Deserialize(reader);
            return reader.IsAtEnd ? message : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
