namespace Parlour.UI.Numbers;

/// <summary>Counts a label down by the wall clock, so it goes on while the window is minimised unless it is paused.</summary>
public sealed class CountdownTimerScript : Component
{
    private DateTime m_finishDateTime;
    private TimeSpan m_time;
    private Action? m_finishedCallaback;
    private bool m_running, m_Paused;

    /// <summary>The one on the same object unless set.</summary>
    public Label _Label { get => field ??= Owner.Get<Label>(); set; }

    public CountdownTimerScript AddCallback(Action? action)
    {
        m_finishedCallaback = action;
        return this;
    }

    /// <summary>Takes effect at the next start or resumption.</summary>
    public CountdownTimerScript AddSeconds(int seconds)
    {
        m_time += TimeSpan.FromSeconds(seconds);
        return this;
    }

    /// <inheritdoc cref="AddSeconds"/>
    public CountdownTimerScript AddMinutes(int minutes) => AddSeconds(60 * minutes);

    public void TimerStart() => (m_finishDateTime, m_running, m_Paused) = (Clock.UtcNow + m_time, true, false);

    public void TimerStop() => (m_time, m_running, m_Paused) = (TimeSpan.Zero, false, false);

    public void Pause()
    {
        if (m_running)
            (m_time, m_running, m_Paused) = (m_finishDateTime - Clock.UtcNow, false, true);
    }

    public void Resume()
    {
        if (m_Paused)
            TimerStart();
    }

    protected override void OnUpdate()
    {
        if (!m_running)
            return;
        var remaining = m_finishDateTime - Clock.UtcNow;
        if (remaining >= TimeSpan.Zero)
        {
            _Label.Text = DateTimeHelper.FormatTimeIntervalCountdown((float)remaining.TotalSeconds);
            return;
        }
        TimerStop();
        m_finishedCallaback?.Invoke();
    }
}
