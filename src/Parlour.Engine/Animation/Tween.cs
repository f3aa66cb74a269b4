using Parlour.Engine.Scenes;

namespace Parlour.Engine.Animation;

/// <summary>
/// A change spread over time, set up as one chain: <c>panel.ScaleTo(1, 0.55f).Eased(Ease.BackOut).After(0.1f).Then(Close)</c>.
/// It runs by itself from the moment it is made, also while its target is inactive, and ends without a word when the target is
/// destroyed. Start values are read when the delay is over.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    /// <summary>Sums of steps fall just short of round durations; this keeps a tween from taking one step too many.</summary>
    internal const double Slack = 1e-4;

    private Ease _ease = Ease.QuadOut;
    private float _delay;
    private int _loops = 1;
    private int _cycle;
    private bool _yoyo;
    private bool _stopped;
    private double _elapsed;
    private Action? _started, _stepped, _completed;

    private protected Tween(object? target, float seconds)
    {
        Target = target;
        Length = Math.Max(0, seconds);
        Tweens.Add(this);
    }

    /// <summary>What the tween belongs to, for <see cref="Tweens.StopTweens(SceneObject)"/> and for ending with it.</summary>
    public object? Target { get; private protected set; }

    /// <summary>The whole time in seconds, with delay and loops; infinite for an endless tween.</summary>
    public float Duration => _loops == Endless ? float.PositiveInfinity : _delay + Length * _loops;

    /// <summary>False once the tween has completed, was stopped or has lost its target.</summary>
    public bool IsRunning => !IsComplete && !IsGone;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>A sequence or an animator moves this tween, so the game loop must not.</summary>
    internal bool IsAdopted { get; set; }

    internal bool IsUnscaled { get; private set; }

    internal bool HasBegun { get; private set; }

    internal bool IsGone => _stopped || Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };

    /// <summary>The seconds of one loop.</summary>
    private protected float Length { get; set; }

    private protected bool IsBySpeed { get; private set; }

    /// <summary>Without this a tween is eased by <see cref="Ease.QuadOut"/>; sequences and shakes run evenly.</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Waits before the first loop.</summary>
    public Tween After(float seconds)
    {
        _delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Plays <paramref name="times"/> times in all, each time from the start.</summary>
    public Tween Looped(int times = Endless)
    {
        _loops = times < 0 ? Endless : Math.Max(1, times);
        return this;
    }

    /// <summary>Plays back and forth; each direction counts as one of the <paramref name="times"/>.</summary>
    public Tween Yoyo(int times = Endless)
    {
        _yoyo = true;
        return Looped(times);
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Reads the duration of a value or path tween as a speed, in units a second. Not for parts of a sequence.</summary>
    public Tween BySpeed()
    {
        IsBySpeed = true;
        return this;
    }

    /// <summary>Hands the tween to another target.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action action)
    {
        _started += action;
        return this;
    }

    public Tween OnStep(Action action)
    {
        _stepped += action;
        return this;
    }

    /// <summary>Runs when the last loop ends, but not after <see cref="Stop"/>.</summary>
    public Tween Then(Action? action)
    {
        _completed += action;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public Tween Resume()
    {
        IsPaused = false;
        return this;
    }

    /// <summary>Ends the tween where it is.</summary>
    public void Stop() => _stopped = true;

    /// <summary>Jumps to the end and runs the callbacks. An endless tween just stops.</summary>
    public void Finish()
    {
        if (IsRunning && _loops != Endless)
            Seek(double.MaxValue);
        Stop();
    }

    /// <summary>Puts the start values back and ends the tween.</summary>
    public void Rewind()
    {
        if (Target is not (SceneObject { IsDestroyed: true } or Component { IsDestroyed: true }))
            Reset();
        Stop();
    }

    internal void Advance(float seconds) => Seek(_elapsed += seconds);

    /// <summary>Shows the state at a time since the tween's start, and runs the callbacks passed on the way forward.</summary>
    internal void Seek(double time)
    {
        time -= _delay;
        if (time < -Slack)
        {
            Reset();
            return;
        }

        Begin();
        var done = _loops != Endless && time >= (double)Length * _loops - Slack;
        var cycle = done ? _loops - 1 : Length > 0 ? (int)(time / Length) : 0;
        for (; _cycle < cycle && !IsGone; _cycle++)
        {
            ShowCycle(_cycle, 1);
            if (!_yoyo)
                ShowStart();
        }

        if (IsGone)
            return;
        _cycle = cycle;
        ShowCycle(cycle, done || Length == 0 ? 1 : (float)(time / Length - cycle));
        _stepped?.Invoke();

        var completes = done && !IsComplete && !IsGone;
        IsComplete = done;
        if (completes)
            _completed?.Invoke();
    }

    /// <summary>Goes back to before the first step, keeping the start values that were read.</summary>
    /// <param name="show">Whether to show the start values now, rather than with the next step.</param>
    internal void Reset(bool show = true)
    {
        if (show && HasBegun)
            ShowStart();
        (_cycle, IsComplete) = (0, false);
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Prepare()
    {
    }

    /// <summary>Shows the eased share of one loop, which may overshoot 0 and 1.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void ShowStart() => Show(0);

    private void Begin()
    {
        if (HasBegun)
            return;
        HasBegun = true;
        _started?.Invoke();
        Prepare();
    }

    private void ShowCycle(int cycle, float share)
    {
        var t = _yoyo && cycle % 2 == 1 ? 1 - share : share;
        Show(_ease.At(t));
    }
}
