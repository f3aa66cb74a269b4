namespace Parlour.UI.Extras.Widgets;

/// <summary>A clock in the label on its object that counts seconds of game time up, or down to zero.</summary>
public sealed class TimerText : Component
{
    private Routine? _ticking;

    public bool countUp { get; set; }

    public bool showHour { get; set; }

    public bool runOnStart { get; set; }

    /// <summary>The seconds shown.</summary>
    public int timeValue { get; private set; }

    public Action? onCountDownComplete { get; set; }

    public void SetTime(int seconds) => Owner.Find<Label>().SetTimeText("", timeValue = Math.Max(0, seconds), showHour);

    public void Run()
    {
        Stop();
        _ticking = Every(1, Tick);
    }

    public void Stop() => _ticking?.Stop();

    protected override void OnStart()
    {
        SetTime(timeValue);
        if (runOnStart)
            Run();
    }

    private void Tick()
    {
        SetTime(timeValue + (countUp ? 1 : -1));
        if (timeValue > 0)
            return;
        Stop();
        onCountDownComplete?.Invoke();
    }
}
