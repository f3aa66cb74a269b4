/*
 * Tests the local network lobby by clicking through the real screens while bare peers connect and
 * send frames written as hex. A peer is seated only after its hello, and the host then answers
 * with its own. Each test checks what a peer heard, whether its connection was closed, and what
 * the session and screens show. Most use the game as host; a few make it search or join.
 */
using Parlour.Engine.Network;
using Parlour.TicTacToe.TwoPlayer.Linked.Messages;
using static Parlour.Tests.TicTacToe.TwoPlayer.TwoPlayerScene;

namespace Parlour.Tests.TicTacToe.TwoPlayer;

public class LinkLobbyTests
{
    /// <summary>
    /// The whole answer that a seated peer must hear, compared byte for byte. When the game is the
    /// joining side, the same frame ends in 00 instead of 01.
    /// </summary>
    private const string HostsHello = "08 00 D3 04 01 00 03 00 41 6E 6E 01";

    [IsolatedFact]
    public void A_host_greets_one_peer_and_says_goodbye()
    {
        using var game = Start();
        game.Host();

        // However long the wait, it is a few dots at the end of the last message, which stays in view.
        var waiting = Localisation.Get("WaitingForConnect");
        // Twelve seconds of half-second samples go into a set, so only the distinct endings are
        // left: no dots up to three.
        var seen = new HashSet<string>();
        for (var i = 0; i < 24; i++)
        {
            game.Wait(0.5f);
            seen.Add(Session._MultiLabel!.Text.Split('\n')[^1]);
        }

        Assert.Equal([waiting, $"{waiting}.", $"{waiting}..", $"{waiting}..."], seen.Order());
        // Dots on a line of their own would mean that the waiting text had been added as a new
        // message.
        Assert.DoesNotContain(Session._MultiLabel!.Text.Split('\n'), line => line.StartsWith('.'));

        // The host tells nothing to a peer that has not said who it is. A start before the hello, and a frame with an unknown id,
        // change nothing.
        using var peer = BarePeer.Join(game);
        peer.Send(BarePeer.Start + "02 00 39 30 FF FF");
        Assert.Equal("", peer.Heard());
        // The hello goes out one byte at a time, so the host has to collect the pieces until the
        // frame is whole.
        Array.ForEach(BarePeer.Hello.Split(' '), peer.Send);
        game.Expect("Bo has joined");
        game.Expect("Start match");
        Assert.Equal(HostsHello, peer.Heard());

        // The one seat is taken, so a further peer is closed without a greeting.
        using var third = BarePeer.Join(game);
        Assert.Equal(("", true), (third.Heard(), third.IsClosed));

        game.Key(Key.Escape);
        Assert.Equal(("04 00 D2 04 01 00 00 00", true), (peer.Heard(), peer.IsClosed));
        game.Click("@LocalNetwork");
        game.Click("@Host");
        // Hosting again after the goodbye must greet a new peer just as the first time, with
        // nothing left from the earlier session.
        using var next = BarePeer.Join(game);
        next.Send(BarePeer.Hello);
        Assert.Equal(HostsHello, next.Heard());

        // Leaving for the hub must also end the connection, without a step back through the lobby.
        GameSwitch.ToHub();
        game.WaitUntil(() => next.IsClosed);
    }

    /// <summary>A stranger who connects and says nothing, or only the start of a frame, or nothing that makes sense.</summary>
    [IsolatedTheory]
    [InlineData("")]
    [InlineData("FF FF D3 04 01 02 03")]
    [InlineData("02 00 D4 04 01 01")]
    public void A_connection_that_does_not_say_hello_takes_no_seat_and_ends_nothing(string says)
    {
        using var game = Start();
        using var stranger = game.HostPeer();
        stranger.Send(says);
        using var peer = BarePeer.Join(game);
        peer.Send(BarePeer.Hello);
        game.Expect("Bo has joined");
        // The stranger connected first, yet the seat goes to the peer that said hello, and the
        // stranger hears nothing.
        Assert.Equal(("", HostsHello), (stranger.Heard(), peer.Heard()));

        // Losing a connection that holds no seat must not be taken for the loss of the opponent.
        stranger.Dispose();
        game.Wait(1);
        Assert.Equal((LinkMode.Server, true), (Session.Mode, Session._OponentConnected));
        using (var late = BarePeer.Join(game))
            Assert.True(late.IsClosed);
        peer.Send(BarePeer.Start);
        game.ExpectScreen(ScreenIds.BluetoothMultiplayerGridScreen);
    }

