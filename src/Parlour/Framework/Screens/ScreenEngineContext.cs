namespace Parlour.Framework.Screens;

/// <summary>The bindings of the screen engine: one shared change signal, and a mediator for each view that follows it.</summary>
public static class ScreenEngineContext
{
    private static readonly Dictionary<ScreenChangeChecks, ScreenChangeChecksMediator> Mediators = [];
    private static bool _started;

    public static ScreenChangeSingal ScreenChange { get; } = new();

    /// <summary>Joins the views that woke earlier to the signal; later ones are joined as they wake.</summary>
    internal static void Start()
    {
        _started = true;
        foreach (var mediator in Mediators.Values)
            mediator.OnRegister();
    }

    internal static void Register(ScreenChangeChecks view)
    {
        var mediator = Mediators[view] = new ScreenChangeChecksMediator(view, ScreenChange);
        if (_started)
            mediator.OnRegister();
    }

    internal static void Remove(ScreenChangeChecks view)
    {
        if (Mediators.Remove(view, out var mediator))
            mediator.OnRemove();
    }
}
