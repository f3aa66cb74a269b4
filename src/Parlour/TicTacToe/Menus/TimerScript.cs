namespace Parlour.TicTacToe.Menus;

/// <summary>A match's clock. It runs on wall-clock time, so popups and pauses do not stop it.</summary>
public sealed class TimerScript : Component
{
    private DateTime m_startTime;
    private TimeSpan m_currentTime;
    private bool m_timerRunnig;

    public required Label _TimerText { get; init; }

    public void StartTimer()
    {
        RestartTimer();
        m_timerRunnig = true;
    }

    public void StopTimer() => m_timerRunnig = false;

    /// <summary>Counts from now, without starting a clock that stands.</summary>
    public void RestartTimer() => m_startTime = Clock.UtcNow;

    /// <summary>The time that the clock showed last.</summary>
    public TimeSpan TimeElapsed() => m_currentTime;

    protected override void OnUpdate()
    {
        if (!m_timerRunnig)
            return;

        m_currentTime = Clock.UtcNow - m_startTime;
        _TimerText.Text = DateTimeHelper.FormatTimeIntervalDigital((float)m_currentTime.TotalSeconds);
    }
}
