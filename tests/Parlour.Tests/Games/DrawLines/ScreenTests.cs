/*
 * Walks through the scenes around a Draw Lines board, such as the menu, missions, rules, options
 * and leaderboard, and checks where buttons and the back key lead. Start stores a number of solved
 * levels before the game loads, then waits for the scene asked for. A scene opened from a paused
 * level leads back to that level unless the progress was reset, and otherwise to the menu, so what
 * is paused before Scene.Load decides where back goes. Attempt takes the board's figures as one
 * value that can be compared before and after a detour.
 */
using Parlour.Engine.Audio;
using Parlour.Engine.UI;
using Parlour.Games.DrawLines;
using Parlour.Games.DrawLines.Levels;
using Parlour.Games.DrawLines.Lists;
using Parlour.Games.DrawLines.Navigation;
using Parlour.Games.DrawLines.Play;
using Parlour.UI.Kit;
using Parlour.UI.Scrolling;

namespace Parlour.Tests.Games.DrawLines;

public sealed class ScreenTests
{
    [IsolatedFact]
    public void Locked_missions_stay_shut_and_the_page_is_remembered()
    {
        using var game = Start(DrawLinesGame.MissionsScene, solved: 70);
        game.TurnToMission(3);
        // At 65 levels to a mission, 70 solved ones open the second and leave the third locked, so
        // the click on its first level does nothing and the one on its lock explains why.
        game.Click("@Level-1");
        game.Click("@Mission-03/Lock");
        game.Expect("Mission locked");
        game.Key(Key.Escape);
        game.ExpectNot("Mission locked");
        Assert.Equal("Missions", Scene.Current.Name);

        game.OpenLinesLevel(71);
        game.Expect("Level 71");
        game.Key(Key.Escape);
        game.ExpectScene("Missions");
        // The list comes back on the second mission, that of level 71. Its 65 levels can hold 195
        // stars at three each.
        game.Expect("Moonrise");
        game.Expect("13 / 195");
    }

    [IsolatedFact]
    public void The_level_table_opens_on_the_page_of_the_level_to_play()
    {
        using var game = Start(DrawLinesGame.MissionsScene, solved: 30);
        game.OpenLinesLevel(1);
        // The table and its slider are put together by hand in a scene of their own: the table's
        // pages go into the slider's content, and the slider's own start-up is turned off.
        var slider = new ScrollSlider { InitOnStart = false };
        var view = slider.BuildView("Pages", Place.Sized(540, 600));
        var table = new LevelsTable { groupsParent = slider.scrollContent };
        game.Load(new Scene("Table", () => Stage.Build(view).With(table, new UIEvents(), new EscapeEvent())));

        game.Click("31");
        game.Expect("Level 31");
        // Pages count from 0, so level 31, the first after the 30 solved, is on the third.
        Assert.Equal((2, 65, "Level-31"), (slider.CurrentGroupIndex, LevelsTable.levels.Count, table.lastLevel?.Name));
    }

    [IsolatedFact]
    public void A_spoilt_star_count_loads_as_none_and_a_full_reset_locks_all_but_the_first_level()
    {
        using var game = Start(DrawLinesGame.MainScene, solved: 66);
        // Stars run from 0 to 3, so 7 is no valid count. It is written in the menu, before Play
        // loads the missions, and is read there as none.
        SaveStore.Write("Mission1_Level1_starsNumber", 7);
        game.Click("Play");
        game.ExpectScene("Missions");
        Assert.Equal(TableLevel.StarsNumber.ZERO, DataManager.filterdMissionsData![0].levelsData[0].starsNumber);

        DataManager.ResetGameUsingSerilization();
        DataManager.InitGameData();
        Assert.Equal((0, 0), (DataManager.GetCompletedLevelsCount(), Mission.GetGameStarsCount()));
    }

    [IsolatedFact]
    public void The_options_scene_sets_a_volume_and_leads_back_to_the_menu()
    {
        using var game = Start(DrawLinesGame.MainScene, solved: 0);
        Scene.Load(DrawLinesGame.OptionsScene);
        game.Click("@Music/Slider");
        Assert.Equal(0.5f, Sounds.MusicVolume);

        // Nothing is paused, so closing leads to the menu, where How to play and Leaderboard are
        // found.
        game.Click("@Volumes/Close");
        game.Click("How to play");
        game.Click("Got it");
        game.Expect("Leaderboard");
    }

