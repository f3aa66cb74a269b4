/*
 * Walks forward through a payload, with _position marking the first byte not yet read. Each read
 * ends in Take, which alone moves that mark. Nothing tells one field from another, so the caller
 * must read them in the order they were written.
 */
using System.Text;

namespace Parlour.Engine.Network;

/// <summary>Decodes what a <see cref="MessageWriter"/> wrote. Anything else is an <see cref="InvalidDataException"/>.</summary>
public sealed class MessageReader(byte[] payload)
{
    private int _position;

    public bool IsAtEnd => _position == payload.Length;

    public bool ReadBoolean() => ReadFixed(1) == 1;

    public int ReadInt32() => (int)ReadFixed(4);

    public string ReadString()
    {
        var length = (int)ReadFixed(2);
        return length <= MessageWriter.MaxStringBytes
            ? Encoding.UTF8.GetString(Take(length))
            : throw new InvalidDataException($"A text of {length} bytes is too long.");
    }

    public uint ReadPacked()
    {
        var first = ReadFixed(1);
        // The bytes 243, 248 give 240 + 256 * 2 + 248 = 1000. Operands run left to right, so the
        // high byte is taken first.
        return first switch
        {
            <= 240 => first,
            <= 248 => 240 + 256 * (first - 241) + ReadFixed(1),
            249 => 2288 + 256 * ReadFixed(1) + ReadFixed(1),
            250 => ReadFixed(3),
            251 => ReadFixed(4),
            _ => throw new InvalidDataException($"No packed number begins with {first}."),
        };
    }

    private uint ReadFixed(int width)
    {
        var bytes = Take(width);
        var value = 0u;
        for (var i = 0; i < width; i++)
            value |= (uint)bytes[i] << 8 * i;
        return value;
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        // Checked before the position moves, so a refused Take consumes nothing.
        if (count > payload.Length - _position)
            throw new InvalidDataException("The message ends in the middle of a field.");
        _position += count;
        return payload.AsSpan(_position - count, count);
    }
}
