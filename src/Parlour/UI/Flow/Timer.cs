namespace Parlour.UI.Flow;

/// <summary>Delayed callbacks that belong to a component and end with it.</summary>
public static class Timer
{
    public delegate void Task();

    // Held weakly: the component's whole scene would otherwise outlive it.
    private static readonly WeakReference<Component?> LastScheduler = new(null);

    /// <summary>The component that last scheduled a task, while it lasts.</summary>
    public static Component? behaviour
    {
        get => LastScheduler.TryGetTarget(out var component) ? component : null;
        private set => LastScheduler.SetTarget(value);
    }

    /// <summary>Runs a task after a delay in game time (0 is the next step), unless the component is off or gone by then.</summary>
    public static void Schedule(Component behaviour, float delay, Task task)
    {
        Timer.behaviour = behaviour;
        behaviour.After(delay, () =>
        {
            if (behaviour.Enabled)
                task();
        });
    }
}
