/*
 * Puts components into small scenes one test at a time: movers, spawners, pools, fitters, tabs,
 * dialogs and other widgets. A test that needs a game starts its own, which its using declaration
 * ends, then builds a few objects, lets game time pass with Wait or Step and reads their state.
 * The components act as the game steps, so the length of a wait belongs to what is checked, and
 * many expected numbers are a speed times that wait. AssertNear compares vectors with a small
 * tolerance, and Tally counts callbacks.
 */
using Parlour.Engine.Animation;
using Parlour.Engine.Particles;
using Parlour.Engine.Physics;
using Parlour.Engine.UI;
using Parlour.Framework.Components;
using Parlour.UI.Buttons;
using Parlour.UI.Controls;
using Parlour.UI.Dialogs;
using Parlour.UI.Effects;
using Parlour.UI.Extras;
using Parlour.UI.Extras.Adaptation;
using Parlour.UI.Extras.Objects;
using Parlour.UI.Extras.PlayField;
using Parlour.UI.Extras.Records;
using Parlour.UI.Extras.Widgets;
using Parlour.UI.Fitting;
using Parlour.UI.Flow;
using Parlour.UI.Kit;

namespace Parlour.Tests.UI;

/// <summary>The components that no screen holds, so that no scenario would notice their faults.</summary>
public class SmallComponentTests
{
    /// <summary>
    /// Builds a new object at each use; the spawner test finds its objects again by this name.
    /// </summary>
    private static readonly Template Dot = new(() => new("Dot"));

    /// <summary>
    /// At speed 2, three seconds cover 6 units. The line goes 4 out and 2 back, to x = 2; the path
    /// is 6 along, between its first two points; the circle of radius 1 has turned 3 × 90 = 270
    /// degrees, to (0, -1); the follower reached its goal after two seconds and stays; the limit
    /// lifts the origin to its minimum.
    /// </summary>
    [IsolatedTheory]
    [InlineData("line", 2, 0)]
    [InlineData("path", 6, 0)]
    [InlineData("circle", 0, -1)]
    [InlineData("follow", 4, 0)]
    [InlineData("limit", 1, 2)]
    public void Movers_are_where_they_should_be_after_three_seconds(string mover, float x, float y)
    {
        using var game = Driver.StartBare();
        // The follower has a body, which gravity would otherwise pull off the line to its goal.
        Simulation.Gravity = Vector2.Zero;
        var goal = World.Root.Add(new SceneObject("Goal", Place.At(4, 0)));
        var pace = new TweenArgs { speed = 2 };
        var moved = World.Root.Add(mover switch
        {
            "line" => new SceneObject(mover) { new MoveOnLine(new(4, 0)) { args = pace with { loopType = TweenArgs.LoopType.PingPong } } },
            "path" => new(mover) { new MoveOnPath([new(4, 0), new(8, 0), new(12, 0)]) { args = pace } },
            "circle" => new(mover) { new MoveOnCircle(1, 90) },
            "follow" => new(mover) { new Body(), Collider.Circle(0.1f), new Rb2DFollowTarget(goal, 2) },
            _ => new(mover) { new LimitPosition { min = new(1, 2) } },
        });

        game.Wait(3);

        Assert.InRange(Vector2.Distance(new(x, y), moved.WorldPosition), 0, 0.1f);
    }

    /// <summary>
    /// In each case an object is made every second and lasts two, either because 4 units at speed 2
    /// take that long or because its lifetime says so. Two are therefore alive at any time once the
    /// stream is running.
    /// </summary>
    [IsolatedTheory]
    [InlineData("path")]
    [InlineData("destination")]
    [InlineData("lifetime")]
    public void Spawners_keep_a_stream_going_without_piling_up(string endsBy)
    {
        using var game = Driver.StartBare();
        var goal = World.Root.Add(new SceneObject("Goal", Place.At(4, 0)));
        World.Root.Add(new SceneObject("Spawner")).Add<Component>(endsBy switch
        {
            "path" => new SpawnAndMoveObjects(Dot, [default, new(4, 0)], 1) { args = new() { speed = 2 } },
            "destination" => new PathedProjectileSpawner(Dot, goal, 2, 1),
            _ => new InstantiateObject(new(() => Dot.Build().With(new DestroyAfterTime(2)))) { repeat = true, gapTime = 1 },
        });

        // Half a second past a whole one, so that the count does not fall on the moment when one
        // object comes and another goes.
        game.Wait(9.5f);

        Assert.Equal(2, World.Objects().Count(each => each.Name == "Dot"));
    }

