/*
 * Checks the board rules: finding lines, ending a game, removing symbols and trimming the run
 * needed to win. Small cases are sketches that Sketch turns into a GameGrid. The two larger tests
 * compare random boards with a second answer, from a brute-force search or from a GameEngine fed
 * the same moves.
 */
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Boards;

namespace Parlour.Tests.TicTacToe.Rules;

public class BoardTests
{
    [Fact]
    public void The_win_check_agrees_with_brute_force()
    {
        var random = new Random(1);
        (int X, int Y)[] steps = [(1, 0), (0, 1), (1, 1), (1, -1)];
        for (var round = 0; round < 3000; round++)
        {
            var grid = new GameGrid();
            grid.NewGrid(random.Next(3, 9), random.Next(3, 9));
            var toWin = random.Next(3, 7);
            // Odd rounds draw from 1 to 3 and leave no cell empty, so draws can occur; even rounds
            // also draw 0, an empty cell.
            grid.GetAllTiles().ForEach(tile => grid.SetGrid(tile._X, tile._Y, random.Next(round % 2, 4)));

            // Four directions are enough, as the other four would read the same lines backwards.
            // The cells take the start's type, so Contains rejects another symbol as well as a
            // place off the board.
            var lines = (
                from start in grid.GetAllTiles()
                from step in steps
                let cells = Enumerable.Range(0, toWin).Select(i => new Tile(start._X + i * step.X, start._Y + i * step.Y, start._Type))
                where Tile.IsSymbol(start._Type) && cells.All(grid.GetAllTiles().Contains)
                select (start._Type, Sketch.Cells(cells))).ToList();
            var result = grid.GetResault(toWin);

            Assert.Equal(lines.Count == 0 && grid.GetEmptyTiles().Count == 0, result._Draw);
            Assert.Equal(lines.Count > 0 || result._Draw, result._Completed);
            Assert.True(lines.Count == 0 ? result._Winner == 0 : lines.Contains((result._Winner, Sketch.Cells(result._Tiles))));
        }
    }

    /// <summary>
    /// In the first sketch both 00 11 22 33 and 11 22 33 44 are runs of four, and the second is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData("X..../.X.../..X../...X./....X", 4, "11 22 33 44")]
    [InlineData("...O/..O./.O../O...", 3, "03 12 21")]
    [InlineData("X.../X.../XXXX", 3, "02 12 22")]
    [InlineData("X.X/.XX/X.X", 3, "20 21 22")]
    [InlineData("X.X/.X./X.X", 3, "02 11 20")]
    public void Of_several_lines_a_fixed_one_is_reported(string sketch, int toWin, string line) =>
        Assert.Equal(line, Sketch.Cells(Sketch.Grid(sketch).GetResault(toWin)._Tiles));

    /// <summary>
    /// The sketch holds three circles and two crosses: Half takes one of each, 2 takes two of each,
    /// and 9 takes all five.
    /// </summary>
    [IsolatedTheory]
    [InlineData(GameGrid.Half, "21")]
    [InlineData(2, "2211")]
    [InlineData(9, "22211")]
    public void Cleaning_up_thins_each_symbol_circles_first(int count, string cleared)
    {
        var grid = Sketch.Grid("OXO/XO#/...");
        var removed = grid.RandomCleanUp(count, balanced: true);

        Assert.Equal(cleared, string.Concat(removed.Select(tile => tile._Type)));
        Assert.All(removed, tile => Assert.True(grid.IsGridEmpty(tile._X, tile._Y)));
        Assert.Equal(5 - removed.Count, grid._Moves.Values.Sum(moves => moves.Count));
        Assert.Equal(5 - removed.Count, grid.GetMovesCount());
    }

    [Fact]
    public void Blocked_cells_are_no_moves_and_only_the_same_symbol_can_be_removed()
    {
        // The moves count in reading order, 00, 20, 21, so RemoveFirst takes 00 and Undo takes 21.
        var grid = Sketch.Grid("X#O/..X/...");

        Assert.False(grid.RemoveTile(new Tile(0, 0, Tile.TYPE_CIRCLE)));
        Assert.Equal(new Tile(0, 0, Tile.TYPE_CROSS), grid.RemoveFirst());
        Assert.Equal(new Tile(2, 1, Tile.TYPE_CROSS), grid.Undo());
        Assert.True(grid.RemoveTile(new Tile(2, 0, Tile.TYPE_CIRCLE)));
        Assert.Null(grid.Undo());
        Assert.Equal(".#./.../...", Sketch.Of(grid));
    }

    /// <summary>
    /// Width and height are not interchangeable: a run of 5 becomes 4 on 3 by 4, but 3 on 4 by 3.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 4, 4)]
    [InlineData(5, 4, 3, 3)]
    [InlineData(4, 3, 9, 3)]
    [InlineData(3, 5, 5, 3)]
    public void The_run_length_is_trimmed_to_the_board(int toWin, int width, int height, int trimmed) =>
        Assert.Equal(trimmed, GameExtensions.TrimSymbolsToWin(toWin, width, height));

    [IsolatedFact]
    public void The_simple_board_plays_whole_games_as_the_live_one_does()
    {
        var (live, simple) = (new GameGrid(), new GameEngine());
        for (var game = 0; game < 100; game++)
        {
            live.NewGrid(3 + game % 3, 3 + game % 2);
            simple.NewGrid(live._Width, live._Height);
            for (var turn = 0; !live.GetResault(3)._Completed; turn++)
            {
                var cell = live.RandomEmpty(1)[0];
                live.SetGrid(cell._X, cell._Y, 1 + turn % 2);
                simple.SetGrid(cell._X, cell._Y, 1 + turn % 2);

                var (expected, actual) = (live.GetResault(3), simple.GetResault(3));
                // The simple board reports a win only as completed, with no winner, and keeps a
                // draw apart from completion.
                Assert.Equal((expected._Winner != 0, expected._Draw, 0), (actual._Completed, actual._Draw, actual._Winner));
                Assert.Equal(expected._Tiles, actual._Tiles);
            }
        }

        var halves = simple._Moves.Values.Sum(moves => moves.Count / 2);
        Assert.Equal(halves, simple.RandomCleanUp(Tile.TYPE_CROSS, Tile.TYPE_CIRCLE).Count);
        // The last game was on 3 by 4, where a run of 6 cannot fit, so the draw comes from the
        // override alone until Reset clears it.
        simple.OverrideDraw(true);
        Assert.True(simple.GetResault(6)._Draw);
        simple.Reset();
        Assert.False(simple.GetResault(6)._Draw);
    }
}
