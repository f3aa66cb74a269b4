/*
 * Plays the block tower game through its menus and checks the level table, the physics, what is
 * saved and the shop. A typical test opens the menu with InMenu, lets a TowerBot start and tap a
 * run, and then compares the stored values with those on screen. Level 0 stands for the endless
 * run in the bot's calls. Statics and saves are shared within a context, so tests are isolated or,
 * where several program runs are needed, open fresh contexts that share a data folder.
 */
using Parlour.Engine.Physics;
using Parlour.Games.BlockTower;
using Parlour.Games.BlockTower.Menus;
using Parlour.Games.BlockTower.Play;
using Parlour.Games.BlockTower.Tower;
using Parlour.UI.Kit;

namespace Parlour.Tests.Games.BlockTower;

public class BlockTowerTests
{
    [IsolatedFact]
    public void The_table_holds_sixty_five_different_towers_that_grow_and_use_every_row()
    {
        var levels = Enumerable.Range(1, 65).Select(LevelsReader.getInstance.getDataForLevel).ToList();
        var rows = levels.ConvertAll(level => level.boxList.Count);

        Assert.Equal(65, LevelsReader.getInstance.levelsData.Count);
        Assert.Equal(65, levels.DistinctBy(level => string.Join(',', level.boxList)).Count());
        // Rows are numbered from 1 without gaps, so this finds an unused pattern as well as a
        // number that has none.
        Assert.Equal(Enumerable.Range(1, RowPattern.All.Count), levels.SelectMany(level => level.boxList).Distinct().Order());

        // Towers grow from one stretch of levels to the next, but neighbours and the last levels differ.
        var stretches = rows.Chunk(13).Select(stretch => stretch.Average()).ToList();
        // The 65 levels form five stretches of 13, whose average heights must already be in
        // ascending order.
        Assert.Equal(stretches.Order(), stretches);
        Assert.All(rows, count => Assert.InRange(count, 3, 12));
        Assert.True(rows[56..].Distinct().Count() > 1);

        // Three stars, each deeper than the one before and none below the pedestal, in layouts that vary.
        Assert.All(levels, level => Assert.Equal((3, true), (level.starsList.Count(gap => gap > 0), level.starsList.Sum() <= level.boxList.Count)));
        Assert.True(levels.DistinctBy(level => string.Join(',', level.starsList)).Count() > 20);
        // Without this, a table that always put the third star at the very bottom would pass.
        Assert.Contains(levels, level => level.starsList.Sum() < level.boxList.Count);
    }

    [IsolatedFact]
    public void An_untouched_tower_of_any_rows_stands_still()
    {
        using var game = InMenu();
        // Splits the patterns into towers of up to four rows, so every pattern is tested once
        // without a tower for each.
        foreach (var rows in Enumerable.Range(1, RowPattern.All.Count).Reverse().Chunk(4))
        {
            // Replaces the data of level 1, which the bot then starts like any other level.
            LevelsReader.getInstance.levelsData["level1"] = new() { boxList = [.. rows] };
            Bot(game).Start(1);
            // The list is built at once, because a lazy query would read the start positions after
            // the wait and find no movement.
            var bodies = World.FindAll<Body>().Select(body => (body.Owner, Start: body.Owner.WorldPosition)).ToList();

            game.Wait(30);

            Assert.All(bodies, body => Assert.InRange(Vector2.Distance(body.Start, body.Owner.WorldPosition), 0, 0.05f));
        }
    }

    [IsolatedFact]
    public void A_won_level_is_stored_before_the_player_can_leave()
    {
        using var game = InMenu();
        game.Click("Levels");
        // Level 2 is still locked, so the click has to leave the player on the level list.
        game.Click("@Levels/2");
        game.Wait(1);
        game.ExpectScene("LevelScene");

        Assert.NotNull(Bot(game).Solve(1, 5));
        game.Expect("Completed!");
        Assert.Equal(3, ResultStars());
        // Leaves as soon as the card shows; the values checked next must have been stored by then.
        game.Key(Key.Escape);

        Assert.Equal([3, 1, 3, 1], [Stored("level_star_count1"), Stored("level2"), Stored("star_count"), Stored("Quillet_Wins")]);
        game.Click("@Levels/2");
        game.Expect("Level 2");
    }

