/*
 * Exercises the timing code: delayed callbacks, the per-frame chain, saved timers, progress curves
 * and scene-bound callbacks. Callbacks made by Note append a letter to _ran, so a test compares
 * one string or list to check both what ran and in which order. The engine tests move time by hand
 * through FrameAt, which sets _now and runs one pass. Tests of static managers start a bare game
 * and step it instead. RunTimers goes further and plays one whole program run at a fixed hour, so
 * that chained calls imitate closing and reopening.
 */
using Parlour.Framework.Progress;
using Parlour.Framework.Timing;

namespace Parlour.Tests.Framework;

public sealed class TimingTests
{
    private readonly List<string> _ran = [];
    private readonly TimeoutEngine _engine;
    private float _now;

    /// <summary>
    /// The engine reads _now through the closure at the time of use, so assigning the field is
    /// enough to move its clock.
    /// </summary>
    public TimingTests() => _engine = new TimeoutEngine(() => _now);

    [IsolatedFact]
    public void Callbacks_run_after_their_time_last_added_first_whatever_one_of_them_throws()
    {
        _engine.Add(1, () =>
        {
            _ran.Add("A");
            // Added while the pass at 1.25 is running, so it falls due at 1.75 and shows up in the
            // frame at 2.
            _engine.Add(0.5f, Note("C"));
        });
        var b = _engine.Add(1, () =>
        {
            _ran.Add("B");
            throw new InvalidOperationException();
        });

        // A callback due at exactly 1 does not run at 1; time has to pass it.
        Assert.Equal("", FrameAt(1));
        // B and A are due at the same moment, so the later added B goes first, and its exception
        // must not keep A from running.
        Assert.Equal("BA", FrameAt(1.25f));
        Assert.Single(LoggedErrors.Take());
        // B has already run, so this checks that removing a spent handle does no harm to C.
        _engine.Remove(b);
        Assert.Equal("C", FrameAt(2));
    }

    [Fact]
    public void A_callback_may_add_and_remove_others_during_the_pass()
    {
        var doomed = _engine.Add(3, Note("X"));
        _engine.Add(1, Note("A"));
        _engine.Add(2, () =>
        {
            _engine.Add(0, Note("N"));
            _engine.Remove(doomed);
        });

        // At 5 the callbacks due at 1, 2 and 3 are all overdue, but X is removed before its turn,
        // and N, added during the pass, waits for the next one.
        Assert.Equal("A", FrameAt(5));
        Assert.Equal("N", FrameAt(5.1f));
    }

    [Fact]
    public void A_callback_repeats_once_a_pass_and_its_handle_follows_the_repetitions()
    {
        // Two repetitions come on top of the first run, so f runs at 1, 2 and 3 and is gone at 4.
        _engine.Add(0, Note("f"), repeatTimes: 2);
        var endless = _engine.Add(0.5f, Note("g"), int.MaxValue);

        // f, due at 0, runs before g, due at 0.5, although g was added later. Each runs once per
        // pass however long it is overdue.
        Assert.Equal(["fg", "fg"], [FrameAt(1), FrameAt(2)]);
        // The handle dates from before g's first run and must still remove it after two
        // repetitions.
        _engine.Remove(endless);
        Assert.Equal(["f", ""], [FrameAt(3), FrameAt(4)]);
    }

    [IsolatedFact]
    public void The_chain_holds_an_action_once_and_runs_before_the_timed_actions()
    {
        using var game = Driver.StartBare();
        var chain = UpdateSingleton.Instance;
        Action timed = Note("t"), everyFrame = Note("f");
        // Each action is added twice, once with a time and once without, and the first way wins.
        // Had the second replaced it, the two would swap places and the result would be "tftff".
        chain.Add(timed, 0);
        chain.Add(timed);
        chain.Add(everyFrame);
        chain.Add(everyFrame, 0);
        game.Stepped += chain.CoreUpdate;

        game.Step(2);
        chain.Remove(timed);
        game.Step();
        chain.Remove(everyFrame);
        game.Step();

        Assert.Equal("ftftf", string.Concat(_ran));
    }

