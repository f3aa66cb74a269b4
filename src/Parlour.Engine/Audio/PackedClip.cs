using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Parlour.Engine.Audio;

/// <summary>
/// A long clip, such as a piece of music, in a fraction of its size and exactly as it was. Each block keeps its first two samples;
/// every other sample is kept as its difference from the line through the two before it, in a code that spends few bits on small
/// numbers, with a width chosen for each block. A block is decoded whole when it is first read, which costs about as much as mixing
/// it. One sound reads it, on one thread.
/// </summary>
internal sealed class PackedClip : Clip
{
    internal const int BlockLength = 4096;

    /// <summary>A difference that would take more ones than this to write is written whole, in 32 bits, after them.</summary>
    private const int Escape = 32;

    private readonly byte[] _codes;
    private readonly int[] _blockStarts;
    private readonly byte[] _widths;
    private readonly short[] _heads;
    private readonly short[] _block = new short[BlockLength];
    private int _decoded = -1;

    private PackedClip(int length, byte[] codes, int[] blockStarts, byte[] widths, short[] heads) =>
        (Length, _codes, _blockStarts, _widths, _heads) = (length, codes, blockStarts, widths, heads);

    public override int Length { get; }

    /// <summary>The bytes that the codes take, with the spare ones after them that the reader may fetch.</summary>
    internal int PackedBytes => _codes.Length;

    public override short this[int index]
    {
        get
        {
            var (block, offset) = Math.DivRem(index, BlockLength);
            if (offset < 2)
                return _heads[2 * block + offset];
            if (block != _decoded)
                Decode(block);
            return _block[offset];
        }
    }

    public override ReadOnlySpan<short> From(int index)
    {
        var (block, offset) = Math.DivRem(index, BlockLength);
        if (block != _decoded)
            Decode(block);
        return _block.AsSpan(offset, Math.Min(BlockLength, Length - block * BlockLength) - offset);
    }

    public static PackedClip Pack(ReadOnlySpan<short> samples)
    {
        var blocks = (samples.Length + BlockLength - 1) / BlockLength;
        var (starts, widths, heads) = (new int[blocks], new byte[blocks], new short[2 * blocks]);
        var writer = new BitWriter();
        Span<uint> folded = stackalloc uint[BlockLength];
        for (var block = 0; block < blocks; block++)
        {
            var part = samples.Slice(block * BlockLength, Math.Min(BlockLength, samples.Length - block * BlockLength));
            heads[2 * block] = part[0];
            heads[2 * block + 1] = part.Length > 1 ? part[1] : (short)0;
            var sum = 0L;
            for (var i = 2; i < part.Length; i++)
                sum += folded[i] = Fold(part[i] - (2 * part[i - 1] - part[i - 2]));
            var width = part.Length > 2 ? (byte)Math.Max(0, (int)Math.Log2(1 + sum / (part.Length - 2))) : (byte)0;
            (starts[block], widths[block]) = (writer.Position, width);
            for (var i = 2; i < part.Length; i++)
                Write(writer, folded[i], width);
        }
        return new(samples.Length, writer.ToArray(), starts, widths, heads);
    }

    /// <summary>Small differences of either sign become small numbers: 0, -1, 1, -2 … are 0, 1, 2, 3 …</summary>
    private static uint Fold(int difference) => (uint)((difference << 1) ^ (difference >> 31));

    private static int Unfold(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    private static void Write(BitWriter writer, uint folded, int width)
    {
        var ones = folded >> width;
        if (ones >= Escape)
        {
            writer.Write(uint.MaxValue, Escape);
            writer.Write(folded, 32);
            return;
        }
        writer.Write((1u << (int)ones) - 1, (int)ones + 1);
        writer.Write(folded, width);
    }

    private void Decode(int block)
    {
        var count = Math.Min(BlockLength, Length - block * BlockLength);
        var (start, width) = (_blockStarts[block], (int)_widths[block]);
        var lowBits = (1u << width) - 1;
        // The next bits, the first lowest, of which at least the lowest 'held' are the stream's; 'next' is the byte after them.
        var (bits, held, next) = (0ul, 0, start >> 3);
        Refill(ref bits, ref held, ref next);
        bits >>= start & 7;
        held -= start & 7;
        int older = _block[0] = _heads[2 * block], old = _block[1] = _heads[2 * block + 1];
        for (var i = 2; i < count; i++)
        {
            // A width is at most 18 (a difference between 16-bit samples folds into that), so a refill holds a whole code.
            if (held < Escape + width)
                Refill(ref bits, ref held, ref next);
            var ones = BitOperations.TrailingZeroCount(~bits);
            uint folded;
            if (ones < Escape)
            {
                folded = ((uint)ones << width) | ((uint)(bits >> (ones + 1)) & lowBits);
                var used = ones + 1 + width;
                bits >>= used;
                held -= used;
            }
            else
            {
                bits >>= Escape;
                held -= Escape;
                Refill(ref bits, ref held, ref next);
                folded = (uint)bits;
                bits >>= 32;
                held -= 32;
            }
            var sample = (short)(2 * old - older + Unfold(folded));
            _block[i] = sample;
            (older, old) = (old, sample);
        }
        _decoded = block;
    }

    /// <summary>Tops the bits up to at least 56 of the stream's.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Refill(ref ulong bits, ref int held, ref int next)
    {
        bits |= BinaryPrimitives.ReadUInt64LittleEndian(_codes.AsSpan(next)) << held;
        next += (63 - held) >> 3;
        held |= 56;
    }

    /// <summary>Bits from the lowest of each byte up.</summary>
    private sealed class BitWriter
    {
        private readonly List<byte> _bytes = [];
        private int _used = 8;

        public int Position => 8 * _bytes.Count - (8 - _used);

        public void Write(uint value, int count)
        {
            for (var i = 0; i < count; i++)
            {
                if (_used == 8)
                {
                    _bytes.Add(0);
                    _used = 0;
                }
                if ((value >> i & 1) != 0)
                    _bytes[^1] |= (byte)(1 << _used);
                _used++;
            }
        }

        /// <summary>The bytes, and two words of nothing, so that the reader may fetch a word ahead after the last code too.</summary>
        public byte[] ToArray() => [.. _bytes, .. new byte[2 * sizeof(ulong)]];
    }
}