    [IsolatedFact]
    public void A_silent_connection_is_let_go_after_a_few_seconds_and_a_garbled_hello_at_once()
    {
        using var game = Start();
        using var silent = game.HostPeer();
        using var garbled = BarePeer.Join(game);
        garbled.Send("00 00 D3 04");
        // The garbled frame is refused at once, while silence is allowed for about five seconds,
        // as the range below shows.
        Assert.Equal((false, true), (silent.IsClosed, garbled.IsClosed));
        Assert.InRange(game.Time(() => silent.IsClosed), 4, 6);
        Assert.Equal((LinkMode.Server, ""), (Session.Mode, silent.Heard()));

        using var peer = BarePeer.Join(game);
        peer.Send(BarePeer.Hello);
        game.Expect("Bo has joined");
    }

    /// <summary>
    /// A copy of the game says hello as soon as it connects, so the stranger that has waited longest is the one to go, and a joiner
    /// who comes while the door is full of silent strangers is still seated.
    /// </summary>
    [IsolatedFact]
    public void A_full_door_sends_away_the_stranger_that_has_waited_longest()
    {
        using var game = Start();
        game.Host();
        var strangers = Enumerable.Range(0, 4).Select(_ => BarePeer.Join(game)).ToList();
        using var peer = BarePeer.Join(game);
        // Four connections may wait without a hello. The fifth pushes out only the first, leaving
        // room for a joiner.
        Assert.Equal([true, false, false, false], strangers.Select(stranger => stranger.IsClosed));

        peer.Send(BarePeer.Hello);
        Assert.Equal(HostsHello, peer.Heard());
        strangers.ForEach(stranger => stranger.Dispose());
    }

    /// <summary>The system holds the connections of a flood until the host takes them; a joiner among or after them is not kept waiting.</summary>
    [IsolatedFact]
    public void A_joiner_is_seated_at_once_behind_a_flood_of_connections()
    {
        using var game = Start();
        game.Host();
        var flood = Enumerable.Range(0, 300).Select(_ => BarePeer.Knock(game)).ToList();
        using var peer = BarePeer.Knock(game);
        peer.Send(BarePeer.Hello);
        // The hello is already sent when 300 more connections arrive, so the joiner has a crowd
        // both before and behind it.
        flood.AddRange(Enumerable.Range(0, 300).Select(_ => BarePeer.Knock(game)));

        Assert.InRange(game.Time(() => Session._OponentConnected), 0, 0.5);
        Assert.Equal(HostsHello, peer.Heard());
        game.Wait(0.5f);
        // At most four of the 600 may stay open, the number that can wait without a hello.
        Assert.InRange(flood.Count(stranger => !stranger.IsClosed), 0, 4);
        flood.ForEach(stranger => stranger.Dispose());
    }

    [IsolatedFact]
    public void Back_while_looking_for_a_game_stops_the_search_and_leaves_for_the_two_player_menu()
    {
        using var game = Start();
        BarePeer.UseFreePort();
        game.OpenMode("LocalNetwork");
        game.Click("@Join");
        game.Expect("Looking for games");

        // Back has to end the search as well as change the screen, or the session would go on
        // looking behind the menu.
        game.Key(Key.Escape);
        game.ExpectScreen(ScreenIds.MultiplayerScreen, seconds: 3);
        Assert.Equal((LinkMode.None, false), (Session.Mode, Session.IsSearching));
        game.Click("@LocalNetwork");
        game.Expect("Join");
    }

    [IsolatedFact]
    public void A_side_that_failed_to_host_and_to_join_can_still_do_both()
    {
        using var game = Start();
        // The listener holds the port, so hosting fails here. The same listener then plays the
        // host that the game joins.
        var listener = BarePeer.Listen();
        game.OpenMode("LocalNetwork");
        game.Click("@Host");
        game.Expect("is in use");

        using (var host = game.JoinPeer(listener))
            Assert.Equal("08 00 D3 04 01 00 03 00 41 6E 6E 00", host.Heard());
        game.Expect("Disconnected");

        // Freeing the port leaves no game to find, so joining fails, and it also lets the last
        // attempt to host succeed.
        listener.Dispose();
        game.Click("@Join");
        game.Click("@Connect");
        game.Expect("No game with a free seat");

        game.Click("@Host");
        game.Wait(1);
        Assert.False(Session._OponentConnected);
        using var peer = BarePeer.Join(game);
        peer.Send(BarePeer.Hello);
        Assert.Equal(HostsHello, peer.Heard());
    }

