/*
 * Plays matches of two people at one device and checks the note about passing the mouse, the
 * tally, the winner box and the boosts. The cells are tapped for both sides in turn, so a scenario
 * that depends on who owns which cell first fixes the opener with SetPlayerTurn. Circle is Player
 * 1 and cross Player 2. StartWithTheNoteUp gives a match with one move made and the note showing;
 * scenarios that do not want the note switch its trigger off before play.
 */
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.TwoPlayer.PassAndPlay;
using Parlour.UI.Sprites;
using static Parlour.Tests.TicTacToe.Match.Matches;
using static Parlour.Tests.TicTacToe.TwoPlayer.TwoPlayerScene;
using static Parlour.Tools.Players.MatchPlay;

namespace Parlour.Tests.TicTacToe.TwoPlayer;

public class PassAndPlayTests
{
    [IsolatedFact]
    public void A_first_match_teaches_passing_and_keeps_its_tally_for_the_rematch()
    {
        using var game = Start();
        game.OpenMode("PassAndPlay");
        game.Expect("4 in a row");
        game.Click("5x5");
        game.Click("3x3");
        game.Expect("3 in a row");
        Assert.Equal("""{"Value":0}""", Preferences.GetString("Last_Multiplayer_Grid_Index"));

        game.Click("@Play");
        var panel = game.Expect<PassPhonePanel>().Owner;
        // Circle must open for the cells to work out: it gets 00, 10 and 20, the top row, and
        // cross 01 and 11.
        Core.SetPlayerTurn(Tile.TYPE_CIRCLE);
        foreach (var cell in new[] { "00", "01" })
        {
            game.TapCells(cell);
            // The panel is hidden at scale 0, and begins to grow 0.6 seconds after the move.
            Assert.Equal(0.6, game.Time(() => panel.Scale.X > 0), 0.06);
            game.Click("Got it");
            game.WaitUntil(() => panel.Scale.X == 0);
        }

        // The note has been closed after two moves, and these three must not bring it back: the
        // panel is still at scale 0 when the result shows.
        game.TapCells("10", "11", "20");
        Assert.Equal("""{"Value":false}""", Preferences.GetString("Trigger_Multiplayer_Tutorial"));
        // The tally counts the win at once, 1.7 seconds before the popup names it.
        Assert.True(Sight.Reads("1:0"));
        Assert.Equal(1.7, game.Time(() => Sight.Reads("WINNER")), 0.06);
        Assert.Equal(0, panel.Scale.X);

        game.Click("Play again");
        game.WaitForBoard();
        Assert.Equal("...|...|...", Drawn());
        Assert.True(Sight.Reads("1:0"));

        // Fills the board without a line whoever opens: the first side gets 00, 20, 01, 12 and 22,
        // the second 10, 11, 21 and 02.
        game.TapCells("00", "10", "20", "11", "01", "21", "12", "02", "22");
        game.Expect("DRAW");
        game.Key(Engine.Input.Key.Escape);
        game.ExpectScreen(ScreenIds.PlayWithHumanScreen);
    }

    [IsolatedFact]
    public void The_pass_note_leaves_the_whole_board_open_and_names_whoever_moves_until_it_is_closed()
    {
        using var game = StartWithTheNoteUp("22");
        game.Expect("play on at any time");
        // The 25 cells counted row by row: 7 is column 2, row 1. Each needs a point that a click
        // can reach past the note.
        var cells = Enumerable.Range(0, 25).Select(cell => BoardView.GetTileView(cell % 5, cell / 5).Owner);
        Assert.All(cells, cell => Assert.NotNull(Sight.ClickPoint(cell)));

        // The cells around the middle, where a dialog would stand, are played while the note is up, and it keeps up.
        var named = new List<string>();
        foreach (var cell in new[] { "21", "23", "12", "32" })
        {
            game.TapCells(cell);
            game.Wait(1);
            // A dash stands for a note that is missing, so that a gap shows up in the comparison
            // below.
            named.Add(Sight.Reads("Pass the mouse to Player 1") ? "1" : Sight.Reads("Pass the mouse to Player 2") ? "2" : "-");
        }

        // Player 2 answers the opening on 22, so the note names Player 1 first; the opening and
        // these four make five moves.
        Assert.Equal(("1 2 1 2", 5), (string.Join(' ', named), Moves));
        game.Click("Got it");
        game.WaitUntil(() => !Sight.Reads("Pass the mouse"));
        game.TapCells("33");
        game.Wait(1);
        Assert.False(Sight.Reads("Pass the mouse"));
    }

    [IsolatedFact]
    public void The_pass_note_goes_with_the_winning_move_as_nobody_is_to_pass_the_mouse()
    {
        using var game = StartWithTheNoteUp("00");

        // Player 2 takes 10, 11 and 12 and Player 1 completes 00 to 03, four down the left column.
        // The note was never closed, so only the win can take it away.
        game.TapCells("10", "01", "11", "02", "12", "03");
        Assert.True(Core._GameCompleted);
        game.WaitUntil(() => !Sight.Reads("Pass the mouse"), 1);
        game.Expect("WINNER");
        Assert.False(Sight.Reads("Pass the mouse"));
    }

    [IsolatedFact]
    public void The_winner_box_shows_the_winners_mark_and_name()
    {
        using var game = Start();
        game.OpenMode("PassAndPlay");
        // Without this the note would come up during the moves.
        Progress._TriggerMultiplayerTurotial = false;
        game.Click("@Play");
        foreach (var (winner, name) in new[] { (Tile.TYPE_CROSS, "Player 2"), (Tile.TYPE_CIRCLE, "Player 1") })
        {
            game.WaitForBoard();
            Core.SetPlayerTurn(winner);
            // The side set above gets the first cell and each second one after it: 00, 10, 20 and
            // 30, four along the top row.
            game.TapCells("00", "01", "10", "11", "20", "21", "30");
            game.Expect("WINNER");

            var mark = Sight.Named("Emblem/Winner/Icon").Single().Get<Picture>().Sprite;
            Assert.Equal((DynamicSpritesHolder._Instance.GetPlaySymbol(winner), name), (mark, TextOf("WinnerName/Text")));
            game.Click("Play again");
        }
    }

    [IsolatedFact]
    public void Rewind_keeps_the_turn_and_the_inspector_is_not_offered()
    {
        using var game = Start(level: 16);
        game.OpenMode("PassAndPlay");
        Progress._TriggerMultiplayerTurotial = false;
        game.Click("@Play");
        game.TapCells("00", "11", "22");
        var turn = Core.GetCurrentTurn();
        game.LookAway(atLeaderboard: true, () => { });

        var panels = game.Expect<HumanGridScreenView>()._sharedGridView;
        game.Click(panels.GetBoostGraphic(BoostType.Rewind)!);
        game.Wait(2);

        // One rewind takes back two of the three moves, one of each side, which is why the same
        // side is to move as before.
        Assert.Equal((1, turn), (Moves, Core.GetCurrentTurn()));
        Assert.Null(panels.GetBoostGraphic(BoostType.Inspector));
    }

    /// <summary>A pass-and-play match in which Player 1 has made the first move, on <paramref name="cell"/>, and the note is up.</summary>
    private static Driver StartWithTheNoteUp(string cell)
    {
        var game = Start();
        game.OpenMode("PassAndPlay");
        game.Click("@Play");
        // The opener is fixed so that the tapped cell is Player 1's and the note names Player 2.
        Core.SetPlayerTurn(Tile.TYPE_CIRCLE);
        game.TapCells(cell);
        game.Expect("Pass the mouse to Player 2");
        return game;
    }
}
