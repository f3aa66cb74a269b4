/*
 * Drives pointer and keyboard input through InputQueue and checks what reaches the scene. Each
 * test builds objects under World.Root, queues input and runs GameLoop.Step, which is when queued
 * input takes effect; small components then write what they receive to the shared list _events,
 * whose order is compared. Targets must have been under the pointer for Mouse.SettleTime before
 * they take a click, so click tests call Settle after building their scene.
 */
using Parlour.Engine.Input;
using Parlour.Engine.UI;

namespace Parlour.Engine.Tests.Input;

public class PointerTests
{
    private readonly List<string> _events = [];

    [IsolatedFact]
    public void The_topmost_target_is_found_under_rotation_masks_and_sorting()
    {
        World.Root.Add(Target("floor", Place.Sized(400, 400)));
        var bar = World.Root.Add(Target("bar", Place.Sized(200, 20)));
        bar.Rotation = 45;
        World.Root.Add(new SceneObject("window", Place.Center(150, 0, 40, 40)) { new Mask(), Target("masked", Place.Sized(300, 300)) });

        // The bar's long axis runs through (50, 50), about 71 from its centre and so within its
        // half length of 100. (80, 0) is about 57 off that axis, far beyond its half width of 10.
        // The window's mask ends 20 above its centre, so at (150, 30) the masked target is cut
        // away though its own square reaches there.
        Assert.Equal(["bar", "floor", "masked", "floor"], [Hit(50, 50), Hit(80, 0), Hit(150, 10), Hit(150, 30)]);

        // A negative order puts the bar behind the floor although it was added later.
        bar.SortOrder = -1;
        Assert.Equal("floor", Hit(50, 50));
        bar.SortOrder = 1;
        // Scaled to zero, the bar covers no point, not even its own centre, so the floor answers
        // though it sorts lower.
        bar.Scale = Vector2.Zero;
        Assert.Equal("floor", Hit(0, 0));
    }

    [IsolatedFact]
    public void Every_click_within_one_step_counts_and_only_for_the_top_target()
    {
        World.Root.Add([Target("below", Place.Sized(100, 100)), Target("above", Place.Sized(100, 100))]);
        Settle();
        // All three pairs are queued before a single step, so a step that looked only at the
        // button's last state would lose clicks.
        for (var i = 0; i < 3; i++)
        {
            InputQueue.PressPointer(At(0, 0));
            InputQueue.ReleasePointer(At(0, 0));
        }

        GameLoop.Step();

        Assert.Equal(["click above", "click above", "click above"], _events);
        // Both edges are reported for the same step, while IsDown tells the state after the last
        // release.
        Assert.True(Mouse.WasPressed && Mouse.WasReleased && !Mouse.IsDown);
    }

    [IsolatedTheory]
    [InlineData(5, "click button")]
    [InlineData(40, "drag 40, drag 0, end")]
    public void A_drag_that_an_ancestor_takes_is_never_a_click(float distance, string expected)
    {
        // A move of 5 is too short for the list to take as a drag, so the button is clicked. A
        // move of 40 is taken by the list: it hears 40, then 0 from the release back at the start,
        // then the end, and the button hears nothing.
        World.Root.Add(new SceneObject("list", Place.Sized(300, 300)) { new Dragged(_events), Target("button", Place.Sized(100, 100)) });
        Settle();
        InputQueue.PressPointer(At(0, 0));
        InputQueue.MovePointer(At(distance, 0));
        InputQueue.ReleasePointer(At(0, 0));

        GameLoop.Step();

        Assert.Equal(expected, string.Join(", ", _events));
    }

