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
    private readonly Dictionary<string, int> _slots = [];
    private readonly List<float> _values = [];
    private bool _isResolved;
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

    public string CurrentState => Current.Name;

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
        _isResolved = false;
        return this;
    }

    /// <summary>A state that plays its tween and its events over and over.</summary>
    public Animator Loop(string name, float seconds, Func<Tween?> motion)
    {
        _clips.Add(name, new Clip(name, seconds, motion, Next: null) { Loops = true });
        _isResolved = false;
        return this;
    }

    /// <summary>
    /// Enters a state on a trigger and uses the trigger up. Without <paramref name="from"/>, any state is left for it.
    /// </summary>
    public Animator On(string trigger, string state, string? from = null, Func<Animator, bool>? onlyIf = null)
    {
        _transitions.Add(new Transition(from, state, trigger, onlyIf));
        _isResolved = false;
        return this;
    }

    /// <summary>Enters a state, unless it is the current one, as soon as the condition holds.</summary>
    public Animator When(Func<Animator, bool> condition, string state, string? from = null)
    {
        _transitions.Add(new Transition(from, state, Trigger: null, condition));
        _isResolved = false;
        return this;
    }

    /// <summary>Enters a state, unless it is the current one, as soon as a flag has the value.</summary>
    public Animator When(string flag, bool value, string state, string? from = null)
    {
        _transitions.Add(new Transition(from, state, Trigger: null, Condition: null) { Flag = flag, FlagValue = value });
        _isResolved = false;
        return this;
    }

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

    public void SetBool(string name, bool value) => _values[SlotOf(name)] = value ? 1 : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetInt(string name, int value) => _values[SlotOf(name)] = value;

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetFloat(string name, float value) => _values[SlotOf(name)] = value;

    public float GetFloat(string name) => _slots.TryGetValue(name, out var slot) ? _values[slot] : 0;

    /// <summary>Enters a state at once, from its start.</summary>
    public void Play(string state) => Play(_clips[state]);

    internal void Advance(float seconds)
    {
        if (!IsRunning || _clips.Count == 0)
            return;
        if (_clip is null)
            Play(Current);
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

    private Clip Current => _clip ?? _clips.GetAt(0).Value;

    private void Play(Clip clip)
    {
        var left = _clip;
        var entry = ++_entries;
        (_clip, _motion, _time, _nextEvent) = (clip, null, 0, 0);
        left?.Left?.Invoke();
        if (entry == _entries)
            clip.Entered?.Invoke();
        if (entry == _entries && clip.Motion?.Invoke() is { } motion)
            (_motion, motion.IsAdopted) = (motion, true);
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
        if (!_isResolved)
            Resolve();
        foreach (var transition in _transitions)
        {
            var wanted = transition.TriggerSlot < 0 ? !ReferenceEquals(Current, transition.ToClip) : _values[transition.TriggerSlot] != 0;
            if (!wanted || (transition.From is not null && !ReferenceEquals(Current, transition.FromClip))
                || (transition.FlagSlot >= 0 && (_values[transition.FlagSlot] != 0) != transition.FlagValue)
                || transition.Condition?.Invoke(this) == false)
                continue;
            if (transition.TriggerSlot >= 0)
                _values[transition.TriggerSlot] = 0;
            if (transition.ToClip is { } clip)
                Play(clip);
            else
                Play(transition.To);
            return;
        }
    }

    /// <summary>
    /// Ties each transition to its states and parameters once, so that a step compares references instead of names. A state
    /// that is not declared matches no current state, and entering it fails as it would by name.
    /// </summary>
    private void Resolve()
    {
        foreach (var transition in _transitions)
        {
            transition.ToClip = _clips.GetValueOrDefault(transition.To);
            transition.FromClip = transition.From is null ? null : _clips.GetValueOrDefault(transition.From);
            transition.TriggerSlot = transition.Trigger is null ? -1 : SlotOf(transition.Trigger);
            transition.FlagSlot = transition.Flag is null ? -1 : SlotOf(transition.Flag);
        }
        _isResolved = true;
    }

    /// <summary>Where a parameter's value is kept; one that was never set reads as 0.</summary>
    private int SlotOf(string name)
    {
        if (!_slots.TryGetValue(name, out var slot))
        {
            _slots[name] = slot = _values.Count;
            _values.Add(0);
        }
        return slot;
    }

    private sealed record Transition(string? From, string To, string? Trigger, Func<Animator, bool>? Condition)
    {
        /// <summary>With a flag, the transition waits until the flag has <see cref="FlagValue"/>.</summary>
        public string? Flag { get; init; }

        public bool FlagValue { get; init; }

        public Clip? ToClip { get; set; }

        public Clip? FromClip { get; set; }

        public int TriggerSlot { get; set; } = -1;

        public int FlagSlot { get; set; } = -1;
    }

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
