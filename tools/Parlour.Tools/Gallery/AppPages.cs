/*
 * Supplies the gallery with named pages, each pairing a name with the steps that bring a running
 * game to one screen. Most go through InHub, which stores a save, waits for the hub, fills the
 * live game state and then runs the page's own steps; Opening narrows that to showing a single
 * screen with parameters. The other pages drive the game themselves, some from a campaign save.
 * The steps act on shared instances such as GameModel, ScreenHolder and the popup handler, so they
 * need a started game.
 */
using Parlour.App;
using Parlour.App.Hub;
using Parlour.App.Popups;
using Parlour.App.Shop;
using Parlour.App.Startup;
using Parlour.App.TopBar;
using Parlour.Framework.Services;
using Parlour.TicTacToe.Match;
using Parlour.UI.Kit;

namespace Parlour.Tools.Gallery;

/// <summary>The hub, the top bar, the shop and the popups that serve every game.</summary>
internal sealed class AppPages : IPages
{
    /// <summary>
    /// Reading this only builds the list; the steps inside the lambdas run later, when a page is
    /// reached. The cross-promotion names count from 1 but the popup's type from 0, so
    /// app-cross-promotion-3 opens type 2.
    /// </summary>
    public IEnumerable<Page> Pages =>
    [
        new("app-loading", game => game.ExpectScene(LoaderScene.SceneName)),
        new("app-hub-first-launch", game => game.Wait(5)),
        InHub("app-hub", _ => { }),
        // The design keeps its proportions in a wide window, and the backdrop's sky goes on beside it.
        InHub("app-hub-wide", game => game.Resize(new(1280, 720))),
        InHub("app-options", game => game.Click("@Bar/Options")),
        InHub("app-options-alone", _ =>
        {
            // The screen holder is switched off first, so that the options opened through the
            // handler stand without it.
            ScreenHolder.Instance._Active = false;
            Handler.ShowOptions();
        }),
        InHub("app-panel-profile", game => game.Click("@Bar/Player")),
        InHub("app-panel-options", game =>
        {
            game.Click("@Bar/Player");
            game.Click("@Drawer/Tabs/Tab1");
        }),
        // On a screen with room for it, as it waits on those where it would cover a control; with a name too long for the bar.
        new("app-league-introduction", game =>
        {
            game.WaitForMenu();
            // The introduction comes with the league button that it points at.
            (GameModel.Instance._GameState._PlayerName, GameModel.Instance._GameState._LeaderboardActive) =
                ("Maximilian Bartholomew von Sternberg", true);
            // The name and the league flag are already in the state here, so these refreshes can
            // show them before the introduction is triggered.
            PlayerAndNavigationPanelScript._Instance.RefreshScore();
            PlayerAndNavigationPanelScript._Instance.Refresh();
            PlayerAndNavigationPanelScript._Instance.TriggerLeagueOnboarding();
            game.Wait(0.2f);
        }) { Options = CampaignSave.At(20) },
        new("app-floating", game =>
        {
            game.WaitForMenu();
            Handler.TriggerLeagueEndedNotification();
            Handler.ShowGamePromoButton(2);
            // One wait serves both the notification and the promotion button, which are on screen
            // together.
            game.Wait(2.5f);
        }) { Options = CampaignSave.At(20) },
        InHub("app-save-warning", _ => Handler.ShowWarning(Localisation.Get("Save_FailedTitle"), Localisation.Get("Save_Failed"))),
        InHub("app-content-warning", game =>
        {
            // Dispatching the event by hand brings up the warning without any level having to fail
            // to load.
            Content.Failed.Dispatch("hex-puzzle/levels/World_4/Level_60.json");
            game.Wait(0.5f);
        }),
        Opening("app-game-select", ScreenIds.Common.GameSelectPopup),
        Opening("app-game-unlock", ScreenIds.GameUnlockPopup, 2),
        Opening("app-rate", ScreenIds.RateUsPopUp),
        .. Enumerable.Range(0, 3).Select(type => Opening($"app-cross-promotion-{type + 1}", ScreenIds.CrossPromoGamePopup, type)),
        Opening("app-coupon", ScreenIds.CouponPopup),
        Opening("app-native-ad", ScreenIds.NativeAdPopup),
        Opening("app-boost-video-shop", ScreenIds.BoostVideoShopPopup),
        Opening("app-permission", ScreenIds.PermissionsPopup),
        Opening("app-shop", ScreenIds.ShopScreen),
        Opening("app-shop-daily-bonus", ScreenIds.ShopScreen, ScreenIds.GameHubScreen, ShopTab.DailyBonus),
        Opening("app-shop-popup", ScreenIds.ShopPopup),
        InHub("app-shop-list", _ => ShowProducts()),
        InHub("app-game-picker", game =>
        {
            // Set before the load, so that the state holds this game when the scene is built.
            GameModel.Instance._GameState._CurrentGameId = 3;
            game.Load(new Scene("Picker", () => Stage.Build(
                Ui.Header("Games"),
                Ui.Card("Game", Place.Center(0, 90, 300, 320)).With(
                    Ui.Image("Icon", Place.Top(0, 40, 180, 180), "kit/games/hex-puzzle"),
                    Ui.Text("Name", Place.BottomBand(40, 48, Ui.Margin), "Hex Puzzle", TextStyle.Title)),
                GamePicker.Build(Place.Center(0, -150, 320, 56)))));
        }),
        InHub("app-clear-progress", game =>
        {
            game.Click("@Bar/Options");
            game.Click("@ClearProgress");
        }),
    ];

