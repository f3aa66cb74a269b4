/*
 * Checks how a LineBoard finds the lines of both sides, the cells that block them and the forks
 * between them. BoardOf turns a sketch into such a board from a list of moves, while other tests
 * build one move by move with Play. The random games compare the lines kept during play with those
 * read from the finished position, and use Board and WinChecker as a second opinion on the result.
 */
using Parlour.TicTacToe.AI.Lines;

namespace Parlour.Tests.TicTacToe.AI;

public class LineAnalysisTests
{
    [Theory]
    [InlineData("..XX..", 4, 3, "1 4")]
    [InlineData("XX.X", 4, 4, "2")]
    [InlineData("XX.XX", 4, 4, "2")]
    [InlineData("XXX.X.XX", 4, 4, "3")]
    [InlineData("XX.X.XXX", 4, 4, "2 4")]
    [InlineData(".XX.X..", 5, 4, "3")]
    [InlineData("..XXXX.", 6, 5, "1")]
    [InlineData("XXX...", 5, 4, "")]
    [InlineData("X..", 3, 2, "")]
    [InlineData("XXXX", 4, 0, "")]
    public void A_line_knows_its_reach_and_where_it_must_be_blocked(string row, int toWin, int reach, string blocking)
    {
        var line = Assert.Single(BoardOf(row, toWin).AILines);

        // Reach in these rows is the run that one more cross can make, capped at the run needed:
        // XX.XX gives 4 and not 5. A line that is already won has a reach of 0.
        Assert.Equal((reach, blocking), (line.LengthPossible, string.Join(' ', line.blockingTiles.Select(tile => tile.X))));
        Assert.Equal(blocking != "", line.Critical);
    }

    [Fact]
    public void A_move_opens_lines_and_cuts_the_other_sides()
    {
        var game = new LineBoard(3, 3, 3);
        game.Play(new(1, 1), Figure.AI);
        Assert.Equal("[2,1][0,1][1,2][1,0][2,2][0,0][2,0][0,2]", Positions(game.activeTilesNeighbor));
        Assert.Equal((4, 2, 0), (game.AILines.Count, game.AIDanger, game.PlayerDanger));

        game.Play(new(0, 0), Figure.player);
        // The corner cuts the diagonal through the centre, so four lines become three; the player
        // gets the corner's row and column but not that diagonal.
        Assert.Equal((3, 2), (game.AILines.Count, game.PlayerLines.Count));
        Assert.Equal("  012\n *****\n0*O  *\n1* X *\n2*   *\n *****", game.ToString());
    }

    [Fact]
    public void Forks_and_open_runs_are_found()
    {
        var game = BoardOf("........./........./........./...XX..../.....X.../.....X.../........./.........", 5);

        // Two crosses in row 3 and two in column 5 meet at this cell, where one piece makes two
        // runs of three.
        Assert.Contains("[5,3]", Positions(game.GetForks(Figure.AI)));
        Assert.Equal("[5,3]", Positions(game.GetNOptimal(Figure.AI, 3)));
        Assert.Empty(game.GetForks(Figure.player));
    }

    [Fact]
    public void Following_a_game_gives_the_same_lines_and_winner_as_reading_it_anew()
    {
        var random = new Random(2);
        for (var round = 0; round < 60; round++)
        {
            // Three sides and two runs cycle through six combinations, ten rounds each.
            var (side, toWin) = (6 + round % 3, 4 + round % 2);
            var (game, plain, checker) = (new LineBoard(side, side, toWin), new Board(side, side), new WinChecker(toWin));
            for (var figure = Figure.AI; game.State == BoardState.active; figure = LineBoard.SwitchFig(figure))
            {
                var move = game.emptyTiles[random.Next(game.emptyTiles.Count)].CloneAs(figure);
                game.Play(move.Position, figure);
                plain = plain.ReplaceCopy(move);

                Assert.Equal(Lines(LineBoard.GridToLineBoard(game.board, toWin)), Lines(game));
                Assert.Equal(game.State is BoardState.AIWin or BoardState.playerWin, checker.CheckWin(plain, figure, move));
                Assert.Equal(game.emptyTiles.Count, plain.GetEmptyTiles().Count);
            }
        }

        // Won lines are left out and the rest sorted, so the order in which the lines were found
        // does not count.
        static IEnumerable<string> Lines(LineBoard game) => game.AILines.Concat(game.PlayerLines).Where(line => !line.Win)
            .Select(line => $"{line.Type} {Positions(line.tiles)} {line.LengthPossible} {Positions(line.blockingTiles)}").Order();
    }

    private static string Positions(IEnumerable<Tile> tiles) => string.Concat(tiles.Select(tile => tile.Position));

    private static LineBoard BoardOf(string sketch, int toWin)
    {
        var grid = Sketch.Grid(sketch);
        var moves = grid.GetAllTiles().Select(tile => new Tile(tile._X, tile._Y, (Figure)tile._Type));
        return LineBoard.MoveListToLineBoard(moves, grid._Width, grid._Height, toWin);
    }
}
