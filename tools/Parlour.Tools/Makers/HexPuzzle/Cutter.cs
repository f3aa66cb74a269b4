using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Tools.Makers.HexPuzzle;

/// <summary>Cuts a board into connected pieces.</summary>
internal static class Cutter
{
    private const int Largest = 6;

    /// <summary>So many pieces that cover the cells, or null if this attempt left a crumb.</summary>
    public static List<PieceRecord>? TryCut(IEnumerable<Vector2> cells, int count, Random random)
    {
        var free = cells.Select(Hex.Of).ToHashSet();
        var smallest = free.Count < 3.5f * count ? 2 : 3;
        var pieces = new List<PieceRecord>();
        for (var left = count; left > 0 && free.Count > 0; left--)
        {
            var size = left == 1 ? free.Count : (int)((float)free.Count / left + 2.6f * random.NextSingle() - 0.8f);

            // Starting in the tightest corner strands the fewest cells.
            var corner = free.MinBy(hex => hex.Neighbours.Count(free.Contains) + 1.5f * random.NextSingle());
            var piece = Grow(corner, Math.Clamp(size, smallest, Largest), free, random);
            if (piece.Count < smallest)
                return null;
            free.ExceptWith(piece);
            pieces.Add(new(Hex.InOrder(piece)));
        }

        return free.Count == 0 && pieces.Count == count ? pieces : null;
    }

    /// <summary>A decoy that fits on the board and is shaped like none of the pieces, or null if this attempt is.</summary>
    public static PieceRecord? TryCutDecoy(List<PieceRecord> pieces, Random random)
    {
        var board = pieces.SelectMany(piece => piece.Cells).Select(Hex.Of).ToList();
        var decoy = new PieceRecord(Hex.InOrder(Grow(board[random.Next(board.Count)], 4, [.. board], random)), IsExtra: true);
        return pieces.Exists(piece => Solver.ShapeOf(piece) == Solver.ShapeOf(decoy)) ? null : decoy;
    }

    private static List<Hex> Grow(Hex start, int size, HashSet<Hex> free, Random random)
    {
        List<Hex> piece = [start];
        while (piece.Count < size && Fringe() is { Count: > 0 } fringe)
            piece.Add(fringe[random.Next(fringe.Count)]);
        return piece;

        List<Hex> Fringe() => [.. piece.SelectMany(hex => hex.Neighbours).Where(hex => free.Contains(hex) && !piece.Contains(hex))];
    }
}
