using Parlour.App.Popups;
using Parlour.App.TopBar;
using Parlour.Engine.Input;
using Parlour.Engine.Scenes;
using Parlour.Framework.Screens;
using Parlour.Persistence.Store;
using Parlour.Progression.Leagues;
using static Parlour.Tests.App.AppDriver;

namespace Parlour.Tests.App;

public class TopBarTests
{
    private static SceneObject Panel => Bar.Owner.Child("MainPanel");

    [IsolatedFact]
    public void Each_scene_gets_the_bar_and_the_navigator_that_its_game_needs()
    {
        using var game = StartInHub();

        foreach (var (gameId, scene, bar, navigator) in new[]
                 { (2, "Main", true, true), (2, "Game", true, false), (5, "HomeScene", false, false), (0, "MainScene", true, true) })
        {
            State.Experience += 7;
            game.EnterEmptyScene(gameId, scene);
            Assert.Equal((bar, navigator, navigator), (Panel.Active, Navigator._Active, Navigator.Owner.Active));
            Assert.Equal(State.Experience, Bar._ScoreLabel._Count);
        }
    }

    [IsolatedFact]
    public void The_hub_has_a_back_button_only_under_a_popup_and_the_open_panel_takes_back_first()
    {
        using var game = StartInHub();
        Assert.Empty(Sight.Named("BackSlot/Back"));
        game.Click("@Bar/Options");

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

        game.Click("@BackSlot/Back");
        Assert.Empty(Navigator._OpenedPopups);
        Assert.Empty(Sight.Named("BackSlot/Back"));
    }

    [IsolatedFact]
    public void Without_the_navigator_options_stand_alone_and_back_reaches_the_scene()
    {
        using var game = StartInHub();
        var root = new EscapeCounter();
        game.EnterEmptyScene(2, "Game", new SceneObject("Root") { root }.Tagged("SceneRoot"));

        game.Click("@Bar/Options");
        game.Expect("Clear progress");
        Assert.False(Sight.Reads("Help") || Sight.Reads("Profile"));
        game.Click("@Options/Panel/Close");
        game.ExpectNot("Clear progress");

        game.Click("@BackSlot/Back");
        Assert.Equal(1, root.Escapes);
    }

    [IsolatedFact]
    public void The_league_button_dismisses_its_introduction_and_leaves_a_way_back()
    {
        using var game = StartInHub(() =>
        {
            SaveStore.Write("Leaderboard_Active", true);
            SaveStore.Write("Trigger_Leaderboard_OnBoarding", true);
        });

        game.Click("@LeagueIntroduction");
        game.WaitUntil(() => Navigator._CurrentScreenItem == ScreenIds.LeaderboardScreen);
        Assert.False(State._TriggerLeaderboardOnBoarding);
        game.Click("@BackSlot/Back");
        game.WaitUntil(() => Navigator._CurrentScreenItem == ScreenIds.GameHubScreen);

        game.EnterEmptyScene(2, "Main");
        game.EnterEmptyScene(2, "Game");
        game.Click(Bar.Owner.FindBelow<LeagueRankButtonScript>()!);
        game.ExpectScene("Main");
        game.WaitUntil(() => Navigator._CurrentScreenItem == ScreenIds.LeaderboardScreen);
        Assert.True(Navigator.IsOnTheWayBack(ScreenIds.FrondelMainMenuScreen));
    }

    [IsolatedFact]
    public void Progress_cannot_be_cleared_during_a_campaign_match()
    {
        using var game = StartInHub();
        Template.Register(ScreenIds.CampaignGridScreen._ScreenId, () => new SceneObject("Match") { new ScreenView() });
        State._TicTacToeGameState._MissionStats[0]._Levels[0]._Completed = true;
        Navigator.ShowScreen(ScreenIds.CampaignGridScreen);

        game.Click("@Bar/Options");
        game.Expect("Not available during a campaign match");
        game.Wait(1);
        game.Click(Sight.PixelOf(Sight.Named("ClearProgress").First()));

        Assert.True(State._TicTacToeGameState._MissionStats[0]._Levels[0]._Completed);
    }

    [IsolatedFact]
    public void The_handlers_popups_end_with_their_scene_and_can_come_again()
    {
        using var game = StartInHub();
        var handler = IndependentPopupHandler._Instance;
        var answers = new List<string>();
        void Ask() => handler.ShowConfirmExitDialog(() => answers.Add("leave"), () => answers.Add("stay"));

        handler.ShowDailyBonus();
        handler.ShowDailyBonus();
        handler.TriggerLeagueEndedNotification();
        Ask();
        game.Wait(2);
        Assert.Single(World.FindAllTagged("DailyBonus"));
        Assert.True(handler._DailyBonusButtonVisible && handler._ConfirmDialogVisible);

        game.EnterEmptyScene(0, "MainScene");
        game.Wait(5);
        Assert.False(handler._DailyBonusButtonVisible || handler._ConfirmDialogVisible);

        foreach (var choice in new[] { "Stay", "Leave" })
        {
            Ask();
            game.Click(choice);
            game.WaitUntil(() => handler._AliveIndependentPopups.Count == 0);
        }

        Assert.Equal(["stay", "leave"], answers);
    }

    private sealed class EscapeCounter : Component, IEscapeHandler
    {
        public int Escapes { get; private set; }

        public void OnEscapeClick() => Escapes++;
    }
}
