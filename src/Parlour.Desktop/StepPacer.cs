namespace Parlour.Desktop;

/// <summary>Turns real time into whole steps. It catches up on a slow frame, but drops the time of a stall.</summary>
public sealed class StepPacer(TimeProvider time)
{
    private const int MostStepsInFrame = 4;

    /// <summary>The steps that the host stays awake for after an event, which is likely to set something going.</summary>
    private const int StillStepsAfterEvent = 12;

    /// <summary>
    /// The steps that it stays awake for after a frame that showed more than the motion of a beat. Motion of thirty frames a
    /// second or more goes on without a pause, while one that moves a few times a second lets the host doze between its moves.
    /// </summary>
    private const int StillStepsAfterFrame = 2;

    private readonly long _origin = time.GetTimestamp();
    private TimeSpan _nextStep;
    private int _stepsSinceEvent;
    private int _stepsSinceFrame;
    private TimeSpan _slack;

    /// <summary>How long there is to wait for the next step; zero or less once it is due.</summary>
    public TimeSpan UntilNextStep => _nextStep - time.GetElapsedTime(_origin);

    private bool IsDozing => _stepsSinceEvent >= StillStepsAfterEvent && _stepsSinceFrame >= StillStepsAfterFrame;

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
    /// Tells how many steps were run, whether an event came before them, and whether a frame after them showed more than the
    /// motion of a beat.
    /// </summary>
    public void Note(int steps, bool hadEvents, bool hasDrawnOffBeat)
    {
        _stepsSinceEvent = hadEvents ? 0 : Math.Min(_stepsSinceEvent + steps, StillStepsAfterEvent);
        _stepsSinceFrame = hasDrawnOffBeat ? 0 : Math.Min(_stepsSinceFrame + steps, StillStepsAfterFrame);
    }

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
