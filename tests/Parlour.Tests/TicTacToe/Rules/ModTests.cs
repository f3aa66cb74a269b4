/*
 * Checks the game mods, which change the board as turns or seconds pass. Most tests play on a
 * MatchTable and read the effect from the board or the view after each move; the last asks a mod's
 * conditions directly. Without an opponent one play is one turn, which lets the expected values be
 * listed move by move.
 */
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Mods;

namespace Parlour.Tests.TicTacToe.Rules;

public class ModTests
{
    /// <summary>
    /// The first number is read before any move. One schedule starts with 15 blocked cells and
    /// frees one after every second move; the other adds one after every third.
    /// </summary>
    [IsolatedTheory]
    [InlineData(GameModType.StartBlockedAndRemoving, "15 15 14 14 13 13 12")]
    [InlineData(GameModType.RandomBlockedTiles, "0 0 0 1 1 1 2")]
    public void Blocked_cells_come_and_go_on_schedule_also_in_a_rematch(GameModType mod, string blockedByTurn)
    {
        using var table = new MatchTable();
        // Six moves give each symbol three, too few for a run of five, so the match cannot end
        // while it is watched.
        table.Start(10, 5, mod: mod);
        Assert.Equal(blockedByTurn, Watch());

        table.Core.Restart(GameResult.Draw, Tile.TYPE_CIRCLE, 0);
        table.View.Load();
        Assert.Equal(blockedByTurn, Watch());

        string Watch() => string.Join(' ', Enumerable.Range(0, 7).Select(turn =>
        {
            if (turn > 0)
                table.PlayAnywhere();
            return table.Board.Count('#');
        }));
    }

    [IsolatedFact]
    public void The_oldest_symbol_counts_down_fades_and_leaves()
    {
        using var table = new MatchTable();
        table.Start(9, 5, mod: GameModType.RemoveFirstMove);
        var first = table.View[0, 0];

        (int?, double, int)[] expected =
            [(3, 1, Tile.TYPE_CIRCLE), (2, 0.5, Tile.TYPE_CIRCLE), (1, 0.325, Tile.TYPE_CIRCLE), (null, 1, 0)];
        foreach (var (x, look) in expected.Index())
        {
            table.Play(x, 0);
            Assert.Equal(look, (first.TurnsLeft, Math.Round(first.Alpha, 3), first._Type));
        }

        // Once the first symbol has left, the countdown passes to the next oldest.
        Assert.Equal(4, table.View[1, 0].TurnsLeft);
    }

    [IsolatedFact]
    public void A_cell_that_a_boost_emptied_is_not_faded_and_its_countdown_moves_on_instead_of_passing_zero()
    {
        using var table = new MatchTable();
        table.Start(9, 5, mod: GameModType.RemoveFirstMove);
        table.Play(0, 0);
        table.Clear(table.Core.Rewind(1));
        table.Play(1, 0);
        // The second move would have faded 00 to 0.5 had its circle still been there.
        Assert.Equal(1, table.View[0, 0].Alpha);

        table.Play(2, 0);
        table.Play(3, 0);
        Assert.Equal((null, 4), (table.View[0, 0].TurnsLeft, table.View[1, 0].TurnsLeft));
    }

    [IsolatedFact]
    public void Restless_tapping_never_breaks_the_alternation_on_a_turning_board()
    {
        using var table = new MatchTable();
        table.Start(11, 6, Difficulty.UltraEasy, GameModType.TurnGridClockwise);
        while (!table.Core._GameCompleted && table.View.QuarterTurns < 4)
        {
            var cell = table.Core._GameGrid.RandomEmpty(1)[0];
            table.Tap(cell._X, cell._Y);
            // Two steps are too short for the opponent's usual pause, so many taps come while it
            // is still thinking and must be ignored.
            table.Game.Step(2);
            Assert.InRange(table.Core.GetMovesCount(Tile.TYPE_CIRCLE) - table.Core.GetMovesCount(Tile.TYPE_CROSS), 0, 1);
        }

        Assert.Equal(table.Core.GetMovesCount() / 4, table.View.QuarterTurns);
    }

    [Fact]
    public void A_time_condition_catches_up_one_interval_at_a_time_and_only_when_asked()
    {
        var mod = new RandomBlockedTilesGameMode(new EveryXTurnsModCondition(3), new EveryXSecondsInterval(10))
        {
            _AtLeasOneConditionMode = true,
        };

        // Turn 3 meets the turn condition, and the time condition is not used up. At turn 4 the 25
        // seconds hold two intervals of 10, giving two more hits before the last call fails.
        Assert.Equal([true, true, true, false], new[] { 3, 4, 4, 4 }.Select(turns => mod.IsSatisfied(turns, 25, 0)));
    }
}
