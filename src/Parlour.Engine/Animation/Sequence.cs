namespace Parlour.Engine.Animation;

/// <summary>
/// Tweens, pauses and calls on one time line: <c>Owner.Sequence().Add(grow).With(fade).Wait(1).Call(Hide).Looped()</c>.
/// Without a target of its own it takes that of its first tween. Set a tween up fully before adding it.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastStart;
    private float _shown;

    public Sequence(object? target = null) : base(target, 0) => Eased(Ease.Linear);

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Add(Tween tween) => At(_lastStart = Length, tween);

    /// <summary>Starts the tween together with the tween, pause or call added last.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence Wait(float seconds)
    {
        _lastStart = Length;
        Length += Math.Max(0, seconds);
        return this;
    }

    public Sequence Call(Action action) => Add(Wait(null, 0).Then(action));

    /// <summary>Starts the tween at a time of its own.</summary>
    public Sequence At(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.Duration))
            throw new ArgumentException("A part of a sequence cannot be endless; loop the sequence instead.", nameof(tween));

        tween.IsAdopted = true;
        Target ??= tween.Target;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= seconds) + 1, (seconds, tween));
        Length = Math.Max(Length, seconds + tween.Duration);
        return this;
    }

    private protected override void Show(float progress)
    {
        var time = progress * Length;
        if (time < _shown)
            ShowBackwards(time);
        else
            ShowForwards(time);
        _shown = time;
    }

    private protected override void ShowStart()
    {
        ShowBackwards(-1);
        _shown = 0;
    }

    private void ShowForwards(float time)
    {
        for (var i = 0; i < _parts.Count && !IsGone; i++)
        {
            var (start, tween) = _parts[i];
            if (time >= start - Slack && tween.IsRunning)
                tween.Seek(time - start);
        }
    }

    private void ShowBackwards(float time)
    {
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _parts[i];
            if (tween.HasBegun && !tween.IsGone && start <= _shown + Slack && time < start + tween.Duration)
                tween.Seek(time - start);
        }
    }
}