    /// <summary>The rules, the options and the leaderboard are scenes of their own, which a paused level opens and leads back to.</summary>
    [IsolatedFact]
    public void A_paused_level_leads_to_the_games_own_scenes_and_back_to_itself_as_it_was()
    {
        using var game = StartInHub(() => LinesPlayer.StoreProgress(2));
        State._Statistics._DrawLinesLevelWins = 2;
        game.Click("Draw lines");
        game.Click("Play");
        game.OpenLinesLevel(3);
        game.Stroke(LinesPlayer.Solution[0]);
        // 3.2 seconds show as 0:03. After all the detours, 1.1 seconds more make 4.3 and show as
        // 0:04, which holds only if the clock stood still in between.
        game.Wait(3.2f);
        game.Click("@Pause");
        var paused = Attempt;
        Assert.Equal(("1/5", "0:03"), (paused.Lines, paused.Time));
        // Each row names the button, the scene it opens, a text found there and the way back; an
        // empty way back stands for the back key.
        foreach (var (choice, scene, shown, wayBack) in new[]
        {
            ("How to play", DrawLinesGame.HowToPlayScene, "Join the pairs", "Got it"),
            ("Leaderboard", DrawLinesGame.RankingScene, "2/12", "Let's play"),
            ("Options", DrawLinesGame.OptionsScene, "Effects", "@Volumes/Close"),
            ("How to play", DrawLinesGame.HowToPlayScene, "Join the pairs", ""),
        })
        {
            game.Click(choice);
            game.ExpectScene(scene);
            game.Expect(shown);
            game.Wait(0.5f);
            if (wayBack.Length > 0)
                game.Click(wayBack);
            else
                game.Key(Key.Escape);
            game.ExpectScene(DrawLinesGame.GameScene);
            game.Expect("The clock has stopped.");
            // Long enough for a running clock to change its seconds, so equal figures show that
            // the board is still paused.
            game.Wait(1.5f);
            Assert.Equal(paused, Attempt);
            Assert.True(GameManager.gridLines[0].completedLine);
        }

        game.Click("Resume");
        game.Wait(1.1f);
        Assert.Equal("0:04", Attempt.Time);
        foreach (var path in LinesPlayer.Solution.Skip(1))
            game.Stroke(path);
        game.Expect("Next level");
        Assert.Equal(3, State._Statistics._DrawLinesLevelWins);
    }

    [IsolatedFact]
    public void The_options_of_a_paused_level_do_what_they_ask_and_a_reset_leads_to_the_menu()
    {
        using var game = Start(DrawLinesGame.MissionsScene, solved: 2);
        game.OpenLinesLevel(3);
        game.Click("@Pause");
        game.Click("Options");
        game.Click("@Effects/Slider");
        Assert.Equal(0.5f, Sounds.EffectsVolume);
        game.Click("Reset progress");
        game.Click("Yes");
        game.ExpectNot("Reset the game?");
        Assert.Equal((true, 0), (SaveStore.Read<bool>("Mission1_Level2_isLocked"), SaveStore.Read<int>("Mission1_Level1_starsNumber")));
        game.Wait(0.5f);
        // After the reset, back leads to the menu and not to the paused level, whose progress is
        // gone.
        game.Key(Key.Escape);
        game.ExpectScene(DrawLinesGame.MainScene);

        Scene.Load(DrawLinesGame.OptionsScene);
        game.Click("Leave the game");
        game.Click("Stay");
        game.ExpectNot("Leave the game?");
        game.Click("Leave the game");
        game.Click("Leave");
        game.ExpectScene(GameSwitch.HubScene);
    }

    /// <summary>The menu's way to the leaderboard counts what opens it for every game, the wins of tic-tac-toe, and says so.</summary>
    [IsolatedFact]
    public void The_menus_leaderboard_names_the_wins_that_it_counts_and_the_scenes_the_levels()
    {
        using var game = Start(DrawLinesGame.MainScene, solved: 2);
        (State._Statistics._DrawLinesLevelWins, State._Statistics._CampainSinglePlayerWins) = (2, 1);
        // The two totals differ, 2 and 1, so a screen that read the wrong one would show the wrong
        // count. The menu's button counts towards 8 and the scene towards 12.
        foreach (var (open, count, caption, other) in new (Action, string, string, string)[]
        {
            (() => game.Click("Leaderboard"), "1/8", "Wins so far", "Levels solved"),
            (() => Scene.Load(DrawLinesGame.RankingScene), "2/12", "Levels solved", "Wins so far"),
        })
        {
            open();
            game.ExpectScreen(ScreenIds.PlaySomeGamesScreen);
            game.Expect(count);
            game.Expect(caption);
            game.ExpectNot(other, seconds: 0);
            game.Wait(0.5f);
            game.Click("Let's play");
            game.ExpectScreen(ScreenIds.FrondelMainMenuScreen);
        }
    }

    [IsolatedFact]
    public void The_board_of_a_qualified_player_leads_back_to_the_paused_level_or_else_to_the_menu()
    {
        using var game = Start(DrawLinesGame.MissionsScene, solved: 2);
        (State._LeaderboardActive, State.Experience) = (true, 40);
        // With the leaderboard active and an experience of 40, the ranking scene shows the
        // leaderboard itself instead of the screen that asks for more games.
        game.OpenLinesLevel(1);
        game.Click("@Pause");
        game.Click("Leaderboard");
        game.ExpectScreen(ScreenIds.LeaderboardScreen);
        game.Wait(1.5f);
        game.Key(Key.Escape);
        game.ExpectScene(DrawLinesGame.GameScene);
        game.Expect("The clock has stopped.");

        // The pause has to end here: with no paused level left, back from the same scene leads to
        // the menu.
        game.Key(Key.Escape);
        game.ExpectNot("The clock has stopped.");
        Assert.True(GameManager.isRunning);
        Scene.Load(DrawLinesGame.RankingScene);
        game.ExpectScreen(ScreenIds.LeaderboardScreen);
        game.Wait(1.5f);
        game.Key(Key.Escape);
        game.ExpectScene(DrawLinesGame.MainScene);
    }