    [IsolatedFact]
    public void Pools_hand_back_their_own_and_only_the_first_master_lives()
    {
        using var game = Driver.StartBare();
        var (pools, other) = (World.Root.Add(new SceneObject("Pools")).Add(new MultiPooler()), new Template(() => new("Other")));
        var (first, second) = (new GameMaster(), new GameMaster());
        World.Root.Add(new SceneObject("Masters") { new SceneObject("First") { first }, new SceneObject("Second") { second } });
        var spent = pools.GetPooledObject(Dot);

        pools.Push(Dot, spent);
        // Pushed twice on purpose: the pool must hold it once, or two callers would be handed the
        // same object. The second request for a Dot below has to get a different one.
        pools.Push(Dot, spent);

        Assert.NotSame(spent, pools.GetPooledObject(other));
        Assert.Same(spent, pools.GetPooledObject(Dot));
        Assert.NotSame(spent, pools.GetPooledObject(Dot));
        // The first master must outlive the change of scene and remain the instance, while the
        // second is destroyed.
        game.Load(new Scene("Next", () => new SceneObject("Empty")));
        Assert.Equal((first, false, true), (GameMaster.instance, first.IsDestroyed, second.IsDestroyed));
    }

    [IsolatedFact]
    public void Followers_adapt_when_the_screen_turns()
    {
        using var game = Driver.StartBare();
        SceneObject left = new("Left"), right = new("Right"), above = new("Above"), below = new("Below");
        World.Root.Add(new SceneObject("Camera") { new Camera(), new UICamera() });
        var cover = World.Root.Add(new SceneObject("Cover")
        {
            left, right, above, below, new RefineCanvas(), new Cover { left = left, right = right, above = above, below = below },
        });
        var corner = World.Root.Add(new SceneObject("Corner") { new MarginObject { left = 0.4f, top = 0.6f } });
        game.Step(2);

        // Turned only after the components have settled upright, so the sizes below show that they
        // react to the change and not just to their first layout.
        Viewport.Landscape = true;
        game.Step(2);

        AssertNear(new(1280, 720), cover.Size);
        AssertNear(new(240, 160), new(left.Width, above.Height));
        // The turned camera sees 12.8 by 7.2 units, so its top left corner is at (-6.4, 3.6);
        // margins of 0.4 and 0.6 bring the object to (-6, 3).
        AssertNear(new(-6, 3), corner.WorldPosition);
    }

    [IsolatedFact]
    public void Fitters_undo_an_uneven_canvas_and_clear_a_margin()
    {
        using var game = Driver.StartBare();
        var (round, list) = (new SceneObject("Round") { new ScaleConstantRatio() }, new SceneObject("List"));
        game.Load(new Scene("Fitted", () => Stage.Build(round, list)));
        var lifter = Stage.MainCanvas.Add(new CanvasScalerShiftY { _ShiftYBottom = 240, _ScrollItems = [list] });

        (CanvasScalerCustom.Instance!._MaximumAspectRatio, CanvasScalerCustom.Instance._ShiftYBottom) = (2, 480);
        // The scaler's values were changed after the lifter was added, so the lifter is told to
        // take them up.
        lifter.Refresh();
        game.Step(2);

        // The object is narrowed to half its width and keeps its height, which makes up for a
        // canvas stretched twice as far across as upwards.
        AssertNear(new(0.5f, 1), round.Scale);
        AssertNear(new(0.75f, 60), new(list.Scale.X, list.Y));
    }

