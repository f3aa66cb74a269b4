/*
 * Checks where the main menu's buttons lead and when the leaderboard, the daily bonus, the
 * promotion and the league notice appear. A scenario starts on the menu through StartAt or in the
 * hub through AppDriver, then sets the fields of State or Progress that the feature depends on.
 * Several of them then go to the shop and come back, so that the menu meets the changed state on a
 * new visit. The promotion scenarios depend on timing, so the order of their waits, pointer moves
 * and clicks matters.
 */
using Parlour.App.Popups;
using Parlour.Framework.Timing;
using Parlour.Progression.Daily;
using Parlour.Progression.Leaderboard;
using Parlour.Tests.App;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Menus.Home;
using static Parlour.Tests.TicTacToe.Menus.MenuDriver;

namespace Parlour.Tests.TicTacToe.Menus;

public sealed class MainMenuTests
{
    [IsolatedFact]
    public void Every_button_leads_somewhere_and_back()
    {
        using var game = StartAt(1);
        (string Button, ScreenItem Target)[] routes =
        [
            ("Single player", ScreenIds.SagaCampaignScreen),
            ("Two players", ScreenIds.MultiplayerScreen),
            ("@Shop", ScreenIds.ShopScreen),
            ("@Games", ScreenIds.Common.GameSelectPopup),
            ("@Credits", ScreenIds.CreditsPopup),
        ];
        // One Escape has to lead from each target straight back to the menu, or the next button
        // could not be found.
        foreach (var (button, target) in routes)
        {
            game.ClickTo(button, target);
            game.BackTo(ScreenIds.MainMenuScreen);
        }

        // On the menu itself Escape leaves the game for the hub.
        game.Key(Key.Escape);
        game.ExpectScene(GameSwitch.HubScene);
    }

    /// <summary>
    /// Campaign and custom wins count together: 5 + 2 shows as "7/8", and one more custom win makes
    /// 8 and opens the leaderboard.
    /// </summary>
    [IsolatedFact]
    public void The_leaderboard_opens_with_the_eighth_win()
    {
        using var game = StartAt(1);
        (State._Statistics._CampainSinglePlayerWins, State._Statistics._CustomSingleplayerWins) = (5, 2);
        game.ClickTo("@Leaderboard", ScreenIds.PlaySomeGamesScreen);
        game.Expect("7/8");
        game.BackTo(ScreenIds.MainMenuScreen);

        State._Statistics._CustomSingleplayerWins++;
        game.ClickTo("@Leaderboard", ScreenIds.LeaderboardScreen);
    }

    [IsolatedFact]
    public void In_draw_lines_the_wins_are_that_games_own_and_done_stays_in_it()
    {
        using var game = StartAt(1);
        game.EnterEmptyScene(2, "Main");
        // The way back loads a scene of the same name, so only a changed root shows that the
        // reload has happened.
        var scene = World.Root;
        // Draw lines gives the screen its own way back, to the scene that opened it.
        Action wayBack = () => Scene.LoadInBackground("Main");
        // The last two arguments are the wins needed and the wins so far, shown as "3/12". They
        // replace the counters that the menu's own button goes by.
        Navigator.ShowScreen(ScreenIds.PlaySomeGamesScreen, wayBack, true, 12, 3);
        game.Expect("3/12");
        game.Click("@Done");
        game.WaitUntil(() => scene != World.Root);
        game.Wait(1);

        game.ExpectScene("Main");
        Assert.NotEqual(ScreenIds.SagaCampaignScreen, Navigator._CurrentScreenItem);
    }

    [IsolatedFact]
    public void The_daily_bonus_waits_for_all_three_boosts_and_stays_out_of_the_shop_but_not_the_match()
    {
        using var game = StartAt(15);
        game.Wait(2);
        Assert.False(IsShown<DailyBonusButton>());

        // This unlock is the only change to the state before the button appears. The shop comes
        // first, to show that the button stays hidden there even with the condition met.
        Progress._BoostTypesUnlocked.Add(BoostType.BlackOut);
        game.ClickTo("@Shop", ScreenIds.ShopScreen);
        game.Wait(2);
        Assert.False(IsShown<DailyBonusButton>());

        game.BackTo(ScreenIds.MainMenuScreen);
        var button = game.Expect<DailyBonusButton>().Owner;
        Assert.NotNull(Sight.ClickPoint(button));

        game.ClickTo("Single player", ScreenIds.SagaCampaignScreen);
        game.ClickTo("@Level-14", ScreenIds.CampaignGridScreen);
        // The same object is checked again, so the button has to live on from the menu into the
        // match and stay within reach of a click.
        Assert.NotNull(Sight.ClickPoint(button));
    }

    [IsolatedFact]
    public void A_due_promotion_opens_once_over_the_main_menu()
    {
        using var game = StartAt(1);
        State.Configuration.FrondelEnabled = State._FrondelGameState._ForceOnboarding = true;
        game.ClickTo("@Shop", ScreenIds.ShopScreen);
        game.BackTo(ScreenIds.MainMenuScreen);
        game.ExpectOnTop(ScreenIds.GameUnlockPopup);

        game.BackTo(ScreenIds.MainMenuScreen);
        // Three seconds leave a second opening time to happen; the list of open popups has to stay
        // empty.
        game.Wait(3);
        Assert.Empty(Navigator._OpenedPopups);
    }

