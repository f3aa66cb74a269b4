namespace Parlour.Engine.Scenes;

// Searches go in tree order and include the object itself and inactive objects, unless they say otherwise.
public sealed partial class SceneObject
{
    /// <summary>The first component of a type on this object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add(new T());

    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    public T? FindBelow<T>(bool activeOnly = false) where T : class => ComponentsBelow<T>(activeOnly).FirstOrDefault();

    public List<T> FindAllBelow<T>(bool activeOnly = false) where T : class => [.. ComponentsBelow<T>(activeOnly)];

    /// <summary>The descendant at a path of names such as "Panel/Title".</summary>
    public SceneObject? FindChild(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (parent, name) => parent?._children.Find(child => child.Name == name));

    /// <summary>As <see cref="FindChild"/>, for a descendant that must be there.</summary>
    public SceneObject Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"\"{Path}\" has no child \"{path}\".");

    /// <summary>This object and everything below it.</summary>
    public IEnumerable<SceneObject> Tree(bool activeOnly = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            if (activeOnly && !next.Active)
                continue;
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
                pending.Push(next._children[i]);
        }
    }

    /// <summary>Calls the handler of that name on each of this object's components that declares one; false if none does.</summary>
    public bool Send(string message, object? argument = null)
    {
        var handled = false;
        foreach (var receiver in _components.OfType<IMessageReceiver>().ToArray())
        {
            if (!receiver.Messages.TryGetValue(message, out var handler))
                continue;
            handled = true;
            Journal.Guard(argument, handler);
        }
        return handled;
    }

    private IEnumerable<T> ComponentsBelow<T>(bool activeOnly) => Tree(activeOnly).SelectMany(each => each._components).OfType<T>();
}
