using System.Collections;
using Parlour.Engine.Drawing;

namespace Parlour.Engine.Scenes;

/// <summary>
/// A node of the scene tree: a named, anchored rectangle that carries components and children. A new object is dormant, so a
/// whole layout can be written as one nested initialiser; it wakes when it is put under an object of the running world.
/// </summary>
public sealed partial class SceneObject(string name) : IEnumerable
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isWorldRoot;
    private bool _isDying;

    public SceneObject(string name, Place place) : this(name) => Place = place;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The live list: walk a copy while moving or removing children.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True while the object is in the running world and it and all its ancestors are active.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>The unscaled time at which the object last came into the running world or was switched back on there.</summary>
    internal double ShownSince { get; private set; } = double.NegativeInfinity;

    /// <summary>A destroyed object has left the tree, and has no children; its plain values and its components stay readable.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The names from below the scene's root down to this object, joined by "/".</summary>
    public string Path => Parent is { _isWorldRoot: false } ? $"{Parent.Path}/{Name}" : Name;

    /// <summary>The place among its siblings; later ones are drawn on top. Values out of range mean first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || Math.Clamp(value, 0, Parent._children.Count - 1) == SiblingIndex)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Reordered();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Adopts a child, which keeps its local placement.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children.ToArray())
            Add(child);
    }

    /// <summary>Attaches a component; on an active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        Reordered();
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns the object, for parts that a function has built.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adds children and returns the object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
        return this;
    }

    /// <summary>Moves the object to the end of another's children, keeping its local placement or its place in the world.</summary>
    public void SetParent(SceneObject parent, bool keepWorld = false)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" cannot become its own descendant.");
        if (IsDestroyed || parent.IsDestroyed)
            throw new InvalidOperationException($"Cannot put \"{Path}\" under \"{parent.Path}\": one of them is destroyed.");
        if (parent == Parent)
            return;

        var before = (WorldPosition, WorldScale, WorldRotation, Size);
        Reordered();
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Moved();
        if (keepWorld)
        {
            (Size, WorldScale, WorldRotation) = (before.Size, before.WorldScale, before.WorldRotation);
            WorldPosition = before.WorldPosition;
        }
        Reordered();
        RefreshActivity();
    }

    /// <summary>True for the object itself and for everything below <paramref name="ancestor"/>.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Lets the object outlive scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(World.Kept, keepWorld: true);

    /// <summary>Destroys the object and all below it at the end of the step, or of the step after a delay in game time.</summary>
    public void Destroy(float delay = 0) => Lifecycle.DestroyLater(DestroyNow, delay);

    public void DestroyNow()
    {
        if (_isDying)
            return;
        var doomed = Tree().Where(each => !each._isDying).ToArray();
        foreach (var each in doomed)
            each._isDying = true;
        RefreshActivity();
        foreach (var component in doomed.SelectMany(each => each._components).ToArray())
            component.Finish();
        // Each lets go of its children, so that whatever still refers to one destroyed object does not keep its whole scene.
        foreach (var each in doomed)
        {
            each.IsDestroyed = true;
            each._children.Clear();
        }
        Parent?._children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.DestroyNow();
    }

    /// <summary>Enumerates the children.</summary>
    public List<SceneObject>.Enumerator GetEnumerator() => _children.GetEnumerator();

    // Collection initialisers need this interface. The generic one would let a single object pass for a list of its children.
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Path;

    internal void BecomeWorldRoot()
    {
        _isWorldRoot = true;
        RefreshActivity();
    }

    internal void Detach(Component component) => _components.Remove(component);

    private bool ShouldBeActive => Active && !_isDying && (Parent?.ActiveInTree ?? _isWorldRoot);

    // The whole subtree changes state before any callback runs, and every wake comes before any enable.
    private void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInTree)
            return;
        var affected = new List<Component>();
        Spread(affected);
        DrawList.Invalidate();
        foreach (var component in affected)
            component.WakeIfDue();
        foreach (var component in affected)
            component.Refresh();
    }

    private void Spread(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInTree)
            return;
        ActiveInTree = !ActiveInTree;
        if (ActiveInTree)
            ShownSince = Clock.ExactUnscaledTime;
        affected.AddRange(_components);
        if (!ActiveInTree)
            _components.ForEach(static component => component.StopRoutines());
        foreach (var child in _children)
            child.Spread(affected);
    }

    private void Reordered()
    {
        if (ActiveInTree)
            DrawList.Invalidate();
    }
}
