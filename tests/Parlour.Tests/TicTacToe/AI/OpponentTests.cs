/*
 * Measures the line-based opponents that are chosen by Difficulty, and checks their decisions,
 * hints and timing. SelfPlay lets two difficulties meet over many games, so strength is judged by
 * scores and not by single moves. Facing sets up a CustomAI that plays cross on a sketched
 * position, which then takes human moves through ProcessMove or is asked for hints.
 */
using Parlour.Framework.Timing;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.AI.Lines;
using Parlour.TicTacToe.AI.Lines.Strategies;
using Parlour.Tools.Bench;
using Figure = Parlour.TicTacToe.AI.Lines.Figure;
using Tile = Parlour.TicTacToe.Rules.Tile;

namespace Parlour.Tests.TicTacToe.AI;

public class OpponentTests
{
    /// <summary>
    /// The upper bound matters too: a stronger side that scores too high fails the test, which
    /// keeps the steps between difficulties from growing unnoticed.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Difficulty.Medium, Difficulty.Easy, 60, 78)]
    [InlineData(Difficulty.Hard, Difficulty.Medium, 76, 92)]
    [InlineData(Difficulty.Nightmare, Difficulty.Hard, 78, 94)]
    [InlineData(Difficulty.Nightmare, Difficulty.UltraEasy, 97, 100)]
    public void Higher_difficulties_win_more(Difficulty stronger, Difficulty weaker, double least, double most) =>
        Assert.InRange(new SelfPlay(9, 5).Score(stronger, weaker, games: 200), least, most);

    /// <summary>
    /// Boards as side/run, and a pair that went wrong there: each board plays 300 games and the scores are pooled. Where the
    /// lower difficulties used to be even, the higher must now lead clearly.
    /// </summary>
    [IsolatedTheory]
    [InlineData("4/3 5/3 6/3", Difficulty.Nightmare, Difficulty.HardCore, 50)]
    [InlineData("7/3 11/3", Difficulty.Nightmare, Difficulty.Easy, 60)]
    [InlineData("4/4 5/5 6/6", Difficulty.MediumHard, Difficulty.Medium, 50)]
    [InlineData("10/4 11/4", Difficulty.Medium, Difficulty.UltraEasy, 54)]
    [InlineData("10/4 11/4", Difficulty.EasyMedium, Difficulty.Easy, 54)]
    public void A_higher_difficulty_outscores_a_lower_one_on_every_kind_of_board(
        string boards, Difficulty higher, Difficulty lower, double least)
    {
        var scores = boards.Split(' ').Select(board => board.Split('/').Select(int.Parse).ToArray())
            .Select(board => new SelfPlay(board[0], board[1]).Score(higher, lower, games: 300));

        Assert.True(scores.Average() > least, $"{higher} against {lower} on {boards}: {string.Join(", ", scores)}");
    }

    [IsolatedFact]
    public void Every_difficulty_takes_a_win_and_gets_out_of_a_walled_in_corner()
    {
        for (var difficulty = Difficulty.UltraEasy; difficulty <= Difficulty.Nightmare; difficulty++)
        {
            // The human's move makes three circles in a row, yet the answer must complete the four
            // crosses at 30 instead of blocking at 31.
            Assert.Equal(
                new Position(3, 0, Tile.TYPE_CROSS), Facing("XXX../OO.../...../...../.....", 4, difficulty).ProcessMove(2, 1, 2));

            // The three cells around the corner are blocked, so the reply has to lie beyond the
            // second column or the second row.
            var reply = Facing(".#.../##.../...../...../.....", 4, difficulty).ProcessMove(0, 0, Tile.TYPE_CIRCLE);
            Assert.True(reply._X > 1 || reply._Y > 1);
        }
    }

    [IsolatedFact]
    public void A_freed_cell_can_be_won_on_and_stays_free_after_a_take_back()
    {
        var opponent = Facing("X../.../..X", 3);
        opponent.BlockTile(1, 1);
        opponent.SetTiles([new Tile(1, 1, Tile.TYPE_NONE)]);
        // The crosses at 00 and 22 close each line that misses the centre, so circle can win only
        // if the centre counts as free again.
        Assert.True(opponent.CanWin(Tile.TYPE_CIRCLE));

        opponent.SetTiles([new Tile(1, 1, Tile.TYPE_CIRCLE)]);
        opponent.Undo(new Position(1, 1));
        Assert.Equal([new Position(1, 1)], opponent.GetInspectorMoves()._PossibleWinningPos!);
    }

