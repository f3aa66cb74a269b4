using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Tools.Makers.HexPuzzle;

/// <summary>
/// Finds every way to cover a board by the game's placement rule. Like a careful player, it always turns to the cell that the
/// fewest pieces can still cover. Swapping two pieces of one shape is not another solution.
/// </summary>
internal sealed class Solver
{
    private readonly int[] _stock;
    private readonly List<(int Shape, ulong Cells)>[] _coversOfCell;

    public Solver(IEnumerable<MapCell> map, IEnumerable<PieceRecord> pieces)
    {
        var cells = map.Where(each => !each.IsStone).Select(each => each.Cell).ToList();
        var shapes = pieces.GroupBy(ShapeOf).ToList();
        var covers = (
            from shape in shapes.Index()
            from cell in cells
            let indices = HexGrid.GetMatchPositions(shape.Item.First().Cells, cell).ConvertAll(cells.IndexOf)
            where !indices.Contains(-1)
            select (Shape: shape.Index, Cells: indices.Aggregate(0UL, (bits, index) => bits | 1UL << index))).ToList();

        _stock = [.. shapes.Select(shape => shape.Count())];
        _coversOfCell = [.. cells.Select((_, index) => covers.FindAll(cover => (cover.Cells >> index & 1) != 0))];
        Search(0);
    }

    public int Solutions { get; private set; }

    /// <summary>The number of times that a piece was tried.</summary>
    public int Effort { get; private set; }

    /// <summary>A text that is the same for all pieces of one shape.</summary>
    public static string ShapeOf(PieceRecord piece) => string.Concat(HexGrid.GetMatchPositions(piece.Cells, Vector2.Zero));

    private void Search(ulong covered)
    {
        var open = _coversOfCell.Where((_, index) => (covered >> index & 1) == 0);
        if (open.MinBy(covers => covers.Count(Fits)) is not { } tightest)
        {
            Solutions++;
            return;
        }

        foreach (var (shape, cells) in tightest.FindAll(Fits))
        {
            Effort++;
            _stock[shape]--;
            Search(covered | cells);
            _stock[shape]++;
        }

        bool Fits((int Shape, ulong Cells) cover) => _stock[cover.Shape] > 0 && (cover.Cells & covered) == 0;
    }
}
