/*
 * Plays the campaign in its map form, where a mission is a page of stars joined by a line. OpenMap
 * installs the map's builder before the game starts, so the campaign's usual screen id brings up
 * the map instead of the list. Wins are played out in a match, or imitated by
 * ComeBackAfterWinning, which sets the played level and shows the screen again with the next one.
 * The checks read the live view through Map, Shown and Line while the line grows, pages turn and
 * the level popup opens.
 */
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Menus.Map;
using Parlour.TicTacToe.Rules;
using static Parlour.Tests.TicTacToe.Menus.MenuDriver;

namespace Parlour.Tests.TicTacToe.Menus;

public sealed class MissionMapTests
{
    /// <summary>
    /// Inactive views are searched too, so the map is found even while another screen hides it. It
    /// is looked up on each use and has to exist by then.
    /// </summary>
    private static NewCampaignScreenView Map => World.Find<NewCampaignScreenView>(activeOnly: false)!;

    /// <summary>
    /// The mission on the page at the moment of reading; it changes when the map moves on, so two
    /// reads can give different missions.
    /// </summary>
    private static TicTacToeMission Shown => Map._MissionsScroller._ActiveMission!;

    private static IReadOnlyList<Vector2> Line => Shown._ConstelatonRenderer._LineRenderer.Points;

    [IsolatedFact]
    public void Wins_lead_on_to_the_next_level_and_then_to_the_next_mission()
    {
        using var game = OpenMap(1);
        Assert.True(IsShown<ClickGuideAnimate>());
        game.Click("@Level-1");
        // The first click on a level has to end the onboarding and remove the click guide.
        Assert.False(Progress._TriggerOnBoardingTutorial || IsShown<ClickGuideAnimate>());
        game.ClickTo("@Panel/Play", ScreenIds.CampaignGridScreen);
        game.PlayTutorial();
        game.TakeResult(ScreenIds.SagaCampaignScreen);

        var goal = Shown._LevelPositions[1].Position;
        // The line must not have reached the second star yet. Once the popup shows, its last point
        // has to be that star, so the popup waits for the line.
        Assert.NotEqual(goal, Line[^1]);
        game.WaitUntil(() => Map._LevelPopup._Visible);
        Assert.Equal((goal, "2"), (Line[^1], Map._LevelPopup._LevelDetails._LevelNumber.Text));
        Assert.Equal(Shown.starOn, Shown._Levels[0].Owner.Child("Stars/ThirdStar").Get<Picture>().Sprite);

        game.ClickTo("@Panel/Play", ScreenIds.CampaignGridScreen);
        game.Win(3);
        game.TakeResult(ScreenIds.SagaCampaignScreen);
        game.Wait(2.2f);
        // After 2.2 seconds the finished mission is still on the page at full opacity. The move to
        // mission 2 comes after that and before the popup, which counts levels across missions and
        // so shows "3".
        Assert.Equal((1, 1f), (Shown._MisionId, Shown._Background.Color.A));

        game.WaitUntil(() => Map._LevelPopup._Visible);
        Assert.Equal((2, "3"), (Shown._MisionId, Map._LevelPopup._LevelDetails._LevelNumber.Text));
        Assert.Equal(10, Energy);

        // The first Escape closes the level popup and leaves the map open; the second leaves the
        // map.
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
        // With level 3 open the screen gets only the new mission, 2; with level 2 open it gets
        // mission 1 and its level 2. These are the two moves a win can set going.
        Navigator.ShowScreen(ScreenIds.SagaCampaignScreen, missionUnlocked ? [2] : [1, 2]);
        game.Wait(0.5f);
        game.Click(Shown._Levels[0]);
        // Five seconds let a pending move run out. If it still took effect, the chosen level would
        // no longer be level 1 of mission 1.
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

        // The dropped move would have chosen a level for the player, so none may be set.
        Assert.Null(Progress._PlayLevel);
    }

    [IsolatedFact]
    public void The_line_grows_back_through_a_branchs_stars_and_survives_an_interruption()
    {
        using var game = OpenMap(19);
        ComeBackAfterWinning(game, 4, 5);
        game.Wait(1.5f);
        game.ClickTo("@Options", ScreenIds.OptionsPopup);
        game.BackTo(ScreenIds.SagaCampaignScreen);
        game.WaitUntil(() => Map._LevelPopup._Visible);

        // Stars 4 and 5 branch off star 3, and star 6 follows from star 2. The line therefore runs
        // 3, 4, 3, 5, 3 and back through 2 to 6, and passing a star again adds its point again.
        int[] way = [1, 2, 3, 4, 3, 5, 3, 2, 6];
        Assert.Equal(way.Select(id => Shown._LevelPositions[id - 1].Position), Line);
    }

