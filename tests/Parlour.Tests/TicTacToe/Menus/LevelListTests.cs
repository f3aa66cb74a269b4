/*
 * Plays the campaign's level list with simulated clicks, drags, wheel turns and keys, and checks
 * which markers and bars show and what a match costs in energy. A scenario starts a collection
 * itself or calls OpenList, which waits for the main menu of a prepared save and enters the list.
 * The helpers of MenuDriver wait for the screen they are given, so each step begins where the one
 * before it ended. Results are read from the shared game state, which changes with every start, so
 * a check belongs right after the step it judges.
 */
using Parlour.Progression.Energy;
using Parlour.Progression.Goals;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Menus.Campaign;
using static Parlour.Tests.TicTacToe.Menus.MenuDriver;

namespace Parlour.Tests.TicTacToe.Menus;

public sealed class LevelListTests
{
    /// <summary>
    /// Single throws unless exactly one object carries the name, so a missing or doubled marker
    /// fails here.
    /// </summary>
    private static SceneObject Marker(int number) => Sight.Named($"Level-{number}").Single();

    [IsolatedFact]
    public void A_new_player_goes_from_the_hub_through_the_first_levels_with_the_mouse()
    {
        using var game = Driver.StartCollection();
        game.ClickTo("@ClickAbleArea", ScreenIds.MainMenuScreen);
        game.ClickTo("Single player", ScreenIds.SagaCampaignScreen);
        game.ClickTo("@Level-1", ScreenIds.CampaignGridScreen);
        game.PlayTutorial();
        game.TakeResult(ScreenIds.SagaCampaignScreen);

        game.ClickTo("@Level-2", ScreenIds.CampaignGridScreen);
        game.Win(3);
        game.TakeResult(ScreenIds.SagaCampaignScreen);
        // Each start costs one energy: two starts take the full 10 down to 8.
        Assert.Equal(8, Energy);

        // The goal bar appears for the third level, and showing it is what pays for the first goal.
        game.Click("Open");
        game.ClickTo("Collect", ScreenIds.SagaCampaignScreen);
        game.ClickTo("@Level-3", ScreenIds.CampaignGridScreen);
        // Level ids begin again in each mission. The first mission has two levels, so the third
        // marker of the list is level 1 of mission 2.
        Assert.Equal((2, 1), (Progress._PlayLevel!._Mission, Progress._PlayLevel._LevelDefinition._LevelId));
        // Energy went from 8 to 10 although level 3 was started in between, so the collected goal
        // has to give more than that start takes.
        Assert.Equal(10, Energy);
    }

    [IsolatedFact]
    public void A_player_learns_the_first_boost_on_the_way_through_the_campaign_with_the_mouse()
    {
        using var game = Driver.StartCollection(CampaignSave.At(4));
        game.ClickTo("Single player", ScreenIds.SagaCampaignScreen);
        game.ClickTo("@Level-4", ScreenIds.CampaignGridScreen);

        game.WinLevel();
        game.TakeResult(ScreenIds.SagaCampaignScreen);

        game.ClickTo("@Level-5", ScreenIds.CampaignGridScreen);
        game.ClickTo("Got it", ScreenIds.CampaignGridScreen);
        game.Click("@ClickAbleArea");
        // The boosts are waited for because the match may go on only once they have been granted.
        game.WaitUntil(() => Progress._Boosts[BoostType.Rewind] == 3);
        game.WinLevel();
        game.TakeResult(ScreenIds.SagaCampaignScreen);

        // The goal that the last win reached pays out over the next match, which waits for it.
        game.ClickTo("@Level-6", ScreenIds.CampaignGridScreen);
        game.Click("Open");
        game.ClickTo("Collect", ScreenIds.CampaignGridScreen);
        game.WinLevel();
        game.TakeResult(ScreenIds.SagaCampaignScreen);
        game.ClickTo("@Level-7", ScreenIds.CampaignGridScreen);
    }

    /// <summary>
    /// The energy bar joins at level 6, later than the goal bar. Level 301 stands for a player who
    /// has won all 300 levels and sees neither bar.
    /// </summary>
    [IsolatedTheory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(5, true, false)]
    [InlineData(6, true, true)]
    [InlineData(301, false, false)]
    public void The_bars_come_one_at_a_time(int openLevel, bool goal, bool energy)
    {
        using var game = OpenList(openLevel);
        Assert.Equal((goal, energy), (IsShown<GoalFillBar>(), IsShown<EnergySystemBar>()));
    }

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_list_slides_to_the_open_level_wherever_it_lies_on_its_page(int campaignGroup)
    {
        using var game = OpenList(144);
        State.Configuration.CampaingGroup = campaignGroup;
        game.Wait(1);
        var list = game.Expect<LevelsCampaignScreenView>();
        // The first pass checks the slide that opening the list set off; the later ones ask for
        // it. Twelve neighbouring levels, 144 down to 133, put the marker at different places on
        // its page.
        for (var number = 144; number >= 133; number--)
        {
            if (number < 144)
                list.ScrollToLevel(number - 1);

            game.Wait(0.7f);
            Assert.InRange(Sight.PixelOf(Marker(number)).Y, 420, 760);
        }
    }

