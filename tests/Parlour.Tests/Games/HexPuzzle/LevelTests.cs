/*
 * Checks the 240 shipped hex levels and the text format they are kept in. Shipped loads them in
 * playing order; the tests parse each map and its pieces, lay the pieces out with HexGrid, and let
 * Solver count solutions and effort. The others pin how a piece moves across the grid and how
 * records are read.
 */
using Parlour.Games.HexPuzzle.Levels;
using Parlour.Tools.Makers.HexPuzzle;

namespace Parlour.Tests.Games.HexPuzzle;

public sealed class LevelTests
{
    private static List<GameLevel> Shipped =>
        [.. from world in Enumerable.Range(1, 4) from level in Enumerable.Range(1, 60) select GameLevel.Load(world, level)!];

    [Fact]
    public void Every_solution_fills_its_board_and_every_tray_holds_its_pieces_apart()
    {
        Assert.All(Shipped, level =>
        {
            var (map, pieces) = (level.ReadMap(), level.ReadPieces());
            var free = map.Where(each => !each.IsStone).Select(each => each.Cell).ToHashSet();
            var tray = HexGrid.Cells(HexGrid.TrayColumns, HexGrid.TrayRows).ToHashSet();
            Assert.Subset(HexGrid.Cells(9, 7).ToHashSet(), map.Select(each => each.Cell).ToHashSet());
            Assert.InRange(pieces.Count, 3, 12);
            foreach (var piece in pieces)
            {
                // The first cell anchors the piece and has to be in its leftmost column, as moving
                // only adjusts columns to the right of it.
                Assert.Equal(piece.Cells.Min(cell => cell.X), piece.Cells[0].X);
                Assert.Equal(piece.Cells.Count, Hex.Flood(Hex.Of(piece.Cells[0]), hex => piece.Cells.Contains(hex.Cell)).Count);
                // Remove takes each cell out and returns false for one that is missing or already
                // taken, so a single pass finds both overlaps and cells outside.
                Assert.True(HexGrid.GetMatchPositions(piece.Cells, piece.TrayCell).All(tray.Remove));
                Assert.True(piece.IsExtra || HexGrid.GetMatchPositions(piece.Cells, piece.Cells[0]).All(free.Remove));
            }

            Assert.Empty(free);
            foreach (var (piece, other) in from a in pieces from b in pieces where a != b && SameShape(a, b) select (a, b))
            {
                Assert.False(piece.IsExtra || other.IsExtra, "A decoy has the shape of another piece.");
                Assert.Equal(piece.Cells, HexGrid.GetMatchPositions(other.Cells, piece.Cells[0]));
            }
        });
    }

    [Fact]
    public void The_levels_have_boards_of_their_own_one_solution_each_and_never_get_easier()
    {
        var solved = Shipped.ConvertAll(level => new Solver(level.ReadMap(), level.ReadPieces()));

        Assert.Equal(240, Shipped.DistinctBy(level => level.positions).Count());
        Assert.All(solved, solver => Assert.Equal(1, solver.Solutions));
        // Sorting changes nothing only if effort never falls from one level to the next, also
        // across worlds; equal values pass.
        Assert.Equal(solved.Select(solver => solver.Effort).Order(), solved.Select(solver => solver.Effort));
    }

    private static bool SameShape(PieceRecord piece, PieceRecord other) =>
        HexGrid.GetMatchPositions(other.Cells, piece.Cells[0]).ToHashSet().SetEquals(piece.Cells);

    /// <summary>
    /// In the first case 2,2 lands on 3,5, one column over, and 3,2 from odd column 3 lands on 4,6
    /// instead of 4,5. A move by two columns shifts nothing. In the last case column 1 lies left of
    /// the first cell and stays unshifted too.
    /// </summary>
    [Theory]
    [InlineData("2,2-3,2-3,5", "3,5|4,6|")]
    [InlineData("2,2-3,2-4,5", "4,5|5,5|")]
    [InlineData("1,1-2,1-3,1-0,3", "0,3|1,2|2,3|")]
    [InlineData("2,2-1,2-3,5", "3,5|2,5|")]
    public void A_piece_moved_by_an_odd_number_of_columns_shifts_its_odd_columns_to_the_right(string moved, string covered)
    {
        var piece = PieceRecord.Parse(moved);

        Assert.Equal(covered, GameLevel.Join(HexGrid.GetMatchPositions(piece.Cells, piece.TrayCell).Select(CellText.Write)));
    }

    [Fact]
    public void A_record_skips_empty_items_tells_stones_and_decoys_and_refuses_malformed_ones()
    {
        // 3,2,0,9 is a stone although its third number is 0: having one is enough.
        var level = new GameLevel { positions = "|3,1||3,2,0,9", pieces = "2,3-3,3-3,4-1,0||5,5--0,2-r" };

        Assert.Equal([new(new(3, 1)), new(new(3, 2), IsStone: true)], level.ReadMap());
        Assert.Equal([(3, false), (1, true)], level.ReadPieces().Select(piece => (piece.Cells.Count, piece.IsExtra)));
        Assert.Equal("2,3-3,3-3,4-1,0|5,5-0,2-r|", GameLevel.Join(level.ReadPieces()));
        Assert.All(["3", "3,x"], item => Assert.Throws<FormatException>(() => MapCell.Parse(item)));
        Assert.All(["1,1", "1,1-r", "1,1-2"], item => Assert.Throws<FormatException>(() => PieceRecord.Parse(item)));
    }
}
