namespace Parlour.UI.Flow;

/// <summary>Delayed callbacks that belong to a component and end with it.</summary>
public static class Timer
{
    public delegate void Task();

    /// <summary>The component that last scheduled a task.</summary>
    public static Component? behaviour { get; private set; }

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