    [IsolatedFact]
    public void The_wheel_brings_every_level_into_view_with_its_number_and_badge()
    {
        using var game = OpenList(1);
        game.Wait(1);
        game.Move(new(270, 600));
        var badges = new SortedDictionary<int, bool>();
        for (var turn = 0; turn < 60; turn++)
        {
            // Numbers are read from the markers present at this turn. A level met again overwrites
            // its earlier entry, and the sorted keys can then be compared with 1 to 300 in order.
            foreach (var marker in World.FindAll<TicTacToeLevel>())
                badges[int.Parse(marker.Owner.Get<LevelDetailsScript>()._LevelNumber.Text)] = marker._ModGraphic.IsRunning;

            game.Wheel(-6);
            game.Wait(0.2f);
        }

        Assert.Equal(Enumerable.Range(1, 300), badges.Keys);
        Assert.Equal([1, 20, 30, 40, 50], badges.Keys.Where(number => badges[number]));
    }

    [IsolatedFact]
    public void Only_one_click_on_an_open_level_is_paid_for()
    {
        using var game = OpenList(2);
        game.Wait(1);
        // Neither gesture may start a match: a click on the locked level 3, and a press on the
        // open level 2 that moves 60 pixels away and ends where it began.
        game.Click(Sight.PixelOf(Marker(3)));
        var open = Sight.PixelOf(Marker(2));
        game.Drag([open, open with { Y = open.Y + 60 }, open]);
        game.Wait(1);
        Assert.Equal((10, ScreenIds.SagaCampaignScreen), (Energy, Navigator.GetCurrentOpenedScreen()));

        var button = Marker(2).Get<TicTacToeLevel>()._LevelButton;
        // The second click and Escape follow at once, before the match is awaited. The match must
        // still open, and energy must drop by one only, from 10 to 9.
        game.Click(button);
        button.Click();
        game.Key(Key.Escape);
        game.ExpectOnTop(ScreenIds.CampaignGridScreen);
        Assert.Equal(9, Energy);
    }

    [IsolatedFact]
    public void The_eleventh_start_finds_no_energy_and_offers_games_that_need_none()
    {
        using var game = OpenList(2);
        // Leaving a match gives no energy back, so ten starts use up all 10.
        for (var start = 0; start < 10; start++)
        {
            game.ClickTo("@Level-2", ScreenIds.CampaignGridScreen);
            game.LeaveMatch(ScreenIds.SagaCampaignScreen);
        }

        // Reads the stored preferences rather than the live state, so the zero must have been
        // saved as well.
        Assert.Contains("\"_Value\":0", Preferences.GetString("EnergySystems"));
        game.ClickTo("@Level-2", ScreenIds.LowEnergyPopup);
        game.ClickTo("Custom game", ScreenIds.CustomSinglePlayerScreen);
        game.BackTo(ScreenIds.SagaCampaignScreen);

        game.ClickTo("@Level-2", ScreenIds.LowEnergyPopup);
        game.ClickTo("Play online", ScreenIds.MultiplayerLobyScreen);
        // The way back from the online lobby runs through the multiplayer screen to the main menu,
        // not to the list it was entered from.
        game.BackTo(ScreenIds.MultiplayerScreen);
        game.BackTo(ScreenIds.MainMenuScreen);
    }

    [IsolatedFact]
    public void Clearing_the_progress_over_the_list_brings_it_back_to_the_first_level()
    {
        using var game = OpenList(40);
        game.Wait(1);
        game.ClickTo("@Options", ScreenIds.OptionsPopup);
        game.Click("Clear progress");
        game.Click("@Yes");
        game.BackTo(ScreenIds.SagaCampaignScreen);
        game.Wait(1);

        Assert.False(IsShown<EnergySystemBar>());
        // Level 2 was open in this save, so its locked panel shows that the markers already on the
        // list were refreshed.
        Assert.True(Marker(2).Get<TicTacToeLevel>()._LockedPanel.Active);
        game.ClickTo("@Level-1", ScreenIds.CampaignGridScreen);
    }

    /// <summary>
    /// Returns with the list on top. The caller owns the driver and has to dispose it.
    /// </summary>
    private static Driver OpenList(int openLevel)
    {
        var game = StartAt(openLevel);
        game.ClickTo("Single player", ScreenIds.SagaCampaignScreen);
        return game;
    }
}
