/*
 * Leads the tic-tac-toe app to many of its screens with the daily bonus due, so that the pictures
 * show how the gift button sits on each. At waits for the main menu, runs a script and then gives
 * the gift time to appear. Linked pages play against a BarePeer held in _peer, made by Linked
 * after the page has started. UnderPanels lists full page names, "gift-" and the name given to At,
 * so renaming one of those pages means changing it there too.
 */
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.TwoPlayer.Linked;
using Parlour.TicTacToe.TwoPlayer.Online;

namespace Parlour.Tools.Gallery;

/// <summary>Every tic-tac-toe screen while the daily-bonus button is due, to see where each leaves it room.</summary>
internal sealed class GiftPages : IPages
{
    public IEnumerable<Page> Pages =>
    [
        At("main", _ => { }),
        At("singleplayer", game => Show(ScreenIds.SinglePlayerScreen)),
        At("play-some-games", _ => Show(ScreenIds.PlaySomeGamesScreen, null, true, 8, 5)),
        At("list", game => game.Click("Single player")),
        At("classic", _ =>
        {
            // The classic levels are chosen before the campaign screen is shown, so that it comes
            // up with them.
            CampaignSave.UseClassicLevels(won: 2);
            Show(ScreenIds.CampaignScreen);
        }),
        At("map", _ => Show(ScreenIds.NewCampaignScreen)),
        At("custom-setup", _ => Show(ScreenIds.CustomSinglePlayerScreen)),
        At("match", game => game.OpenLevel(20)),
        At("custom-match", game => game.OpenCustom(6, 4)),
        At("two-players", game => game.Click("Two players")),
        At("pass-setup", game => game.OpenMode("PassAndPlay")),
        At("pass-match", game =>
        {
            game.OpenMode("PassAndPlay");
            game.Click("@Play");
        }),
        At("pass-note", game =>
        {
            game.OpenMode("PassAndPlay");
            game.Click("@Play");
            // The pattern fails on a missing board view as well as on one that is not ready or
            // still animating, so the click below has a board to land on.
            game.WaitUntil(() => MatchPlay.Core.IsClicable() && MatchPlay.BoardView is { _Ready: true, _IsAnimating: false });
            game.Click(MatchPlay.BoardView.GetTileView(0, 0));
        }),
        At("link-lobby", game => game.OpenMode("LocalNetwork")),
        At("link-hosting", game => game.Host()),
        At("link-searching", Search),
        At("link-found", game =>
        {
            // The search has to be open first. A second network manager is then added to the same
            // world to host under the name "Bo", and the page waits until the search lists it.
            Search(game);
            World.Root.Add(new SceneObject("Neighbour")).Add(new TicTacToeBluetoothNetworkManager()).Host("Bo");
            game.Expect("Bo");
        }),
        At("link-match", game => Linked(game, "22")),
        At("link-countdown", game =>
        {
            Linked(game, "22");
            // No move follows the exchanged one, so the long wait brings up the countdown.
            game.Wait(40);
        }),
        At("link-farewell", game =>
        {
            Linked(game, "22", "12");
            // Linked has just set _peer, so it is not null here. Disposing of it breaks the
            // connection, which ends the match and brings up the farewell.
            _peer!.Dispose();
            game.Expect("Match over");
        }, settle: 0.5f),
        At("online-lobby", game => game.OpenMode("Online")),
        At("online-host", game =>
        {
            game.OpenMode("Online");
            game.Click("@Host");
        }),
        At("online-offline", game =>
        {
            game.OpenMode("Online");
            // The outcome of the check is passed in as false, so the page shows the offline state
            // whatever the machine's real connection.
            game.Expect<MultiplayerLobyScreenView>().CheckInternet(false);
        }),
        At("online-hosting", game =>
        {
            game.OpenMode("Online");
            game.Click("@Host");
            game.Click("@Play");
        }),
        At("online-match", game => game.OpenOnlineMatch(8, 5)),
        At("leaderboard", game => game.Click("@MainMenu/Leaderboard")),
        At("shop", game => game.Click("@MainMenu/Shop")),
        At("match-lost", game =>
        {
            // The level is opened on Hard and then lost through Blunder, with a pause first so
            // that the board is there to play on.
            game.OpenLevel(16, Difficulty.Hard);
            game.Wait(0.6f);
            game.Blunder(5);
            game.Wait(2);
        }),
    ];

    /// <summary>Stays connected until the picture has been taken.</summary>
    private static BarePeer? _peer;

    /// <param name="settle">Seconds from what the page shows to its picture, in which the gift comes.</param>
    private static Page At(string name, Action<Driver> reach, float settle = 2.5f) => new($"gift-{name}", game =>
    {
        // The menu is given 1.5 seconds more once it is there, before the script starts to click
        // or to switch screens.
        game.WaitForMenu();
        game.Wait(1.5f);
        reach(game);
        game.Wait(settle);
    })
    {
        Options = Progress with
        {
            Prepare = () =>
            {
                // The copy replaces Prepare, so the earlier one has to be called by hand or its
                // stored progress would be missing. It runs first so that the two values written
                // below are not overwritten by it.
                Progress.Prepare!();
                SaveStore.Write("Experience", 320);
                SaveStore.Write("Leaderboard_Active", true);
            },
        },
    };

    /// <summary>Past the last boost's lesson, so that the bonus is due, with uses of each boost and a place in a league.</summary>
    private static DriverOptions Progress => MatchPlay.At(30);

    /// <summary>The pages on which a panel that the screen lays over itself lies over the gift too.</summary>
    public static readonly string[] UnderPanels =
    [
        "gift-link-hosting", "gift-link-searching", "gift-link-found", "gift-link-countdown", "gift-link-farewell", "gift-online-offline",
        "gift-online-hosting",
    ];

    private static void Search(Driver game)
    {
        // The port is chosen before the local network mode opens, so that the search uses it and
        // does not meet another game on the usual one.
        BarePeer.UseFreePort();
        game.OpenMode("LocalNetwork");
        game.Click("@Join");
    }

    /// <summary>
    /// The arguments are evaluated first, so _peer is already set when the exchange of moves
    /// begins. Each text names one cell: "22" alone for one move, "22" and "12" for two.
    /// </summary>
    private static void Linked(Driver game, params string[] cells) => game.Exchange(_peer = game.PlayPeer(), cells);

    /// <summary>
    /// Goes straight to a screen without the clicks that lead there; the extra parameters are
    /// passed on to it in the order given.
    /// </summary>
    private static void Show(ScreenItem item, params object?[] parameters) => ScreenHolder.Instance.ShowScreen(item, parameters);
}