    [IsolatedTheory]
    [InlineData("moves")]
    [InlineData("is covered")]
    [InlineData("lets the pointer through")]
    [InlineData("stops answering")]
    public void Hover_follows_a_scene_that_changes_under_a_resting_pointer(string change)
    {
        var table = World.Root.Add(new SceneObject("table", Place.Sized(100, 100)) { new SceneObject("card", Place.Fill()) { new Hovered(_events) } });
        var card = table.Children[0];
        var cover = World.Root.Add(Target("cover", Place.Sized(100, 100)));
        cover.Active = false;
        InputQueue.MovePointer(At(0, 0));
        // Lets the card receive its first "enter" before anything changes.
        for (var i = 0; i < 3; i++)
            GameLoop.Step();

        Action<bool> apply = change switch
        {
            "moves" => on => table.X = on ? 300 : 0,
            "is covered" => on => cover.Active = on,
            "lets the pointer through" => on => card.TakesInput = !on,
            _ => on => card.Interactable = !on,
        };
        // The pointer is not moved again, so the "leave" and the second "enter" can come only from
        // the scene's change and its undoing.
        apply(true);
        GameLoop.Step();
        apply(false);
        GameLoop.Step();
        GameLoop.Step();

        Assert.Equal(["enter", "leave", "enter"], _events);
    }

    // Each way in which something comes under the pointer, clicked at once and a moment later; a control's own parts are no arrival.
    [IsolatedTheory]
    [InlineData("opens over the pointer", true)]
    [InlineData("opens elsewhere and the pointer goes to it", true)]
    [InlineData("slides under the resting pointer", true)]
    [InlineData("was there before", false)]
    [InlineData("shows a part of its own", false)]
    public void What_has_just_come_under_the_pointer_takes_no_click_and_passes_none_to_what_it_covers(string arrival, bool isNew)
    {
        // Lies under the popup, so that a refused click which fell through would show up as "click
        // button".
        World.Root.Add(Target("button", Place.Sized(100, 100)));
        // Takes the pointer but handles no click, so a click that lands on it has to be passed up
        // to "play".
        var glow = new SceneObject("glow", Place.Fill()) { new Box(Color.White) { TakesPointer = true } };
        var popup = World.Root.Add(new SceneObject("popup", Place.Sized(100, 100)) { Target("play", Place.Fill()).With(glow) });
        var resting = At(0, 0);
        popup.Active = arrival is "slides under the resting pointer" or "was there before" or "shows a part of its own";
        popup.X = arrival == "slides under the resting pointer" ? 400 : 0;
        glow.Active = arrival != "shows a part of its own";
        InputQueue.MovePointer(arrival == "opens elsewhere and the pointer goes to it" ? At(200, 300) : resting);
        Settle();

        Action arrive = arrival switch
        {
            "slides under the resting pointer" => () => popup.X = 0,
            "shows a part of its own" => () => glow.Active = true,
            _ => () => popup.Active = true,
        };
        arrive();
        GameLoop.Step();
        // One step after the arrival is too soon for a new target, while one that only gained a
        // part still takes the press.
        Assert.Equal(!isNew, Mouse.TakesPressAt(resting));
        InputQueue.PressPointer(resting);
        InputQueue.ReleasePointer(resting);
        GameLoop.Step();
        Assert.Equal(isNew ? [] : ["click play"], _events);

        Settle();
        Assert.True(Mouse.TakesPressAt(resting));
        InputQueue.PressPointer(resting);
        InputQueue.ReleasePointer(resting);
        GameLoop.Step();
        // Only the last event is compared, since the rows that are not new have logged an earlier
        // click as well.
        Assert.Equal("click play", _events[^1]);
    }

    [IsolatedFact]
    public void The_pointer_rests_once_it_has_neither_moved_nor_been_held_for_the_time()
    {
        // Before any input the pointer already counts as rested, however long the time asked for.
        Assert.True(Mouse.HasRestedFor(1));
        InputQueue.MovePointer(At(10, 10));
        Steps(0.5f);
        Assert.Equal((true, false), (Mouse.HasRestedFor(0.4f), Mouse.HasRestedFor(0.6f)));

        InputQueue.PressPointer(At(10, 10));
        Steps(1);
        Assert.False(Mouse.HasRestedFor(0.5f));
        InputQueue.ReleasePointer(At(10, 10));
        Steps(0.5f);
        // The time starts again at the release: the pointer has not moved for over 1.5 seconds,
        // yet it has not rested for 0.6.
        Assert.Equal((true, false), (Mouse.HasRestedFor(0.4f), Mouse.HasRestedFor(0.6f)));
    }

