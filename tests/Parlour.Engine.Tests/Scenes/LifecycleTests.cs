/*
 * Checks in which order the engine calls components, loads scenes and ends routines, and what it
 * lets go of afterwards. Most tests attach a Probe, which writes each callback into a shared list,
 * then step the game loop and compare the list's text. Calls empties that list as it reads it, so
 * each comparison covers only what happened since the one before. The tests about memory create
 * their objects in separate methods and keep weak references, so that a collection can show what
 * the engine still holds.
 */
using System.Runtime.CompilerServices;

namespace Parlour.Engine.Tests.Scenes;

public class LifecycleTests
{
    private readonly List<string> _calls = [];

    [IsolatedFact]
    public void A_load_waits_for_the_end_of_the_step_then_wakes_all_before_starting_any()
    {
        // This object has not started yet when the load is asked for, so its start, update and
        // late update show that the old scene gets its full step before it is torn down.
        World.Root.Add(new SceneObject("old") { new Probe(_calls) });
        var kept = World.Root.Add(new SceneObject("kept"));
        kept.KeepAcrossScenes();
        Scene.Register(new Scene(
            "Next", () => new("") { new SceneObject("a") { new Probe(_calls), new SceneObject("b") { new Probe(_calls) } } }));
        Scene.Register(new Scene("Other", () => new("")));
        Scene.Loaded.AddListener(scene => _calls.Add($"loaded {scene.Name}"));
        // Drops the wake and enable that adding the old object logged at once.
        Calls();

        Scene.Load("Next");
        // Asked for while "Next" is pending, this request does not replace it: the step below
        // enters "Next".
        Scene.Load("Other");
        Assert.Equal("", Calls());
        GameLoop.Step();

        // Waking and enabling each run over the whole tree, parent before child, before the loaded
        // signal. Starts follow in the same step, but the first updates of a and b wait for the
        // next one.
        Assert.Equal(
            "old start, old update, old late, old disable, old destroy, a wake, b wake, a enable, b enable, loaded Next, a start, b start",
            Calls());
        Assert.True(kept.ActiveInTree);
    }

    [IsolatedFact]
    public void A_held_load_stops_at_nine_tenths()
    {
        Scene.Register(new Scene("Next", () => new("")));
        var load = Scene.LoadInBackground("Next", held: true);
        // However many steps pass, a held load waits at 0.9 with the old scene current. Once
        // released, it needs a single step.
        Step(30);
        Assert.Equal((0.9f, ""), (load.Progress, Scene.Current.Name));

        load.Held = false;
        Step(1);
        Assert.Equal((true, "Next"), (load.IsDone, Scene.Current.Name));
    }

    [IsolatedFact]
    public void A_step_runs_updates_routines_late_updates_and_then_destruction()
    {
        var owner = World.Root.Add(new SceneObject("a") { new Probe(_calls).As(out var probe) });
        Assert.Equal("a wake, a enable", Calls());
        // A delay of 0 still does not run at once: the action waits for the routines' turn,
        // between update and late update.
        probe.After(0, () => _calls.Add("routine"));
        // Destroy only marks the object here. It still starts, updates and runs its routine in the
        // coming step, and leaves the tree at the end of it.
        owner.Destroy();

        GameLoop.Step();

        Assert.Equal("a start, a update, routine, a late, a disable, a destroy", Calls());
        Assert.True(owner.IsDestroyed && probe.IsDestroyed);
        Assert.Empty(World.Root.Children);
    }

    [IsolatedFact]
    public void A_component_that_outlives_its_scene_keeps_no_more_of_it_than_it_refers_to()
    {
        Scene.Register(new Scene("Next", () => new("")));
        // The scene is entered in a method of its own, so that no local of this one keeps the
        // other objects alive through the collection.
        var (held, unheld) = EnterSceneWithAHeldComponent();

        Scene.Load("Next");
        GameLoop.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(held.IsDestroyed && held.Owner.IsDestroyed);
        // A held component keeps its owner and the owner's parents reachable, with their names.
        // The links downwards must be cut, or "board" would keep "cell" and "symbol" alive and
        // "held" would keep "mark".
        Assert.Equal(("held", "board"), (held.Owner.Name, held.Owner.Parent?.Name));
        Assert.Empty(held.Owner.Children);
        Assert.DoesNotContain(unheld, each => each.TryGetTarget(out _));
    }

    [IsolatedFact]
    public void Switching_off_and_on_within_a_step_neither_restarts_nor_doubles_a_component()
    {
        var owner = World.Root.Add(new SceneObject("a") { new Probe(_calls) });
        Step(1);
        Calls();

        // Both callbacks run at once when the switch changes, yet the component must stay
        // registered once: a second "a start" or a second "a update" would show a mistake in that
        // bookkeeping.
        owner.Active = false;
        owner.Active = true;
        Step(1);

        Assert.Equal("a disable, a enable, a update, a late", Calls());
    }

