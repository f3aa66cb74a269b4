/*
 * Runs iterator bodies in stretches, from one yielded wait to the next. Begin lists the routine
 * and tries the first stretch at once; ResumeAll later continues those whose wait is over. Stop
 * only clears a flag, and ResumeAll drops the routine after its walk.
 */
namespace Parlour.Engine.Scenes;

/// <summary>Work that is spread over steps; see <see cref="Component.StartRoutine"/>. Routines resume in the order started.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator<Wait>> _bodies = [];
    private Wait _wait;
    private long _suspendedIn;

    internal Routine(IEnumerator<Wait> body) => _bodies.Push(body);

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal static void ResumeAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            // A routine that suspended in step 7 is not resumed before step 8, even if its wait is
            // already over.
            if (Running[i]._suspendedIn < Clock.Steps)
                Running[i].Resume();
        }
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static IEnumerator<Wait> Calling(Action callback, float delay, float? interval)
    {
        yield return Wait.Seconds(delay);
        callback();
        while (interval is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            callback();
        }
    }

    internal void Begin()
    {
        Running.Add(this);
        Resume();
    }

    private void Resume()
    {
        try
        {
            if (IsRunning && _wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // An exception ends this routine alone, so the walk in ResumeAll goes on.
            Stop();
            Journal.Error(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && _bodies.TryPeek(out var body))
        {
            if (!body.MoveNext())
            {
                _bodies.Pop();
            }
            else if (body.Current.Nested is { } nested)
            {
                // The loop enters the nested body at once, and returns to the outer one without a
                // wait when it ends.
                _bodies.Push(nested);
            }
            else
            {
                (_wait, _suspendedIn) = (body.Current, Clock.Steps);
                return;
            }
        }
        Stop();
    }
}
