/*
 * Draws a board by adding cells around the origin, each together with all its images under one
 * randomly picked symmetry. TryDraw grows the shape, turns some inner cells into stones, and
 * rejects a result that is off in size or unsound. TryFit then shifts what is left to start at
 * column and row 0.
 */
using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Tools.Makers.HexPuzzle;

/// <summary>Grows symmetric boards outwards from a middle.</summary>
internal static class Outlines
{
    /// <summary>
    /// Nine columns by seven rows make 63 cells, which fit the 64 bits that Solver has for the
    /// cells of a board.
    /// </summary>
    public const int Columns = 9;
    public const int Rows = 7;

    /// <summary>Each gives all the images of a cell.</summary>
    private static readonly Func<Hex, IEnumerable<Hex>>[] Symmetries =
    [
        Mirrored,
        Mirrored,
        hex => Mirrored(hex).Concat(Mirrored(hex with { Half = -hex.Half })),
        hex => Mirrored(hex).Concat(Mirrored(hex with { Half = 2 - hex.Half })),
        hex => Thirds(hex).SelectMany(Mirrored),
        hex => Thirds(hex).Concat(Thirds(hex.Turned)),
    ];

    /// <summary>A map of about so many cells, or null if this attempt came out ragged or too large.</summary>
    public static List<MapCell>? TryDraw(int cells, bool withStones, Random random)
    {
        var images = Symmetries[random.Next(Symmetries.Length)];
        var shape = images(default).ToHashSet();
        var stoneCount = withStones ? random.Next(1, 2 + cells / 12) : 0;
        var wildness = 0.6f + 2.2f * random.NextSingle();
        // Each cell keeps its first random whim, so between steps its reluctance changes only with
        // its neighbours in the shape.
        var whims = new Dictionary<Hex, float>();
        while (shape.Count < cells + stoneCount)
            shape.UnionWith(images(shape.SelectMany(hex => hex.Neighbours).Where(hex => !shape.Contains(hex)).MinBy(Reluctance)));

        var stones = new HashSet<Hex>();
        // The shape is symmetric, so the images of an inner cell are inner too and no stone
        // reaches the rim.
        var inner = shape.Where(hex => hex.Neighbours.All(shape.Contains)).ToList();
        while (stones.Count < Math.Min(stoneCount, inner.Count))
            stones.UnionWith(images(inner[random.Next(inner.Count)]));

        var open = shape.Except(stones).ToHashSet();
        // Whole sets of images are added at a time, up to six cells, so either loop can overshoot
        // its target.
        return Math.Abs(open.Count - cells) <= 2 && IsSound(open) ? TryFit(shape, stones) : null;

        float Reluctance(Hex hex)
        {
            if (!whims.TryGetValue(hex, out var whim))
                whims[hex] = whim = wildness * random.NextSingle();
            return hex.Radius + whim - 0.25f * hex.Neighbours.Count(shape.Contains);
        }
    }

    private static IEnumerable<Hex> Mirrored(Hex hex) => [hex, hex with { X = -hex.X }];

    /// <summary>
    /// Two sixths of a turn make a third: (0, 2) gives (0, 2), (-1, -1) and (1, -1).
    /// </summary>
    private static IEnumerable<Hex> Thirds(Hex hex) => [hex, hex.Turned.Turned, hex.Turned.Turned.Turned.Turned];

    /// <summary>In one piece, with no cell that hangs by a single edge.</summary>
    private static bool IsSound(HashSet<Hex> open) =>
        open.All(hex => hex.Neighbours.Count(open.Contains) >= 2) && Hex.Flood(open.First(), open.Contains).Count == open.Count;

    /// <summary>Moves a shape into the board's lower left corner.</summary>
    private static List<MapCell>? TryFit(HashSet<Hex> shape, HashSet<Hex> stones)
    {
        var left = shape.Min(hex => hex.X);
        // Odd columns stand half a cell higher, and an odd shift sideways swaps odd and even.
        // Taking off the new column's half step keeps X and Half of equal parity: with left -1 and
        // bottom -1, (0, 0) becomes (1, 1), which is column 1, row 0.
        var bottom = shape.Min(hex => hex.Half - ((hex.X - left) & 1));
        var stoneCells = Hex.InOrder(stones.Select(Moved));
        var cells = Hex.InOrder(shape.Select(Moved));
        return cells.TrueForAll(cell => cell is { X: < Columns, Y: < Rows })
            ? cells.ConvertAll(cell => new MapCell(cell, stoneCells.Contains(cell)))
            : null;

        Hex Moved(Hex hex) => new(hex.X - left, hex.Half - bottom);
    }
}
