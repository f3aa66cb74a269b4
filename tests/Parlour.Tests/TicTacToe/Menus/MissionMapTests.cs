using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Menus.Map;
using Parlour.TicTacToe.Rules;
using static Parlour.Tests.TicTacToe.Menus.MenuDriver;

namespace Parlour.Tests.TicTacToe.Menus;

public sealed class MissionMapTests
{
    private static NewCampaignScreenView Map => World.Find<NewCampaignScreenView>(activeOnly: false)!;

    private static TicTacToeMission Shown => Map._MissionsScroller._ActiveMission!;

    private static IReadOnlyList<Vector2> Line => Shown._ConstelatonRenderer._LineRenderer.Points;

    [IsolatedFact]
    public void Wins_lead_on_to_the_next_level_and_then_to_the_next_mission()
    {
        using var game = OpenMap(1);
        Assert.True(IsShown<ClickGuideAnimate>());
        game.Click("@Level-1");
        Assert.False(Progress._TriggerOnBoardingTutorial || IsShown<ClickGuideAnimate>());
        game.ClickTo("@Panel/Play", ScreenIds.CampaignGridScreen);
        game.PlayTutorial();
        game.TakeResult(ScreenIds.SagaCampaignScreen);

        var goal = Shown._LevelPositions[1].Position;
        Assert.NotEqual(goal, Line[^1]);
        game.WaitUntil(() => Map._LevelPopup._Visible);
        Assert.Equal((goal, "2"), (Line[^1], Map._LevelPopup._LevelDetails._LevelNumber.Text));
        Assert.Equal(Shown.starOn, Shown._Levels[0].Owner.Child("Stars/ThirdStar").Get<Picture>().Sprite);

        game.ClickTo("@Panel/Play", ScreenIds.CampaignGridScreen);
        game.Win(3);
        game.TakeResult(ScreenIds.SagaCampaignScreen);
        game.Wait(2.2f);
        Assert.Equal((1, 1f), (Shown._MisionId, Shown._Background.Color.A));

        game.WaitUntil(() => Map._LevelPopup._Visible);
        Assert.Equal((2, "3"), (Shown._MisionId, Map._LevelPopup._LevelDetails._LevelNumber.Text));
        Assert.Equal(10, Energy);

        game.BackTo(ScreenIds.SagaCampaignScreen);
        game.BackTo(ScreenIds.MainMenuScreen);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_a_win_set_in_motion_never_replaces_the_players_own_choice(bool missionUnlocked)
    {
        using var game = OpenMap(missionUnlocked ? 3 : 2);
        game.BackTo(ScreenIds.MainMenuScreen);
        Progress._PlayLevel = new() { _Mission = 1, _LevelDefinition = GameSettings.GetLevelDefinition(1, 1) };
        Navigator.ShowScreen(ScreenIds.SagaCampaignScreen, missionUnlocked ? [2] : [1, 2]);
        game.Wait(0.5f);
        game.Click(Shown._Levels[0]);
        game.Wait(5);

        Assert.Equal((1, 1), (Progress._PlayLevel._Mission, Progress._PlayLevel._LevelDefinition._LevelId));
    }

    [IsolatedFact]
    public void Leaving_the_map_drops_the_move_to_the_new_mission()
    {
        using var game = OpenMap(3);
        Map.CompletedMission(2);
        game.BackTo(ScreenIds.MainMenuScreen);
        game.Wait(5);

        Assert.Null(Progress._PlayLevel);
    }

    [IsolatedFact]
    public void The_line_grows_back_through_a_branchs_stars_and_survives_an_interruption()
    {
        using var game = OpenMap(19);
        Progress._PlayLevel = new() { _Mission = 4, _LevelDefinition = GameSettings.GetLevelDefinition(4, 5) };
        game.BackTo(ScreenIds.MainMenuScreen);
        Navigator.ShowScreen(ScreenIds.SagaCampaignScreen, 4, 6);
        game.Wait(1.5f);
        game.ClickTo("@Options", ScreenIds.OptionsPopup);
        game.BackTo(ScreenIds.SagaCampaignScreen);
        game.WaitUntil(() => Map._LevelPopup._Visible);

        int[] way = [1, 2, 3, 4, 3, 5, 3, 2, 6];
        Assert.Equal(way.Select(id => Shown._LevelPositions[id - 1].Position), Line);
    }

    [IsolatedFact]
    public void Every_mission_has_a_page_with_a_reachable_star_for_each_level()
    {
        using var game = OpenMap(301);
        foreach (var (mission, levels) in GameSettings.TicTacToeMissionLevels)
        {
            game.WaitUntil(() => !Map._Slider.isLerping);
            Assert.Equal((mission._MissionTitle, levels.Count), (Shown._Title.Text, Shown._LevelPositions.Length));
            Assert.Equal((1, 0), (Shown.GetScaleBackground(), Shown.GetRotateBackground()));
            Assert.Equal(levels.Count, Shown._Levels.Count(marker => Sight.ClickPoint(marker.Owner) is not null));
            game.Key(Key.Right);
            game.Step();
        }

        Assert.InRange(Map._MissionsScroller._ScrollBackground.Rotation, -360f * 10 / 11, -300);
    }

    private static Driver OpenMap(int openLevel)
    {
        var game = StartAt(openLevel, () => MenuTemplates.CampaignView = NewCampaignScreenView.Build);
        game.ClickTo("Single player", ScreenIds.SagaCampaignScreen);
        return game;
    }
}
