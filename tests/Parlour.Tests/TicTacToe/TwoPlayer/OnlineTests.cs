/*
 * Plays online matches from the lobby to the result and checks the opponent's timing, the
 * experience, the idle limit and the loss of connection. Each scenario starts its own driven game,
 * opens the lobby or a match, and then taps and waits by the game's clock, so the waits are chosen
 * against the delays under test. SetConnection stands in for a change of the network, and needs a
 * running game because it looks up that game's checker.
 */
using Parlour.App.Services;
using Parlour.Framework.Services;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.TwoPlayer.Online;
using static Parlour.Tests.TicTacToe.TwoPlayer.TwoPlayerScene;
using static Parlour.Tools.Players.MatchPlay;

namespace Parlour.Tests.TicTacToe.TwoPlayer;

public class OnlineTests
{
    [IsolatedFact]
    public void The_lobby_fills_also_after_an_interrupted_refresh()
    {
        using var game = Start();
        game.OpenMode("Online");
        State._LeaderboardActive = true;
        var lobby = game.Expect<MultiplayerLobyScreenView>();
        // Covers the lobby while it may still be loading; the row expected next proves that the
        // refresh is taken up again.
        game.LookAway(atLeaderboard: false, () => { });

        var row = game.Expect<OponentRowScript>();
        var (name, side) = (row.GetUsername(), row._BoardData._DimensionX);
        game.Click(row._PlayButton);
        game.WaitForBoard();
        Assert.Equal((side, true), (Core._GameGrid._Width, Sight.Reads(name)));

        game.Key(Key.Escape);
        game.Click("@Leave");
        game.Click("@TwoPlayerMenu/Online");
        game.ExpectScreen(ScreenIds.MultiplayerLobyScreen);
        game.WaitUntil(() => !lobby._LoadingImage.Active);
        var rank = GameModel.Instance._LeaderboardState._Player._Rank;
        Assert.InRange(lobby._OponentRows.Count, 3, 4);
        // The ranks lie close to the player's and stop at 49: a player ranked 47 may meet 42 to
        // 49, not 51.
        Assert.All(lobby._OponentRows, each => Assert.InRange(int.Parse(each._RankText.Text), rank - 5, Math.Min(rank + 4, 49)));
    }

    [IsolatedFact]
    public void Generated_boards_can_be_won_and_have_strong_opponents() => Assert.All(
        Enumerable.Range(0, 500).Select(_ => MultiplayerLobyScreenView.CreateRandomBoard()),
        board =>
        {
            // Sides of 8 to 10 need at least 4 in a row and others 3, with a ceiling of 6 or the
            // side itself: side 9 allows 4 to 6, side 5 allows 3 to 5. As boards are random, many
            // are drawn.
            Assert.InRange(board._SymbolsToWin, board._DimensionX is >= 8 and <= 10 ? 4 : 3, Math.Min(board._DimensionX, 6));
            Assert.InRange(board._Difficulty, 4, 7);
        });