    [IsolatedFact]
    public void A_phased_component_runs_once_a_frame_in_its_phase_until_it_is_disabled()
    {
        using var game = Driver.StartBare();
        FastUpdate.AddOnUpdate(Note("u"));
        var early = World.Root.Add(new SceneObject("Early")).Add(new EarlyBird(Note("b")));
        // Switching off and on again must leave one registration; a second would put another b
        // into the first frame.
        early.Enabled = false;
        early.Enabled = true;

        game.Step();
        early.Enabled = false;
        game.Step();

        Assert.Equal("buu", string.Concat(_ran));
    }

    /// <summary>
    /// Three runs of one program, at 0, 4 and 5 o'clock, each in a fresh context, so that nothing
    /// but the saved text passes between them.
    /// </summary>
    [Fact]
    public void A_timer_runs_on_while_the_program_is_closed_and_its_expiry_is_reported_once()
    {
        const string id = "BonusVideoTimer";
        var saved = FreshContext.Run(() => RunTimers("{}", hour: 0, timers =>
        {
            // The result tells whether the timer was there before: false for this new one, true
            // when the expired one is started again below.
            Assert.False(timers.CreateTimer(id, 14400));
            Assert.Equal(
                ("04:00:00", "n/a"), (timers.GetTimerInfoExpireteTimeFormat(id), timers.GetTimerInfoExpireteTimeFormat("other")));
        }));
        // The clock stands at midnight UTC on 1 January 2030, which is 1893456000000 ms, and 14400
        // s later gives the 1893470400000 in the text.
        Assert.Contains("""
            "_RunningTimer":{"BonusVideoTimer":{"_Id":"BonusVideoTimer","_ExpirateDateTime":"\/Date(1893470400000)\/",
            """, saved);
        Assert.Contains("\"_SecondsRemaining\":14400.0,\"_Duration\":14400.0,\"_IsExpired\":false", saved);

        // The clock is exactly at the expiry, which already counts as expired. The answer has to
        // be saved, or the next run would report it again.
        saved = FreshContext.Run(() => RunTimers(saved, hour: 4, timers => Assert.True(timers.IsFirstTimeExpiredRequest(id))));

        FreshContext.Run(() => RunTimers(saved, hour: 5, timers =>
        {
            Assert.False(timers.IsFirstTimeExpiredRequest(id));
            Assert.True(timers.IsExpired(id));
            Assert.True(timers.CreateTimer(id, 1));
            Assert.False(timers.IsExpired(id));
        }));
    }

    [IsolatedFact]
    public void Expiry_listeners_are_told_without_a_query_and_may_restart_their_timer()
    {
        using var game = Driver.StartBare();
        game.Stepped += UpdateSingleton.Instance.CoreUpdate;
        TimeManager.Init(new TimeManagerVO());
        var timers = TimeManager.Instance;
        timers.SignalExpiredTimer.AddListener(timer => _ran.Add(timer._Id));
        // Both timers run out together, and b must already be marked expired when a's listener
        // runs. Otherwise a would restart with 0 seconds and could be reported twice.
        timers.AddSignalExpired("a", _ => timers.CreateTimer("a", timers.IsExpired("b") ? 100 : 0));
        foreach (var id in (string[])["a", "b", "forced", "extended"])
            timers.CreateTimer(id, 1);
        // Forced to its end with the first report waived, so it appears neither in _ran nor among
        // the unreported timers.
        timers.SetExpiredIfRunning("forced", firstTimeExpirateRequest: false);
        timers.IncreaseTimerIfRunning("extended", 100);

        game.Wait(11);

        Assert.Equal(["a", "b"], _ran);
        Assert.Equal(["a", "extended"], timers.GetRunningIds().Select(timer => timer._Id).Order());
        // b is the one left: a runs again, forced was waived, and extended still has time.
        Assert.Equal("b", Assert.Single(timers.GetViewFirstTimeExpiredRequest())._Id);
    }

