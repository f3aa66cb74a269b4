/*
 * Checks that the random player and the match watcher report games that get stuck, and that a
 * printed run can be played back. Two tests drive a tiny collection built by StartSmallCollection,
 * whose Hub and Game scenes load each other by name; the match test drives a tic-tac-toe game
 * instead. A stuck game must surface as a DriverException, recognised by part of its message.
 */
using Parlour.TicTacToe.Rules;
using Parlour.Tools.Monkeys;
using Parlour.Tools.Scripts;
using Parlour.UI.Kit;

namespace Parlour.Tests.Tools;

public class MonkeyTests
{
    [IsolatedFact]
    public void A_game_without_a_way_out_is_reported()
    {
        using var game = StartSmallCollection([], hasWayOut: false);

        var failure = Assert.Throws<DriverException>(() => new Monkey(game, seed: 1, TextWriter.Null).Play(30, "Sudoku"));

        Assert.Contains("No way back", failure.Message);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_match_that_nobody_can_move_in_is_reported(bool opponentIsSilenced)
    {
        using var game = Driver.StartCollection(MatchPlay.At(2));
        game.OpenCustom(5, 4);
        game.Tap(0, 0);
        // Without listeners on its completion signal the opponent's move goes nowhere, so the turn
        // stays with cross and the watch must throw. In the other case the same loop must end
        // quietly with circle to move.
        if (opponentIsSilenced)
            MatchPlay.Core._Ai!.SIGNAL_COMPLETED.RemoveAllListeners();

        var watch = new MatchWatch();
        void Watch()
        {
            for (var end = game.Elapsed + 2 * MatchWatch.LongestWait; game.Elapsed < end; game.Wait(1))
                watch.Look(game.Elapsed);
        }

        if (opponentIsSilenced)
            Assert.Contains("nobody can", Assert.Throws<DriverException>(Watch).Message);
        else
            Watch();
        Assert.Equal(opponentIsSilenced ? Tile.TYPE_CROSS : Tile.TYPE_CIRCLE, MatchPlay.Core.GetCurrentTurn());
    }

    [Fact]
    public void The_printed_script_repeats_the_run()
    {
        var (script, played) = FreshContext.Run(() =>
        {
            var (clicks, lines) = (new List<string>(), new StringWriter());
            using var game = StartSmallCollection(clicks, hasWayOut: true);
            new Monkey(game, seed: 1, lines).Play(40, "Sudoku");
            return (lines.ToString(), clicks);
        });

        var repeated = FreshContext.Run(() =>
        {
            var clicks = new List<string>();
            using var game = StartSmallCollection(clicks, hasWayOut: true);
            Assert.True(PlayCommand.Converse(game, new StringReader(script), TextWriter.Null));
            return clicks;
        });

        // Two empty lists would also be equal, so the run must first have clicked enough to prove
        // something.
        Assert.True(played.Count > 10);
        Assert.Equal(played, repeated);
    }

    private static Driver StartSmallCollection(List<string> clicks, bool hasWayOut)
    {
        var game = Driver.StartBare();
        // Each click on Cell notes the step count and a random draw, so two lists agree only if
        // the replay clicks at the same steps and has used up chance equally. Without a way out,
        // Back is still there but has no handler.
        Scene.Register(new Scene("Game", () => new SceneObject("Game")
        {
            Ui.Button("Cell", Place.Sized(200, 200), "5", () => clicks.Add($"{Clock.Steps} {Chance.Value}")),
            Ui.Button("Back", Place.Center(0, 400, 200, 60), "Back", hasWayOut ? () => Scene.Load("Hub") : null),
        }));
        game.Load(new Scene("Hub", () => new SceneObject("Hub")
        {
            Hub.Games.Select((title, row) => Ui.Button(title, Place.Center(0, 300 - 100 * row, 400, 80), title, () => Scene.Load("Game"))),
        }));
        return game;
    }
}
