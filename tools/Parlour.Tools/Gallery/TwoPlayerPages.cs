/*
 * Describes the gallery pages for the two-player modes: pass-and-play, the local link and online
 * play. Each entry names a page, a delay and the steps that bring a running game to the wanted
 * moment. At wraps those steps: it waits for the menu, runs them, lets the delay pass, and
 * attaches a prepared save. The linked pages also need an opponent, a BarePeer kept in the static
 * _peer, so the page can end while the connection is still open or dispose it to show the opponent
 * leaving.
 */
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.TwoPlayer.Linked;
using Parlour.TicTacToe.TwoPlayer.Online;

namespace Parlour.Tools.Gallery;

internal sealed class TwoPlayerPages : IPages
{
    /// <summary>Stays connected until the picture has been taken.</summary>
    private static BarePeer? _peer;

    public IEnumerable<Page> Pages =>
    [
        At("menu", 1, game => game.Click("Two players")),
        At("pass-setup", 1, game => game.OpenMode("PassAndPlay")),
        At("pass-setup-sizes", 0.5f, game =>
        {
            game.OpenMode("PassAndPlay");
            game.Click("5x5");
        }),
        At("pass-hand-over", 1.3f, game => PassAndPlay(game, "22")),
        At("pass-match", 1, game => PassAndPlay(game, "22", "12", "11", "33", "31")),
        At("pass-won", 3.5f, game => PassAndPlay(game, "11", "12", "21", "22", "31", "32", "41")),
        At("link-lobby", 1, game => game.OpenMode("LocalNetwork")),
        At("link-hosting", 3.4f, game => game.Host()),
        At("link-paired", 1, game => (_peer = game.HostPeer()).Send("07 00 D3 04 01 04 02 00 42 6F 00")),
        At("link-searching", 1, Search),
        At("link-found", 1.5f, game =>
        {
            Search(game);
            // A second network manager in the same world plays the neighbour that the search can
            // find. It starts hosting only after Search has chosen the port and begun to join.
            World.Root.Add(new SceneObject("Neighbour")).Add(new TicTacToeBluetoothNetworkManager()).Host("Bo");
        }),
        At("link-match", 1, game => Linked(game, "22", "12", "11", "33", "31")),
        At("link-countdown", 42.5f, game => Linked(game, "22")),
        At("link-won", 7, game => Linked(game, "00", "11", "40", "21", "04", "31", "44", "41")),
        At("link-lost", 4.5f, game => game.Exchange(_peer = game.PlayPeer("06 00 D5 04 03 03 03 02 01 01"),
            "00", "01", "10", "11", "20")),
        At("link-lost-namesakes", 4.5f, game =>
        {
            // Both are new players, and so both "Player".
            _peer = game.HostPeer();
            GameModel.Instance._GameState._PlayerName = "Player";
            _peer.Send("0B 00 D3 04 01 00 06 00 50 6C 61 79 65 72 00 06 00 D5 04 03 03 03 02 01 01");
            // The moves can only be exchanged once the board is up, so this wait has to stay
            // between the message and Exchange.
            game.WaitForBoard();
            game.Exchange(_peer, "00", "01", "10", "11", "20");
        }),
        At("link-drawn", 4.5f, game => game.Exchange(_peer = game.PlayPeer("06 00 D5 04 03 03 03 02 01 01"),
            "00", "10", "20", "11", "01", "21", "12", "02", "22")),
        At("link-left", 1, game =>
        {
            Linked(game, "22", "12");
            _peer!.Dispose();
        }),
        At("link-left-menu", 3.5f, game =>
        {
            Linked(game, "22", "12");
            // Same steps as link-left; only the longer delay, 3.5 seconds against 1, brings the
            // later state into the picture.
            _peer!.Dispose();
        }),
        At("online-lobby", 8, game => game.OpenMode("Online")),
        At("online-lobby-filling", 0.45f, game =>
        {
            game.OpenMode("Online");
            // The row is expected before At starts its 0.45 seconds, so the delay counts from the
            // lobby's filling and not from its opening.
            game.Expect<OponentRowScript>();
        }),
        At("online-offline", 1, game =>
        {
            game.OpenMode("Online");
            game.Expect<MultiplayerLobyScreenView>().CheckInternet(false);
        }),
        At("online-host", 1, HostOnline),
        At("online-hosting", 0.4f, game =>
        {
            HostOnline(game);
            game.Click("@Play");
        }),
        At("online-match", 1, game =>
        {
            game.OpenOnlineMatch(8, 5);
            // The strings hold four x and four o, so neither side is a mark ahead.
            game.Arrange("", "", "...xo", "..xoo", "...xo", "....x");
        }),
        At("online-lost", 6, game =>
        {
            game.OpenOnlineMatch(6, 4);
            game.Blunder(4);
        }),
        At("online-own-popup", 1, game =>
        {
            // No match is played on this page, so the winner is set by hand before the popup is
            // shown.
            MatchPlay.Core._WinStatistics.SetWin(Tile.TYPE_CIRCLE);
            ScreenHolder.Instance.ShowScreen(ScreenIds.MultiplayerGameOverPopup, 320, 5, false, true, 0, "Ann");
        }),
    ];

    /// <summary>
    /// The delay starts when reach returns, so time spent inside the steps comes on top of it. The
    /// name is also used in the save below: renaming "pass-hand-over" in the list alone would
    /// switch its tutorial flag off.
    /// </summary>
    private static Page At(string name, float seconds, Action<Driver> reach) => new($"twoplayer-{name}", game =>
    {
        game.WaitForMenu();
        reach(game);
        game.Wait(seconds);
    })
    {
        Options = CampaignSave.At(30, () =>
        {
            SaveStore.Write("Experience", 320);
            SaveStore.Write("Leaderboard_Active", true);
            SaveStore.Write("Trigger_Multiplayer_Tutorial", name == "pass-hand-over");
        }),
    };

    /// <summary>
    /// Cells are tapped in turn for both players. In "pass-won" the first player gets 11, 21, 31
    /// and 41, the second 12, 22 and 32, so the seventh tap completes four in a line.
    /// </summary>
    private static void PassAndPlay(Driver game, params string[] cells)
    {
        game.OpenMode("PassAndPlay");
        game.Click("@Play");
        game.TapCells(cells);
    }

    private static void Search(Driver game)
    {
        // The port is chosen before the lobby opens, so that the search does not begin on another
        // one.
        BarePeer.UseFreePort();
        game.OpenMode("LocalNetwork");
        game.Click("@Join");
    }

    /// <summary>
    /// The peer is stored before the moves begin, which lets the pages where the opponent leaves
    /// dispose it afterwards.
    /// </summary>
    private static void Linked(Driver game, params string[] cells) => game.Exchange(_peer = game.PlayPeer(), cells);

    private static void HostOnline(Driver game)
    {
        game.OpenMode("Online");
        game.Click("@Host");
    }
}
