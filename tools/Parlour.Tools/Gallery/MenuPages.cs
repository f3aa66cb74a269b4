/*
 * Brings up one menu or popup for each page and waits until it has settled. Scene waits for the
 * main menu, with progress stored up to a given level, and then runs the page's step. Shown is the
 * short form for pages that only need a screen opened through Show, while the others first change
 * the state or go on from the list or the map.
 */
using Parlour.App;
using Parlour.App.Configuration;
using Parlour.Framework.Timing;
using Parlour.Progression.Leaderboard;
using Parlour.Progression.Rewards;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Menus.Map;
using Parlour.TicTacToe.Menus.Popups;
using Parlour.TicTacToe.Rules;

namespace Parlour.Tools.Gallery;

/// <summary>The tic-tac-toe menus, the three views of the campaign and the small popups.</summary>
internal sealed class MenuPages : IPages
{
    /// <summary>
    /// The pages of won constellations follow Constellation.All, one for each entry, with level 301
    /// open. Their numbers have two digits because pages are sorted by name as plain text, where 10
    /// would come before 2.
    /// </summary>
    public IEnumerable<Page> Pages =>
    [
        Scene("main", 1, game => game.Wait(1)),
        Scene("main-due", 23, ShowWhatIsDue),
        Shown("singleplayer", ScreenIds.SinglePlayerScreen),
        Shown("play-some-games", ScreenIds.PlaySomeGamesScreen, null, true, 8, 5),
        Scene("list-new", 1, OpenList),
        Scene("list-goal", 4, OpenList),
        Scene("list", 19, OpenList),
        Scene("list-end", 299, OpenList),

        Scene("map-new", 1, OpenMap),
        Scene("map", 54, OpenMap),
        Scene("map-last", 190, OpenMap),
        Scene("map-locked", 6, game => OpenMap(game, 5)),
        Scene("map-level", 23, game =>
        {
            // The map has to be open before the level can be found by its path.
            OpenMap(game);
            game.Click("@Mission-5/Sky/Stars/Level-2");
            game.Wait(1);
        }),
        .. Enumerable.Range(1, Constellation.All.Count).Select(id => Scene($"map-won-{id:00}", 301, game => OpenMap(game, id))),

        Shown("classic-empty", ScreenIds.CampaignScreen),
        Scene("classic", 1, game =>
        {
            // The classic levels are put in place before the screen is shown, as it is otherwise
            // the empty one pictured above.
            CampaignSave.UseClassicLevels(won: 2);
            Show(game, ScreenIds.CampaignScreen);
        }),

        Shown("credits", ScreenIds.CreditsPopup),
        Shown("exit", ScreenIds.ExitGamePopup),
        Shown("exit-promo", ScreenIds.ExitGamePopupPromo, 2),
        Shown("leave", ScreenIds.LeaveGamePopup),
        Shown("name", ScreenIds.EnterNamePopup),
        Shown("no-internet", ScreenIds.NoInternetPopup),
        Shown("help", ScreenIds.HelpTurotialPopup),
        Shown("video", ScreenIds.WatchVideoPopup),
        Shown("video-watched", ScreenIds.VideoWatchedPopup, new BoostBonus(BoostType.Inspector, 3)),
        .. Enum.GetValues<GameModType>().Select(mod => Shown($"mod-{(int)mod + 1}", ScreenIds.ModeTutorialPopup, mod)),
        Scene("video-used-up", 1, game =>
        {
            // Set before the popup is opened, so that it comes up with no videos left.
            GameModel.Instance._GameState._TicTacToeGameState._BoostVideosRemaining = 0;
            Show(game, ScreenIds.WatchVideoPopup);
        }),
        Scene("update", 1, game =>
        {
            ServerModel.Instance.CurrentServerConfig.UpdateMessage = "A new version of Parlour is out, with more levels to play.";
            Show(game, ScreenIds.UpdateVersionPopup);
        }),
        Scene("exit-panel", 1, game =>
        {
            // This panel doesn't go through ScreenHolder, so it is added to the canvas here, given
            // the popup layer before it is shown, and followed by a wait of its own.
            Stage.MainCanvas.Add(ExitPopup.Build().Set(panel => panel.SortOrder = Layers.Popup)).Get<ExitPopup>().Show();
            game.Wait(1);
        }),
    ];

    /// <summary>
    /// Nothing waits after the step, and the picture is taken at once, so each step must end with
    /// its own wait.
    /// </summary>
    private static Page Scene(string name, int openLevel, Action<Driver> reach) => new($"menus-{name}", game =>
    {
        game.Expect("Single player");
        game.Wait(1);
        reach(game);
    })
    { Options = CampaignSave.At(openLevel) };

    /// <summary>
    /// The parameters reach the screen as one array. A null among others is an element of it, but a
    /// single null would be taken for the array itself.
    /// </summary>
    private static Page Shown(string name, ScreenItem item, params object?[] parameters) =>
        Scene(name, 1, game => Show(game, item, parameters));

    private static void Show(Driver game, ScreenItem item, params object?[] parameters)
    {
        ScreenHolder.Instance.ShowScreen(item, parameters);
        game.Wait(1.6f);
    }

    private static void ShowWhatIsDue(Driver game)
    {
        // The league's timer is created first. Going to the single player screen and back then
        // makes the main menu appear anew with the timer in place.
        TimeManager.Instance.CreateTimer(LeaderboardConstants.LEADERBOARD_LEAGUE_TIMMER_KEY, 1);
        Show(game, ScreenIds.SinglePlayerScreen);
        Show(game, ScreenIds.MainMenuScreen);
    }

    private static void OpenList(Driver game)
    {
        game.Click("Single player");
        game.Wait(2);
    }

    private static void OpenMap(Driver game) => Show(game, ScreenIds.NewCampaignScreen);

    /// <summary>
    /// The first call opens the map and waits 1.6 seconds, so that the view is there to be found.
    /// The mission is then set without animation and gets 2.6 seconds more.
    /// </summary>
    private static void OpenMap(Driver game, int missionId)
    {
        OpenMap(game);
        game.Expect<NewCampaignScreenView>().SetActiveMission(missionId, animate: false);
        game.Wait(2.6f);
    }
}