    [IsolatedFact]
    public void A_reset_takes_the_count_of_solved_levels_back_to_nothing_in_the_hub_and_the_leaderboard()
    {
        // The progress of the levels and the number of wins are stored apart, so both are set
        // here, and the reset has to clear both.
        using var game = StartInHub(() =>
        {
            LinesPlayer.StoreProgress(2);
            SaveStore.Write("Draw_Lines_Level_Wins", 2);
        });
        game.Expect("2/1040");
        game.Click("Draw lines");
        game.Click("Play");
        game.OpenLinesLevel(3);
        game.Click("@Pause");
        game.Click("Options");
        game.Click("Reset progress");
        game.Click("Yes");
        game.ExpectNot("Reset the game?");
        Assert.Equal(0, State._Statistics._DrawLinesLevelWins);

        Scene.Load(DrawLinesGame.RankingScene);
        game.Expect("0/12");
        GameSwitch.ToHub();
        game.ExpectScene(GameSwitch.HubScene);
        // The hub's own text is awaited first, because a missing 2/1040 would prove nothing while
        // the hub is still being built.
        game.Expect("Draw lines");
        game.ExpectNot("2/1040");
    }

    [IsolatedFact]
    public void The_leaderboard_scene_counts_this_games_wins_and_leads_back_to_the_menu()
    {
        using var game = Start(DrawLinesGame.MainScene, solved: 0);
        State._Statistics._DrawLinesLevelWins = 3;
        Scene.Load(DrawLinesGame.RankingScene);
        game.Expect("3/12");
        game.Wait(0.5f);
        game.Key(Key.Escape);
        // The button belongs to the menu, so finding it shows that back led there.
        game.Click("How to play");
        Assert.Equal(DrawLinesGame.MainScene, Scene.Current.Name);
    }

    [IsolatedFact]
    public void The_side_panel_slides_in_and_only_an_open_mission_sends_it_back()
    {
        using var game = Start(DrawLinesGame.MissionsScene, solved: 0);
        var tiles = Ui.Column("Tiles", Place.Center(-400, 0, 144, 320), 8).With(new Box(Palette.Card) { TakesPointer = true });
        var thumbnails = World.FindAll<Mission>().Take(2).Select(mission => mission.Owner.Add(new MissionThumbnail()));
        var panel = new MissionSidePanelScript { _MissionsSidePanelContent = tiles, _Missions = [.. thumbnails] };
        Stage.MainCanvas.Add(tiles.With(panel));

        panel.Toggle();
        game.Wait(1.1f);
        game.Click(Sight.PixelOf(tiles.Children[0]));
        Assert.True(panel._Visible);
        // The first tile leaves the panel out; the second sends it back to -400, where it was
        // placed.
        game.Click(tiles.Children[1]);
        game.Wait(1.1f);
        Assert.Equal(-400, tiles.X, 0.01f);
    }

    [IsolatedFact]
    public void A_rolling_view_waits_while_it_is_held_and_starts_over_at_its_end()
    {
        using var game = Driver.StartBare();
        var content = new SceneObject("Credits", Place.TopBand(0, 2000).Pivoted(0.5f, 1));
        var view = Ui.Scroll("View", Place.Sized(400, 400), content);
        game.Show(view.With(new AutoScrollRect { scrollRect = view.Get<ScrollView>(), scrollRange = new(0, 100) }));
        game.Wait(1);
        game.Press(Sight.PixelOf(view));
        game.Wait(3);
        // The view rolls about 50 units a second: the first second brings it to 50, and the 3
        // seconds held add nothing.
        Assert.InRange(content.AnchoredPosition.Y, 45, 60);

        game.Release();
        game.Wait(1.3f);
        // 1.3 seconds more add about 65: 50 + 65 = 115 passes the end of the range at 100, and
        // starting over puts it near 15.
        Assert.InRange(content.AnchoredPosition.Y, 5, 30);
    }

    /// <summary>What the level's figures show.</summary>
    private static (string Lines, string Moves, string Time) Attempt =>
        (TextOf("Flows"), TextOf("Movements"), TextOf("Time"));

    private static string TextOf(string name) => World.FindNamed(name)!.Get<Label>().Text;

    private static Driver Start(string scene, int solved)
    {
        var game = Driver.StartCollection(new() { Scene = scene, Prepare = () => LinesPlayer.StoreProgress(solved) });
        game.ExpectScene(scene);
        return game;
    }
}
