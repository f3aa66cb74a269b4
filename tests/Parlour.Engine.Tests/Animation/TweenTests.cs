/*
 * Checks tweens, sequences and animators by stepping a bare driver a counted number of steps, 60
 * to a second, and comparing positions, states and a log. The driver, one scene object and the log
 * are fields; callbacks made by Note write to the log, so its order shows the order of events.
 * Xunit makes a new instance for each case, so these fields start afresh, and Dispose ends the
 * driver.
 */
using Parlour.Engine.Animation;

namespace Parlour.Engine.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the driver is started before the next one
    /// adds to the world.
    /// </summary>
    private readonly Driver _game = Driver.StartBare();
    private readonly SceneObject _thing = World.Root.Add(new SceneObject("Thing"));
    private readonly List<string> _log = [];

    public void Dispose() => _game.Dispose();

    [IsolatedFact]
    public void A_tween_reads_its_start_after_the_delay_and_ends_on_time_exactly_at_its_goal()
    {
        // The delay takes steps 1 to 30 and the move steps 31 to 90. X is set to 100.3 during the
        // delay, so at step 60 it is 50.3 only if the start is read once the delay is over.
        _thing.MoveXTo(0.3f, 1).Eased(Ease.Linear).After(0.5f).OnStart(Note("start")).Then(Note("end"));
        _game.Step(29);
        _thing.X = 100.3f;
        Assert.Empty(_log);

        _game.Step(31);
        Assert.Equal(50.3f, _thing.X, 0.01f);
        _game.Step(29);
        Assert.Equal(["start"], _log);
        _game.Step();
        Assert.Equal(0.3f, _thing.X);
        _game.Step(5);
        Assert.Equal(["start", "end"], _log);
    }

    [IsolatedTheory]
    [InlineData("from", 0, 50)]
    [InlineData("relative", 30, 60)]
    [InlineData("by speed", 30, 20)]
    [InlineData("looped", 75, 32.5f)]
    [InlineData("yoyo", 75, 77.5f)]
    [InlineData("yoyo", 200, 10)]
    public void Settings_shape_the_way(string setting, int steps, float expected)
    {
        // From 10 to 100 in a second: relative aims at 110 and is at 60 half-way; by speed takes
        // 20 as units a second and has gone 10 in half a second. At step 75 the loop is a quarter
        // into its second round, 10 + 22.5, and the yoyo a quarter into its way back, 100 - 22.5.
        // At step 200 both yoyo rounds are over, back at 10.
        _thing.X = 10;
        var tween = _thing.MoveXTo(100, setting == "by speed" ? 20 : 1);
        var configured = setting switch
        {
            "from" => tween.From(50).After(1),
            "relative" => tween.Relative(),
            "by speed" => tween.BySpeed(),
            "looped" => tween.Looped(),
            _ => tween.Yoyo(2),
        };
        configured.Eased(Ease.Linear);
        _game.Step(steps);
        Assert.Equal(expected, _thing.X, 0.01f);
    }

    [IsolatedFact]
    public void Equal_tweens_end_in_start_order_and_only_a_stop_or_destruction_silences_them()
    {
        SceneObject doomed = World.Root.Add(new SceneObject("Doomed")), stopped = World.Root.Add(new SceneObject("Stopped"));
        _thing.Active = false;
        _thing.ScaleTo(2, 0.25f).Then(Note("first"));
        doomed.ScaleTo(2, 0.25f).Then(Note("doomed"));
        doomed.Sequence().Wait(0.2f).Call(Note("doomed sequence"));
        stopped.ScaleTo(2, 0.25f).Then(Note("stopped"));
        _thing.FadeTo(0, 0.25f).Then(Note("second"));
        // Both are silenced before a step has run. The two tweens left belong to an inactive
        // object, which must not hold them up, and fall due on the same step, so only their start
        // order can decide the log.
        doomed.Destroy();
        stopped.StopTweens();

        _game.Wait(1);
        Assert.Equal(["first", "second"], _log);
    }

    [IsolatedFact]
    public void Only_unscaled_tweens_run_while_time_stands_and_a_failing_one_spares_the_rest()
    {
        Clock.TimeScale = 0;
        // Started first and due at once, so it throws in the first step; the waits of 0.01 s are
        // shorter than a step.
        Tween.Wait(_thing, 0).Unscaled().Then(() => throw new InvalidOperationException());
        Tween.Wait(_thing, 0.01f).Then(Note("scaled"));
        Tween.Wait(_thing, 0.01f).Unscaled().Then(Note("unscaled"));

        Assert.Throws<DriverException>(() => _game.Step());
        // A failed tween that ran again would throw here and fail the test.
        _game.Step(5);
        Assert.Equal(["unscaled"], _log);
    }

    [IsolatedFact]
    public void A_sequence_chains_joins_and_repeats_from_its_start()
    {
        // A round lasts 0.5 + 0.25 + 0.25 s, 60 steps, as the joined scaling runs beside the first
        // move. Step 40 falls in the wait, with X at 10. Step 61 begins the second round from X 0
        // again, so step 120 ends at 20 and not at 40.
        _thing.Sequence()
            .Call(Note("begin"))
            .Add(_thing.MoveBy(new(10, 0), 0.5f)).With(_thing.ScaleTo(3, 0.25f).Then(Note("grown")))
            .Wait(0.25f)
            .Add(_thing.MoveBy(new(10, 0), 0.25f))
            .Looped(2).Then(Note("end"));

        _game.Step(40);
        Assert.Equal((10, 3), (_thing.X, _thing.Scale.X));
        _game.Step(21);
        Assert.InRange(_thing.X, 0, 1);
        _game.Step(59);
        Assert.Equal(20, _thing.X);
        Assert.Equal(["begin", "grown", "begin", "grown", "end"], _log);
    }

    [IsolatedFact]
    public void Finishing_runs_what_is_left_and_rewinding_undoes_it()
    {
        _thing.Sequence().Add(_thing.MoveXTo(5, 1)).Call(Note("call")).Add(_thing.MoveYTo(7, 1)).Finish();
        Assert.Equal(new(5, 7), _thing.Position);
        Assert.Equal(["call"], _log);

        // After 9 of its 12 steps this is in its second move, so the rewind has to undo both to
        // reach 5, and the 9 steps after it would move X again if the sequence still ran.
        var there = _thing.Sequence().Add(_thing.MoveXTo(50, 0.1f)).Add(_thing.MoveXTo(90, 0.1f));
        _game.Step(9);
        there.Rewind();
        _game.Step(9);
        Assert.Equal(5, _thing.X);
    }

    [IsolatedFact]
    public void Turns_go_the_short_way_paths_keep_an_even_pace_and_shakes_leave_no_trace()
    {
        // The short way is 30 degrees up through 360, so half-way is 365, read as 5; the long way
        // would pass 185.
        _thing.Rotation = 350;
        _thing.RotateTo(20, 1).Eased(Ease.Linear);
        // The stretches are 10 and 90 long. An even pace has covered 50 at half time, where equal
        // time for each stretch would leave X at 10.
        _thing.MoveAlong([new(10, 0), new(100, 0)], 1).Eased(Ease.Linear);
        _game.Step(30);
        Assert.Equal(5, _thing.Rotation, 0.01f);
        Assert.Equal(50, _thing.X, 1f);

        _game.Step(30);
        _thing.Shake(new(8, 0), 0.5f);
        _game.Step(6);
        Assert.Equal((8, 0), (MathF.Round(MathF.Abs(_thing.X - 100)), _thing.Y));
        _game.Step(24);
        Assert.Equal(new(100, 0), _thing.Position);
    }

    [IsolatedFact]
    public void A_steady_step_allocates_nothing()
    {
        _thing.Sequence().Add(_thing.MoveBy(Vector2.One, 0.1f)).With(_thing.Shake(Vector2.One, 0.1f)).Call(() => { }).Looped();
        _thing.Add(new Animator().Loop("Pulse", 0.2f, () => _thing.ScaleTo(2, 0.1f).Yoyo(2)).When("Never", true, "Pulse"));
        // Ten rounds of the sequence go by first, so that what is made only on first use is not
        // counted.
        _game.Step(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
            Tweens.Step(Clock.Delta, Clock.Delta);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [IsolatedFact]
    public void An_animator_waits_with_a_trigger_until_a_state_takes_it_and_runs_its_hooks_in_order()
    {
        // Hide may start only from Idle, so its trigger, though set first, waits while Show runs
        // and is taken after Show has led back to Idle.
        var animator = _thing.Add(new Animator()
            .State("Idle")
            .State("Show", 0.5f, () => _thing.MoveXTo(10, 0.5f), next: "Idle")
            .State("Hide", 0.5f, () => _thing.MoveXTo(-10, 0.5f))
            .On("show", "Show").On("hide", "Hide", from: "Idle")
            .At("Show", 0.25f, Note("half")).OnExit("Show", Note("shown")).OnEnter("Hide", Note("hiding")));
        animator.Trigger("hide");
        animator.Trigger("show");

        _game.Step(10);
        // Ten steps of Show have run and its event is due at step 15; the hundred inactive steps
        // must not count towards it.
        _thing.Active = false;
        _game.Step(100);
        _thing.Active = true;
        Assert.Equal(("Show", 0), (animator.CurrentState, _log.Count));

        _game.Step(20);
        Assert.Equal(("Idle", 10), (animator.CurrentState, _thing.X));
        _game.Step(60);
        Assert.Equal(["half", "shown", "hiding"], _log);
        Assert.Equal(("Hide", -10, false), (animator.CurrentState, _thing.X, animator.GetBool("hide")));

        animator.Progress = 0;
        Assert.Equal(10, _thing.X);
    }

    [IsolatedFact]
    public void Flags_and_triggers_lead_between_states_even_those_declared_after_the_animator_ran()
    {
        var animator = _thing.Add(new Animator()
            .State("Rest")
            .When("lit", true, "Lit", from: "Rest").When("lit", false, "Rest", from: "Lit")
            .On("go", "Gone").On("back", "Rest", from: "Gone"));
        _game.Step();
        // The transitions above named these states, and a step has run, before they were declared.
        animator.State("Lit").State("Gone");

        var seen = new List<string>();
        // One name serves as bool, float and int: 0 counts as false and 2 as true. The last turn
        // changes nothing, yet `lit` is still 2 and leads from Rest to Lit, while the triggers
        // have been used up.
        foreach (var change in new Action[]
        {
            () => animator.SetBool("lit", true), () => animator.SetFloat("lit", 0), () => animator.SetInt("lit", 2),
            () => animator.Trigger("go"), () => animator.Trigger("back"), () => { },
        })
        {
            change();
            _game.Step();
            seen.Add(animator.CurrentState);
        }
        Assert.Equal(["Lit", "Rest", "Lit", "Gone", "Rest", "Lit"], seen);
        Assert.Equal((false, false, 2), (animator.GetBool("go"), animator.GetBool("back"), animator.GetInt("lit")));
    }

    [IsolatedFact]
    public void Paced_states_move_and_call_their_events_together_on_beats_while_other_states_keep_every_step()
    {
        var other = World.Root.Add(new SceneObject("Other"));
        Animator Bobbing(SceneObject thing, int beatsPerMove) => new Animator()
            .Loop("Bob", 0.75f, () => thing.MoveYTo(10, 0.75f).Eased(Ease.Linear))
            .State("Jump", 0.5f, () => thing.MoveXTo(10, 0.5f).Eased(Ease.Linear))
            .On("jump", "Jump")
            .Paced("Bob", beatsPerMove);
        _thing.Add(Bobbing(_thing, 1).At("Bob", 0.25f, () => _log.Add($"event on a beat: {Clock.IsOnBeat}")));
        // The second animator starts two steps late, so the two can move on the same steps only by
        // following the clock's beats and not their own time.
        _game.Step(2);
        var jumper = other.Add(Bobbing(other, 3));
        var otherMoves = 0;

        var (moves, lastY, lastOtherY) = (new List<long>(), _thing.Y, other.Y);
        for (var i = 0; i < 90; i++)
        {
            _game.Step();
            if (i == 17)
                Assert.Equal(["event on a beat: True"], _log);
            if (_thing.Y != lastY || other.Y != lastOtherY)
                moves.Add(Clock.Steps);
            if (other.Y != lastOtherY)
                Assert.True(Clock.IsOnEvery(3), $"The slow one moved off its beat at step {Clock.Steps}.");
            otherMoves += other.Y != lastOtherY ? 1 : 0;
            Assert.Equal(_thing.Y != lastY || other.Y != lastOtherY, Clock.IsOnBeat);
            (lastY, lastOtherY) = (_thing.Y, other.Y);
        }
        // The 90 steps last 1.5 s, written as 9 / 6 to stay in whole numbers; a move every 6 steps
        // makes 15.
        Assert.Equal(9 * Clock.BeatsPerSecond / 6, moves.Count);
        Assert.All(moves.Zip(moves.Skip(1)), pair => Assert.Equal(6, pair.Second - pair.First));
        Assert.InRange(otherMoves, moves.Count / 3 - 1, moves.Count / 3 + 1);

        jumper.Trigger("jump");
        var x = other.X;
        // Jump is not paced, so X must change on two steps in a row, which cannot both be beats.
        _game.Step();
        Assert.NotEqual(x, other.X);
        x = other.X;
        _game.Step();
        Assert.NotEqual(x, other.X);
    }

    private Action Note(string entry) => () => _log.Add(entry);
}