    [Fact]
    public void A_level_won_on_its_pedestal_is_kept_by_a_kill_or_a_close_in_the_second_after_the_shape_comes_to_rest()
    {
        // Finds a winning series of taps in a context of its own. The replay below depends on the
        // simulation giving the same result for the same taps.
        var taps = FreshContext.Run(() =>
        {
            using var game = InMenu();
            return Bot(game).Solve(1, 5)!.Value.Taps;
        });
        using var running = new TemporaryFolder();
        using var killed = new TemporaryFolder();
        FreshContext.Run(() =>
        {
            using var game = InMenu(running.Path);
            var bot = Bot(game);
            // The replay advances as it is enumerated, so the loop can stop it at the moment the
            // last star is pending.
            using var steps = bot.Replay(1, taps).GetEnumerator();
            while (steps.MoveNext() && !game.Expect<GamePlay>().IsLastStarPending)
                continue;
            // A quarter of a second after the shape looks still, before the simulation lets its body sleep.
            var body = game.Expect<GamePlay>().currentShape.Get<Body>();
            // Counts steps in a row in which the body hardly moves or turns; a single livelier
            // step sets the count back to 0.
            for (var still = 0; still < Clock.StepsPerSecond / 4; game.Step())
                still = body.Velocity.Length() < 0.05f && MathF.Abs(body.Spin) < 3 ? still + 1 : 0;
            // Guards the test itself: once the body slept, the moment in question would be over.
            Assert.False(body.IsAsleep);
            // Copies the save as a kill would leave it. The game is then disposed at the end of
            // the block, which makes the running folder the case of an ordinary close.
            game.CopySaveAsKilled(killed.Path);
        });

        foreach (var folder in (string[])[killed.Path, running.Path])
        {
            FreshContext.Run(() =>
            {
                using var game = InMenu(folder);
                Assert.Equal([3, 1, 1], [Stored("level_star_count1"), Stored("level2"), Stored("Quillet_Wins")]);
                game.Click("Levels");
                game.Click("@Levels/2");
                game.Expect("Level 2");
            });
        }
    }

    [IsolatedFact]
    public void A_star_is_kept_when_the_run_is_left_and_a_level_with_a_star_missed_still_ends()
    {
        using var game = InMenu();
        var bot = Bot(game);
        var play = bot.Start(1);
        while (play.starCount == 0)
            bot.TapNext(play);
        game.Click("@Back");
        Assert.Equal([1, 1], [Stored("star_count"), Stored("level_star_count1")]);
        game.Click("@Levels/1");
        play = game.Expect<GamePlay>();
        // The star kept from the first visit counts from the start, and two remain to be
        // collected, active or not.
        Assert.Equal((1, 2), (play.starCount, World.FindAll<StarCollider>(activeOnly: false).Count));

        // Takes one of the two away so that it can't be collected, which leaves one kept and one
        // to win: two in the end.
        World.Find<StarCollider>(activeOnly: false)!.Owner.Destroy();
        // The limit on taps ends the loop if the level never does.
        for (var taps = 0; taps < 30 && !play.isGameOver; taps++)
            bot.TapNext(play);

        game.Expect("Failed");
        Assert.Equal([2, 0, 2], [Stored("level_star_count1"), Stored("level2"), ResultStars()]);
    }

    [IsolatedFact]
    public void An_endless_run_scores_its_taps_until_the_shape_is_lost()
    {
        using var game = InMenu();
        var bot = Bot(game);
        var play = bot.Start(0);
        // The ground comes first among the children, followed by four rows from the top down, 3
        // apart.
        Assert.Equal([-12, 0, -3, -6, -9], play.Owner.Children.Select(row => row.Y));
        bot.TapNext(play);
        game.Click("@Pause");
        // A click on the paused field must not count; the two taps around the pause come to 10,
        // the same as two taps without a pause.
        game.Click(270, 800);
        game.Click("Resume");
        bot.TapNext(play);

        // Puts the shape beside the tower so that it falls and is lost.
        play.currentShape.X = 3;
        game.WaitUntil(() => play.isGameOver);
        game.Click(270, 800);

        Assert.Equal([10, 10, 10, 1], [play.currentScore, Stored("best_score"), Stored("current_score"), Stored("gameover_count")]);
        game.Click("Play again");
        // Starting again builds a new play object, so the old one has to be gone before the best
        // score is looked for.
        game.WaitUntil(() => play.IsDestroyed);
        game.Expect("Best 10");
    }

    [IsolatedFact]
    public void An_endless_run_left_by_home_keeps_its_best()
    {
        using var game = InMenu();
        var bot = Bot(game);
        var play = bot.Start(0);
        bot.TapNext(play);
        bot.TapNext(play);
        game.Click("@Back");
        game.Expect<MainMenuScript>();

        Assert.Equal(10, Stored("best_score"));
    }

    [IsolatedFact]
    public void Each_run_colours_its_rows_from_the_first_pair_of_colours_and_comes_back_to_it_at_the_sixteenth()
    {
        using var game = InMenu();
        var bot = Bot(game);
        // The second run would start further along the palette if the position were carried over
        // from the first.
        foreach (var run in new[] { 0, 1 })
        {
            var play = bot.Start(0);
            // Rows are coloured in the order they are made, which for the first four is from the
            // top down. The twelve spawned next bring the total to sixteen.
            var rows = play.Owner.Children.Where(row => row.Name != "groundBox").OrderByDescending(row => row.Y).ToList();
            rows.AddRange(Enumerable.Range(0, 12).Select(_ => BoxPattern.getInstance.getRandomBoxPattern().Spawn()));

            // A row uses its palette entry or the one after it. Index 14 may show entries 14 and
            // 15, and index 15, the sixteenth row, is back at 0 and 1.
            foreach (var (index, row) in rows.Index())
                Assert.All(row.Children, block => Assert.InRange(PaletteEntryOf(block) - index % 15, 0, 1));
            game.Click("@Pause");
            game.Click("@Home");
            game.ExpectScene("MainMenu");
        }
    }

