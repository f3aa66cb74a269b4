namespace Parlour.Games.DrawLines;

/// <summary>The level's clock, in whole seconds of game time.</summary>
public sealed class Timer : Component
{
    private Routine? _ticking;

    public Label? uiText { get; set; }

    public int timeInSeconds { get; private set; }

    public bool isRunning { get; private set; }

    public bool isPaused { get; private set; }

    /// <summary>The time decides the stars, so it does not count while the top bar's options or profile hide the board.</summary>
    private static bool IsCovered => IndependentPopupHandler._Instance.CoversScene || PlayerAndNavigationPanelScript._Instance.CoversScene;

    /// <summary>Counts from <paramref name="from"/> seconds, unless the clock is running already.</summary>
    public void Start(int from = 0)
    {
        if (isRunning)
            return;
        (timeInSeconds, isRunning) = (from, true);
        ApplyTime();
        _ticking = Every(1, Tick);
    }

    public void Stop()
    {
        isRunning = false;
        _ticking?.Stop();
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    public void ApplyTime() => uiText?.Text = DateTimeHelper.FormatTimeIntervalDigital(timeInSeconds);

    protected override void OnWake()
    {
        uiText ??= Owner.Find<Label>();
        Start();
    }

    private void Tick()
    {
        if (!isPaused && !IsCovered)
            timeInSeconds++;
        ApplyTime();
    }
}
