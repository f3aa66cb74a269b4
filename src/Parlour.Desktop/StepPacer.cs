namespace Parlour.Desktop;

/// <summary>Turns real time into whole steps. It catches up on a slow frame, but drops the time of a stall.</summary>
public sealed class StepPacer(TimeProvider time)
{
    private const int MostStepsInFrame = 4;

    private readonly long _origin = time.GetTimestamp();
    private TimeSpan _nextStep;

    /// <summary>How long there is to wait for the next step; zero or less once it is due.</summary>
    public TimeSpan UntilNextStep => _nextStep - time.GetElapsedTime(_origin);

    /// <summary>The number of steps to run now.</summary>
    public int TakeDueSteps(TimeSpan stepLength)
    {
        var late = -UntilNextStep;
        if (late < TimeSpan.Zero)
            return 0;

        var steps = 1 + (int)(late / stepLength);
        if (steps > MostStepsInFrame)
        {
            _nextStep += late;
            steps = 1;
        }
        _nextStep += stepLength * steps;
        return steps;
    }
}