    private static IndependentPopupHandler Handler => IndependentPopupHandler._Instance;

    /// <summary>
    /// The parameters are handed on in the order given, and are an empty array when a page names
    /// none.
    /// </summary>
    private static Page Opening(string name, ScreenItem screen, params object[] parameters) =>
        InHub(name, _ => ScreenHolder.Instance.ShowScreen(screen, parameters));

    /// <summary>
    /// The page's steps run 4.5 seconds after the hub's progress is set and get 1.5 seconds to
    /// settle; a wait of their own adds to that, so app-content-warning settles for 2 seconds.
    /// </summary>
    private static Page InHub(string name, Action<Driver> then) => new(name, game =>
    {
        game.ExpectScene(GameSwitch.HubScene);
        GiveProgress(GameModel.Instance._GameState);
        game.Wait(4.5f);
        then(game);
        game.Wait(1.5f);
    })
    {
        Options = new() { Prepare = StoreReturningPlayer },
    };

    /// <summary>
    /// These values go into the save, whereas GiveProgress changes the state of the game already
    /// running.
    /// </summary>
    private static void StoreReturningPlayer()
    {
        ReturningPlayer.Store(sessions: 8);
        SaveStore.Write("Experience", 1240);
        SaveStore.Write("Leaderboard_Active", true);
    }

    private static void GiveProgress(GameState state)
    {
        // Levels are taken across missions in order, so the first 42 are completed and a later
        // mission may be left partly done.
        foreach (var level in state._TicTacToeGameState._MissionStats.SelectMany(mission => mission._Levels).Take(42))
            level._Completed = true;
        (state._Statistics._QuilletWins, state._Statistics._HexPuzzelLevelWins, state._Statistics._DrawLinesLevelWins) = (12, 61, 65);
        foreach (var boost in Enum.GetValues<BoostType>())
        {
            state._TicTacToeGameState._BoostTypesUnlocked.Add(boost);
            // Gives each boost a different count: the one with value 0 gets 4, the one with value
            // 1 gets 3.
            state._TicTacToeGameState._Boosts[boost] = 4 - (int)boost;
        }
    }

    private static void ShowProducts()
    {
        var store = GameContext.Get<IPurchaser>();
        // The query is lazy: the items are made, and the store asked whether it is ready, only
        // when the list is read. Until the store is initialised an item has no buy action.
        var items = ShopConstants.Products.Values.Select(product => new ShopItem
        {
            ProductId = product._ProductId,
            BuyAction = store.IsInitialized() ? () => store.BuyProduct(product) : null,
            ProductName = product._ProductName,
            ProductDescription = product._ProductDescription,
            ProductPrice = product._ProductPrice,
            ProductIcon = product._ProductIcon,
        });
        var popup = (GenericShopPopup)ScreenHolder.Instance.ShowScreen(GenericShopPopup.Path, items)!;
        popup.SetCaption("Packs").SetDescription("Hints and stars for your games");
    }
}
