/*
 * Plays the bubble game as a player would, from the hub through the map, levels and endless mode,
 * and checks screens, input and saved progress. BubbleTable opens the game and shoots in a level,
 * BubbleBot works out aims, and Driver supplies pointer, keys and time. Play always refers to the
 * current controller, so a reference has to be kept aside to notice that it was replaced. Many
 * checks depend on timing, because results, cards and maps appear some time after the action that
 * causes them.
 */
using Parlour.Games.Bubbles;
using Parlour.Games.Bubbles.Board;
using Parlour.Games.Bubbles.Levels;
using Parlour.Games.Bubbles.Play;
using static Parlour.Tests.Games.Bubbles.BubbleTable;

namespace Parlour.Tests.Games.Bubbles;

public class BubbleGameTests
{
    /// <summary>
    /// One shot of colour 1 joins the pair and pops it, which frees the squirrel and wins the
    /// level.
    /// </summary>
    private const string OneSquirrel = ". . . . 1 101 . . . .";

    [IsolatedFact]
    public void A_level_is_played_from_the_hub_saved_and_followed_by_the_next()
    {
        using var table = new BubbleTable();
        var game = table.Game;
        SetMap(OneSquirrel);
        game.Click("@Menu/Play");
        // 120 levels with three stars each make 360.
        game.Expect("0/360");
        game.Click("@Level1");
        game.Expect("Level 01");
        game.Click("@Panel/Play");
        game.Expect("0/1");
        game.Expect("10");

        table.Shoot(1);
        var popped = game.Elapsed;
        game.Wait(1);
        // Pressed in the middle of the celebration; the card still has to come at the time checked
        // below.
        game.Key(Key.Escape);
        game.Expect("Next level");

        Assert.InRange(game.Elapsed - popped, 5.7, 6.1);
        // Compares the stored text itself, so a renamed key or another way of writing values is
        // noticed, as it would lose existing progress.
        Assert.Equal(
            ["""{"Value":9130}""", """{"Value":2}""", """{"Value":true}""", """{"Value":1}"""],
            new[] { "LevelHighScore-1", "LevelStar-1", "LevelUnlocked-2", "Bubble_Shooter_Level_Wins" }
                .Select(key => Preferences.GetString(key)));

        game.Click("Next level");
        game.Expect("2/360");
        // The map is shown first and the next level's panel opens by itself a little later, so it
        // must not be there yet.
        Assert.False(Sight.Reads("Level 02"));
        game.Expect("Level 02", seconds: 1.3f);
        game.Click("@Close");
        game.Click("@Header/Back");
        game.Click("@Menu/Back");
        game.ExpectScene(GameSwitch.HubScene);
        game.Expect("1/120");
    }

    [IsolatedFact]
    public void A_replay_raises_the_high_score_but_not_the_stars_or_the_count()
    {
        using var table = new BubbleTable();
        // Both wins are recorded with one star and 100 points. The map played next is worth 9130
        // points and would earn two stars as a first win, so unchanged stars show that a replay
        // does not raise them.
        BubbleProgress.RecordWin(1, 100, stars: 1);
        BubbleProgress.RecordWin(2, 100, stars: 1);
        table.Start(OneSquirrel);

        table.Shoot(1);
        table.Game.Expect("Best score: 9130");

        Assert.Equal((1, 2), (BubbleProgress.Stars(1), SaveStore.Read<int>("Bubble_Shooter_Level_Wins")));
    }

    [IsolatedFact]
    public void Quitting_during_the_celebration_keeps_the_win_and_its_bonus()
    {
        using var table = new BubbleTable();
        table.Start(OneSquirrel);
        table.Shoot(1);

        // Quits before the celebration has stored anything by itself. Two stars are what the same
        // win earns when it is watched to the end.
        GameLoop.Quit();

        Assert.Equal((2, true), (BubbleProgress.Stars(1), BubbleProgress.IsUnlocked(2)));
    }

