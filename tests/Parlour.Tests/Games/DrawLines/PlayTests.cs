/*
 * Plays Draw Lines through a simulated player and checks the board, counters, stars, hints and
 * save after each action. Tests open a level with Start, or with StartOn when the board must have
 * cells to spare, then drag, click or press keys through the Driver and read labels or static game
 * state. Because that state is static, tests run isolated or inside FreshContext. A text given to
 * Click is a caption, while one that begins with @ is an object's name. LinesPlayer supplies the
 * cell paths that solve the open board.
 */
using Parlour.App.Ads;
using Parlour.App.Startup;
using Parlour.Games.DrawLines;
using Parlour.Games.DrawLines.Dialogs;
using Parlour.Games.DrawLines.Levels;
using Parlour.Games.DrawLines.Play;

namespace Parlour.Tests.Games.DrawLines;

public sealed class PlayTests
{
    private static GameManager Controller => World.Find<GameManager>()!;

    private static List<int> LongestPath => LinesPlayer.Solution.MaxBy(path => path.Count)!;

    private static (string Moves, string Lines) Counters => (TextOf("Movements"), TextOf("Flows"));

    [IsolatedFact]
    public void The_first_level_is_played_twice_from_the_hub_and_back()
    {
        using var game = StartInHub();
        game.Click("Draw lines");
        game.Click("Play");
        game.OpenLinesLevel(1);
        Assert.Equal((("000", "0/5"), "-", "0:00"), (Counters, TextOf("LevelBestScore"), TextOf("Time")));
        Assert.Equal(20, SaveStore.Read<int>("HelpCount"));
        game.Expect("Drag from a dot");

        // Each step from cell to cell is a move, so five lines over 25 cells take 25 - 5 = 20
        // moves.
        game.JoinPairs();
        Assert.Equal(("020", "5/5"), Counters);
        game.Expect("Next level");
        game.Wait(1);
        Assert.Equal(WinDialog.StarsNumber.THREE, game.Expect<WinDialog>().starsNumber);
        // A stored value is JSON such as {"Value":3}; the range drops the nine characters in front
        // and the closing brace, which leaves 3. Ordinal order puts capitals before small letters.
        Assert.Equal(
            [
                "Mission1_Level1_isLocked false", "Mission1_Level1_starsNumber 3", "Mission1_Level2_isLocked false",
                "Mission1_isLocked false", "Mission2_Level1_isLocked true", "Mission2_isLocked true",
            ],
            Preferences.Keys.Where(key => key.EndsWith("_isLocked") || key.EndsWith("_starsNumber")).Order(StringComparer.Ordinal)
                .Select(key => $"{key} {Preferences.GetString(key)["{\"Value\":".Length..^1]}"));
        Assert.Equal(5, State.Experience);

        game.Click("Next level");
        game.Click("@BackButton");
        // Three steps forward and one back make 4 moves. The longest of five lines over 25 cells
        // has at least 5, so this stroke stops short of the second dot, and letting go wipes the
        // line but keeps the moves.
        game.Stroke([.. LongestPath[..4], LongestPath[2]]);
        Assert.Equal(("004", "0/5"), Counters);
        Assert.DoesNotContain(GameManager.gridCells, cell => cell.currentlyUsed);
        // The clock has to run to 0:27 before the board is solved, so that this win earns two
        // stars instead of three.
        game.Expect("0:27", seconds: 30);
        LinesPlayer.Solution.ToList().ForEach(path => game.Flick(path));
        game.Wait(2);
        Assert.Equal(("024", WinDialog.StarsNumber.TWO), (Counters.Moves, game.Expect<WinDialog>().starsNumber));
        // The slower win adds 6 to the experience of 5, but the stored three stars and the best
        // score of 5 stay.
        Assert.Equal(
            (11, 3, "5"), (State.Experience, SaveStore.Read<int>("Mission1_Level1_starsNumber"), TextOf("LevelBestScore")));

        foreach (var scene in new[] { "Missions", "Main", "SelectGameScene" })
        {
            game.Key(Key.Escape);
            game.ExpectScene(scene);
        }

        game.Expect("1/1040");
    }

    [IsolatedFact]
    public void The_menu_and_a_board_that_waits_for_the_first_line_move_now_and_then_and_rest_in_between()
    {
        using var game = StartInHub();
        game.Click("Draw lines");
        game.Expect("Play");
        game.Wait(1);
        game.ExpectRestsBetweenMoves();

        game.Click("Play");
        game.OpenLinesLevel(1);
        game.Expect("Drag from a dot");
        game.Wait(2);
        game.ExpectRestsBetweenMoves();
    }

    [IsolatedFact]
    public void A_solved_level_shows_its_best_score_when_it_is_opened_again()
    {
        using var game = Start(2);
        game.JoinPairs();
        var best = $"{Controller.currentLevelScore}";
        game.Expect("Next level");
        game.Key(Key.Escape);
        game.ExpectScene("Missions");

        game.OpenLinesLevel(2);
        Assert.Equal(best, TextOf("LevelBestScore"));
        game.Key(Key.Escape);
        game.OpenLinesLevel(1);
        // Level 1 is only stored as solved by Start and was not played, so it has no best score to
        // show.
        Assert.Equal("-", TextOf("LevelBestScore"));
    }

    [IsolatedTheory]
    [InlineData(131)]
    [InlineData(585)]
    [InlineData(1040)]
    public void A_level_of_either_neighbour_rule_is_solved_by_dragging_and_counted(int number)
    {
        using var game = Start(number);
        game.JoinPairs();
        Assert.Equal(GameManager.gridCells.Length - GameManager.gridLines.Length, GameManager.movements);
        Assert.Equal(number, State._Statistics._DrawLinesLevelWins);

        game.Click("Next level");
        game.Wait(0.5f);
        // With 65 levels to a mission, 131 is the first of the third and goes on to the next
        // board, while 585 = 9 × 65 and 1040 = 16 × 65 end theirs and lead to the missions.
        Assert.Equal(number % MissionDesign.LevelCount == 0 ? "Missions" : "Game", Scene.Current.Name);
    }

    [IsolatedFact]
    public void Lines_are_erased_by_crossing_and_clicking_and_left_out_cells_flash()
    {
        using var game = StartOn([0, 1, 2, 3, 4], [5, 10, 11, 12, 13, 14, 9], [15, 20, 21, 22, 23, 24, 19]);
        // Cells are numbered row by row, five to a row, so each stroke takes 4 moves, 12 in all.
        // The third and fifth rows stay empty: joining all pairs does not end the level, and those
        // 10 cells flash.
        game.Stroke([0, 4]);
        game.Stroke([5, 9]);
        game.Stroke([15, 19]);
        Assert.Equal(("012", "3/3"), Counters);
        Assert.True(GameManager.isRunning);
        Assert.Equal(10, GameManager.gridCells.Count(cell => !cell.currentlyUsed && cell.cover!.Enabled));

        game.Click(LinesPlayer.PixelOf(2));
        Assert.Equal(("2/3", 4), (Counters.Lines, Controller.currentLevelScore));
        Assert.DoesNotContain(GameManager.gridCells, cell => !cell.currentlyUsed && cell.cover!.Enabled);

        game.Press(LinesPlayer.PixelOf(0));
        game.Glide(LinesPlayer.PixelOf(1), 0.1f);
        // The way from cell 1 down to 11 passes 6, which belongs to the line from 5 to 9, so that
        // line is erased.
        game.Glide(LinesPlayer.PixelOf(11), 0.1f);
        Assert.Equal([0, 1, 6, 11], GameManager.gridLines[0].path);
        game.Glide(LinesPlayer.PixelOf(10), 0.1f);
        // Cell 15 is a dot of another pair: touching it erases that pair's line, but the drawn
        // line stops at 10.
        game.Glide(LinesPlayer.PixelOf(15), 0.1f);
        Assert.Equal(("0/3", 10), (Counters.Lines, GameManager.gridLines[0].GetLastPathElement()));
        // The pointer leaves the board and lets go, which wipes the unfinished line. The two
        // crossed lines and this one take the score from 4 to 7.
        game.Move(new(-40, -40));
        game.Release();
        Assert.Equal(7, Controller.currentLevelScore);
        Assert.DoesNotContain(GameManager.gridCells, cell => cell.currentlyUsed);
    }

    [IsolatedFact]
    public void Hints_draw_only_where_the_way_is_clear_and_the_stock_is_refilled()
    {
        Deployment.Ads = new PayingAds();
        using var game = StartOn([0, 1, 2, 3, 4], [5, 10, 11, 12, 13, 14, 9]);
        // The second pair takes the way through cells 1, 2 and 3, which the hint needs for the
        // line from 0 to 4. The hint then draws nothing and costs nothing.
        game.Stroke([5, 6, 1, 3, 8, 9]);
        game.Click("@Hint");
        Assert.Equal((20, "1/2"), (GameManager.helpCount, Counters.Lines));

        game.Click("@Restart");
        game.Click("@Hint");
        Assert.Equal((19, ("000", "1/2"), 1), (SaveStore.Read<int>("HelpCount"), Counters, Controller.currentLevelScore));

        // The stock carries over from round to round: 19 becomes 29, then 5, and the no button
        // leaves it at 5.
        foreach (var (button, stock) in new[] { ("@AddHints", 29), ("@YesButton", 5), ("@NoButton", 5) })
        {
            game.Click("@MoreHints");
            Assert.False(GameManager.isRunning);
            game.Click(button);
            game.Step();
            Assert.Equal((stock, true), (SaveStore.Read<int>("HelpCount"), GameManager.isRunning));
        }
    }

    /// <summary>
    /// The stock starts at 20. On an unsolved board SpendHints leaves 17, and closing gives back
    /// the two spent since the restart but not the one before it, hence 19. A solved board has cost
    /// two and gets none back, hence 18.
    /// </summary>
    [IsolatedTheory]
    [InlineData("on the board", 19)]
    [InlineData("in the rules", 19)]
    [InlineData("in the leaderboard", 19)]
    [InlineData("once it is solved", 18)]
    public void A_close_gives_back_the_hints_spent_on_the_unsolved_board_that_it_loses(string when, int stock)
    {
        using var game = Start(4);
        SpendHints(game, when);

        GameLoop.Quit();

        Assert.Equal(stock, SaveStore.Read<int>("HelpCount"));
    }

    /// <summary>
    /// The save is copied while the first run still goes, so no closing code has touched it. A
    /// second run starts from the copy and gets the hints back then; its own quit must not add them
    /// again.
    /// </summary>
    [Theory]
    [InlineData("on the board", 17, 19)]
    [InlineData("in the rules", 17, 19)]
    [InlineData("once it is solved", 18, 18)]
    public void A_kill_leaves_the_next_start_the_hints_that_a_close_would_give_back(string when, int stockAtKill, int stock)
    {
        using var running = new TemporaryFolder();
        using var killed = new TemporaryFolder();
        FreshContext.Run(() =>
        {
            using var game = Start(4, running.Path);
            SpendHints(game, when);
            game.CopySaveAsKilled(killed.Path);
            Assert.Equal(stockAtKill, SaveStore.Read<int>("HelpCount"));
        });

        FreshContext.Run(() =>
        {
            using var game = Start(4, killed.Path);
            Assert.Equal((stock, stock), (SaveStore.Read<int>("HelpCount"), GameManager.helpCount));
            Assert.Equal(("000", "0/5"), Counters);
            GameLoop.Quit();
            Assert.Equal(stock, SaveStore.Read<int>("HelpCount"));
        });
    }

    [IsolatedTheory]
    [InlineData(0.1f)]
    [InlineData(0.8f)]
    public void A_quick_next_leaves_the_new_board_alone(float delay)
    {
        using var game = Start(4);
        game.Click("@NextButton");
        game.Expect("Level 4");
        game.JoinPairs();
        game.Wait(delay);
        // At 0.1 s the board's NextButton is pressed, at 0.8 s the later Next. Either way the old
        // win's dialog must not turn up over level 5.
        game.Click(Sight.PixelOf(World.FindNamed(delay < 0.5f ? "NextButton" : "Next")!));

        game.Wait(2);
        game.Expect("Level 5");
        game.ExpectNot("Next level", seconds: 0);
        Assert.NotNull(World.FindNamed("Grid"));
        Assert.Equal(State.Experience, Bar._ScoreLabel._Count);
    }

    [IsolatedFact]
    public void Nothing_is_drawn_or_timed_under_a_popup_and_back_ends_the_pause_before_it_leaves()
    {
        using var game = Start(4);
        Bar.OptionsClick();
        var timeAtOptions = TextOf("Time");
        game.Wait(3);
        game.Stroke(LongestPath);
        Assert.Equal((0, timeAtOptions), (GameManager.movements, TextOf("Time")));
        game.Key(Key.Escape);

        game.Click("@Pause");
        var time = TextOf("Time");
        game.Wait(3);
        Assert.Equal(time, TextOf("Time"));
        game.Key(Key.Escape);
        game.Wait(1);
        Assert.Equal((true, "Game"), (GameManager.isRunning, Scene.Current.Name));
        Assert.NotEqual(time, TextOf("Time"));

        foreach (var close in new Action[] { () => game.Click("@NoButton"), () => game.Key(Key.Escape) })
        {
            game.Click("@MoreHints");
            var offered = TextOf("Time");
            game.Wait(3);
            Assert.Equal(offered, TextOf("Time"));
            close();
            game.Wait(1.5f);
            Assert.NotEqual(offered, TextOf("Time"));
        }

        game.Click("@Back");
        game.ExpectScene("Missions");
    }

    private static string TextOf(string name) => World.FindNamed(name)!.Get<Label>().Text;

    /// <summary>Opens a level with those before it solved, on a save in memory unless a folder is given.</summary>
    private static Driver Start(int number, string? folder = null)
    {
        var game = Driver.StartCollection(new()
        {
            Scene = DrawLinesGame.MissionsScene,
            DataFolder = folder,
            Prepare = () => LinesPlayer.StoreProgress(number - 1),
        });
        game.OpenLinesLevel(number);
        return game;
    }

    /// <summary>Spends a hint on a board that is then restarted, and two more on the board that is left where it says.</summary>
    private static void SpendHints(Driver game, string where)
    {
        game.Click("@Hint");
        game.Click("@Restart");
        if (where == "once it is solved")
            game.JoinPairs(leftOut: 1);
        else
            game.Click("@Hint");
        game.Click("@Hint");
        if (where is "in the rules" or "in the leaderboard")
        {
            game.Click("@Pause");
            game.Click(where == "in the rules" ? "@HowToPlay" : "@Leaderboard");
            game.ExpectScene(where == "in the rules" ? DrawLinesGame.HowToPlayScene : DrawLinesGame.RankingScene);
        }
    }

    /// <summary>A five by five board with these pairs, which unlike the game's own can be joined with cells to spare.</summary>
    private static Driver StartOn(params List<int>[] paths)
    {
        var game = Start(4);
        // CreateNewLevel builds the board from this list, so it is changed in place. There must be
        // no more paths than pairs: of level 4's five, three paths drop the last 2.
        var pairs = GameManager.currentLevel!.elementsPairs;
        pairs.RemoveRange(paths.Length, pairs.Count - paths.Length);
        foreach (var (pair, path) in pairs.Zip(paths))
            pair.LayAlong(path);
        Controller.CreateNewLevel();
        return game;
    }

    /// <summary>
    /// Has an advert ready at any time and calls the reward during the request itself, so the stock
    /// can be checked without waiting for a video.
    /// </summary>
    private sealed class PayingAds : AdsService
    {
        public override bool IsRewardedVideoReady() => true;

        public override void ShowRewarded(Action rewarded, Action? failed = null, Action? cancelled = null) => rewarded();
    }
}
