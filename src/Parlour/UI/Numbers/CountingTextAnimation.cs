namespace Parlour.UI.Numbers;

/// <summary>Lets the label on its object count to a new number, by at most one in each step.</summary>
public sealed class CountingTextAnimation : Component
{
    private int m_newCount, m_previusCount;
    private float m_interval, m_animationTime;
    private bool m_animate;
    private Action<int>? m_changeCallback;

    public float _AnimationTime { get; set; } = 1;

    public float _Delay { get; set; }

    /// <summary>Slows down towards the end. With a delay, the count may then never arrive.</summary>
    public bool _Lerp { get; set; }

    public Label _Text { get => field ??= Owner.Get<Label>(); set; }

    public string text { get => _Text.Text; set => _Text.Text = value; }

    /// <summary>The number shown; 0 when the label shows something else.</summary>
    public int _Count => Shown ?? 0;

    public bool _Increase { get; private set; }

    private int? Shown => int.TryParse(text, out var number) ? number : null;

    public CountingTextAnimation WithAnimationTime(float seconds)
    {
        _AnimationTime = seconds;
        return this;
    }

    public CountingTextAnimation WithDealay(float seconds)
    {
        _Delay = seconds;
        return this;
    }

    /// <summary>Sets the one callback that is told after every unit how many remain.</summary>
    public CountingTextAnimation AddChangeCallback(Action<int>? callback)
    {
        m_changeCallback = callback;
        return this;
    }

    /// <summary>Does nothing while the label shows no number.</summary>
    public void AddCount(int count, bool animate)
    {
        if (Shown is not { } shown)
            return;
        if (animate)
            Run(shown, shown + count);
        else
            text = $"{shown + count}";
    }

    public void SetNewCount(int count, bool animate)
    {
        // A run that went on would overwrite the number with its own.
        Stop();
        if (!animate)
            text = $"{count}";
        else if (Shown is { } shown && shown != count)
            Run(shown, count);
    }

    public int Difference() => _Increase ? m_newCount - m_previusCount : m_previusCount - m_newCount;

    public float AnimationTime() => _AnimationTime;

    public void Stop() => m_animate = false;

    protected override void OnUpdate()
    {
        m_animate &= m_previusCount != m_newCount;
        if (!m_animate)
            return;

        const float rounding = 1e-4f;
        var isDue = m_animationTime + rounding >= _Delay + _AnimationTime - m_interval * Difference();
        m_animationTime = _Lerp ? Maths.Lerp(m_animationTime, _AnimationTime, Clock.Delta) : m_animationTime + Clock.Delta;
        if (!isDue)
            return;

        m_previusCount += _Increase ? 1 : -1;
        Log.Debug($"{m_animationTime} count {m_previusCount}");
        text = $"{m_previusCount}";
        m_changeCallback?.Invoke(Difference());
    }

    private void Run(int from, int to)
    {
        (m_previusCount, m_newCount, _Increase, m_animationTime, m_animate) = (from, to, to > from, 0, true);
        m_interval = _AnimationTime / Math.Max(1, Difference());
    }
}