    [IsolatedFact]
    public void A_hosted_game_finds_an_opponent_unless_the_player_has_left()
    {
        using var game = Start();
        game.OpenMode("Online");
        game.Click("@Host");
        game.Click("@Play");
        game.Expect("Waiting for player");
        game.Key(Key.Escape);
        // Gives an opponent time to turn up after the player has left; the menu clicked next must
        // still be there.
        game.Wait(3);

        game.Click("@TwoPlayerMenu/Online");
        game.Click("@Host");
        game.Click("5x5");
        game.Click("7x7");
        game.Click("@Play");
        game.WaitForBoard();
        Assert.Equal(7, Core._GameGrid._Width);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_opponent_opens_undisturbed_and_replies_after_an_interruption(bool atLeaderboard)
    {
        using var game = Start();
        // Opens matches until the opponent is the one to begin, as the player is circle.
        do
            game.OpenOnlineMatch(11, 5);
        while (Core.GetCurrentTurn() == Tile.TYPE_CIRCLE);
        game.TapCells("00");
        game.WaitForTurn();
        // The tap on 00 came in the opponent's turn and counts for nothing: the one move is the
        // opponent's.
        Assert.Equal((0, 1), (Core.GetMovesCount(Tile.TYPE_CIRCLE), Moves));

        game.TapAnywhere();
        // Shorter than the opponent's delay of at least two seconds, so the reply is still due
        // when the screen is covered.
        game.Wait(1.2f);
        game.LookAway(atLeaderboard, () => Assert.Equal(2, Moves));
        game.WaitForTurn();
        game.TapAnywhere();
        game.WaitForTurn();
        // The opponent's opening and two moves with their replies make five; a lost or doubled
        // reply would change the count.
        Assert.Equal((5, false), (Moves, Sight.Reads("Waiting for player")));
    }

    [IsolatedFact]
    public void The_opponent_replies_no_faster_late_in_a_match_than_early()
    {
        using var game = Start();
        game.OpenOnlineMatch(11, 5);
        var replies = new List<double>();
        for (var reply = 0; reply < 4; reply++)
        {
            game.TapAnywhere();
            var played = Moves;
            replies.Add(game.Time(() => Moves > played));
        }

        // Each reply waits for the board's delay of two to four seconds, less only the thinking that led to it.
        Assert.All(replies, seconds => Assert.InRange(seconds, 1.9, 5.2));
    }

    [IsolatedFact]
    public void A_loss_costs_experience_even_below_zero_and_a_win_earns_it()
    {
        using var game = Start();
        game.OpenOnlineMatch(7, 4);
        (State.Experience, State._Statistics._PlayerWinStreak, State._LeaderboardActive) = (1, 3, true);
        game.Blunder(4);
        game.Expect("DEFEAT");
        game.Expect("-2");
        // The loss takes 2 from an experience of 1, with no floor at zero, and ends the streak of
        // 3.
        Assert.Equal((-1, 0), (State.Experience, State._Statistics._PlayerWinStreak));

        game.Key(Key.Escape);
        game.ExpectScreen(ScreenIds.MultiplayerLobyScreen);
        game.OpenOnlineMatch(7, 4);
        game.Win(4);
        var popup = game.Expect<Parlour.TicTacToe.Match.Results.GameOverPopupBaseScreen>();
        // The win adds 5 to the -1 left by the loss, and the streak counts from 0 again.
        Assert.Equal((4, 1, 1), (State.Experience, State._Statistics._PlayerWinStreak, State._Statistics._MultiplayerWins));

        // Only some results offer the rematch. The time spent on the popup is no inactivity.
        game.Wait(30);
        popup.SIGNAL_PLAY_AGAIN.Dispatch();
        Navigator.CloseLastPopup();
        game.WaitForTurn();
        Assert.Equal((true, false), (Sight.Reads("1:0"), Sight.Reads("still there")));
    }

    [IsolatedFact]
    public void An_idle_player_is_warned_and_then_sent_to_the_lobby()
    {
        using var game = Start();
        game.OpenOnlineMatch(7, 4);
        Assert.Equal(20, game.Time(() => Sight.Reads("still there")), 0.1);
        game.Click("Keep playing");
        game.Wait(0.4f);
        game.TapAnywhere();
        Assert.Equal(1, Core.GetMovesCount(Tile.TYPE_CIRCLE));

        // Nobody answers this time, so the warning runs out and the match is left without a click.
        game.ExpectScreen(ScreenIds.MultiplayerLobyScreen, seconds: 27);
    }

    [IsolatedFact]
    public void A_match_survives_a_short_loss_of_connection_but_not_a_long_one()
    {
        using var game = Start();
        game.OpenOnlineMatch(7, 4);
        game.WaitForTurn();
        SetConnection(false);
        game.Expect("trying to reconnect");
        SetConnection(true);
        game.ExpectNot("trying to reconnect");
        // The move shows that the match goes on after the gap; the next loss is not mended and
        // ends it.
        game.TapAnywhere();

        SetConnection(false);
        game.Expect("Disconnected!");
        game.Click("@TwoPlayerMenu/Online");
        game.Expect("No connection");
        // The lobby must fill by itself once the connection is back, with no further click.
        SetConnection(true);
        game.Expect<OponentRowScript>();
    }

    /// <summary>
    /// Sets the property by reflection, as the interface is not used to write it, and only then
    /// dispatches, so that a listener that reads the property finds the new value.
    /// </summary>
    private static void SetConnection(bool available)
    {
        var checker = GameContext.Get<IInternetCheckerService>();
        checker.GetType().GetProperty(nameof(checker.IsInternetAvailable))!.SetValue(checker, available);
        checker.CHANGE_STATUS.Dispatch(available);
    }
}