    [IsolatedFact]
    public void Tabs_and_steppers_follow_their_buttons()
    {
        using var game = Driver.StartBare();
        // Both helpers add to Stage.MainCanvas, so they may be called only after the scene below
        // has been loaded.
        Button Control(string name, float y) => Stage.MainCanvas.Add(Ui.Button(name, Place.Center(0, y, 200, 56), name)).Get<Button>();
        SceneObject Page(string text) => Stage.MainCanvas.Add(Ui.Text(text, Place.Sized(200, 40), text));
        game.Load(new Scene("Widgets", () => Stage.Build()));
        var (up, down) = (Control("Up", -100), Control("Down", -200));
        Stage.MainCanvas.Add(new UpDownNumber(Page("Number").Get<Label>(), up, down) { max = 1 });
        Stage.MainCanvas.Add(new TabBehaviour { tabs = [(Control("A", 100), Page("Apples")), (Control("B", 200), Page("Pears"))] });
        Stage.MainCanvas.Add(new TabDialog
        {
            tabButtons = [Control("C", 300), Control("D", 400)],
            tabContents = [Page("Cats"), Page("Dogs")],
        });
        // Ties the Escape key to the Up button: the key press further down raises the number from
        // 0 to its maximum of 1, which in turn disables Up and leaves Down enabled.
        up.Owner.Add(new BackButton());

        game.Click("B");
        game.Click("D");
        game.Key(Key.Escape);

        // Intersect keeps the order of the texts on screen and leaves out those not shown, so this
        // also proves that Apples and Cats are hidden.
        Assert.Equal(["1/1", "Pears", "Dogs"], Sight.Texts().Intersect(["1/1", "Apples", "Pears", "Cats", "Dogs"]));
        Assert.Equal((false, true), (up.Interactable, down.Interactable));
    }

    /// <summary>
    /// Five particles are born in one step and, with the same lifetime of half a second, die in one
    /// step, so each callback comes once and not five times.
    /// </summary>
    [IsolatedFact]
    public void An_emitter_reports_births_and_deaths_once_a_step()
    {
        using var game = Driver.StartBare();
        var (births, deaths) = (new Tally(), new Tally());
        // Does not play by itself, so the five particles emitted by hand are the only ones
        // counted.
        var emitter = new Emitter("kit/star") { PlaysOnEnable = false, Lifetime = 0.5f };
        var trigger = new ParticleEventTrigger
        {
            _OnBirthCallbacks = [new("Births") { births }],
            _OnDeathCallbacks = [new("Deaths") { deaths }],
        };
        World.Root.Add(new SceneObject("Sparks") { emitter, trigger });

        emitter.Emit(5);
        game.Wait(1);

        Assert.Equal((1, 1), (births.Calls, deaths.Calls));
    }

    [IsolatedFact]
    public void A_tip_ends_by_itself_and_sound_toggles_start_from_the_settings()
    {
        using var game = StartInHub();
        var tip = new Guide { type = Guide.Type.TipSkipBall, content = new SceneObject("Tip").Hidden(), autoHideAfterTime = 1 };
        // Set before the buttons exist, because the music button has to read it as it starts. One
        // click must then turn music on, while the same click on the sound button turns sound off.
        State.IsMusicEnabled = false;
        game.EnterEmptyScene(
            3,
            "Settings",
            new SceneObject("Guides") { new GuideController(), tip, tip.content, new ActiveOnlyIfConnected() },
            Ui.RoundButton("Sound", Place.Center(0, 100, 60, 60), "sound-on").With(new ButtonSoundToggle()),
            Ui.RoundButton("Music", Place.Sized(60, 60), "music-on").With(new ButtonMusicToggle()));

        GuideController.instance!.Show(tip.type);
        Assert.True(GuideController.instance.IsShowing(tip.type));
        game.Click("@Sound");
        game.Click("@Music");
        game.Wait(1);

        // Hiding by itself after its second also marks the tip as done, so both are checked
        // together.
        Assert.Equal((false, true), (tip.content.Active, Guide.IsDone(tip.type)));
        Assert.Equal((false, true), (State.IsSoundEnabled, State.IsMusicEnabled));
    }