    [Theory]
    [InlineData(1, 0, 0, 0, 0, "48##")]
    [InlineData(0, 0, 0, 0, 0, "0")]
    [InlineData(2, 2, 3, 0, 0, "0048##48###")]
    [InlineData(1, 0, 2, 1, 2, "048###048##")]
    public void Progress_climbs_once_for_each_repetition_of_each_run(
        int times, float pause, float first, int reruns, float rest, string tenths)
    {
        var progress = new ProgressTWithSequence();
        progress.SetSettings(times, pause, first, reruns, rest);
        var seen = "";
        // A digit is the progress in tenths and # means 1 or more: steps of 0.4 give 4, 8, # and a
        // last #. The limit of 50 turns a sequence that never completes into a failure instead of
        // a hang.
        while (!progress.IsCompleted() && seen.Length < 50)
            seen += progress.Update(0.4f, 1) is < 1 and var t ? $"{t * 10:0}" : "#";

        Assert.Equal(tenths, seen);
    }

    [Theory]
    [InlineData(ANIMATION_TYPE.LINEAR, "4 8 10 10! 10")]
    [InlineData(ANIMATION_TYPE.HALF_SIN, "10 6 0 0! 10")]
    [InlineData(ANIMATION_TYPE.DIGITAL, "10 0 0 0! 10")]
    public void A_shaped_timing_announces_its_end_once_and_then_rests_at_one(ANIMATION_TYPE shape, string tenths)
    {
        // Updates of 1 over a duration of 2.5 reach 0.4, 0.8 and then the end. HALF_SIN there
        // gives sin(0.4π) ≈ 0.95, sin(0.8π) ≈ 0.59 and 0, printed as 10, 6 and 0.
        var timing = new TimingWrapper { _AnimationType = shape, _Duration = 2.5f, _Repeats = 1, _StartType = START_TIME.START_ONCE };
        timing.COMPLETED_ANIMATION.AddListener(Note("!"));

        Assert.Equal(tenths, string.Join(' ', Enumerable.Range(0, 5).Select(_ =>
        {
            _ran.Clear();
            // Enabled anew before every update; with START_ONCE this must not start the animation
            // over.
            timing.OnEnable();
            return $"{timing.Update(1) * 10:0}{string.Concat(_ran)}";
        })));
    }

    [IsolatedFact]
    public void A_scenes_callbacks_end_with_it_while_the_dispatcher_lives_on()
    {
        using var game = Driver.StartBare();
        game.Show(new SceneObject("Callbacks") { new CallBackManager() });
        CallBackManager.Instance!.AddCallBack(0, Note("c"));
        CallBackManager.Instance.AddCallBack(1, Note("late"));
        CallBackManager.Instance.AddUpdate(Note("u"));
        var dispatcher = VornicDispatcher.Instance;
        game.Step();
        // The update runs before the callback, although it was added last.
        Assert.Equal(["u", "c"], _ran);

        game.Show();
        _ran.Clear();
        dispatcher._OnUpdate += Note("d");
        // Two seconds would be enough for the callback due after one, so its absence shows that it
        // went with its scene.
        game.Wait(2);
        Assert.Equal((null, "d"), (CallBackManager.Instance, Assert.Single(_ran.Distinct())));
    }

    /// <summary>One run of the program from a saved state; returns the state as it was last saved.</summary>
    private static string RunTimers(string saved, int hour, Action<TimeManager> run)
    {
        using var game = Driver.StartBare(new() { Now = new DateTimeOffset(2030, 1, 1, hour, 0, 0, TimeSpan.Zero) });
        var state = SaveJson.Read<TimeManagerVO>(saved)!;
        TimeManager.Init(state);
        // Overwrites the parameter at each refresh, so the text returned is that of the last
        // refresh, or the one passed in if there was none.
        TimeManager.Instance.SignalRefresh.AddListener(() => saved = SaveJson.Write(state));
        run(TimeManager.Instance);
        return saved;
    }

    private Action Note(string name) => () => _ran.Add(name);

    private string FrameAt(float time)
    {
        // _ran is cleared before the pass, so the result holds just what this frame ran.
        _now = time;
        _ran.Clear();
        _engine.Update();
        return string.Concat(_ran);
    }

    private sealed class EarlyBird(Action work) : UpdateInEditorCore
    {
        protected override UpdateExecutionOrder OnUpdateExecutionOrder => UpdateExecutionOrder.OnBeforeUpdate;

        protected override void OnFastUpdate() => work();
    }
}
