using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Tools.Makers.HexPuzzle;

/// <summary>Arranges pieces in the tray: none touches another, and they stand as nearly in tidy rows as their shapes allow.</summary>
internal static class TrayPacker
{
    private const int Attempts = 400;
    private const int Sweeps = 6;
    private const float TouchCost = 1000;

    private static readonly List<Vector2> Tray = [.. HexGrid.Cells(HexGrid.TrayColumns, HexGrid.TrayRows)];

    /// <summary>The pieces with their tray cells, or null if no room was found.</summary>
    public static List<PieceRecord>? TryPack(List<PieceRecord> pieces, Random random)
    {
        var options = pieces.ConvertAll(SpotsFor);
        var seats = Seats(pieces.Count);
        var best = Enumerable.Range(0, Attempts).Select(_ => Arrange(options, seats, random)).MinBy(each => each.Cost);
        return best.Cost < TouchCost ? [.. pieces.Zip(best.Spots, (piece, spot) => piece with { TrayCell = spot.Cell })] : null;
    }

    /// <summary>Deals the seats anew, then lets each piece in turn take the spot that suits it best.</summary>
    private static (Spot[] Spots, float Cost) Arrange(List<List<Spot>> options, Vector2[] seats, Random random)
    {
        random.Shuffle(seats);
        var spots = new Spot[options.Count];
        var costs = new float[options.Count];
        for (var turn = 0; turn < Sweeps * spots.Length; turn++)
        {
            var piece = turn % spots.Length;
            var taken = spots.Where((_, other) => other != piece).Aggregate(UInt128.Zero, (all, spot) => all | spot.Halo);
            spots[piece] = options[piece].MinBy(Cost);
            costs[piece] = Cost(spots[piece]);

            float Cost(Spot spot) =>
                TouchCost * (int)UInt128.PopCount(spot.Cells & taken) + Vector2.DistanceSquared(spot.Middle, seats[piece]);
        }

        return (spots, costs.Sum());
    }

    /// <summary>Evenly spaced points in one, two or three rows.</summary>
    private static Vector2[] Seats(int count)
    {
        var rows = count <= 4 ? 1 : count <= 10 ? 2 : 3;
        var size = Measure(Tray[^1]) + Measure(new(0, 1));
        return
        [
            .. from row in Enumerable.Range(0, rows)
               let seats = (count + row) / rows
               from seat in Enumerable.Range(0, seats)
               select size * new Vector2((seat + 0.5f) / seats, (row + 0.5f) / rows) - new Vector2(0, 0.25f),
        ];
    }

    private static List<Spot> SpotsFor(PieceRecord piece) =>
    [
        .. from cell in Tray
           let cells = HexGrid.GetMatchPositions(piece.Cells, cell)
           where cells.TrueForAll(Tray.Contains)
           let halo = cells.SelectMany(each => Hex.Of(each).Neighbours).Select(hex => hex.Cell).Concat(cells)
           select new Spot(cell, Bits(cells), Bits(halo), (Measure(cells, Vector2.Min) + Measure(cells, Vector2.Max)) / 2),
    ];

    private static Vector2 Measure(Vector2 cell) => HexGrid.GetLocalPosition(cell) / HexGrid.HEIGHT;

    private static Vector2 Measure(List<Vector2> cells, Func<Vector2, Vector2, Vector2> extreme) =>
        cells.Select(Measure).Aggregate(extreme);

    private static UInt128 Bits(IEnumerable<Vector2> cells) =>
        cells.Select(cell => Tray.IndexOf(cell)).Where(index => index >= 0)
            .Aggregate(UInt128.Zero, (bits, index) => bits | UInt128.One << index);

    /// <summary>One place for a piece: the cells that it covers, and those together with the ones around it.</summary>
    private readonly record struct Spot(Vector2 Cell, UInt128 Cells, UInt128 Halo, Vector2 Middle);
}
