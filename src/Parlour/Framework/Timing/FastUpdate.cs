/*
 * Keeps one static delegate per phase and a scene object whose component calls UpdateFromMono on
 * each update. The delegates don't belong to the host, so registrations outlast it and run again
 * once Add has made a new one.
 */
namespace Parlour.Framework.Timing;

/// <summary>
/// Three per-frame phases driven by one host object. A scene load takes the host; the next registration makes another.
/// </summary>
public static class FastUpdate
{
    private static SceneObject? _host;
    private static Action? m_OnBeforeUpdate;
    private static Action? m_OnUpdate;
    private static Action? m_OnAfterUpdate;

    public static void AddOnBeforeUpdate(Action action) => Add(UpdateExecutionOrder.OnBeforeUpdate, action);

    public static void AddOnUpdate(Action action) => Add(UpdateExecutionOrder.OnUpdate, action);

    public static void AddOnAfterUpdate(Action action) => Add(UpdateExecutionOrder.OnAfterUpdate, action);

    public static void Add(UpdateExecutionOrder phase, Action action)
    {
        if (_host.IsNullOrDestroyed())
            Inicilize();
        // Adding an action twice makes it run twice. Any other phase value lands in the last
        // phase.
        if (phase == UpdateExecutionOrder.OnBeforeUpdate)
            m_OnBeforeUpdate += action;
        else if (phase == UpdateExecutionOrder.OnUpdate)
            m_OnUpdate += action;
        else
            m_OnAfterUpdate += action;
    }

    /// <summary>
    /// Removes one registration; an action that isn't registered is ignored.
    /// </summary>
    public static void RemoveOnBeforeUpdate(Action action) => m_OnBeforeUpdate -= action;

    public static void RemoveOnUpdate(Action action) => m_OnUpdate -= action;

    public static void RemoveOnAfterUpdate(Action action) => m_OnAfterUpdate -= action;

    /// <summary>
    /// Doesn't look for a live host: calling it while one exists would run each phase twice a
    /// frame.
    /// </summary>
    public static void Inicilize() => _host = World.Root.Add(new SceneObject("~FastUpdate") { new FastUpdateMono() });

    public static void UpdateFromMono()
    {
        // An exception here skips the remaining actions and phases of this call.
        m_OnBeforeUpdate?.Invoke();
        m_OnUpdate?.Invoke();
        m_OnAfterUpdate?.Invoke();
    }

    private sealed class FastUpdateMono : Component
    {
        protected override void OnUpdate() => UpdateFromMono();
    }
}