    [IsolatedFact]
    public void The_steps_let_go_of_components_that_stopped_while_the_rest_go_on_updating()
    {
        World.Root.Add(new SceneObject("stays") { new Probe(_calls) });
        var gone = AddAndDestroyOne();
        // The destruction takes effect at the end of a step, so steps must pass before the
        // collection for the engine to drop its references.
        Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Calls();

        Step(1);
        Assert.False(gone.TryGetTarget(out _));
        Assert.Equal("stays update, stays late", Calls());
    }

    [IsolatedFact]
    public void Routines_nest_wait_in_game_time_and_end_with_their_object()
    {
        var probe = World.Root.Add(new SceneObject("a")).Add(new Probe([]));
        var routine = probe.StartRoutine(Outer());
        // StartRoutine runs up to the first wait at once, through the nested routine too, so
        // "inner" is logged before any step.
        Assert.Equal("inner", Calls());
        // The half second is made up of 29 steps here and one more below. The 100 steps at time
        // scale 0 add nothing to it. The step that ends the inner wait also resumes the outer
        // routine.
        Step(29);
        Clock.TimeScale = 0;
        Step(100);
        Assert.Equal("", Calls());
        Clock.TimeScale = 1;
        Step(1);
        Assert.Equal("outer", Calls());

        // Switching the owner off ends the routine for good; switching it on again does not resume
        // it, so "too late" is never logged.
        probe.Owner.Active = false;
        probe.Owner.Active = true;
        Step(5);
        Assert.Equal(("", false), (Calls(), routine.IsRunning));

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            _calls.Add("outer");
            yield return Wait.Step;
            _calls.Add("too late");
        }

        IEnumerator<Wait> Inner()
        {
            _calls.Add("inner");
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void A_signal_holds_a_listener_once_and_honours_changes_during_a_dispatch()
    {
        // First, though added twice, is called once per dispatch. It removes Removed before its
        // turn in the same dispatch, so that one is never called, and the listener added with
        // AddOnce is gone by the second dispatch.
        var signal = new Signal<int>();
        signal.AddListener(First);
        signal.AddListener(First);
        signal.AddListener(Removed);
        signal.AddOnce(value => _calls.Add($"once {value}"));

        signal.Dispatch(1);
        signal.Dispatch(2);

        Assert.Equal("first 1, once 1, first 2", Calls());

        void First(int value)
        {
            _calls.Add($"first {value}");
            signal.RemoveListener(Removed);
        }

        void Removed(int value) => _calls.Add("removed");
    }

    private static void Step(int count)
    {
        for (var i = 0; i < count; i++)
            GameLoop.Step();
    }

    /// <summary>
    /// Must not be inlined: the strong reference in the local has to vanish with this frame. The
    /// step before Destroy gets the probe started and updated, so the steps really have something
    /// to let go of.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Probe> AddAndDestroyOne()
    {
        var probe = new Probe(_calls);
        World.Root.Add(new SceneObject("gone") { probe });
        Step(1);
        probe.Owner.Destroy();
        return new(probe);
    }

    /// <summary>A scene in which a component is kept, as a game keeps its controller in a static field, and what nothing refers to.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Component Held, WeakReference<SceneObject>[] Unheld) EnterSceneWithAHeldComponent()
    {
        Scene.Register(new Scene("Board", () => new("")
        {
            new SceneObject("board")
            {
                new SceneObject("held") { new Probe([]), new SceneObject("mark") },
                new SceneObject("cell") { new SceneObject("symbol") },
            },
            new SceneObject("popup"),
        }));
        Scene.Load("Board");
        GameLoop.Step();
        // The lookups need the scene to be current, hence the step above. The probe writes to a
        // list of its own, and everything else leaves this method only as weak references.
        var held = World.FindNamed("held")!.Get<Probe>();
        WeakReference<SceneObject>[] unheld =
            [.. new[] { "mark", "cell", "symbol", "popup" }.Select(name => new WeakReference<SceneObject>(World.FindNamed(name)!))];
        return (held, unheld);
    }

    private string Calls()
    {
        var all = string.Join(", ", _calls);
        _calls.Clear();
        return all;
    }

    /// <summary>
    /// Notes the owner's name with each callback, so it must be attached to an object before any
    /// callback runs.
    /// </summary>
    private sealed class Probe(List<string> calls) : Component
    {
        protected internal override void OnUpdate() => Note("update");
        protected internal override void OnLateUpdate() => Note("late");
        protected override void OnWake() => Note("wake");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Owner.Name} {call}");
    }
}
