/*
 * Checks the ways of buying and spending: the shop screen, the product list, the star shop and the
 * boost panel. Without further setup the collection has no working store; tests that need one
 * assign a GenerousStore to Deployment.Store in the prepare step, before the game starts. It
 * grants purchases immediately, so a test can compare the saved amounts before and after a click,
 * apart from the slower display.
 */
using Parlour.App.Shop;
using Parlour.App.Startup;
using Parlour.Games.BlockTower;
using Parlour.Games.HexPuzzle;
using Parlour.Progression.Rewards;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Match.Boosts;

namespace Parlour.Tests.App;

public class ShopTests
{
    [IsolatedFact]
    public void Without_a_store_the_shop_says_so_and_still_leads_to_the_daily_bonus_and_back()
    {
        using var game = StartInHub();
        Navigator.ShowScreen(ScreenIds.ShopScreen);

        game.Expect("The store is not available");
        Assert.False(Sight.Reads("Buy"));
        game.Click("@DailyBonusTab");
        game.Wait(1.1f);
        // The two panels trade places by their vertical scale, so after the wait the offers are
        // flat and the daily bonus has its full height.
        Assert.Equal((0, 1), (World.FindNamed("Offers")!.Scale.Y,
            World.Find<Parlour.Progression.Daily.DailyBonusPanelScript>()!.Owner.Scale.Y));

        game.Click("@BackSlot/Back");
        game.Expect("Find the Difference");
    }

    [IsolatedTheory]
    [InlineData(false, "Heading Legend DailyBonusGridRow Heading Packs")]
    [InlineData(true, "Heading Legend Heading Packs DailyBonusGridRow")]
    public void The_daily_bonus_offer_follows_the_packs_while_the_bonus_is_ready(bool ready, string order)
    {
        // The save is written before the start because the game reads it then. Three unlocked
        // boost types make the bonus ready, one does not.
        using var game = StartInHub(() => SaveStore.Service.SaveData("Boost_Types_Unlocked", ready ? "[0,1,2]" : "[0]"));
        Navigator.ShowScreen(ScreenIds.ShopScreen);
        game.Wait(0.5f);

        // Sorting by height from the top down compares the rows as they appear on screen, whatever
        // their order as children.
        var rows = World.FindNamed("DailyBonusGridRow")!.Parent!.Children.OrderByDescending(row => row.WorldPosition.Y);
        Assert.Equal(order, string.Join(' ', rows.Select(row => row.Name)));
    }

    [IsolatedFact]
    public void A_bought_pack_is_credited_at_once_and_counted_in_as_its_points_land()
    {
        using var game = StartInHub(() => Deployment.Store = new GenerousStore());
        State._TicTacToeGameState._BoostTypesUnlocked.Add(BoostType.Rewind);
        Navigator.ShowScreen(ScreenIds.ShopScreen);
        var stock = game.Expect<BoostButtonScript>();

        game.Click("@rewind_5/Buy");

        // Both are read right after the click: the five uses are already saved while the counter
        // still shows none. It catches up in the wait that follows.
        Assert.Equal((5, 0), (State._TicTacToeGameState._Boosts[BoostType.Rewind], stock._RemainingUses));
        game.WaitUntil(() => stock._RemainingUses == 5);
        game.Click(Sight.PixelOf(stock.Owner));
        // Clicking a boost's stock in the shop must not spend one.
        Assert.Equal(5, State._TicTacToeGameState._Boosts[BoostType.Rewind]);
    }

    [IsolatedFact]
    public void Listed_products_grant_their_amounts()
    {
        using var game = StartInHub();
        // The third product's action is given no amount. The hints must therefore rise by 10 in
        // total, all from the first product.
        ShopProduct[] products =
            [ShopConstants.HintsProduct10, ShopConstants.StarsProduct250, new() { _ProductId = "x", _ProductName = "Other",
                _BuyAction = new AddHintsBuyAction() }];
        var (hints, stars) = (HexaPuzzleGameState.HintCount, SaveStore.Read<int>("star_count"));
        // The prices are numbered so that a row can be clicked by its price text.
        Navigator.ShowScreen(GenericShopPopup.Path, products.Select((product, index) =>
            new ShopItem { ProductName = product._ProductName, ProductPrice = $"Price {index}", BuyAction = product.Purchased }));

        for (var index = 0; index < products.Length; index++)
            game.Click($"Price {index}");

        Assert.Equal((hints + 10, stars + 250), (HexaPuzzleGameState.HintCount, SaveStore.Read<int>("star_count")));
    }