    [IsolatedFact]
    public void Aiming_swapping_and_pausing_spend_no_shot()
    {
        using var table = new BubbleTable();
        var game = table.Game;
        table.Start("1 2 3 4 5 6 7 8 9 10");
        var (loaded, waiting) = (Play._loadedBubble, Play._waitingBubble);

        // A click on the waiting bubble exchanges it with the loaded one.
        game.Click(Sight.PixelOf(GameplayController.WaitingPosition));
        Assert.Equal((waiting, loaded), (Play._loadedBubble, Play._waitingBubble));
        game.Wait(0.5f);

        // At 30 degrees the aim meets the right wall, so the line goes on from there at 180 - 30 =
        // 150 degrees.
        game.Press(BubbleBot.PixelAt(30));
        var bounce = World.FindNamed("Extender")!;
        Assert.Equal(GameplayController.RightLine, bounce.WorldPosition.X, 0.01f);
        Assert.Equal(150, bounce.WorldRotation, 0.01f);
        // Below the horizontal there is no valid aim, so the release must not fire.
        game.Move(BubbleBot.PixelAt(-5));
        game.Release();

        // This press is still held when the game pauses, and its release during the pause must not
        // fire either.
        game.Press(BubbleBot.PixelAt(90));
        game.Key(Key.Escape);
        game.Expect("Paused");
        game.Release();
        game.Wait(0.5f);

        // Pressed and released within one step, as a tap on a touchpad is.
        var resume = Viewport.FromWindow(Sight.PixelOf(Sight.Named("Panel/Resume").Single()));
        InputQueue.PressPointer(resume);
        InputQueue.ReleasePointer(resume);
        game.Wait(0.5f);

        // Ten shots and ten bubbles are what the level started with, so nothing was fired, not
        // even by the tap on Resume.
        Assert.Equal((10, 10, true), (Play.ShotsLeft, Hanging.Count, Play.IsPlaying));
    }

    [IsolatedFact]
    public void A_press_beside_the_launcher_aims_and_its_release_shoots()
    {
        using var table = new BubbleTable();
        var game = table.Game;
        table.Start("1 2 3 4 5 6 7 8 9 10");
        game.WaitUntil(() => Play._loadedBubble is { isMoving: false });

        // Level with the launcher's top, right of the squirrel and clear of the swap button on the left.
        game.Press(Sight.PixelOf(GameplayController.LoadedPosition + new Vector2(1.95f, 0.15f)));
        game.Release();
        // One step is enough to launch the bubble and too short for it to land, so it can still be
        // found in flight.
        game.Step(1);

        Assert.Single(Play._flyingBubbles);
        Assert.True(Play._flyingBubbles[0].velocity.Y > 0);
    }

    /// <summary>
    /// The first drag stays beside the field throughout, the second leaves it and the third enters
    /// it.
    /// </summary>
    [IsolatedTheory]
    [InlineData(150, 360, 120, 200)]
    [InlineData(640, 300, 1130, 300)]
    [InlineData(1130, 300, 640, 250)]
    public void In_a_wide_window_a_drag_that_starts_or_ends_beside_the_field_aims_and_shoots(float fromX, float fromY, float toX, float toY)
    {
        using var table = new BubbleTable();
        var game = table.Game;
        game.Resize(new(1280, 720));
        table.Start("1 2 3 4 5 6 7 8 9 10");
        game.WaitUntil(() => Play._loadedBubble is { isMoving: false });

        game.Press(new(fromX, fromY));
        game.Glide(new(toX, toY), 0.2f);
        // The arrow exists while the aim is held, so the drag was taken as aiming before the
        // release.
        Assert.NotNull(World.Find<ArrowController>());
        game.Release();
        game.Step(1);

        // The expected direction runs from the launcher to the point of release; where the drag
        // began plays no part.
        var aim = Camera.ToWorld(Viewport.FromWindow(new(toX, toY))) - GameplayController.LoadedPosition;
        Assert.Equal(aim.Angle(), Assert.Single(Play._flyingBubbles).velocity.Angle(), 0.01f);
    }

