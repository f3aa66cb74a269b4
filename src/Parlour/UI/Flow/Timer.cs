namespace Parlour.UI.Flow;

/// <summary>Delayed callbacks that belong to a component and end with it.</summary>
public static class Timer
{
    public delegate void Task();

    // Held weakly, so that a scene that has ended is not kept alive by the last task it scheduled.
    private static readonly WeakReference<Component?> Last = new(null);

    /// <summary>The component that last scheduled a task, while it is alive.</summary>
    public static Component? behaviour => Last.TryGetTarget(out var last) ? last : null;

    /// <summary>Runs a task after a delay in game time (0 is the next step), unless the component is off or gone by then.</summary>
    public static void Schedule(Component behaviour, float delay, Task task)
    {
        Last.SetTarget(behaviour);
        behaviour.After(delay, () =>
        {
            if (behaviour.Enabled)
                task();
        });
    }
}
