/*
 * Checks the cost-based tic-tac-toe opponents, from whole matches down to single decisions of
 * their search. Create builds an engine that plays cross on a given grid, and the tests seat it at
 * a MatchTable or ask it for moves on a sketched position. Searching feeds a MinMaxStrategy
 * directly, with FixedRating as the evaluation where a test must know the scores. Expected cells
 * are written as column then row, so 20 is the top right cell of a board of three.
 */
using Parlour.Framework.Timing;
using Parlour.Tests.TicTacToe.Rules;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.AI.Costs;
using Parlour.TicTacToe.AI.Costs.Search;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Boards;

namespace Parlour.Tests.TicTacToe.AI;

public class CostOpponentTests
{
    [IsolatedTheory]
    [InlineData(nameof(AIEasy))]
    [InlineData(nameof(AIMedium))]
    [InlineData(nameof(AIHard))]
    [InlineData(nameof(AINightmare))]
    [InlineData(nameof(MinMaxAi))]
    public void Whole_matches_are_played_with_legal_moves_only(string opponent)
    {
        using var table = new MatchTable();
        World.Root.Add(new GameModel()).Init();
        foreach (var (side, toWin) in new[] { (3, 3), (4, 3), (5, 4), (7, 5) })
        {
            table.Start(side, toWin, mod: GameModType.RandomBlockedTiles);
            table.Seat(Create(opponent, table.Core._GameGrid, toWin));
            while (!table.Core._GameCompleted)
            {
                table.PlayAnywhere();
                // Equal counts show that the opponent has answered the move with one symbol of its
                // own. A match that ends on the human's move leaves that side one ahead, so a
                // completed game is let through.
                Assert.True(table.Core._GameCompleted || table.Board.Count('X') == table.Board.Count('O'));
            }
        }
    }

