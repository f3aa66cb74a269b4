/*
 * Exercises screen navigation: screens and popups opened, stacked, faded and closed through a
 * ScreenHolder, by calls and by the Escape key. The constructor registers a small stand-alone
 * scene for each screen id, then shows the holder together with a ScreenChangeChecks that records
 * the signalled screens. The tests read the outcome from Visible, the active children in drawing
 * order, and from _signalled. Fades and pop-ins take game time, so a test must step or wait before
 * it looks at their end.
 */
using Parlour.App.Services;
using Parlour.Framework.Services;
using Parlour.UI.Effects;

namespace Parlour.Tests.Framework;

public sealed class NavigatorTests : IDisposable
{
    private readonly Driver _game = Driver.StartBare();
    private readonly ScreenHolder _holder = new();
    private readonly List<ScreenItem> _signalled = [];

    public NavigatorTests()
    {
        EffectTemplates.Register();
        // Templates have to be registered before a test shows a screen, since the holder builds
        // its instances from them by id.
        foreach (var item in ScreenIds.All.Append(ScreenIds.Common.GameSelectPopup).Where(item => item != ScreenIds.BaseAppScreen))
            Template.Register(item._ScreenId, () => Build(item));
        _game.Show(
            new SceneObject("Screens", Place.Fill()) { new ScreenChangeChecks(_signalled.Add), _holder, new ScreenEngineBootstrap() });
    }

    /// <summary>The names of the active instances, bottom first.</summary>
    private string Visible => string.Join(' ', _holder.Owner.Children.Where(child => child.Active).Select(child => child.Name));

    public void Dispose() => _game.Dispose();

    [IsolatedFact]
    public void Popups_stack_over_the_screen_and_escape_takes_them_off_one_by_one()
    {
        // With nothing open yet, Escape must simply do nothing.
        _game.Key(Key.Escape);
        _holder.ShowScreen(ScreenIds.ShopScreen);
        _holder.ShowScreen(ScreenIds.Common.GameSelectPopup);
        _holder.ShowScreen(ScreenIds.CreditsPopup);
        _holder.ShowScreen(ScreenIds.PlayerScreenPopup);
        _holder.ShowScreen(ScreenIds.CreditsPopup);
        Assert.Equal("CreditsPopup PlayerScreenPopup", Visible);
        // Five calls give four signals: CreditsPopup was already open, so asking again neither
        // signals nor adds a second instance.
        Assert.Equal(4, _signalled.Count);

        // If this key press were not held back, a popup would be gone already and the loop below
        // would be off by one from its first entry.
        _holder._PreventEscapeClick = true;
        _game.Key(Key.Escape);
        _holder._PreventEscapeClick = false;

        foreach (var expected in (string[])["CreditsPopup", "GameSelectPopup", "ShopScreen"])
        {
            _game.Key(Key.Escape);
            Assert.Equal((expected, ScreenIds.ShopScreen), (Visible, _signalled[^1]));
        }
    }

    [IsolatedFact]
    public void A_new_screen_opens_under_the_popups()
    {
        // The popup is opened first and still ends up above the screen, because the holder orders
        // its children by kind and not by time of opening.
        _holder.ShowScreen(ScreenIds.OptionsPopup);
        _holder.ShowScreen(ScreenIds.ShopScreen);
        Assert.Equal("ShopScreen OptionsPopup", Visible);

        _holder.CloseAllPopups();
        Assert.Equal("ShopScreen", Visible);
    }

    [IsolatedFact]
    public void A_fade_shows_its_target_only_when_dark_and_going_back_ends_at_the_games_home()
    {
        World.Root.Add(new SceneObject("Model")).Add(new GameModel()).Init();
        GameModel.Instance._GameState._CurrentGameId = 2;
        _holder.ShowScreen(ScreenIds.CampaignGridScreen, "not a screen");

        _holder.FadeScreen(ScreenIds.LeaderboardScreen, ScreenIds.CampaignGridScreen);
        // Escape during the fade is ignored: the old screen is still there at 0.15 seconds, and
        // the fade goes on to its target by 0.3.
        _game.Key(Key.Escape);
        _game.Wait(0.15f);
        Assert.Equal("CampaignGridScreen", Visible);
        _game.Wait(0.15f);
        Assert.Equal("LeaderboardScreen", Visible);
        Assert.False(GameModel.Instance.CanClearProgress);

        // Another game has switched the navigator off, and the match will not come back.
        _holder._Active = false;
        Assert.True(GameModel.Instance.CanClearProgress);
        _holder._Active = true;

        // The first Escape returns to the screen before, and the next, with no screen left to go
        // back to, leads to the home of the current game, set to 2 above. Each wait lets the fade
        // finish.
        foreach (var expected in (string[])["CampaignGridScreen", "FrondelMainMenuScreen"])
        {
            _game.Key(Key.Escape);
            _game.Wait(1);
            Assert.Equal(expected, Visible);
        }

        Assert.True(GameModel.Instance.CanClearProgress);
    }

