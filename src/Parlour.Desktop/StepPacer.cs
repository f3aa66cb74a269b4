namespace Parlour.Desktop;

/// <summary>Turns real time into whole steps. It catches up on a slow frame, but drops the time of a stall.</summary>
public sealed class StepPacer(TimeProvider time)
{
    private const int MostStepsInFrame = 4;
    private const int StillStepsBeforeDozing = 12;

    /// <summary>Waking up costs more than a step in which nothing happens, so steps are then left to gather for this long.</summary>
    private static readonly TimeSpan Doze = TimeSpan.FromMilliseconds(70);

    private readonly long _origin = time.GetTimestamp();
    private TimeSpan _nextStep;
    private int _stillSteps;

    /// <summary>How long there is to wait for the next step; zero or less once it is due.</summary>
    public TimeSpan UntilNextStep => _nextStep - time.GetElapsedTime(_origin);

    /// <summary>How long the host may sleep if no event comes.</summary>
    public TimeSpan LongestSleep => UntilNextStep + Slack;

    private TimeSpan Slack => _stillSteps >= StillStepsBeforeDozing ? Doze : TimeSpan.Zero;

    /// <summary>Tells how many steps were run, and whether there was an event before them or a frame after them.</summary>
    public void Note(int steps, bool wasLively) => _stillSteps = wasLively ? 0 : Math.Min(_stillSteps + steps, StillStepsBeforeDozing);

    /// <summary>The number of steps to run now.</summary>
    public int TakeDueSteps(TimeSpan stepLength)
    {
        var late = -UntilNextStep;
        if (late < TimeSpan.Zero)
            return 0;

        var steps = 1 + (int)(late / stepLength);
        if (steps > MostStepsInFrame + Slack / stepLength)
        {
            _nextStep += late;
            steps = 1;
        }
        _nextStep += stepLength * steps;
        return steps;
    }
}
