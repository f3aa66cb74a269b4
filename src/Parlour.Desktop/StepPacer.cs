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

    /// <summary>The steps without any frame, on a beat or off it, after which the host dozes through several beats at a time.</summary>
    private const int StepsBeforeDeepDoze = 60;

    /// <summary>The beats that a deep doze lasts: a screen on which nothing has moved for a second wakes twice a second.</summary>
    private const int BeatsInDeepDoze = 5;

    private readonly long _origin = time.GetTimestamp();
    private TimeSpan _nextStep;
    private int _stepsSinceEvent;
    private int _stepsSinceFrame;
    private int _stepsSinceAnyFrame;
    private TimeSpan _slack;

    /// <summary>How long there is to wait for the next step; zero or less once it is due.</summary>
    public TimeSpan UntilNextStep => _nextStep - time.GetElapsedTime(_origin);

    /// <summary>
    /// Whether the steps last taken gathered while the host dozed. They are to stop at the first that changes the picture, so that
    /// what begins to move in them is shown from its start; the time of the rest is let go.
    /// </summary>
    public bool StopsAtChange => _slack > TimeSpan.Zero;

    private bool IsDozing => _stepsSinceEvent >= StillStepsAfterEvent && _stepsSinceFrame >= StillStepsAfterFrame;

    /// <summary>
    /// How long the host may sleep if no event comes. Waking up costs more than a step in which nothing happens, so on a resting
    /// screen steps are left to gather until the one that begins the next beat, when idle motion moves; on a screen where nothing
    /// has moved for a while, until the beat a few beats on.
    /// </summary>
    /// <param name="untilBeat">The time from the next step to the step that begins the next beat.</param>
    /// <param name="beat">The time between beats.</param>
    public TimeSpan LongestSleep(TimeSpan untilBeat, TimeSpan beat)
    {
        _slack = !IsDozing ? TimeSpan.Zero
            : _stepsSinceAnyFrame >= StepsBeforeDeepDoze ? untilBeat + beat * (BeatsInDeepDoze - 1)
            : untilBeat;
        return UntilNextStep + _slack;
    }

    /// <summary>
    /// Tells how many steps were run, whether an event came before them, whether a frame was shown after them, and whether that
    /// frame showed more than the motion of a beat.
    /// </summary>
    public void Note(int steps, bool hadEvents, bool hasDrawn, bool hasDrawnOffBeat)
    {
        _stepsSinceEvent = hadEvents ? 0 : Math.Min(_stepsSinceEvent + steps, StillStepsAfterEvent);
        _stepsSinceFrame = hasDrawnOffBeat ? 0 : Math.Min(_stepsSinceFrame + steps, StillStepsAfterFrame);
        _stepsSinceAnyFrame = hadEvents || hasDrawn || hasDrawnOffBeat ? 0 : Math.Min(_stepsSinceAnyFrame + steps, StepsBeforeDeepDoze);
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
