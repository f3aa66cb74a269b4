/*
 * Plays local network matches and checks what the game draws, sends and shows. Some scenarios set
 * one driven game against a BarePeer, whose raw bytes allow early, unlawful, crossed and cut-off
 * messages; Heard returns what the game has sent since it was last asked. Others run two whole
 * games through TwoCopies and compare the strings that the two report, with PlayOut playing each
 * board to its end. The order of sends, taps and waits matters, because a message is judged by the
 * state in which it arrives.
 */
using Parlour.Engine.Network;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.TwoPlayer.Linked;
using static Parlour.Tests.TicTacToe.TwoPlayer.TwoPlayerScene;
using static Parlour.Tools.Players.MatchPlay;

namespace Parlour.Tests.TicTacToe.TwoPlayer;

public class LinkedMatchTests
{
    /// <summary>
    /// A start for a board of three by three on which circle, here the peer's symbol, moves first.
    /// Counted from 0, places 7 and 8 (02 and 01) together decide who opens, as Starter reads them.
    /// </summary>
    private const string SmallStart = "06 00 D5 04 03 03 03 02 01 01";

    /// <summary>
    /// Column, then row, played in turn with the peer first: the peer takes 00, 10 and 20, the top
    /// row, and the player 01 and 11.
    /// </summary>
    private static readonly string[] PeerWins = ["00", "01", "10", "11", "20"];