    [IsolatedFact]
    public void A_long_run_never_reaches_the_ground_and_keeps_few_bodies()
    {
        using var game = InMenu();
        var play = Bot(game).Start(0);
        var ground = play.Owner.Child("groundBox");
        // At 3 units a row this is a fall past about 200 rows, enough for leftover bodies to pile
        // up if they were not removed.
        while (play.currentShape.Y > -600)
        {
            // Digging down the middle leaves the sides of every row behind.
            foreach (var block in World.FindAll<ClickScript>().Where(block => block.Owner.WorldPosition is var at
                && at.Y > play.currentShape.Y - 4 && MathF.Abs(at.X) < 1))
            {
                block.Owner.Destroy();
            }
            (play.currentShape.X, play.currentShape.Get<Body>().Velocity) = (0, new(0, -20));
            game.Step();
            // The ground has to move down ahead of the shape, neither coming within reach nor
            // falling far behind.
            Assert.InRange(play.currentShape.Y - ground.WorldPosition.Y, 9, 16);
            Assert.InRange(Simulation.BodyCount, 1, 40);
        }
    }

    [IsolatedFact]
    public void The_gift_pays_once_and_buys_shapes_that_are_then_played()
    {
        using var game = InMenu();
        game.Click("@Rate");
        // Calls the handler directly a second time, as the button is no longer there to click; the
        // stars must stay at 100.
        game.Expect<MainMenuScript>().onRateUs();
        var row = World.FindNamed("More")!;
        // How far the middle of the visible tiles, the gift left out, lies from the middle of the
        // row.
        float OffMiddle() => row.Children.Where(tile => tile.Active && tile.Name != "Gift").Select(tile => tile.WorldBounds)
            .Aggregate((all, next) => all.Joined(next)).Center.X - row.WorldBounds.Center.X;

        // The gift's place stays while the pointer is on the row, so that no button slips under it.
        game.Wait(1.5f);
        Assert.Equal(-52, OffMiddle(), 0.5f);
        game.Move(new(270, 480));
        game.Wait(0.5f);
        Assert.Equal(0, OffMiddle(), 0.5f);
        game.Click("@Store");
        // The 100 stars do not buy this shape, so the stars and the current shape stay as they
        // were.
        game.Click("@polygon12");
        Assert.Equal((100, "polygon1"), (Stored("star_count"), Preferences.GetString("current_poly")));

        game.Click("@polygon11");
        game.Click("@polygon1");
        // Chosen again after another shape: it is owned by now, so going back to it costs nothing.
        game.Click("@polygon11");
        Assert.Equal((0, 1), (Stored("star_count"), Stored("polygon11")));

        game.Key(Key.Escape);
        game.Click("Play endless");
        Assert.Equal("polygons/polygon11", game.Expect<GamePlay>().currentShape.Get<Engine.Drawing.Picture>().Sprite!.Name);
        game.Key(Key.Escape);
        game.ExpectScene("MainMenu");
        game.Key(Key.Escape);
        game.ExpectScene("SelectGameScene");
    }

    private static Driver InMenu(string? folder = null)
    {
        var game = Driver.StartCollection(new() { Scene = BlockTowerGame.MenuScene, DataFolder = folder });
        game.ExpectScene(BlockTowerGame.MenuScene);
        return game;
    }

    /// <summary>
    /// The fixed seed makes the bot choose the same way in each test run.
    /// </summary>
    private static TowerBot Bot(Driver game) => new(game, new Random(1));

    /// <summary>The stars that the card in the middle of the screen shows for a finished level.</summary>
    private static int ResultStars() => World.FindNamed("Result")!.FindChild("Stars")!.Get<StarRating>().Earned;

    private static int Stored(string key) => SaveStore.Read<int>(key);

    /// <summary>The palette colour that a block is a shade of.</summary>
    private static int PaletteEntryOf(SceneObject block)
    {
        var color = block.Get<Engine.Drawing.Picture>().Color;
        // A shade differs from its colour in brightness alone, so both are compared by direction.
        // For example (0.4, 0.2, 0) and (0.8, 0.4, 0) both become about (0.89, 0.45, 0). Black has
        // no direction and can't be matched.
        var shade = Vector3.Normalize(new(color.R, color.G, color.B));
        return BoxPattern.ColourValues.Index()
            .MaxBy(entry => Vector3.Dot(shade, Vector3.Normalize(new(entry.Item.R, entry.Item.G, entry.Item.B)))).Index;
    }
}
