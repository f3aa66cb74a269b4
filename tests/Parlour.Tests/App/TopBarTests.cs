/*
 * Checks the bar at the top of the screen in the hub, the menus, a match and a game that runs
 * without the navigator, along with the notices and popups that share the screen with it. A test
 * starts at a known screen, clicks controls by name, waits for a slide to end and then reads
 * positions, reachability and the navigator's open popups. League features need JoinLeague as a
 * preparation step, before the start. Panel and League look their objects up on each use, so they
 * follow the bar as it stands.
 */
using Parlour.App.Hub;
using Parlour.App.Popups;
using Parlour.Progression.Daily;
using Parlour.Progression.Leagues;
using Parlour.Tests.TicTacToe.Menus;

namespace Parlour.Tests.App;

public class TopBarTests
{
    /// <summary>
    /// Its Y tells the state of the bar: 0 at rest, -446 with the player's panel open, 85 when
    /// rolled away.
    /// </summary>
    private static SceneObject Panel => Bar.Owner.Child("MainPanel");

    /// <summary>
    /// Found only for a player in a league, so a test must start with JoinLeague before it reads
    /// this.
    /// </summary>
    private static LeagueRankButtonScript League => Bar.Owner.FindBelow<LeagueRankButtonScript>()!;

    [IsolatedFact]
    public void The_hub_has_a_back_button_only_under_a_popup_and_the_open_panel_takes_back_first()
    {
        using var game = StartInHub();
        Assert.Empty(Sight.Named("BackSlot/Back"));
        game.Click("@Bar/Options");

        // Both ways back must close the panel and leave the options popup open. Each pass thus
        // ends as it began, and the second can start from there.
        foreach (var back in new Action[] { () => game.Click("@BackSlot/Back"), () => game.Key(Key.Escape) })
        {
            game.Click("@Bar/Player");
            game.Wait(0.75f);
            Assert.Equal(-446, Panel.Y, 0.01);
            back();
            game.Wait(0.75f);
            Assert.Equal(0, Panel.Y, 0.01);
            Assert.Single(Navigator._OpenedPopups);
        }

        // With the panel closed, the same button now reaches the popup, and disappears along with
        // it.
        game.Click("@BackSlot/Back");
        Assert.Empty(Navigator._OpenedPopups);
        Assert.Empty(Sight.Named("BackSlot/Back"));
    }

    [IsolatedFact]
    public void Rolling_the_bar_away_ends_the_open_panel_and_leaves_the_back_button_in_place()
    {
        using var game = MenuDriver.StartAt(4);
        var back = Sight.Named("BackSlot/Back").Single();
        var home = back.WorldPosition;
        game.Click("@Bar/Player");
        // The roll-up comes 0.3 seconds after the click, earlier than the 0.75 that the tests
        // allow for a slide.
        game.Wait(0.3f);

        // The first click rolls the bar away and the second brings it to rest at 0, not back to
        // the open panel at -446.
        foreach (var y in new[] { 85, 0 })
        {
            Bar.RollupClick();
            game.Wait(0.75f);
            Assert.Equal(y, Panel.Y, 0.01);
            Assert.Equal(home.Y, back.WorldPosition.Y, 0.01);
            Assert.Empty(Sight.Named("Drawer"));
        }
    }

    [IsolatedFact]
    public void The_tab_under_the_bar_rolls_it_away_and_back_and_stays_in_reach()
    {
        using var game = StartInHub();
        game.Click("Tic Tac Toe");
        game.ExpectScreen(ScreenIds.MainMenuScreen);

        foreach (var (y, isPlayerInReach) in new[] { (85f, false), (0f, true) })
        {
            game.Click("@RollSlot/Rollup");
            game.Wait(0.75f);
            Assert.Equal(y, Panel.Y, 0.01);
            // ClickPoint gives null for a control that cannot be reached, as the player's button
            // while the bar is away. The back button must stay reachable in both states.
            Assert.Equal(isPlayerInReach, Sight.ClickPoint(Sight.Named("Bar/Player").Single()) is not null);
            Assert.NotNull(Sight.ClickPoint(Sight.Named("BackSlot/Back").Single()));
        }
    }

