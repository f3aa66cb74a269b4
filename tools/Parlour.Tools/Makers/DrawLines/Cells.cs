namespace Parlour.Tools.Makers.DrawLines;

/// <summary>A set of cells of a board of up to 12 by 12, as bits. A cell's number here is 16 times its row plus its column.</summary>
internal readonly record struct Cells(ulong Upper, ulong Middle, ulong Lower)
{
    public const int Stride = 16;

    public bool Any => (Upper | Middle | Lower) != 0;

    public int Count => BitOperations.PopCount(Upper) + BitOperations.PopCount(Middle) + BitOperations.PopCount(Lower);

    public int First => Upper != 0 ? BitOperations.TrailingZeroCount(Upper)
        : Middle != 0 ? 64 + BitOperations.TrailingZeroCount(Middle)
        : 128 + BitOperations.TrailingZeroCount(Lower);

    // The unused columns catch what a sideways shift pushes off the board.
    public Cells Left => new(Upper >> 1, Middle >> 1, Lower >> 1);

    public Cells Right => new(Upper << 1, Middle << 1, Lower << 1);

    public Cells Up => new(Upper >> Stride | Middle << (64 - Stride), Middle >> Stride | Lower << (64 - Stride), Lower >> Stride);

    public Cells Down => new(Upper << Stride, Middle << Stride | Upper >> (64 - Stride), Lower << Stride | Middle >> (64 - Stride));

    public static Cells Of(int cell) => cell < 64 ? new(1UL << cell, 0, 0) : cell < 128 ? new(0, 1UL << cell, 0) : new(0, 0, 1UL << cell);

    public static Cells operator |(Cells a, Cells b) => new(a.Upper | b.Upper, a.Middle | b.Middle, a.Lower | b.Lower);

    public static Cells operator &(Cells a, Cells b) => new(a.Upper & b.Upper, a.Middle & b.Middle, a.Lower & b.Lower);

    public static Cells operator -(Cells a, Cells b) => new(a.Upper & ~b.Upper, a.Middle & ~b.Middle, a.Lower & ~b.Lower);

    public bool Has(int cell) => (this & Of(cell)).Any;
}