    /// <summary>
    /// The first target is the screen already shown, the second has no template and logs one error.
    /// In both cases the black cover must go, with no second signal and no second setup, which the
    /// listener would turn into a failure.
    /// </summary>
    [IsolatedTheory]
    [InlineData("Screen/ShopScreen", 0)]
    [InlineData("Screen/Missing", 1)]
    public void A_fade_that_leads_nowhere_new_uncovers_the_screen_without_setting_it_up_again(string target, int errors)
    {
        var shop = _holder.ShowScreen<PlainScreen>(ScreenIds.ShopScreen)!;
        shop.SignalInitComplete.AddListener(() => Assert.Fail("Set up again."));

        shop.FadeScreen(target);
        for (var step = 0; step < 60; step++)
            GameLoop.Step();

        Assert.Equal(
            ("ShopScreen", false, 1, errors), (Visible, shop._FadeInBlack.Enabled, _signalled.Count, LoggedErrors.Take().Count));
    }

    [IsolatedFact]
    public void A_popup_reopened_in_the_middle_of_its_pop_in_still_reaches_its_size()
    {
        var popup = _holder.ShowScreen<BasePopupScreen>(ScreenIds.OptionsPopup)!;
        Assert.Equal(0.4f, popup._Panel.Scale.X);
        // Three steps leave the panel between 0.4 and its full size. A pop-in that took the size
        // found on reopening as its goal would never end at one.
        _game.Step(3);
        _holder.CloseLastPopup();
        _holder.ShowScreen(ScreenIds.OptionsPopup);
        _game.Wait(1);

        Assert.Equal(Vector2.One, popup._Panel.Scale);
    }

    [IsolatedFact]
    public void A_popup_stands_on_a_dimmed_snapshot_of_the_screen_it_has_switched_off()
    {
        _holder.ShowScreen<PlainScreen>(ScreenIds.ShopScreen)!.Owner.Add(new Box(new Color(0, 1, 0)));
        _game.Wait(1);
        _holder.ShowScreen(ScreenIds.OptionsPopup);

        using var picture = _game.Draw();
        Assert.Equal("OptionsPopup", Visible);
        // The green screen itself is inactive, so this colour can only come from the snapshot; a
        // green below 224 instead of 255 shows that it is dimmed.
        Assert.True(picture.GetPixel(10, 10) is { Red: 0, Green: > 128 and < 224 });
    }

    [IsolatedFact]
    public void Leaving_a_screen_keeps_its_own_picture_and_closing_a_popup_lets_go_of_its_snapshot()
    {
        var ground = Sprite.Paint("Ground", new Vector2(8), _ => { });
        var picture = _holder.ShowScreen<PlainScreen>(ScreenIds.ShopScreen)!.Owner.Add(new Picture { Sprite = ground });
        var popup = _holder.ShowScreen<BasePopupScreen>(ScreenIds.OptionsPopup)!;
        Assert.NotNull(popup._BackgroundImage!.Sprite);

        _holder.CloseLastPopup();
        _holder.ShowScreen(ScreenIds.LeaderboardScreen);

        // Only the sprite that the popup made for itself is let go. The screen's picture keeps its
        // own, although that screen was left too.
        Assert.Equal((null, ground), (popup._BackgroundImage.Sprite, picture.Sprite));
    }

    [IsolatedFact]
    public void An_online_screen_stops_and_shows_its_panel_while_the_connection_is_lost()
    {
        var checker = new Checker();
        // The context is replaced before the screen opens, so that the screen listens to this
        // checker.
        GameContext.Current = new TestContext(checker);
        var screen = _holder.ShowScreen<OnlineScreen>(ScreenIds.MultiplayerLobyScreen)!;
        var search = screen.After(5, () => { });
        _game.Step();

        // Losing the connection shows the panel and stops the screen's timer, without a refresh;
        // getting it back hides the panel and refreshes exactly once.
        checker.CHANGE_STATUS.Dispatch(false);
        Assert.Equal((true, false, 0), (screen._NoInternetPanel.Active, search.IsRunning, screen.Refreshes));
        checker.CHANGE_STATUS.Dispatch(true);
        Assert.Equal((false, 1), (screen._NoInternetPanel.Active, screen.Refreshes));
    }

    /// <summary>
    /// Builds the scene for one id. The first matching case wins, so CreditsPopup gets a plain view
    /// before the test for "Popup/" is reached. The object is named after the last part of the id,
    /// "Screen/ShopScreen" becoming "ShopScreen", which is the name Visible reports.
    /// </summary>
    private static SceneObject Build(ScreenItem item)
    {
        var panel = new SceneObject("Panel");
        var view = item == ScreenIds.CreditsPopup ? new ScreenView()
            : item == ScreenIds.MultiplayerLobyScreen ? new OnlineScreen { _NoInternetPanel = panel }
            : item._ScreenId.StartsWith("Popup/") ? new BasePopupScreen { _Panel = panel }
            : new PlainScreen();
        return new SceneObject(Path.GetFileName(item._ScreenId), Place.Fill()) { view, panel };
    }

    private sealed class PlainScreen : FadeableGenericBackScreenView
    {
        public override void Back() => NavigateBack();
    }

    private sealed class OnlineScreen : InternetMandatoryScreenView
    {
        public int Refreshes { get; private set; }

        public override void RefreshConnection() => Refreshes++;
    }

    /// <summary>
    /// Reports a working connection throughout; a test simulates loss and return by dispatching
    /// CHANGE_STATUS itself.
    /// </summary>
    private sealed class Checker : IInternetCheckerService
    {
        public bool IsInternetAvailable => true;

        public bool FirstCheckingInProgress => false;

        public Signal<bool> CHANGE_STATUS { get; } = new();

        public Signal CONNECTION_RESTORED { get; } = new();

        public void CheckConnection()
        {
        }
    }
}
