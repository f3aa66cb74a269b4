using System.Diagnostics.CodeAnalysis;
using Parlour.Engine.Drawing;

namespace Parlour.Engine.Scenes;

/// <summary>Behaviour on a scene object. A callback that throws is logged, and the step goes on.</summary>
/// <remarks>The engine calls only the callbacks that a kind of component overrides, which it finds among its non-public methods.</remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    private SceneObject? _owner;
    private List<Routine>? _routines;
    private bool _isAwake;
    private bool _isDying;

    /// <summary>The object that carries this component; not available in a constructor or property initialiser.</summary>
    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>The component's own switch. Disabling it stops its updates and its drawing, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from enable to disable.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Counts the times the component was enabled, so that the step can tell stale entries in its lists.</summary>
    internal int Run { get; private set; }

    /// <summary>Counts the calls of <see cref="Redraw"/>.</summary>
    private protected int Changes { get; private set; }

    private bool IsOnActiveObject => !_isDying && _owner is { ActiveInTree: true };

    /// <summary>
    /// Runs the routine up to its first wait. It ends when the object is deactivated; on an inactive one it never begins.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> body)
    {
        var routine = new Routine(body);
        if (!IsOnActiveObject)
        {
            routine.Stop();
            return routine;
        }
        _routines ??= [];
        _routines.RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>A routine that calls back once, after a delay in game time.</summary>
    public Routine After(float seconds, Action callback) => StartRoutine(Routine.Calling(callback, seconds, interval: null));

    /// <summary>A routine that calls back again and again, first after <paramref name="delay"/> or else one interval.</summary>
    public Routine Every(float seconds, Action callback, float? delay = null) =>
        StartRoutine(Routine.Calling(callback, delay ?? seconds, seconds));

    public void StopRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Removes this component, not its object, at the end of the step.</summary>
    public void Remove() => Lifecycle.DestroyLater(RemoveNow, 0);

    public void RemoveNow()
    {
        Finish();
        _owner?.Detach(this);
    }

    /// <summary>Once, when the object first becomes active, even if the component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update and before the object is first drawn.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every step, after all updates, routines and tweens.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised; no step runs until it is restored.</summary>
    protected internal virtual void OnPause() { }

    protected internal virtual void OnResume() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>The program is ending; what is stored now is still saved.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Stores a value that shows on screen, and asks for a new frame if it differs.</summary>
    protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;
        slot = value;
        Redraw();
        return true;
    }

    /// <summary>Notes that the component looks different, and asks for a new frame.</summary>
    protected void Redraw()
    {
        Changes++;
        // A layout may measure what a stopped component shows.
        if (IsRunning)
            Renderer.Invalidate();
        else
            World.Revise();
    }

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on \"{_owner.Path}\".");

    internal void WakeIfDue()
    {
        if (_isAwake || !IsOnActiveObject)
            return;
        _isAwake = true;
        Journal.Guard(this, static component => component.OnWake());
    }

    /// <summary>Brings the callbacks in line with the switches. Safe to call at any time, also from within a callback.</summary>
    internal void Refresh()
    {
        WakeIfDue();
        if (IsRunning == (Enabled && IsOnActiveObject))
            return;
        IsRunning = !IsRunning;
        DrawList.Invalidate();
        if (IsRunning)
        {
            Run++;
            Lifecycle.Enlist(this);
            Journal.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Lifecycle.NoteStopped();
            Journal.Guard(this, static component => component.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Journal.Guard(this, static component => component.OnStart());
    }

    internal void Finish()
    {
        if (_isDying)
            return;
        _isDying = true;
        StopRoutines();
        Refresh();
        if (_isAwake)
            Journal.Guard(this, static component => component.OnDestroy());
        IsDestroyed = true;
    }
}