    [IsolatedFact]
    public void Two_state_number_and_list_widgets_show_what_they_are_given()
    {
        using var game = Driver.StartBare();
        var (star, gift) = (Sprite.Load("kit/star"), Sprite.Load("kit/gift"));
        var (lit, dark) = (new SceneObject("Lit").Hidden(), new SceneObject("Dark"));
        SceneObject Row(string name) => new(name, Place.Sized(100, 40));
        var (first, hidden) = (Row("First"), Row("Hidden").Hidden());
        var reached = new List<int>();
        var lamp = new TButton { on = star, off = gift };
        var light = new Parlour.UI.Extras.Widgets.ToggleButton { on = lit, off = dark };
        var buy = new CButton { inactiveTextColor = Palette.Muted };
        var count = new CTextNumber();
        var fill = new Picture(star);
        // The targets also set the scale: the last one, 4, is a full bar. At 2.5 the fill is 2.5 /
        // 4 = 0.625 and targets 0 and 1 are reached; adding 2 passes 4, reaches target 2 and stops
        // the fill at 1.
        var bar = new CProgress(fill, [1, 2, 4]);
        var alert = new NotificationAlert();
        var list = new ListView();
        bar.onTargetReached.AddListener(reached.Add);
        game.Show(
            Ui.RoundButton("Lamp", Place.Center(-150, 300, 80, 80), "kit/gift").With(lamp),
            Ui.Button("Switch", Place.Center(0, 300, 120, 60), "Switch").With(light).With(lit, dark),
            Ui.Button("Buy", Place.Center(150, 300, 120, 60), "Buy").With(buy),
            Ui.Text("Count", Place.Center(0, 0, 200, 40), "").With(count),
            new SceneObject("Bar") { fill, bar, new Animator(), alert },
            new SceneObject("List", Place.Top(0, 500, 100, 0)) { list, first, hidden, Row("Last") });

        game.Click("@Lamp");
        game.Click("@Switch");
        buy.SetActive(false);
        count.SetNumber(7);
        bar.SetProgress(2.5f);
        // Read now, since the next call fills the bar.
        var part = fill.Fill;
        bar.AddProgress(2);
        alert.Show();
        game.Step();
        // The list is as high as its active rows of 40 units: 80 with two of them, and 120 once
        // the hidden row is shown and a step has let the list lay itself out again.
        var height = list.Owner.Height;
        hidden.Active = true;
        game.Step();

        Assert.Equal((true, star), (lamp.isOn, lamp.Owner.FindAllBelow<Picture>()[^1].Sprite));
        Assert.Equal((true, true, false), (light.isOn, lit.Active, dark.Active));
        Assert.Equal((false, Palette.Muted), (buy.isActive, buy.Owner.FindBelow<Label>()!.Color));
        Assert.Equal("7", count.Owner.Find<Label>()!.Text);
        Assert.Equal(("0 1 2", 0.625f, 1f), (string.Join(' ', reached), part, fill.Fill));
        Assert.True(alert.Owner.Get<Animator>().GetBool("show"));
        Assert.Equal((80, 120), (height, list.Owner.Height));
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. Without hours the minutes run on past 59,
    /// to 62, and do not wrap. A label alone is enough here, so no game is started.
    /// </summary>
    [Theory]
    [InlineData(3725, true, "01:02:05")]
    [InlineData(3725, false, "62:05")]
    [InlineData(59, false, "00:59")]
    public void A_clock_text_shows_seconds_with_or_without_hours(int seconds, bool hours, string shown)
    {
        var label = new Label();

        label.SetTimeText("", seconds, hours);

        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// The copy and the panel must take up the view of the fitted camera after the turn. The box is
    /// held between its limits on each axis by itself: the width of 900 comes down to 600 and the
    /// height of 10 goes up to 50.
    /// </summary>
    [IsolatedFact]
    public void Fitted_rectangles_and_cameras_follow_the_fitted_camera()
    {
        using var game = Driver.StartBare();
        var (fitted, copy) = (new Camera(), new Camera());
        var (panel, box) = (new SceneObject("Panel"), new SceneObject("Box", Place.Sized(900, 10)));
        World.Root.Add(new SceneObject("Camera") { fitted, new UICamera() });
        World.Root.Add(new SceneObject("Copy") { copy, new CopyCamera(fitted) });
        World.Root.Add(new SceneObject("Canvas") { panel, new CanvasRefiner { rects = [panel] } });
        World.Root.Add(box.With(new LimitRectSize { minSize = new(0, 50), maxSize = new(600, 600) }));

        Viewport.Landscape = true;
        game.Step(2);

        Assert.Equal(fitted.HalfHeight, copy.HalfHeight);
        AssertNear(new(1280, 720), panel.Size);
        AssertNear(new(600, 50), box.Size);
    }

    [IsolatedFact]
    public void A_pool_skips_what_was_destroyed_a_grid_centres_its_tiles_and_a_spinner_turns()
    {
        using var game = Driver.StartBare();
        var pool = World.Root.Add(new SceneObject("Pool")).Add(new Pooler(Dot));
        var grid = World.Root.Add(new SceneObject("Grid") { new GridTile(Sprite.Load("kit/star"), 3, 2) });
        var spinner = World.Root.Add(new SceneObject("Spinner") { new CRotate(90) });
        // Both are taken before either is returned, so they are two different objects.
        var (kept, lost) = (pool.GetPooledObject(), pool.GetPooledObject());
        pool.Push(kept);
        pool.Push(lost);
        // Destroyed while it lies in the pool. The next request must pass over it and hand out the
        // kept one, and the request after that finds the pool empty and gets a new object.
        lost.DestroyNow();

        game.Wait(5);

        Assert.Same(kept, pool.GetPooledObject());
        Assert.NotSame(kept, pool.GetPooledObject());
        Assert.Equal(2, pool.Owner.Children.Count(each => each.Active));
        Assert.Equal(6, grid.Children.Count);
        // Tiles centred on the grid cancel each other out, so their positions add up to zero.
        AssertNear(Vector2.Zero, grid.Children.Aggregate(Vector2.Zero, (sum, tile) => sum + tile.Position));
        // Five seconds at 90 degrees a second are 450, a full turn and 90 more.
        Assert.Equal(90, spinner.Rotation, 1f);
    }

    [IsolatedFact]
    public void Template_buttons_open_dialogs_ask_before_a_replay_and_go_by_scene_index()
    {
        using var game = Driver.StartBare();
        // Registered before the Buttons scene is built, because that scene looks up its index for
        // GotoScene.
        Scene.Register(new Scene("Next", () => new("Next")));
        game.Load(new Scene("Buttons", () => new SceneObject("Buttons", Place.Fill())
        {
            new Canvas(),
            new SceneObject("Dialogs", Place.Fill()) { new DialogController() },
            Ui.Button("Again", Place.Center(0, 200, 160, 60), "Again").With(new ButtonReplay { showConfirmDialog = true }),
            Ui.Button("Stop", Place.Center(0, -200, 160, 60), "Stop").With(
                new ButtonOpenDialog { dialogType = DialogType.QuitGame, dialogShow = DialogShow.STACK }),
            new SceneObject("Leave") { new GotoScene { sceneIndex = Scene.Find("Next")!.Index, useKeyCode = true } },
        }));
        var reloads = 0;
        // Added after the first load, so it counts only what the buttons cause.
        Scene.Loaded.AddListener(_ => reloads++);

        game.Click("@Again");
        game.Expect("Do you want to replay the game ?");
        game.Click("@Stop");
        game.Wait(0.5f);
        Assert.Equal([DialogType.YesNo, DialogType.QuitGame], DialogController.instance!.dialogs.Select(dialog => dialog.dialogType));
        // Escape is also the key that leaves the scene. With dialogs open it must close the upper
        // one and load nothing; the Yes of the dialog beneath can then be clicked, and it reloads
        // the scene once.
        game.Key(Key.Escape);
        game.Wait(0.5f);
        Assert.Equal(0, reloads);
        game.Click("Yes");
        game.Wait(0.5f);
        Assert.Equal((1, "Buttons"), (reloads, Scene.Current.Name));

        // With the dialogs gone, the same key now reaches GotoScene.
        game.Key(Key.Escape);
        game.ExpectScene("Next");
    }

    /// <summary>
    /// Positions and sizes come out of float arithmetic, so they are compared by distance and not
    /// for equality.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, not {actual}.");

    /// <summary>
    /// Shows how often a trigger called, which a mere flag could not: one call a step and one call
    /// a particle would look alike.
    /// </summary>
    private sealed class Tally : Component, ICallbackReciever
    {
        public int Calls { get; private set; }

        public void Callback() => Calls++;
    }
}
