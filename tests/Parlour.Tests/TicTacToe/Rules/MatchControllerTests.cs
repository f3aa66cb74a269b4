/*
 * Plays matches through the real InGameCore, with MatchTable standing in for the screen and the
 * human as circle. Each test starts a match, taps cells and lets game time pass, then compares the
 * board, the view and the opponent. Taps and replies can wait for an animation or a delay, so the
 * order of setting _IsAnimating, tapping and waiting is what many tests are about.
 */
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Boards;

namespace Parlour.Tests.TicTacToe.Rules;

public sealed class MatchControllerTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each case, so no match, clock or warning count
    /// carries over.
    /// </summary>
    private readonly MatchTable _table = new();

    private InGameCore Core => _table.Core;

    public void Dispose() => _table.Dispose();

    [IsolatedTheory]
    [InlineData(null)]
    [InlineData(GameModType.RandomBlockedTiles)]
    [InlineData(GameModType.RemoveFirstMove)]
    [InlineData(GameModType.StartBlockedAndRemoving)]
    [InlineData(GameModType.TurnGridClockwise)]
    public void Whole_matches_with_boosts_keep_board_picture_and_opponent_in_step(GameModType? mod)
    {
        // Nine sides and eight difficulties have no common factor, so 72 matches meet each pair
        // once: side 3 + match % 9 runs from 3 to 11.
        for (var match = 0; match < 9 * 8; match++)
        {
            var side = 3 + match % 9;
            _table.Start(side, Chance.Between(3, Math.Min(side, 6) + 1), (Difficulty)(match % 8), mod);
            for (var boosts = 8; !Core._GameCompleted;)
            {
                var turns = Core._GameControll._TurnCount;
                _table.PlayAnywhere();
                // A full exchange is two turns, the human's and the computer's, unless one of them
                // ends the match.
                Assert.True(Core._GameCompleted || Core._GameControll._TurnCount == turns + 2, _table.Board);
                // A boost may also follow the final move and reopen the match, in which case the
                // loop goes on. The limit of eight boosts keeps this from repeating without end.
                if ((Core._GameCompleted || Chance.Value < 0.4f) && boosts-- > 0)
                    _table.Clear(Chance.Value < 0.5f ? Core.Rewind(1) : Core.RandomWipeout(GameGrid.Half, balanced: true));
                var cells = Core._GameGrid.GetAllTiles().ConvertAll(tile => tile._Type);
                Assert.Equal(cells, _table.View.Cells.Select(cell => cell._Type));
                if (!Core._GameCompleted)
                    Assert.Equal(cells, _table.OpponentsCells);
            }

            Assert.NotNull(Core.GetGameResult());
        }
    }

    [IsolatedTheory]
    [InlineData("OO./XX./...", 2, 0, GameResult.Win, "00 20", "win")]
    [InlineData("O../XX./O..", 1, 0, GameResult.Lose, "01 21", "lose")]
    [InlineData("XO./OXX/.XO", 2, 0, GameResult.Draw, "", "draw")]
    public void The_end_is_seen_from_the_humans_side(string filled, int x, int y, GameResult result, string line, string sound)
    {
        _table.Start(3, 3, Difficulty.Nightmare, filled: filled);
        _table.Play(x, y);

        Assert.Equal((result, line, sound), (Core.GetGameResult()?._Result, _table.View.Line, _table.View.Sound));
        // A draw is called while 02 is still empty, since a cross there would complete no line.
        // The two other cases check that 22 was left alone.
        Assert.True(Core._GameGrid.IsGridEmpty(result == GameResult.Draw ? 0 : 2, 2));
        Assert.False(Core.IsClicable());
    }

    [IsolatedFact]
    public void Rewinding_a_win_takes_back_two_moves_and_the_point()
    {
        _table.Start(3, 3, filled: "OO./XX./...");
        _table.Play(2, 0);
        // With no opponent seated there is no human side to win or lose, so the result is
        // NotSpecified, yet the circle's win is counted.
        Assert.Equal((GameResult.NotSpecified, 1), (Core.GetGameResult()?._Result, Core._WinStatistics._CircleWin));

        _table.Clear(Core.Rewind(1));
        // The winning circle at 20 goes, and so does the last cross, 11, which came from the
        // prefilled position.
        Assert.Equal(("OO./X../...", 0, ""), (_table.Board, Core._WinStatistics._CircleWin, _table.View.Line));
        Assert.Null(Core.GetGameResult());
    }

    [IsolatedFact]
    public void A_winning_move_that_survives_a_black_out_is_known_to_the_opponent()
    {
        _table.Start(4, 3, Difficulty.Nightmare, filled: "OO../..../..../X..X");
        _table.Play(2, 0);
        _table.Clear(Core.RandomWipeout(0, balanced: true));

        // The opponent keeps a board of its own. Had it missed the move that ended the match, it
        // would still offer 20 as a winning cell for the circles at 00 and 10.
        Assert.DoesNotContain(new Position(2, 0), Core.GetWinPredictionMoves()._PossibleWinningPos!);
    }

    [IsolatedFact]
    public void Only_the_first_tap_on_a_loading_board_counts_and_the_opponent_waits_for_it()
    {
        _table.Start(5, 4, Difficulty.Hard);
        _table.View._IsAnimating = true;
        _table.Tap(0, 0);
        _table.Tap(4, 4);
        _table.Game.Wait(1.1f);
        _table.View._IsAnimating = false;
        _table.Game.Wait(1);
        // A second after the animation ends the circle is placed but no cross is, so the
        // opponent's delay does not start with the waiting tap.
        Assert.Equal("O..../...../...../...../.....", _table.Board);

        _table.Game.Wait(0.3f);
        Assert.Equal((1, 1), (Core.GetMovesCount(Tile.TYPE_CIRCLE), Core.GetMovesCount(Tile.TYPE_CROSS)));
    }

    [IsolatedFact]
    public void A_tap_that_waits_too_long_is_dropped_but_the_computers_move_never()
    {
        _table.Start(5, 4, Difficulty.Hard);
        _table.View._IsAnimating = true;
        _table.Tap(0, 0);
        // A wait of 1.1 seconds is accepted in the test above, but 1.4 is too long. The second tap
        // is not played either.
        _table.Game.Wait(1.4f);
        _table.Tap(1, 1);
        _table.View._IsAnimating = false;
        _table.Game.Wait(3);
        Assert.Equal(0, Core.GetMovesCount());

        _table.Tap(2, 2);
        // The circle is already placed, so it is now the computer's move that waits, and it must
        // survive six seconds.
        _table.View._IsAnimating = true;
        _table.Game.Wait(6);
        _table.View._IsAnimating = false;
        _table.Game.Wait(0.4f);
        Assert.Equal((2, Tile.TYPE_CIRCLE), (Core.GetMovesCount(), Core.GetCurrentTurn()));
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Neither_a_waiting_tap_nor_a_thinking_opponent_reaches_the_next_match(bool tapWaits)
    {
        _table.Start(5, 4, Difficulty.Hard);
        // With the view animating, the tap itself is pending when the next match starts; otherwise
        // it is played at once and the opponent's reply is pending.
        _table.View._IsAnimating = tapWaits;
        _table.Tap(0, 0);
        _table.View._IsAnimating = false;
        _table.Start(5, 4, Difficulty.Hard);
        _table.Game.Wait(3);

        Assert.Equal(0, Core.GetMovesCount());
    }

    [IsolatedFact]
    public void An_opponent_that_is_still_thinking_falls_silent_when_its_scene_ends()
    {
        _table.Start(5, 4, Difficulty.Hard);
        _table.Tap(0, 0);
        Core._Ai!.SIGNAL_COMPLETED.AddListener(() => Assert.Fail("Called for a move."));

        // Showing an empty scene ends the match's scene, and two seconds would be ample for a
        // reply.
        _table.Game.Show();
        _table.Game.Wait(2);
    }

    [IsolatedFact]
    public void An_opponent_that_is_out_of_step_still_plays_a_free_cell()
    {
        _table.Start(3, 3, Difficulty.Nightmare);
        // Resetting the grid directly bypasses the opponent, whose own board stays empty. Only 00
        // and 22 are free, so after the human takes 00 the reply must land on 22.
        Core._GameGrid.Reset(Sketch.Tiles(".##/###/##."));
        _table.Play(0, 0);

        // The decrement compares the one expected warning and then takes it off the count, which
        // must be zero when the table is disposed.
        Assert.Equal(("O##/###/##X", 1), (_table.Board, _table.Warnings--));
    }

    [IsolatedFact]
    public void Asking_the_opponent_again_withdraws_its_first_answer()
    {
        _table.Start(3, 3, Difficulty.Nightmare, filled: "O../.X./...");
        Core.ProcessMove(1, 0, Tile.TYPE_CIRCLE);

        // A first answer left on the opponent's board would make 20 look taken and change the next
        // answer. Three equal answers show that it was withdrawn.
        Assert.Equal([new Position(2, 0, Tile.TYPE_CROSS)], Enumerable.Range(0, 3).Select(_ => Core.GetAiMove()).Distinct());
    }

    /// <summary>
    /// The crosses at 01 and 11 touch the left edge, so 21 is the only cell that completes three.
    /// </summary>
    [IsolatedTheory]
    [InlineData(2, 1, 1)]
    [InlineData(3, 3, 0)]
    public void Blocking_the_computers_only_win_is_praised(int x, int y, int praises)
    {
        _table.Start(4, 3, Difficulty.Nightmare, filled: "..../XX../..../O...");
        _table.Tap(x, y);
        _table.Game.Wait(0.2f);

        Assert.Equal(praises, _table.View.Praises);
    }
}