    [IsolatedFact]
    public void Every_mission_has_a_page_with_a_reachable_star_for_each_level()
    {
        using var game = OpenMap(301);
        // The pages are walked in the order of the settings, beginning with the one the map opens
        // on, so page and entry have to keep step.
        foreach (var (mission, levels) in GameSettings.TicTacToeMissionLevels)
        {
            game.WaitUntil(() => !Map._Slider.isLerping);
            Assert.Equal((mission._MissionTitle, levels.Count), (Shown._Title.Text, Shown._LevelPositions.Length));
            Assert.Equal((1, 0), (Shown.GetScaleBackground(), Shown.GetRotateBackground()));
            Assert.Equal(levels.Count, ReachableOnEverySection(game).Count);
            game.Key(Key.Right);
            // One step lets the slide begin; without it the wait at the top of the loop could end
            // while the old page still stands.
            game.Step();
        }

        // The bounds are about -327.3, which is -360 × 10 / 11, and -300, so the sky stops short
        // of a full turn.
        Assert.InRange(Map._MissionsScroller._ScrollBackground.Rotation, -360f * 10 / 11, -300);
    }

    /// <summary>A win that opens the first level of a crowded mission's next section shows that section and that level's popup.</summary>
    [IsolatedFact]
    public void A_win_that_opens_the_next_section_pages_to_it_and_opens_its_first_level()
    {
        using var game = OpenMap(114);
        ComeBackAfterWinning(game, 11, 27);

        game.WaitUntil(() => Map._LevelPopup._Visible);
        Assert.Equal((11, 1, "114"), (Shown._MisionId, Shown._Section, Map._LevelPopup._LevelDetails._LevelNumber.Text));
        Assert.Equal(Shown._LevelPositions[27].Position, Line[0]);
    }

    /// <summary>
    /// The markers that a click reaches, over all the sections of the mission on the page, each checked to be as large as a click
    /// needs and as far from every other marker on its section.
    /// </summary>
    private static HashSet<int> ReachableOnEverySection(Driver game)
    {
        var reached = new HashSet<int>();
        // The page may open on a later section, so it first goes back until no active "Earlier"
        // arrow is left.
        while (Arrow("Earlier") is { } earlier)
            game.Click(earlier);
        while (true)
        {
            game.Step();
            var shown = Shown._Levels.Where(marker => Sight.ClickPoint(marker.Owner) is not null).ToList();
            var bounds = shown.Select(marker => marker.Owner.Child("Face").WorldBounds).ToList();
            Assert.All(bounds, box => Assert.True(box.Width >= 44 && box.Height >= 44, $"{box.Size} is too small for a click"));
            // Pairs each box only with those after it, so three boxes give the pairs 0-1, 0-2 and
            // 1-2 and none is compared with itself.
            var crowded = bounds.SelectMany((box, i) => bounds.Skip(i + 1), (box, other) => (box, other))
                .Where(pair => Vector2.Distance(pair.box.Center, pair.other.Center) < 44);
            Assert.Empty(crowded);
            // The ids form a set, so a star shown in two sections counts once and the caller can
            // compare the count with the number of levels.
            reached.UnionWith(shown.Select(marker => marker._Id));
            if (Arrow("Later") is not { } later)
                return reached;
            game.Click(later);
        }

        static SceneObject? Arrow(string name) =>
            Shown.Owner.FindChild($"Sky/Sections/{name}") is { ActiveInTree: true } arrow ? arrow : null;
    }

    /// <summary>Comes back to the map as a campaign match does after a level's win that opened the next.</summary>
    private static void ComeBackAfterWinning(Driver game, int mission, int level)
    {
        // The level must not be the last of its mission, since level + 1 is passed as the one just
        // opened. For mission 4 and level 5 the map is shown with 4 and 6, which fits a save made
        // at level 19.
        Progress._PlayLevel = new() { _Mission = mission, _LevelDefinition = GameSettings.GetLevelDefinition(mission, level) };
        game.BackTo(ScreenIds.MainMenuScreen);
        Navigator.ShowScreen(ScreenIds.SagaCampaignScreen, mission, level + 1);
    }

    private static Driver OpenMap(int openLevel)
    {
        // The builder is set in the prepare step of the save, so it is in place before the list
        // would first be built.
        var game = StartAt(openLevel, () => MenuTemplates.CampaignView = NewCampaignScreenView.Build);
        game.ClickTo("Single player", ScreenIds.SagaCampaignScreen);
        return game;
    }
}
