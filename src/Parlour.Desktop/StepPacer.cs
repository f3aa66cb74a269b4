namespace Parlour.Desktop;

/// <summary>Turns real time into whole steps. It catches up on a slow frame, but drops the time of a stall.</summary>
public sealed class StepPacer(TimeProvider time)
{
    private const int MostStepsInFrame = 4;
    private const int StillStepsBeforeDozing = 12;

    private readonly long _origin = time.GetTimestamp();
    private TimeSpan _nextStep;
    private int _stillSteps;
    private TimeSpan _slack;

    /// <summary>How long there is to wait for the next step; zero or less once it is due.</summary>
    public TimeSpan UntilNextStep => _nextStep - time.GetElapsedTime(_origin);

    private bool IsDozing => _stillSteps >= StillStepsBeforeDozing;

    /// <summary>
    /// How long the host may sleep if no event comes. Waking up costs more than a step in which nothing happens, so on a still
    /// screen steps are left to gather until the one that begins the next beat, when idle motion moves.
    /// </summary>
    /// <param name="untilBeat">The time from the next step to the step that begins the next beat.</param>
    public TimeSpan LongestSleep(TimeSpan untilBeat)
    {
        _slack = IsDozing ? untilBeat : TimeSpan.Zero;
        return UntilNextStep + _slack;
    }

    /// <summary>
    /// Tells how many steps were run, and whether there was an event before them or a frame after them that showed more than the
    /// motion of a beat.
    /// </summary>
    public void Note(int steps, bool wasLively) => _stillSteps = wasLively ? 0 : Math.Min(_stillSteps + steps, StillStepsBeforeDozing);

    /// <summary>The number of steps to run now.</summary>
    public int TakeDueSteps(TimeSpan stepLength)
    {
        var late = -UntilNextStep;
        if (late < TimeSpan.Zero)
            return 0;

        var steps = 1 + (int)(late / stepLength);
        if (steps > MostStepsInFrame + _slack / stepLength)
        {
            _nextStep += late;
            steps = 1;
        }
        _nextStep += stepLength * steps;
        return steps;
    }
}