    [IsolatedFact]
    public void In_draw_lines_the_bar_works_without_the_navigator()
    {
        using var game = StartInHub(JoinLeague);
        game.Click("Draw lines");
        game.Click("Play");
        // The experience is raised before the level opens, so the 7 on the label shows that the
        // bar also follows the score while the navigator is inactive.
        State.Experience += 7;
        game.OpenLinesLevel(1);
        Assert.Equal((false, 7), (Navigator._Active, Bar._ScoreLabel._Count));

        game.Click("@Bar/Options");
        game.Expect("Clear progress");
        Assert.False(Sight.Reads("Help") || Sight.Reads("Profile"));
        game.Key(Key.Escape);
        game.ExpectNot("Clear progress");
        game.Click("@BackSlot/Back");
        game.ExpectScene("Missions");

        // The league button leaves this scene for the one with the navigator, and the way back
        // from there ends in the main menu, not in the missions.
        game.Click(League);
        game.ExpectScene("Main");
        game.ExpectOnTop(ScreenIds.LeaderboardScreen);
        game.BackTo(ScreenIds.FrondelMainMenuScreen);
    }

    [IsolatedFact]
    public void The_league_notice_leads_from_the_hub_and_back()
    {
        using var game = StartInHub(JoinLeague);

        // The notice is clicked while the options are open, and the way back must still end at the
        // hub.
        game.Click("@Bar/Options");
        IndependentPopupHandler._Instance.TriggerLeagueEndedNotification();
        game.ClickTo("@LeagueEnded", ScreenIds.LeaderboardScreen);
        game.BackTo(ScreenIds.GameHubScreen);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_name_is_cut_with_an_ellipsis_in_all_the_room_up_to_the_next_control(bool inLeague)
    {
        using var game = StartInHub(inLeague ? JoinLeague : null);
        State._PlayerName = "Maximilian Bartholomew von Sternberg";
        Bar.Refresh();
        game.Step(2);

        var name = Sight.Named("Bar/Player/Name").Single().Get<Label>();
        // The control that limits the name depends on the league: its button if the player has
        // joined, otherwise the score.
        var next = inLeague ? League.Owner : Sight.Named("Bar/Score").Single();
        Assert.False(name.Overflows);
        Assert.InRange(next.WorldBounds.Left - name.Owner.WorldBounds.Right, 0, 8);
        // The cut text may fall short of its label by one font size at most. With a label 200 wide
        // and a font size of 30, it must measure between 170 and 200.
        Assert.InRange(name.TextBounds.Width, name.Owner.Width - name.FontSize, name.Owner.Width);
    }

    [IsolatedFact]
    public void The_league_introduction_covers_no_control_on_the_screens_that_it_follows()
    {
        using var game = StartInHub(() =>
        {
            JoinLeague();
            SaveStore.Write("Trigger_Leaderboard_OnBoarding", true);
        });
        var shownOn = new List<string>();
        // Does nothing where the introduction is not shown, so the screens where it was seen are
        // recorded, and the check on shownOn proves that the test did not pass for want of a note.
        void CoversNothing()
        {
            game.Wait(0.3f);
            if (Sight.Named("LeagueIntroduction").SingleOrDefault() is not { } note)
                return;
            shownOn.Add(Navigator._CurrentScreenItem._ScreenId);
            // The query yields paths, so a failure names the controls that are covered. The bar's
            // own controls are left out.
            Assert.Empty(
                from each in Sight.Controls()
                where !each.Control.IsWithin(Bar.Owner) && each.Control.Components.Any(part => part is IClickHandler or IPressHandler)
                    && each.Control.WorldBounds.Overlaps(note.WorldBounds)
                select each.Control.Path);
        }

        CoversNothing();
        game.ClickTo("Tic Tac Toe", ScreenIds.MainMenuScreen);
        CoversNothing();
        game.ClickTo("@Games", ScreenIds.Common.GameSelectPopup);
        game.Wait(0.2f);
        Assert.Empty(Sight.Named("LeagueIntroduction"));
        game.BackTo(ScreenIds.MainMenuScreen);
        game.ClickTo("Single player", ScreenIds.SagaCampaignScreen);
        CoversNothing();
        game.ClickTo("Custom game", ScreenIds.CustomSinglePlayerScreen);
        CoversNothing();
        game.BackTo(ScreenIds.SagaCampaignScreen);
        game.BackTo(ScreenIds.MainMenuScreen);
        Assert.Contains(ScreenIds.MainMenuScreen._ScreenId, shownOn);

        // Following the introduction clears its flag, so it does not return with the menu.
        game.ClickTo("@LeagueIntroduction", ScreenIds.LeaderboardScreen);
        Assert.False(State._TriggerLeaderboardOnBoarding);
        game.ClickTo("@BackSlot/Back", ScreenIds.MainMenuScreen);
        Assert.Empty(Sight.Named("LeagueIntroduction"));
    }

    [IsolatedFact]
    public void A_match_outlasts_the_leaderboard_and_the_options_and_its_reward_reaches_the_bar()
    {
        using var game = MenuDriver.StartAt(4, JoinLeague);
        game.OpenLevel(4);
        game.WaitForTurn();

        IndependentPopupHandler._Instance.TriggerLeagueEndedNotification();
        game.ClickTo("@LeagueEnded", ScreenIds.LeaderboardScreen);
        game.ClickTo("@Bar/Options", ScreenIds.OptionsPopup);
        game.Expect("Not available during a campaign match");
        // The click goes to the place of the control, and the completed level below must survive
        // it, since progress cannot be cleared during a campaign match.
        game.Click(Sight.PixelOf(Sight.Named("ClearProgress").First()));
        Assert.True(State._TicTacToeGameState._MissionStats[0]._Levels[0]._Completed);
        game.BackTo(ScreenIds.LeaderboardScreen);
        game.BackTo(ScreenIds.CampaignGridScreen);

        game.Win(4);
        game.ExpectOnTop(ScreenIds.CampaingGameOverPopup);
        game.Click(League);
        game.ExpectOnTop(ScreenIds.LeaderboardScreen);
        // Once the match is won, the way back from the leaderboard must no longer lead into its
        // grid.
        Assert.False(Navigator.IsOnTheWayBack(ScreenIds.CampaignGridScreen));
        game.Wait(5);
        // Without this check, a reward that never came would pass as 0 equal to 0.
        Assert.NotEqual(0, State.Experience);
        Assert.Equal(State.Experience, Bar._ScoreLabel._Count);
    }

    [IsolatedFact]
    public void The_daily_bonus_button_keeps_off_other_controls_and_goes_with_the_bonus()
    {
        using var game = MenuDriver.StartAt(20);
        // The object is kept in a variable because the button still exists while a popup or the
        // shop covers it; only its click point is gone.
        var button = game.Expect<DailyBonusButton>().Owner;

        game.ClickTo("@Bar/Options", ScreenIds.OptionsPopup);
        Assert.Null(Sight.ClickPoint(button));
        game.BackTo(ScreenIds.MainMenuScreen);
        Assert.NotNull(Sight.ClickPoint(button));

        game.ClickTo("@MainMenu/Shop", ScreenIds.ShopScreen);
        Assert.Null(Sight.ClickPoint(button));
        game.Click("@DailyBonusTab");
        game.Click("Show the cards");
        game.Wait(8);
        game.Click(game.Expect<ShuffleItemScript>());
        // Choosing a card uses up the bonus, and the button is then destroyed, not just hidden.
        game.WaitUntil(() => button.IsDestroyed);
    }

    [IsolatedFact]
    public void The_handlers_popups_end_with_their_scene_and_can_come_again()
    {
        using var game = StartInHub();
        var handler = IndependentPopupHandler._Instance;
        var answers = new List<string>();
        void Ask() => handler.ShowConfirmExitDialog(() => answers.Add("leave"), () => answers.Add("stay"));

        handler.ShowDailyBonus();
        // The second call must not add another popup, as the count of one below shows.
        handler.ShowDailyBonus();
        handler.TriggerLeagueEndedNotification();
        Ask();
        game.Wait(2);
        Assert.Single(World.FindAllTagged("DailyBonus"));
        Assert.True(handler._DailyBonusButtonVisible && handler._ConfirmDialogVisible);

        GamePicker.SwitchGame(0);
        game.Wait(5);
        // The popups went with the hub, and the handler's flags must follow them.
        Assert.False(handler._DailyBonusButtonVisible || handler._ConfirmDialogVisible);

        foreach (var choice in new[] { "Stay", "Leave" })
        {
            Ask();
            game.Click(choice);
            // The next question waits until the handler holds no living popup.
            game.WaitUntil(() => handler._AliveIndependentPopups.Count == 0);
        }

        // Two answers exactly: the dialog that ended with the hub called neither of its actions.
        Assert.Equal(["stay", "leave"], answers);
    }

    private static void JoinLeague() => SaveStore.Write("Leaderboard_Active", true);
}