    [IsolatedTheory]
    [InlineData(nameof(MinMaxAi), "XX./OO./...", 3, "20")]
    [InlineData(nameof(MinMaxAi), "OO./.X./...", 3, "20")]
    [InlineData(nameof(MinMaxAi), "O...../.X..../..X.O./...X../O...../......", 4, "44")]
    [InlineData(nameof(MinMaxAi), "....../XOOO../..X.../....../....../......", 4, "41")]
    [InlineData(nameof(AINightmare), "....../XOOO../..X.../....../....../......", 4, "41")]
    [InlineData(nameof(AINightmare), "O...../.X..../..X.O./...X../O...../......", 4, "44")]
    public void A_win_is_taken_and_a_loss_blocked(string opponent, string sketch, int toWin, string cell)
    {
        // In each sketch one cell decides. In the first long diagonal, crosses at 11, 22 and 33
        // make three of four, and the circle at 00 leaves 44 as the one end that completes them.
        var engine = Create(opponent, Sketch.Grid(sketch), toWin);

        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(cell, Sketch.Cells([engine.GetBestMove()!.ToTile()])));
    }

    [IsolatedTheory]
    [InlineData(10.004f, "00 11")]
    [InlineData(10.02f, "00")]
    public void The_search_chooses_among_the_moves_within_a_hundredth_of_the_best(float corner, string chosen)
    {
        // With a depth of one, a move is worth the rating of the cell it takes. A corner of 10.004
        // beats the centre by 0.004, so both stay in the draw; at 10.02 the gap of 0.02 leaves the
        // corner alone.
        var ratings = new Dictionary<(int, int), float> { [(0, 0)] = corner, [(1, 1)] = 10 };
        var search = Searching(".../.../...", new StrategyParams
        {
            _SymbolsToWin = 3,
            _PlayerSymbol = Tile.TYPE_CROSS,
            _Depth = 1,
            _NumberOfOptions = 9,
            _EvalFunction = new FixedRating(ratings),
            _ChildSpecMethod = new ExpandCosSumPositions(),
        });
        var moves = Enumerable.Range(0, 40).Select(_ => search.GetMove()!.ToTile()).Distinct().OrderBy(tile => tile._X);

        Assert.Equal(chosen, Sketch.Cells(moves));
    }

    [IsolatedTheory]
    [InlineData("XXX/OO./...")]
    [InlineData("XOX/XOO/OXX")]
    public void The_search_has_no_move_once_a_game_is_decided(string sketch) => Assert.Null(Searching(sketch, null).GetMove());

    [IsolatedFact]
    public void Thinking_is_announced_at_once_and_over_half_a_second_later()
    {
        using var game = Driver.StartBare();
        // The delay runs on the driver's time: each step of the game also updates the timeouts.
        game.Stepped += TimeoutSingleton.XUpdateFunction;
        var engine = Create(nameof(AIHard), Sketch.Grid(".../.../..."), 3);
        List<string> heard = [];
        engine.SIGNAL_START.AddListener(() => heard.Add("start"));
        // The flag is read inside the listener, which shows that the engine has stopped
        // calculating before it reports completion.
        engine.SIGNAL_COMPLETED.AddListener(() => heard.Add($"done, still thinking: {engine.IsCalculating()}"));

        engine.Calulate(Tile.TYPE_CIRCLE);
        Assert.Equal((Tile.TYPE_CIRCLE, true), (engine.AiSymbol(), engine.IsCalculating()));
        game.Wait(0.45f);
        Assert.Equal(["start"], heard);
        game.Wait(0.1f);
        Assert.Equal(["start", "done, still thinking: False"], heard);
    }

    [IsolatedTheory]
    [InlineData(3, 6, 2, 7.656, 2.828)]
    [InlineData(6, 45, 32, 55.35, 40.28)]
    public void The_thresholds_follow_the_run_length(int toWin, double blocked, double open, double blockedDiagonal, double openDiagonal)
    {
        var engine = Create(nameof(AIHard), Sketch.Grid("."), toWin);
        float[] values =
        [
            engine.BlockedCriticalValue, engine.OpenCriticalValue,
            engine.BlockedCriticalValueDiagonal, engine.OpenCriticalValueDiagonal,
        ];

        Assert.Equal([blocked, open, blockedDiagonal, openDiagonal], values.Select(value => Math.Round(value, 3)));
    }

    [IsolatedTheory]
    [InlineData(nameof(AIHard), "11")]
    [InlineData(nameof(AIEasy), "00 11 20")]
    public void Openings_come_from_the_most_central_cells(string opponent, string cells)
    {
        var engine = Create(opponent, Sketch.Grid(".../.../..."), 3);
        // The easy opponent's pool holds two corners beside the centre, the hard one's the centre
        // alone. Sorting by column is enough, as the expected cells lie in different columns.
        var openings = Enumerable.Range(0, 40).Select(_ => engine.GetFirstBestMove(0, 0).ToTile()).Distinct().OrderBy(tile => tile._X);

        Assert.Equal(cells, Sketch.Cells(openings));
    }

    [IsolatedFact]
    public void Hints_start_with_the_first_reply_and_a_dead_board_is_a_draw()
    {
        var engine = Create(nameof(AINightmare), Sketch.Grid("OO./.X./..."), 3);
        Assert.Null(engine.GetInspectorMoves());
        Assert.False(engine.IsDraw(false));

        engine.GetBestMove();
        Assert.Equal([new Position(2, 0)], engine.GetInspectorMoves()!._PossibleWinningPos!);

        // The one free cell, 02, lies on a column, a row and a diagonal that each hold both
        // symbols already, so neither side can win and no move is offered although a cell is
        // empty.
        var stuck = Create(nameof(AINightmare), Sketch.Grid("XOO/OXX/.XO"), 3);
        Assert.True(stuck.IsDraw(false));
        Assert.Null(stuck.GetBestMove());
    }

    /// <summary>A search for the cross, told of a position as an engine tells it.</summary>
    private static MinMaxStrategy Searching(string sketch, StrategyParams? settings)
    {
        var grid = Sketch.Grid(sketch);
        var search = settings is null ? new MinMaxStrategy() : new MinMaxStrategy(settings);
        // The cross's board goes first as the search's own and the circle's second. The boards and
        // the details are set here, before a caller asks for a move.
        search.UpdateBoards(Scored(Tile.TYPE_CROSS), Scored(Tile.TYPE_CIRCLE));
        search.SetDetails(3, Tile.TYPE_CROSS);
        return search;

        Board Scored(int symbol)
        {
            var board = new Board(grid._Width, grid._Height);
            BoardHelper.Score(board, grid.GetAllTiles(), symbol, 3);
            return board;
        }
    }

    /// <summary>
    /// A name without an arm of its own gets a MinMaxAi, so a new engine needs an arm here before a
    /// test can name it.
    /// </summary>
    private static AIEngine Create(string name, GameGrid grid, int toWin) => name switch
    {
        nameof(AIEasy) => new AIEasy(grid._Width, grid._Height, toWin, grid) { Symbol = Tile.TYPE_CROSS },
        nameof(AIMedium) => new AIMedium(grid._Width, grid._Height, toWin, grid) { Symbol = Tile.TYPE_CROSS },
        nameof(AIHard) => new AIHard(grid._Width, grid._Height, toWin, grid) { Symbol = Tile.TYPE_CROSS },
        nameof(AINightmare) => new AINightmare(grid._Width, grid._Height, toWin, grid) { Symbol = Tile.TYPE_CROSS },
        _ => new MinMaxAi(grid._Width, grid._Height, toWin, grid) { Symbol = Tile.TYPE_CROSS },
    };

    /// <summary>Rates a side by the cells that its pieces hold.</summary>
    private sealed class FixedRating(Dictionary<(int, int), float> ratings) : IMinMaxEvaluationFunction
    {
        /// <summary>
        /// Cells without a rating count zero and the other side's pieces are ignored: a side on 00
        /// and 11 gets 20.004 in the first case.
        /// </summary>
        public float Evaluate(Board board, int symbolsToWin, int playerSymbol) =>
            board.GetPlayerPositions(playerSymbol).Sum(cell => ratings.GetValueOrDefault((cell._X, cell._Y)));

        public float GetMaximumValue(int symbolsToWin) => 1000;
    }
}