    [IsolatedFact]
    public void A_promotion_that_opens_under_the_pointer_takes_no_click_meant_for_the_button_below()
    {
        using var game = AppDriver.StartInHub();
        State.Configuration.FrondelEnabled = State._FrondelGameState._ForceOnboarding = true;
        game.ClickTo("Tic Tac Toe", ScreenIds.MainMenuScreen);
        var twoPlayers = Sight.ClickPoint(Sight.Labelled("Two players").First())!.Value;
        game.Move(twoPlayers);

        // The player clicks just as the popup's button arrives there.
        game.WaitUntil(() => HitTest.HandlerOf<IClickHandler>(HitTest.At(Viewport.FromWindow(twoPlayers)))?.Name == "PlayNow");
        InputQueue.PressPointer(Viewport.FromWindow(twoPlayers));
        InputQueue.ReleasePointer(Viewport.FromWindow(twoPlayers));
        game.Wait(1);
        // An accepted click would have switched games. The unchanged scene and game id show that
        // it was ignored, and the popup must still be open for "Later".
        Assert.Equal(("MainScene", 0), (Scene.Current.Name, State._CurrentGameId));
        game.ExpectOnTop(ScreenIds.GameUnlockPopup);

        game.Click("Later");
        game.ClickTo("Two players", ScreenIds.MultiplayerScreen);
    }

    /// <summary>
    /// A pointer on its way to "Two players" reaches it, before the promotion is due and after; the promotion stays off the screen
    /// that the player went to, and waits at the next visit for as long as the pointer moves, until it has rested for a second.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1.0f)]
    [InlineData(2.3f)]
    [InlineData(2.6f)]
    public void The_promotion_opens_only_over_its_menu_under_a_resting_pointer(float clickAt)
    {
        using var game = AppDriver.StartInHub();
        State.Configuration.FrondelEnabled = State._FrondelGameState._ForceOnboarding = true;
        game.Click("Tic Tac Toe");
        game.ExpectScreen(ScreenIds.MainMenuScreen);
        var opened = game.Elapsed;
        Vector2? single = null, two = null;
        // Both buttons are looked up on each poll, and the wait ends only when both can be
        // clicked, so the values taken below are not null.
        game.WaitUntil(() => (single = Point("Single player")) is not null & (two = Point("Two players")) is not null);
        var (singlePlayer, twoPlayers) = (single!.Value, two!.Value);

        // The first glide takes half of the time left and the second takes the rest, so the click
        // falls clickAt seconds after the menu opened. With 2.3 and 0.3 seconds gone, that is 1
        // second each. A clickAt below the time already gone would give a negative duration.
        game.Glide(singlePlayer, (float)(clickAt - (game.Elapsed - opened)) / 2);
        game.Glide(twoPlayers, (float)(clickAt - (game.Elapsed - opened)));
        InputQueue.PressPointer(Viewport.FromWindow(twoPlayers));
        InputQueue.ReleasePointer(Viewport.FromWindow(twoPlayers));
        game.ExpectOnTop(ScreenIds.MultiplayerScreen);
        game.Wait(3);
        Assert.Equal(("MainScene", 0, 0), (Scene.Current.Name, State._CurrentGameId, Navigator._OpenedPopups.Count));

        game.BackTo(ScreenIds.MainMenuScreen);
        // Four legs of one second keep the pointer moving for longer than the promotion would
        // otherwise wait. The 1.1 seconds of rest afterwards are just over the second it needs.
        for (var leg = 0; leg < 4; leg++)
            game.Glide(leg % 2 == 0 ? singlePlayer : twoPlayers, 1);
        Assert.Empty(Navigator._OpenedPopups);
        game.Wait(1.1f);
        Assert.Equal(ScreenIds.GameUnlockPopup, Navigator.GetCurrentOpenedScreen());

        // Gives null both when no label has the text and when the first one found cannot be
        // clicked yet.
        static Vector2? Point(string text) => Sight.Labelled(text).Select(Sight.ClickPoint).FirstOrDefault();
    }

    [IsolatedFact]
    public void A_leagues_end_shows_the_badge_and_one_notice()
    {
        using var game = StartAt(1);
        var badge = game.Expect<MainMenuScreenView>()._LeagueNotifIcon;
        Assert.False(badge.Active);

        // A timer of length zero has run out by the next visit to the menu, which is when the
        // badge and the notice are due.
        TimeManager.Instance.CreateTimer(LeaderboardConstants.LEADERBOARD_LEAGUE_TIMMER_KEY, 0);
        game.ClickTo("@Shop", ScreenIds.ShopScreen);
        game.BackTo(ScreenIds.MainMenuScreen);
        game.Wait(3.5f);

        Assert.True(badge.Active && IndependentPopupHandler._Instance._LeagueNotificationTriggered);
        // Single fails on a repeated notice as well as on a missing one.
        Assert.Single(Sight.Texts(), "The league has ended");
    }
}