    [IsolatedFact]
    public void Malformed_frames_cost_the_peer_its_connection_and_nothing_else()
    {
        // The last entry carries 65535 zero bytes, written as two digits each.
        string[] malformed =
        [
            "00 00 D3 04", "02 00 D4 04 01 01", "04 00 D3 04 01 00 FF 7F", "03 00 D4 04 FF 00 00",
            "FF FF D4 04" + new string('0', 2 * ushort.MaxValue),
        ];
        using var game = Start();
        game.Host();
        game.Click("@Hosting/Card/Close");
        // Each frame comes from a seated peer, so its loss ends the session. The next round hosts
        // again in the same running game, which shows that no harm remains.
        foreach (var frame in malformed)
        {
            game.Click("@Host");
            using var peer = BarePeer.Join(game);
            peer.Send(BarePeer.Hello);
            peer.Heard();
            peer.Send(frame);
            game.WaitUntil(() => peer.IsClosed);
            Assert.Equal(LinkMode.None, Session.Mode);
        }
    }

    [IsolatedFact]
    public void A_peer_cannot_start_an_impossible_match_or_write_on_the_screen()
    {
        using var game = Start();
        using var peer = game.HostPeer();
        // The name holds a markup tag, a line break and a very long tail. The text expected below
        // has no line break and is cut short.
        var name = "<size=900>B\no" + new string('o', 5000);
        peer.Send(Frame.Of(1235, new ConnectBluetoothMessage { _Conected = true, _Icon = -7, _Username = name }).ToBytes());
        game.Expect("<size=900>Booooooooooooo has joined");

        // None of these settings may open the board, although the frames come from a seated peer.
        foreach (var start in new[] { "02 05 03 01", "05 0C 04 01", "05 05 02 01", "0B 0B 07 02", "05 05 04 03", "05 05 04 00" })
            peer.Send($"06 00 D5 04 {start} 01 01");
        peer.Send(string.Concat(Enumerable.Repeat("04 00 D2 04 00 00 00 00", 2000)));
        game.Wait(2);

        Assert.Equal(ScreenIds.BluetoothMultiplayerLobyScreen, Navigator.GetCurrentOpenedScreen());
        // After 2000 repeated frames the label must still be of bounded length, so messages cannot
        // pile up without end.
        Assert.InRange(Session._MultiLabel!.Text.Length, 100, 2000);
        // The host can still start a proper match, so the refused starts have not cost the peer
        // its seat.
        game.Click("@Start");
        game.WaitForBoard();
    }

    [IsolatedFact]
    public void A_covered_lobby_still_hears_of_a_loss_and_of_a_start()
    {
        using var game = Start();
        using var first = game.HostPeer();
        first.Send(BarePeer.Hello);
        game.LookAway(atLeaderboard: false, first.Dispose);
        // Hosting can only begin again if the lobby took note of the loss while another screen
        // covered it.
        game.Click("@Host");
        game.LookAway(atLeaderboard: true, () => { });

        using var second = BarePeer.Join(game);
        Bar.OptionsClick();
        // Hello and start arrive in one piece, so both frames must be handled in order, even with
        // the options open.
        second.Send(BarePeer.Hello + BarePeer.Start);
        game.ExpectScreen(ScreenIds.BluetoothMultiplayerGridScreen);
    }

    [IsolatedFact]
    public void A_player_without_a_name_is_asked_for_one()
    {
        using var game = Start();
        game.OpenMode("LocalNetwork", player: "");
        game.ExpectScreen(ScreenIds.EnterNamePopup);
        // Done is pressed with nothing typed, and the lobby must still be reached.
        game.Click("@Done");
        game.Wait(1);
        // Zero seconds means that the lobby must already be showing, so the popup has not come
        // back.
        game.ExpectScreen(ScreenIds.BluetoothMultiplayerLobyScreen, seconds: 0);
    }
}