    [IsolatedFact]
    public void Only_played_moves_are_sent_and_only_lawful_ones_are_played()
    {
        using var game = Start();
        using var peer = game.HostPeer();
        peer.Send(BarePeer.Hello);
        peer.Heard();

        // Both moves arrive before the board does; the second is out of turn.
        peer.Send(BarePeer.Start + BarePeer.Move(2, 3) + BarePeer.Move(4, 4));
        // The peer's first move has already taken 23, so this tap plays nothing and sends nothing.
        game.TapCells("23");
        Assert.Equal((".....|.....|.....|..o..|.....", ""), (Drawn(), peer.Heard()));

        game.TapCells("00", "10");
        Assert.Equal("03 00 D4 04 00 00 00", peer.Heard());

        // Column 5 lies outside a board five wide, 00 is taken, and a start in mid-match must not
        // replace the board. That 11 is still played shows that the refused messages neither broke
        // the link nor used up the peer's turn.
        peer.Send(BarePeer.Move(5, 0) + BarePeer.Move(0, 0) + "07 00 D4 04 FB FF FF FF FF 00 00" + SmallStart + BarePeer.Move(1, 1));
        Assert.Equal("x....|.o...|.....|..o..|.....", Drawn());

        peer.Dispose();
        game.Expect("Your opponent has left");
        Assert.Equal(2, game.Time(() => Navigator._CurrentScreenItem == ScreenIds.MultiplayerScreen), 0.06);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_move_that_arrives_while_the_player_looks_away_is_played_on_return(bool atLeaderboard)
    {
        using var game = Start();
        using var peer = game.PlayPeer(SmallStart);
        game.Exchange(peer, PeerWins[..4]);
        // Three messages pile up: 20 completes the peer's top row, the start opens the next match,
        // and 11 is its first move. Only if they are played in this order does the board end with
        // one lone circle.
        game.LookAway(atLeaderboard, () => peer.Send(BarePeer.Move(2, 0) + SmallStart + BarePeer.Move(1, 1)));

        game.WaitUntil(() => Drawn() == "...|.o.|...");
        game.Expect("1:0");
        game.Expect("Your turn");
    }

    /// <summary>The popup names the winner on the medal. Nor does it or the top bar show a gain or a loss of points.</summary>
    [IsolatedTheory]
    [InlineData("Well played!", 1, 4, "WINNER", "Ann", "00 01 10 11 22 21")]
    [InlineData("Your opponent got there first", 0, 0, "WINNER", "Bo", "00 01 10 11 20")]
    [InlineData("Nobody takes this one", 0, 0, "DRAW", null, "00 10 20 11 01 21 12 02 22")]
    public void A_result_counts_in_the_statistics_but_not_in_the_experience(
        string subtitle, int wins, int streak, string title, string? winner, string cells)
    {
        using var game = Start();
        using var peer = game.PlayPeer(SmallStart);
        // A streak of 3 tells the outcomes apart: a win makes it 4, a loss or a draw 0.
        State._Statistics._PlayerWinStreak = 3;
        var shown = new HashSet<int>();
        // Collected at each step, so that even a briefly shown change is caught: the join below
        // gives "0" only if no other number appeared.
        game.Stepped += () => shown.Add(Bar._ScoreLabel._Count);
        game.Exchange(peer, cells.Split(' '));
        game.Expect(title);
        game.Expect(subtitle);
        Assert.Equal(winner, Medal());
        game.Wait(4);
        Assert.False(Sight.Reads("Your score"));

        game.Click("@Leaderboard");
        game.Wait(5);
        Assert.Equal((wins, streak, 0), (State._Statistics._MultiplayerWins, State._Statistics._PlayerWinStreak, State.Experience));
        Assert.Equal((LinkMode.None, "0"), (Session.Mode, string.Join(" ", shown)));
        Assert.False(Session.OPONENT_MOVE_LISTENER.HasListeners);
    }

    [IsolatedFact]
    public void The_clock_times_each_game_from_its_start()
    {
        using var game = Start();
        using var peer = game.PlayPeer(SmallStart);
        // The same clock is held across both games, so without a restart it would read at least 30
        // at the last check.
        var clock = game.Expect<BluetoothMultiplayerGridScreenView>()._Timer;
        game.Wait(30);
        game.Exchange(peer, PeerWins);
        game.Expect("Play again");
        Assert.InRange(clock.TimeElapsed().TotalSeconds, 30, 40);

        peer.Send(SmallStart);
        game.WaitForBoard();
        Assert.InRange(clock.TimeElapsed().TotalSeconds, 0, 2);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hosts_start_holds_when_two_cross(bool isHost)
    {
        using var game = Start();
        using var peer = isHost ? game.HostPeer() : JoinedPeer(game);
        peer.Send(BarePeer.Hello);
        peer.Heard();
        game.Click("@Start");
        // The game's own start tells who opens on its board; that holds only if the game is the
        // host, and otherwise the peer's later start replaces it.
        var own = Starter(peer.Heard());
        peer.Send(SmallStart);
        game.WaitForBoard();
        Assert.Equal(isHost ? (5, own) : (3, Tile.TYPE_CIRCLE), (Core._GameGrid._Width, Core.GetCurrentTurn()));

        // Each pass offers one cell for both sides. In the player's turn the tap takes it and the
        // peer's move finds it occupied; in the peer's turn the tap is ignored and the message
        // plays. So the loop need not know whose turn it is.
        while (!Core._GameCompleted)
        {
            var free = Core._GameGrid.GetEmptyTiles()[0];
            game.TapCells($"{free._X}{free._Y}");
            peer.Send(BarePeer.Move(free._X, free._Y));
        }

        // Takes the moves away, so that the next bytes heard are the rematch alone and places 7
        // and 8 hold.
        peer.Heard();
        game.Click("Play again");
        var rematch = peer.Heard();
        // Starter reads the two together: 01 01 and 02 00 let cross open, 02 01 and 01 00 circle.
        // Flipping the symbol alone thus flips the opener: to a rematch with 01 01 the peer
        // answers 02 01, and the turn on the board tells whose start was kept.
        var (symbol, starts) = (rematch.Split(' ')[7], rematch.Split(' ')[8]);

        // The peer's own rematch would give the first move to the other side.
        peer.Send($"06 00 D5 04 03 03 03 {(symbol == "01" ? "02" : "01")} {starts} 01");
        game.WaitForBoard();
        Assert.Equal(isHost, Core.GetCurrentTurn() == Starter(rematch));
    }

    [IsolatedFact]
    public void An_idle_player_is_warned_then_dropped_and_starts_the_next_match_afresh()
    {
        using var game = Start();
        using var peer = game.PlayPeer();
        // Longer than the 45 seconds that bring the warning below, so idle time does not count
        // before the first cell is played.
        game.Wait(50);
        Assert.False(Sight.Reads("still there"));

        game.Exchange(peer, "22");
        Assert.Equal(40, game.Time(() => Sight.Reads("00:05")), 0.1);
        // Timed from the moment of the click, before the driver lets the countdown that has just come there settle.
        var clicked = game.Elapsed;
        // With five seconds left, a click is enough to start the 45 seconds over; no move is
        // needed.
        game.Click(40, 860);
        Assert.Equal(45, game.Elapsed - clicked + game.Time(() => Sight.Reads("still there")), 0.1);
        Assert.Equal(6, game.Time(() => Navigator._CurrentScreenItem == ScreenIds.MultiplayerScreen), 0.1);
        Assert.True(peer.IsClosed);

        game.Click("@LocalNetwork");
        game.Click("@Host");
        using var next = BarePeer.Join(game);
        next.Send(BarePeer.Hello + BarePeer.Start);
        // Longer than the six seconds from warning to drop, so a countdown left over from the last
        // match would have run out by now.
        game.Wait(8);
        game.Expect("Waiting for Bo", seconds: 0);
    }

    [IsolatedFact]
    public void A_peer_may_vanish_at_any_moment()
    {
        using var game = Start();
        game.Host();
        game.Click("@Hosting/Card/Close");
        // What happens before the peer is lost: nothing, a move cut short after one of its last
        // three bytes, a win half a second or three seconds old, the options covering the board,
        // or a rematch just begun.
        Action<BarePeer>[] moments =
        [
            _ => { },
            peer => peer.Send("03 00 D4 04 01"),
            peer => Finish(peer, wait: 0.5f),
            peer => Finish(peer, wait: 3),
            _ => Bar.OptionsClick(),
            peer =>
            {
                Finish(peer, wait: 3);
                peer.Send(SmallStart);
            },
        ];
        foreach (var moment in moments)
        {
            game.Click("@Host");
            // The end of this block disposes the peer, which is how it vanishes, so the checks
            // have to follow the block.
            using (var peer = BarePeer.Join(game))
            {
                peer.Send(BarePeer.Hello + SmallStart);
                moment(peer);
            }

            game.Expect("Your opponent has left");
            game.ExpectScreen(ScreenIds.MultiplayerScreen, seconds: 3);
            game.Expect("one of you hosts, and the other joins");
            game.Wait(3);
            game.Click("OK");
            game.Click("@LocalNetwork");
        }

        void Finish(BarePeer peer, float wait)
        {
            game.Exchange(peer, PeerWins);
            game.Wait(wait);
        }
    }

    [Fact]
    public async Task Two_copies_find_each_other_and_play_a_match_and_a_rematch()
    {
        var copies = await TwoCopies(PlayTwice, PlayTwice);

        Assert.Equal(copies[0], copies[1]);

        static string PlayTwice(Driver game, bool hosts)
        {
            var first = PlayOut(game);
            if (hosts)
                game.Click("Play again");
            return $"{first} {PlayOut(game)} {Core._WinStatistics._CircleWin}:{Core._WinStatistics._CrossWin}";
        }
    }

    [Fact]
    public async Task When_the_other_copy_quits_the_host_is_told_on_the_board_and_again_on_the_menu_until_it_answers()
    {
        var seen = await TwoCopies(
            (game, _) =>
            {
                game.WaitForBoard();
                game.Expect("Your opponent has left");
                game.ExpectScreen(ScreenIds.MultiplayerScreen, seconds: 3);
                game.Expect("Your opponent has left");
                game.Expect("one of you hosts, and the other joins");
                // The message does not expire: it is still read after twenty seconds and is gone
                // once OK is clicked, hence "True False".
                game.Wait(20);
                var menu = Sight.Reads("Your opponent has left");
                game.Click("OK");
                game.Click("@LocalNetwork");
                return $"{menu} {Sight.Reads("Your opponent has left")}";
            },
            (game, _) =>
            {
                game.WaitForBoard();
                game.Wait(1);
                return "quit";
            });

        Assert.Equal(["True False", "quit"], seen);
    }

    /// <summary>
    /// Two new players are both "Player": each side numbers them by their seats, the host first, in the lobby, on the board and on
    /// the medal alike, while each sends its name as it is. The medal names the seat whose symbol made the line.
    /// </summary>
    [Fact]
    public async Task Two_players_of_one_name_are_numbered_alike_on_both_sides()
    {
        var seen = await TwoCopies(Seen, Seen, names: ("Player", "Player"));

        Assert.Equal(["Player 2 has joined", "Connected to Player 1"], seen.Select(each => each.Split('|')[0]));
        Assert.All(seen, each => Assert.Contains("|Player 1 Player 2|", each));
        Assert.Equal(seen[0].Split('|')[^1], seen[1].Split('|')[^1]);
        Assert.Matches("^Player [12]$", seen[0].Split('|')[^1]);
        Assert.All(seen, each => Assert.Equal(each.Split('|')[^2], each.Split('|')[^1]));

        static string Seen(Driver game, bool hosts)
        {
            var greeting = Session._MultiLabel!.Text.Split('\n').Last(line => line.Contains("join") || line.Contains("Connected"));
            game.WaitForBoard();
            var names = string.Join(' ', new[] { "Player 1", "Player 2" }.Where(Sight.Reads));
            PlayOut(game, out var own);
            // The host won if this side is the host and made the line, or is the joiner and did
            // not: for a joiner who lost, false == false gives true, so Player 1.
            var hostWon = (Core.GetGameResult()!._Winner == own) == hosts;
            var medal = Medal();

            // Neither quits, which closes the other's popup, before both have read it.
            game.Wait(0.5f);
            return $"{greeting}|{names}|Player {(hostWon ? 1 : 2)}|{medal}";
        }
    }

    /// <summary>
    /// Ann hosts and Bo joins and starts, unless they are named otherwise; then each plays on, on a thread of its own, step for step
    /// with the other, until it quits. Returns what each saw.
    /// </summary>
    private static async Task<string[]> TwoCopies(
        Func<Driver, bool, string> ann, Func<Driver, bool, string> bo, (string Host, string Joiner)? names = null)
    {
        var (host, joiner) = names ?? ("Ann", "Bo");
        // Chosen once and handed to both copies, as each sets the port in a context of its own and
        // they must agree on it to meet.
        var port = FreshContext.Run(() =>
        {
            BarePeer.UseFreePort();
            return NetworkSettings.Port;
        });
        // Keeps the games in step: after each step a copy blocks until the other has made its own,
        // which is why each needs its own thread.
        using var beat = new Barrier(2);
        return await Task.WhenAll(Copy(host, hosts: true, ann), Copy(joiner, hosts: false, bo));

        Task<string> Copy(string player, bool hosts, Func<Driver, bool, string> play) => Task.Factory.StartNew(
            () => FreshContext.Run(() =>
            {
                try
                {
                    using var game = Start(seed: player.Length);
                    game.Stepped += beat.SignalAndWait;
                    NetworkSettings.Port = port;
                    game.OpenMode("LocalNetwork", player);
                    game.Click(hosts ? "@Host" : "@Join");
                    if (!hosts)
                        game.Click("@Hosts/Content/Game");
                    if (names is null)
                        game.Expect(hosts ? "Bo has joined" : "Connected to Ann");
                    else
                        game.WaitUntil(() => Session._OponentConnected);
                    if (!hosts)
                        game.Click("@Start");
                    return play(game, hosts);
                }
                finally
                {
                    // Runs also when the play throws. Without it the other copy would wait at the
                    // barrier for a step that never comes.
                    beat.RemoveParticipant();
                }
            }),
            CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private static string PlayOut(Driver game) => PlayOut(game, out _);

    /// <param name="own">The symbol that this side plays.</param>
    private static string PlayOut(Driver game, out int own)
    {
        game.WaitForBoard();
        own = Tile.TYPE_NONE;
        // Wakes for this side's turn or for the end. A wait that times out leaves the loop too,
        // and the popup expected below then fails the test.
        while (game.TryWaitUntil(() => Core._GameCompleted || Sight.Reads("Your turn")) && !Core._GameCompleted)
        {
            var free = Core._GameGrid.GetEmptyTiles()[0];
            game.TapCells($"{free._X}{free._Y}");
            // Read from the cell just tapped, so the symbol is known only once this side has
            // moved.
            own = Core._GameGrid[free._X, free._Y]._Type;
        }

        // The other copy may be a step behind, and must reach its popup before this one goes on or quits.
        game.Expect("Play again");
        game.Wait(0.5f);
        return Drawn();
    }

    /// <summary>The winner's name on the result's medal, if it shows one.</summary>
    private static string? Medal() => Sight.Named("WinnerName/Text").SingleOrDefault()?.Get<Label>().Text;

    private static BarePeer JoinedPeer(Driver game)
    {
        using var listener = BarePeer.Listen();
        game.OpenMode("LocalNetwork");
        return game.JoinPeer(listener);
    }

    /// <summary>The symbol that moves first by a game start's bytes.</summary>
    private static int Starter(string start) =>
        start.EndsWith("01 01 01") || start.EndsWith("02 00 01") ? Tile.TYPE_CROSS : Tile.TYPE_CIRCLE;
}