    [IsolatedFact]
    public void A_button_that_holds_after_a_click_takes_one_of_a_double_click_and_none_while_its_work_goes_on()
    {
        var working = false;
        var holding = new Button(() =>
        {
            working = true;
            _events.Add("holding");
        });
        // The button stays held for as long as this returns true, and its own click handler sets
        // the flag.
        holding.HoldAfterClick(() => working);
        World.Root.Add([
            new SceneObject("plain", Place.Center(-100, 0, 100, 100)) { new Button(() => _events.Add("plain")) },
            new SceneObject("holding", Place.Center(100, 0, 100, 100)) { holding },
        ]);
        Settle();
        // Two clicks 0.06 seconds apart fall within a double click: the plain button takes both,
        // the holding one only the first.
        foreach (var x in (float[])[-100, 100])
        {
            ClickAt(x);
            Steps(0.06f);
            ClickAt(x);
        }
        Assert.Equal(["plain", "plain", "holding"], _events);

        // Held first for a double click's time, then while its work goes on.
        working = false;
        // Of these three clicks only the last is taken: this one comes too soon after the earlier
        // click, and the next comes while working is true.
        ClickAt(100);
        Steps(Mouse.DoubleClickTime);
        working = true;
        ClickAt(100);
        Assert.True(holding.IsHeld);
        working = false;
        ClickAt(100);
        Assert.Equal(["plain", "plain", "holding", "holding"], _events);

        void ClickAt(float x)
        {
            InputQueue.PressPointer(At(x, 0));
            GameLoop.Step();
            InputQueue.ReleasePointer(At(x, 0));
            GameLoop.Step();
        }
    }

    [IsolatedFact]
    public void A_held_key_is_pressed_once()
    {
        InputQueue.PressKey(Key.Escape);
        GameLoop.Step();
        Assert.True(Keyboard.WasPressed(Key.Escape));

        // A repeat comes from a key that is still down, so it must not count as a new press.
        InputQueue.PressKey(Key.Escape, isRepeat: true);
        GameLoop.Step();
        Assert.False(Keyboard.WasPressed(Key.Escape));
    }

    private static void Settle() => Steps(Mouse.SettleTime);

    private static void Steps(float seconds)
    {
        // The bound is inclusive, so one step more is run than the time needs and the time has
        // surely passed; Steps(0) still runs one.
        for (var i = 0; i <= seconds * Clock.StepsPerSecond; i++)
            GameLoop.Step();
    }

    /// <summary>
    /// Tests give points in scene units from the centre, while InputQueue and HitTest take viewport
    /// positions.
    /// </summary>
    private static Vector2 At(float x, float y) => Camera.ToViewport(new(x, y));

    private static string Hit(float x, float y) => HitTest.At(At(x, y))?.Name ?? "";

    private SceneObject Target(string name, Place place) => new(name, place) { new Clicked(_events) };

    private sealed class Clicked(List<string> events) : Component, IClickHandler
    {
        public void OnClick(PointerEvent pointer) => events.Add($"click {Owner.Name}");
    }

    private sealed class Hovered(List<string> events) : Component, IHoverHandler
    {
        public void OnHover(bool inside) => events.Add(inside ? "enter" : "leave");
    }

    private sealed class Dragged(List<string> events) : Component, IDragHandler
    {
        /// <summary>
        /// Given in the owner's own units, which is why a move of 40 in the scene is logged as 40.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => events.Add($"drag {pointer.In(Owner).X}");

        public void OnDragEnd(PointerEvent pointer) => events.Add("end");
    }
}
