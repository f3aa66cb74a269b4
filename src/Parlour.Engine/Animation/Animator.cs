using Parlour.Engine.Scenes;

namespace Parlour.Engine.Animation;

/// <summary>
/// A small state machine over tweens. It starts in the state declared first, and stands still while it is disabled or inactive.
/// <code>
/// new Animator().State("Idle")
///     .State("Show", 0.4f, () => panel.ScaleTo(1, 0.4f).From(0), next: "Idle")
///     .On("show", "Show").At("Show", 0.2f, PlaySound)
/// </code>
/// </summary>
public sealed class Animator : Component
{
    private readonly OrderedDictionary<string, Clip> _clips = [];
    private readonly List<Transition> _transitions = [];
    private readonly Dictionary<string, float> _parameters = [];
    private Clip? _clip;
    private Tween? _motion;
    private float _time;
    private int _nextEvent;
    private int _entries;

    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>Goes back to the first state each time it is switched off and on, instead of going on where it was.</summary>
    public bool RestartsOnEnable { get; set; }

    public string CurrentState => (_clip ?? _clips.GetAt(0).Value).Name;

    /// <summary>The share of the current state's length that has been played. Setting it skips the events on the way.</summary>
    public float Progress
    {
        get => _clip is { Length: > 0 } ? Math.Min(1, _time / _clip.Length) : 1;
        set
        {
            if (_clip is null)
                return;
            _time = value * _clip.Length;
            _nextEvent = _clip.Events.Count(e => e.Time < _time);
            if (_motion is { IsGone: false })
                _motion.Seek(_time);
        }
    }

    /// <summary>A state without motion.</summary>
    public Animator State(string name) => State(name, 0, null);

    /// <summary>
    /// A state that plays the tween made by <paramref name="motion"/>, then goes on to <paramref name="next"/> or stays.
    /// </summary>
    public Animator State(string name, float seconds, Func<Tween?>? motion, string? next = null)
    {
        _clips.Add(name, new Clip(name, seconds, motion, next));
        return this;
    }

    /// <summary>A state that plays its tween and its events over and over.</summary>
    public Animator Loop(string name, float seconds, Func<Tween?> motion)
    {
        _clips.Add(name, new Clip(name, seconds, motion, Next: null) { Loops = true });
        return this;
    }

    /// <summary>
    /// Enters a state on a trigger and uses the trigger up. Without <paramref name="from"/>, any state is left for it.
    /// </summary>
    public Animator On(string trigger, string state, string? from = null, Func<Animator, bool>? onlyIf = null)
    {
        _transitions.Add(new Transition(from, state, trigger, onlyIf));
        return this;
    }

    /// <summary>Enters a state, unless it is the current one, as soon as the condition holds.</summary>
    public Animator When(Func<Animator, bool> condition, string state, string? from = null)
    {
        _transitions.Add(new Transition(from, state, Trigger: null, condition));
        return this;
    }

    /// <summary>Enters a state, unless it is the current one, as soon as a flag has the value.</summary>
    public Animator When(string flag, bool value, string state, string? from = null) =>
        When(a => a.GetBool(flag) == value, state, from);

    /// <summary>
    /// Shows a state's motion only on the beats of <see cref="Clock.IsOnBeat"/>, which all idle motion shares: a waiting screen
    /// whose only motion is paced is drawn ten times a second at most, and rests between. Its events wait for a beat as well.
    /// </summary>
    /// <param name="state">The state to pace.</param>
    /// <param name="beatsPerMove">How many beats the motion waits for each move, for a slow one that need not move on every beat.</param>
    public Animator Paced(string state, int beatsPerMove = 1)
    {
        _clips[state].BeatsPerMove = Math.Max(1, beatsPerMove);
        return this;
    }

    /// <summary>Runs an action when a state has played for so many seconds.</summary>
    public Animator At(string state, float seconds, Action action)
    {
        var events = _clips[state].Events;
        events.Insert(events.Count(e => e.Time <= seconds), (seconds, action));
        return this;
    }

    public Animator OnEnter(string state, Action action)
    {
        _clips[state].Entered += action;
        return this;
    }

    public Animator OnExit(string state, Action action)
    {
        _clips[state].Left += action;
        return this;
    }

    public bool IsIn(string state) => CurrentState == state;

    public float LengthOf(string state) => _clips[state].Length;

    /// <summary>A trigger is a flag that stays set until a transition uses it up, so one name can serve as both.</summary>
    public void Trigger(string name) => SetBool(name, true);

    public void SetBool(string name, bool value) => _parameters[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetInt(string name, int value) => _parameters[name] = value;

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>Enters a state at once, from its start.</summary>
    public void Play(string state)
    {
        var (left, clip) = (_clip, _clips[state]);
        var entry = ++_entries;
        (_clip, _motion, _time, _nextEvent) = (clip, null, 0, 0);
        left?.Left?.Invoke();
        if (entry == _entries)
            clip.Entered?.Invoke();
        if (entry == _entries && clip.Motion?.Invoke() is { } motion)
            (_motion, motion.IsAdopted) = (motion, true);
    }

    internal void Advance(float seconds)
    {
        if (!IsRunning || _clips.Count == 0)
            return;
        if (_clip is null)
            Play(CurrentState);
        TakeTransition();

        var (clip, entry) = (_clip!, _entries);
        _time += seconds * Speed;
        ShowMotion();
        // A paced state's events and its end wait for a beat too, so that all it changes shares the frames of its motion.
        if (clip.BeatsPerMove > 0 && !Clock.IsOnBeat)
            return;
        while (entry == _entries && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time + Tween.Slack)
            clip.Events[_nextEvent++].Action();
        if (entry == _entries && _time >= clip.Length - Tween.Slack)
            End(clip);
    }

    protected override void OnWake() => Tweens.Add(this);

    protected override void OnDisable()
    {
        if (RestartsOnEnable)
            (_clip, _motion, _entries) = (null, null, _entries + 1);
    }

    private void ShowMotion()
    {
        if (_motion is { IsRunning: true } && (_clip is not { BeatsPerMove: > 0 and var beats } || Clock.IsOnEvery(beats)))
            _motion.Seek(_time);
    }

    private void End(Clip clip)
    {
        if (clip.Next is not null)
        {
            _motion?.Finish();
            Play(clip.Next);
        }
        else if (clip.Loops)
        {
            (_time, _nextEvent) = (Math.Max(0, _time - clip.Length), 0);
            // A paced motion shows its new round on the next beat.
            if (_motion is { IsGone: false })
                _motion.Reset(show: clip.BeatsPerMove == 0);
            ShowMotion();
        }
    }

    private void TakeTransition()
    {
        foreach (var (from, to, trigger, condition) in _transitions)
        {
            var wanted = trigger is null ? !IsIn(to) : GetBool(trigger);
            if (!wanted || (from is not null && !IsIn(from)) || condition?.Invoke(this) == false)
                continue;
            if (trigger is not null)
                SetBool(trigger, false);
            Play(to);
            return;
        }
    }

    private sealed record Transition(string? From, string To, string? Trigger, Func<Animator, bool>? Condition);

    private sealed record Clip(string Name, float Length, Func<Tween?>? Motion, string? Next)
    {
        public bool Loops { get; init; }

        /// <summary>Zero for a state that moves in every step.</summary>
        public int BeatsPerMove { get; set; }

        public List<(float Time, Action Action)> Events { get; } = [];

        public Action? Entered { get; set; }

        public Action? Left { get; set; }
    }
}
