using System.Text;

namespace Parlour.Engine.Network;

/// <summary>Encodes the fields of a message. Numbers of fixed width are little-endian.</summary>
public sealed class MessageWriter
{
    internal const int MaxStringBytes = 32767;

    private readonly List<byte> _bytes = [];

    public byte[] ToArray() => [.. _bytes];

    public void WriteBoolean(bool value) => _bytes.Add(value ? (byte)1 : (byte)0);

    public void WriteInt32(int value) => WriteFixed((uint)value, 4);

    /// <summary>A 16-bit count of bytes, then UTF-8. No text is written as an empty one.</summary>
    public void WriteString(string? text)
    {
        var encoded = Encoding.UTF8.GetBytes(text ??= "");
        if (encoded.Length > MaxStringBytes)
            throw new ArgumentException($"Serialize(string) too long: {text.Length}");
        WriteFixed((uint)encoded.Length, 2);
        _bytes.AddRange(encoded);
    }

    /// <summary>One to five bytes, of which the first tells how many follow.</summary>
    public void WritePacked(uint value)
    {
        switch (value)
        {
            case <= 240:
                _bytes.Add((byte)value);
                break;
            case <= 2287:
                _bytes.AddRange((byte)(241 + (value - 240) / 256), (byte)(value - 240));
                break;
            case <= 67823:
                _bytes.AddRange((byte)249, (byte)((value - 2288) / 256), (byte)(value - 2288));
                break;
            case <= 0xFFFFFF:
                _bytes.Add(250);
                WriteFixed(value, 3);
                break;
            default:
                _bytes.Add(251);
                WriteFixed(value, 4);
                break;
        }
    }

    private void WriteFixed(uint value, int width)
    {
        for (var i = 0; i < width; i++)
            _bytes.Add((byte)(value >> 8 * i));
    }
}
