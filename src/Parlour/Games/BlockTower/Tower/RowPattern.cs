namespace Parlour.Games.BlockTower.Tower;

/// <summary>A row template: a square of four by four cells, filled with blocks. Being full, it stands on any other.</summary>
public sealed class RowPattern
{
    public const int Cells = 4;
    public const float Height = Cells * Block.CellSize;

    /// <param name="layout">The four lines from the top, separated by blanks; the cells of one block share a letter.</param>
    private RowPattern(string layout) => Blocks =
    [
        .. layout.Replace(" ", "").Index()
            .GroupBy(cell => cell.Item, cell => (cell.Index % Cells, cell.Index / Cells))
            .Select(cells => new Block([.. cells])),
    ];

    /// <summary>All templates, from the most forgiving to the least. The level table counts them from 1.</summary>
    public static IReadOnlyList<RowPattern> All { get; } =
    [
        // Flat layers: the shape always lands level.
        new("aaaa bbbb cccc dddd"), new("aaaa aaaa bbbb cccc"), new("aaaa bbbb bbbb cccc"), new("aaaa abba cccc dddd"),
        // Side pieces and cups, which can go before what carries the shape.
        new("aaaa bccd bccd eeee"), new("abbc abbc dddd eeee"), new("abba aaaa cddc cccc"), new("aaaa baac bddc eeee"),
        new("abbc aacc dddd eddf"), new("abbc abbc deef deef"),
        // L and T pieces that interlock.
        new("aaab aabb cddd cccd"), new("aaab abbb cccc dddd"), new("aaaa bccc bbbc dddd"), new("abbb aaab cccd cddd"),
        new("aaab cddb cddb ceee"), new("abbb accb accd addd"), new("aaab cabb ccdb cddd"), new("abbb aabc adcc dddc"),
        // Halves and steps, which leave the shape on an edge.
        new("aabb aabb cccc dddd"), new("aaaa bbcc bbcc dddd"), new("aabb acdb acdb ccdd"), new("aabb caab cddb ccdd"),
        new("abbb abcc addc addc"), new("aabb aabb ccdd ccdd"), new("abcd abcd abcd eeee"), new("aabb abbc addc ddcc"),
    ];

    public IReadOnlyList<Block> Blocks { get; }
}
