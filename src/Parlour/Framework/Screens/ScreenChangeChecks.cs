namespace Parlour.Framework.Screens;

/// <summary>Tells its listeners of every screen change for as long as its object exists.</summary>
public sealed class ScreenChangeChecks : Component
{
    public ScreenChangeChecks(params ReadOnlySpan<Action<ScreenItem>> listeners)
    {
        foreach (var listener in listeners)
            ScreenChangeListeners.AddListener(listener);
    }

    public ScreenChangeEvent ScreenChangeListeners { get; } = new();

    public void OnScreenChange(ScreenItem item) => ScreenChangeListeners.Dispatch(item);

    protected override void OnWake() => ScreenEngineContext.Register(this);

    protected override void OnDestroy() => ScreenEngineContext.Remove(this);
}