    [IsolatedTheory]
    [InlineData("OO.../XXX../...../...../.....", false, "31")]
    [InlineData("OOO../XXX../...../...../.....", true, "30")]
    [InlineData("...../.OO../...../.XX../.....", true, "31")]
    [InlineData("O..../...../...../.XX../.....", false, "33")]
    [InlineData("O..../...../...../.X.../.....", true, "")]
    public void The_inspector_shows_wins_before_threats_and_the_humans_first(string sketch, bool own, string cells)
    {
        var hint = Facing(sketch, 4).GetInspectorMoves();

        // True means that the cells are the human's own. With three of each side's symbols in a
        // row, the circle's 30 is shown and the threat at 31 is not.
        Assert.Equal((own, cells), (hint._PlayerTurnHint, Sketch.Cells(hint._PossibleWinningPos!.Select(cell => cell.ToTile()))));
    }

    [Theory]
    [InlineData(3, 3, "5 10 15 20 25")]
    [InlineData(5, 5, "20 40 50 50 50")]
    [InlineData(9, 5, "0 0 5 10 15")]
    [InlineData(11, 5, "0 0 0 0 5")]
    [InlineData(9, 4, "0 0 50 50 50")]
    public void The_chance_of_a_miss_rises_later_on_larger_boards(int side, int toWin, string afterEachOwnMove)
    {
        var strategy = new AIMedium(new LineBoard(side, side, toWin));
        List<float> chances = [];
        for (var move = 0; move < 9; move++)
        {
            strategy.Play(new(move % side, move / side), move % 2 == 0 ? Figure.AI : Figure.player);
            if (move % 2 == 0)
                chances.Add(strategy.MissProbWin);
        }

        Assert.Equal(afterEachOwnMove, string.Join(' ', chances));
    }

    [IsolatedFact]
    public void Thinking_takes_a_second_and_ends_even_when_a_listener_fails()
    {
        using var game = Driver.StartBare();
        game.Stepped += TimeoutSingleton.XUpdateFunction;
        var engine = new CustomAIEngine(Facing(".../.../...", 3));
        engine.SIGNAL_COMPLETED.AddListener(() => throw new InvalidOperationException($"calculating: {engine.IsCalculating()}"));
        engine.Calulate(Tile.TYPE_CROSS);
        game.Wait(0.9f);

        // The exception leaves through Wait and may arrive wrapped, so its full text is searched.
        // It shows the flag still set while the listener runs; the next line shows it cleared in
        // spite of the failure.
        Assert.Contains("calculating: True", Assert.ThrowsAny<Exception>(() => game.Wait(0.2f)).ToString());
        Assert.False(engine.IsCalculating());
    }

    [Fact]
    public void The_tutorials_script_runs_out_and_restarts_with_the_opening()
    {
        var tutor = new AITutorial();
        Assert.Equal([new(0, 2), new(2, 2), new(2, 0), null], Enumerable.Range(0, 4).Select(_ => tutor.GetBestMove()));
        // The tuple is evaluated from left to right, so GetFirstBestMove resets the script before
        // GetBestMove reads its first move, 02, again.
        Assert.Equal((new Position(0, 0), new Position(0, 2)), (tutor.GetFirstBestMove(0, 0), tutor.GetBestMove(1, 1, 2)));
    }

    private static CustomAI Facing(string sketch, int toWin, Difficulty difficulty = Difficulty.Nightmare)
    {
        var grid = Sketch.Grid(sketch);
        // CustomAI takes the run length before the width and height, where LineBoard takes it
        // last.
        var opponent = new CustomAI(toWin, grid._Width, grid._Height, Tile.TYPE_CROSS, difficulty);
        opponent.SetTiles(Sketch.Tiles(sketch));
        return opponent;
    }
}
