/*
 * Pins down how the computer player rates a tic-tac-toe board, from the cost of single cells to
 * whole positions. Most tests draw the board as text, with rows parted by slashes, and let Scored
 * turn it into a Board rated for crosses; cells are then read by column and row. The test of equal
 * totals fills the cells by hand instead, to check the choice apart from the scoring.
 */
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.AI.Costs;
using Parlour.TicTacToe.AI.Costs.Search;
using Parlour.TicTacToe.Rules;

namespace Parlour.Tests.TicTacToe.AI;

public class CostBoardTests
{
    [Fact]
    public void Pieces_press_on_the_cells_that_would_extend_them()
    {
        var board = Scored("...../...../OXX../...../.....", 3);

        Assert.Equal((6, 1, true), (board[3, 2]._CostHorizontal, board[3, 2]._ExpandHorizontalWays, board[3, 2]._WinningPosition));
        Assert.Equal((2, false), (board[4, 2]._CostHorizontal, board[4, 2]._WinningPosition));
        Assert.Equal((2.828f, 2), (board[3, 3]._CostDiaglRight, board[3, 3]._CostDiagRightBasic));
        Assert.Same(board[3, 2], board.GetSumExpandWaysAndCostSumAdvanced(0.3f, maxDif: 2).Single());
        // The cell costs 6. A limit of 6.005 still lets it through and 6.02 does not, while 99
        // keeps the other limit out of reach.
        Assert.Equal([board[3, 2]], board.GetCriticalVHPosition(block: 6.005f, open: 99));
        Assert.Empty(board.GetCriticalVHPosition(block: 6.02f, open: 99));
        Assert.Equal(12, (board + board)[3, 2]._CostHorizontal);
        Assert.Throws<ArgumentException>(() => board - new Board(3, 3));
    }

    [Fact]
    public void Room_for_a_line_rates_the_centre_highest_and_an_overline_is_no_win()
    {
        // Each line through a cell adds 2: a corner lies on three lines, an edge on two and the
        // centre on four.
        Assert.Equal([6, 4, 6, 4, 8, 4, 6, 4, 6], Scored(".../.../...", 3).GetPositions().Select(cell => cell._ExpandValue));
        // Filling the gap would make four in a row where three are asked for, so the cell is not
        // marked as winning.
        Assert.False(Scored("XX.X", 3)[2, 0]._WinningPosition);
    }

    /// <summary>
    /// Cell 3 adjoins three crosses but is shut in by the nought at 4. The lone cross at 8 is open
    /// on both sides, so either neighbour, 7 or 9, is accepted.
    /// </summary>
    [IsolatedFact]
    public void An_open_line_is_extended_before_a_longer_closed_one() =>
        Assert.Contains(Scored("XXX.O...X...", 4).GetPositionsByCostFiterOneWaySumRandom()!._X, new[] { 7, 9 });

    /// <summary>
    /// Two groups of 7 9 5 9 7 are the nines at 1 and 3, then the sevens at 0 and 4, with equal
    /// cells in board order. A share of 0 cuts nothing.
    /// </summary>
    [Theory]
    [InlineData("7 9 5 9 7", 0, 2, "1 3 0 4")]
    [InlineData("7 9 5 9 7", 0.3f, 2, "1")]
    [InlineData("0 0 0", 0, 1, "0 1 2")]
    [InlineData("1 2 3 4 5 6 7 8 9 10", 0.5f, int.MaxValue, "9 8 7 6")]
    public void The_best_groups_of_equal_totals_are_kept_in_order_then_cut_to_a_share(
        string totals, float share, int groups, string kept)
    {
        var values = totals.Split(' ').Select(float.Parse).ToList();
        var board = new Board(values.Count, 1);
        foreach (var (x, value) in values.Index())
            board[x, 0]._SumExpandWaysAndCostSum = value;

        Assert.Equal(kept, string.Join(' ', board.GetSumExpandWaysAndCostSumAdvanced(share, groups).Select(cell => cell._X)));
    }

    /// <summary>
    /// A window must have the full winning length, free of noughts and of #, and may contain gaps:
    /// X.XX counts 3 for four in a row, while OXXO has no room for three and gives 0.
    /// </summary>
    [Theory]
    [InlineData(".XX.", 3, 2)]
    [InlineData("OXXO", 3, 0)]
    [InlineData("X.XX..", 4, 3)]
    [InlineData("XX.O", 4, 0)]
    [InlineData("XX..", 4, 2)]
    [InlineData("X.XXO", 5, 0)]
    [InlineData("XX#..", 3, 0)]
    [InlineData("XXXX", 3, 4)]
    public void A_path_counts_the_pieces_of_a_window_that_fits(string row, int toWin, float value)
    {
        var board = Scored(row, toWin);

        Assert.Equal(value, BoardHelper.GetHorizontal(board, Tile.TYPE_CROSS, board[row.LastIndexOf('X'), 0], toWin)._Value);
        Assert.Equal(value >= toWin, BoardHelper.IsWinPosition(board, toWin, Tile.TYPE_CROSS));
    }

    /// <summary>
    /// A diagonal weighs 1.141 times a straight line, so two crosses on one give 2.282. The second
    /// function adds up all lines: for XX in the top row that is 2 for the row, 1 for each of two
    /// columns and 1.141 for the diagonal, 5.141 in all.
    /// </summary>
    [Theory]
    [InlineData(".../.../...", 0, 0, 0)]
    [InlineData("XX./.../...", 2, 5.141, 100)]
    [InlineData("X../.X./...", 2.282, 7.423, 100)]
    [InlineData("XXX/.../...", 100, 1000, 1000)]
    [InlineData("..X/.X./X..", 114.1, 1000, 1000)]
    public void The_three_evaluations_rate_a_position(string sketch, double basic, double all, double decades)
    {
        IMinMaxEvaluationFunction[] functions =
            [new BasicPointsForWinFunction(), new AllPosibilitiesForWin(), new PowerDecadesPointsForWinFunction()];

        Assert.Equal(
            [basic, all, decades],
            functions.Select(function => Math.Round(function.Evaluate(Scored(sketch, 3), 3, Tile.TYPE_CROSS), 3)));
    }

    /// <summary>
    /// On Easy the step from 0.5 to 0.4 falls between 4 and 5 wins, and a count below zero gives 1.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Easy, 4, 0.5f)]
    [InlineData(Difficulty.Easy, 5, 0.4f)]
    [InlineData(Difficulty.Easy, 11, 0.25f)]
    [InlineData(Difficulty.Hard, 100, 0.05f)]
    [InlineData(Difficulty.Medium, -11, 1)]
    public void Random_play_grows_rare_as_the_player_wins(Difficulty difficulty, int wins, float chance) =>
        Assert.Equal(chance, AIWinStreakPerformance.GetPerfromance(difficulty, wins));

    private static Board Scored(string sketch, int toWin)
    {
        var grid = Sketch.Grid(sketch);
        var board = new Board(grid._Width, grid._Height);
        BoardHelper.Score(board, grid.GetAllTiles(), Tile.TYPE_CROSS, toWin);
        return board;
    }
}
