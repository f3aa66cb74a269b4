using Parlour.Engine.Animation;
using Parlour.Engine.Drawing;
using Parlour.Engine.Input;
using Parlour.Engine.Physics;
using Parlour.Engine.Scenes;
using Parlour.Engine.Storage;
using Parlour.Engine.UI;

namespace Parlour.Engine;

/// <summary>What a host calls to run the world.</summary>
public static class GameLoop
{
    private static readonly StepContext Awaiters = new();

    public static bool IsPaused { get; private set; }

    /// <summary>Set by a game that wants the program to end; the host then calls <see cref="Quit"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Advances the world by one fixed step.</summary>
    public static void Step()
    {
        var hostContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Awaiters);
        Clock.Advance();
        // A window that the host has given a new shape since the last step is fitted before anything reads or clicks the layout.
        Canvas.FitAll();
        InputQueue.Deliver();
        Lifecycle.RunStarts();
        Simulation.Step(Clock.Delta);
        Lifecycle.RunUpdates();
        Routine.ResumeAll();
        Awaiters.RunPosted();
        Tweens.Step(Clock.Delta, Clock.UnscaledDelta);
        Lifecycle.RunLateUpdates();
        Lifecycle.RunDestruction();
        Scene.RunPendingLoad();
        // Whatever came to life in this step starts before it is first drawn or clicked.
        Lifecycle.RunStarts();
        Canvas.FitAll();
        Preferences.Commit();
        SynchronizationContext.SetSynchronizationContext(hostContext);
        Layout.ApplyAll();
        Renderer.Prepare();
    }

    public static void Pause()
    {
        if (IsPaused)
            return;
        IsPaused = true;
        Broadcast(static component => component.OnPause());
        Preferences.Commit();
    }

    public static void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        Renderer.Invalidate();
        Broadcast(static component => component.OnResume());
    }

    public static void SetFocus(bool focused) => Broadcast(component => component.OnFocusChanged(focused));

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every component on an active object that the program ends, then destroys the world.</summary>
    public static void Quit()
    {
        Broadcast(static component => component.OnQuit());
        World.Root.DestroyNow();
        World.Kept.DestroyNow();
        RasterCache.Clear();
    }

    private static void Broadcast(Action<Component> callback)
    {
        foreach (var component in World.FindAll<Component>())
            Journal.Guard(component, callback);
    }
}