    [IsolatedFact]
    public void Dragging_the_map_from_a_level_scrolls_it_and_presses_nothing()
    {
        using var table = new BubbleTable();
        var game = table.Game;
        game.Click("@Menu/Play");
        game.Expect("0/360");
        game.Wait(2);
        // Level 2 is locked, so this click must not open its panel.
        game.Click(Sight.PixelOf(World.FindNamed("Level2")!));

        var start = Sight.PixelOf(World.FindNamed("Level1")!);
        // Starts on a level that could be opened. The drag down the window pulls the map along,
        // which moves the view up by 1.8 from 2.
        game.Drag(start, start + new Vector2(0, 192));
        game.Wait(2);

        Assert.Equal(2 + 1.8f, Camera.View.Center.Y, 0.05f);
        Assert.False(Sight.Reads("Best score"));
    }

    [IsolatedFact]
    public void An_endless_board_left_alone_sinks_stops_and_is_lost_with_its_score_as_the_best()
    {
        using var table = new BubbleTable();
        var game = table.Game;
        game.Click("Endless");
        game.ExpectScene(BubblesGame.GameScene);
        game.WaitUntil(() => Play.gameStarted);
        var (board, start) = ((BubbleBoardEndless)Play._bubbleBoard, game.Elapsed);
        Assert.Equal(100, Hanging.Count);
        // The first stage deals four colours, and among a hundred bubbles all of them appear.
        Assert.Equal([1, 2, 3, 4], Hanging.Select(bubble => bubble.ID).Distinct().Order());

        game.WaitUntil(() => board.onWarning, seconds: 45);
        // The times are measured from the start of play: the sinking board warns after about 39 s
        // and is lost after about 51 s.
        Assert.InRange(game.Elapsed - start, 38, 40);
        game.Expect("Game over", seconds: 13);
        Assert.InRange(game.Elapsed - start, 50.5, 52.5);

        // The score is above 0 although no shot was fired, so the comparison with the stored best
        // is not just 0 against 0.
        Assert.Equal((true, Play.CurrentScore), (Play.CurrentScore > 0, SaveStore.Read<int>("EndlessHighScore")));
        game.Key(Key.Escape);
        game.ExpectScene(BubblesGame.MainScene);
    }

    [IsolatedFact]
    public void An_endless_stage_leads_to_the_next_and_a_restart_begins_the_board_again_at_that_stage()
    {
        using var table = new BubbleTable();
        var (game, bot) = (table.Game, new BubbleBot(table.Game, 1));
        bot.Start(0);
        // Jumps to stage 5, so that one completed stage leads to the sixth.
        GlobalData.Level = 5;

        // Brings the score up to the stage's target; the stage is then completed by the shot that
        // follows.
        Play.GiveBubblePoint(200000);
        bot.Shoot();
        // Read after the shot, which may add points of its own. The next target is counted from
        // this total.
        var won = Play.CurrentScore;
        game.Click("Keep going");
        game.Expect("Stage 6");

        Assert.Equal((won, won + 200000), (SaveStore.Read<int>("EndlessHighScore"), Play.EndlessTargetScore));
        // Going on to stage 6 brings in a fifth colour, whereas the restart below begins with four
        // again.
        Assert.Equal(5, ((BubbleBoardEndless)Play._bubbleBoard).bubbleTypes);
        var stage = Play;
        game.Click("@Pause");
        game.Click("@Replay");
        // The old controller had also started its game, so the test waits for a different one
        // before checking.
        game.WaitUntil(() => Play != stage && Play.gameStarted);
        game.Expect("Stage 6");
        // The restart keeps the stage but not the points, so the target is 200000 from zero.
        Assert.Equal((0, 200000), (Play.CurrentScore, Play.EndlessTargetScore));
        Assert.Equal((GlobalData.GameMode.ENDLESS_MODE, 4), (GlobalData.gameMode, ((BubbleBoardEndless)Play._bubbleBoard).bubbleTypes));
    }
}