    [IsolatedTheory]
    [InlineData("shop")]
    [InlineData("list")]
    [InlineData("star shop")]
    public void A_double_click_on_a_buy_button_buys_once(string where)
    {
        using var game = where == "star shop"
            ? Driver.StartCollection(new() { Scene = BlockTowerGame.StarShopScene, Prepare = () => Deployment.Store = new GenerousStore() })
            : StartInHub(() => Deployment.Store = new GenerousStore());
        // Each place supplies a way to read the balance, the size of the pack and the button to
        // click. The star shop is a scene of its own, entered at the start, so no screen is opened
        // for it below.
        var (bought, pack, button) = where switch
        {
            "shop" => (() => State._TicTacToeGameState._Boosts[BoostType.Rewind], 5, "@rewind_5/Buy"),
            "list" => (() => HexaPuzzleGameState.HintCount, 10, "$0.99"),
            _ => ((Func<int>)(() => SaveStore.Read<int>("star_count")), 50, $"@{ShopConstants.StarsProduct50._ProductId}/Buy"),
        };
        var before = bought();
        if (where == "shop")
            Navigator.ShowScreen(ScreenIds.ShopScreen);
        else if (where == "list")
            Navigator.ShowScreen(GenericShopPopup.Path, new List<ShopItem> { new() { ProductPrice = "$0.99", BuyAction = ShopConstants.HintsProduct10.Purchased } });

        game.DoubleClick(button);
        game.Wait(1);
        // A second purchase would show as twice the pack, for example 10 uses in place of 5.
        Assert.Equal(before + pack, bought());
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_list_shows_every_row_and_greys_and_explains_those_that_cannot_be_bought(bool storeIsOpen)
    {
        using var game = StartInHub();
        // An item without a buy action stands for one that cannot be bought; its row must be there
        // but not respond.
        var items = ShopConstants.Products.Values.Select(product =>
            new ShopItem { ProductName = product._ProductName, ProductPrice = "$1", BuyAction = storeIsOpen ? product.Purchased : null });
        var popup = (GenericShopPopup)Navigator.ShowScreen(GenericShopPopup.Path, items)!;
        game.Step();

        var rows = World.FindAll<GenericShopItem>();
        Assert.Equal(6, rows.Count);
        Assert.All(rows, row => Assert.Equal(storeIsOpen, row.Owner.Child("Buy").Get<Parlour.Engine.UI.Button>().Interactable));
        // Heights grow upwards, so a row whose bottom is at or above the panel's bottom does not
        // spill out below it.
        Assert.All(rows, row => Assert.True(popup._Panel.WorldBounds.Bottom <= row.Owner.WorldBounds.Bottom));
        Assert.Equal(!storeIsOpen, Sight.Reads("Not available in this version"));
    }

    [IsolatedFact]
    public void A_boost_is_spent_only_when_it_is_enabled_allowed_and_in_stock()
    {
        using var game = StartInHub();
        var (allowed, runs) = (false, 0);
        State._TicTacToeGameState._Boosts[BoostType.BlackOut] = 1;
        game.EnterEmptyScene(5, "Boosts", BoostPanelScript.Build(Place.Sized(492, 148)).As(out BoostPanelScript panel));
        // AddBoost returns something inside the button, so the click is aimed at its parent. The
        // last function is asked for permission, which the test controls through the captured
        // variable.
        var button = Sight.PixelOf(panel.AddBoost(BoostType.BlackOut, () => runs++, () => allowed).Parent!);
        game.Step();

        // The numbers are running totals. The first click is enabled but not allowed, the second
        // allowed but disabled, the third spends the only boost, and the fourth finds none left,
        // so the total stays 1.
        foreach (var (change, expected) in new (Action, int)[]
                 { (panel.Enable, 0), (() => { allowed = true; panel.Disable(); }, 0), (panel.Enable, 1), (panel.Enable, 1) })
        {
            change();
            game.Click(button);
            Assert.Equal((expected, 1 - expected), (runs, State._TicTacToeGameState._Boosts[BoostType.BlackOut]));
        }

        Assert.Equal(1, State._Statistics._BoostUses[BoostType.BlackOut]);
    }

    /// <summary>
    /// A store that is open at once and grants purchases without payment or delay.
    /// </summary>
    private sealed class GenerousStore : Component, IPurchaser
    {
        public Signal<Reward> BuyConsumableCallback { get; } = new();

        public void InitializePurchasing() { }

        public bool IsInitialized() => true;

        public void BuyProductID(string productId)
        {
            Assert.Equal("rewind_5", productId);
            // The store itself credits nothing on this path: it announces the reward, and the
            // listeners of the signal add the five uses.
            BuyConsumableCallback.Dispatch(new Reward { RewardType = RewardType.SpecificBoostRewind, Value = 5 });
        }

        /// <summary>
        /// Here the product's own purchase action grants the amount, without the signal.
        /// </summary>
        public void BuyProduct(ShopProduct product) => product.Purchased();
    }
}
