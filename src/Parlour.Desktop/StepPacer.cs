namespace Parlour.Desktop;

/// <summary>Turns real time into whole steps. It catches up on a slow frame, but drops the time of a stall.</summary>
public sealed class StepPacer(TimeProvider time)
{
    private const int MostStepsInFrame = 4;

    /// <summary>The steps that the host stays awake for after an event, which is likely to set something going.</summary>
    private const int StillStepsAfterEvent = 12;

    /// <summary>
    /// The steps that it stays awake for after a frame. Motion of thirty frames a second or more goes on without a pause, while
    /// an idle motion that moves a few times a second lets the host doze between its moves.
    /// </summary>
    private const int StillStepsAfterFrame = 2;

    /// <summary>Waking up costs more than a step in which nothing happens, so steps are then left to gather for this long.</summary>
    private static readonly TimeSpan Doze = TimeSpan.FromMilliseconds(70);

    private readonly long _origin = time.GetTimestamp();
    private TimeSpan _nextStep;
    private int _stepsSinceEvent;
    private int _stepsSinceFrame;

    /// <summary>How long there is to wait for the next step; zero or less once it is due.</summary>
    public TimeSpan UntilNextStep => _nextStep - time.GetElapsedTime(_origin);

    /// <summary>How long the host may sleep if no event comes.</summary>
    public TimeSpan LongestSleep => UntilNextStep + Slack;

    private TimeSpan Slack =>
        _stepsSinceEvent >= StillStepsAfterEvent && _stepsSinceFrame >= StillStepsAfterFrame ? Doze : TimeSpan.Zero;

    /// <summary>Tells how many steps were run, whether an event came before them, and whether a frame was drawn after them.</summary>
    public void Note(int steps, bool hadEvents, bool hasDrawn)
    {
        _stepsSinceEvent = hadEvents ? 0 : Math.Min(_stepsSinceEvent + steps, StillStepsAfterEvent);
        _stepsSinceFrame = hasDrawn ? 0 : Math.Min(_stepsSinceFrame + steps, StillStepsAfterFrame);
    }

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
