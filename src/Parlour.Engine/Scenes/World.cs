namespace Parlour.Engine.Scenes;

/// <summary>The running objects: the current scene's, and those kept across loads. Searches see active objects only.</summary>
public static class World
{
    /// <summary>The parent of the current scene's objects.</summary>
    public static SceneObject Root { get; private set; } = NewRoot("Scene");

    /// <summary>The parent of the objects that outlive scene loads. At equal sort order they are drawn over the scene.</summary>
    public static SceneObject Kept { get; } = NewRoot("Kept");

    /// <summary>
    /// Goes up with every change that may move, show, hide, reorder or restyle something, or change what takes the pointer.
    /// Work that depends on nothing else, such as layouts and the pointer's target, is skipped while it stays the same.
    /// </summary>
    internal static long Revision { get; private set; }

    public static IEnumerable<SceneObject> Objects(bool activeOnly = true) =>
        Root.Tree(activeOnly).Skip(1).Concat(Kept.Tree(activeOnly).Skip(1));

    /// <summary>The root, which bears its scene's name, is never found.</summary>
    public static SceneObject? FindNamed(string name) => Objects().FirstOrDefault(each => each.Name == name && each.Parent is not null);

    public static SceneObject? FindTagged(string tag) => Objects().FirstOrDefault(each => each.Tag == tag);

    public static List<SceneObject> FindAllTagged(string tag) => [.. Objects().Where(each => each.Tag == tag)];

    public static T? Find<T>(bool activeOnly = true) where T : class => Root.FindBelow<T>(activeOnly) ?? Kept.FindBelow<T>(activeOnly);

    public static List<T> FindAll<T>(bool activeOnly = true) where T : class =>
        [.. Root.FindAllBelow<T>(activeOnly), .. Kept.FindAllBelow<T>(activeOnly)];

    internal static void Revise() => Revision++;

    /// <summary>Stores a value that layouts or pointer targets depend on, and notes if it differs.</summary>
    internal static void Revise<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        Revision++;
    }

    internal static void Enter(SceneObject root)
    {
        Root = root;
        root.BecomeWorldRoot();
    }

    private static SceneObject NewRoot(string name)
    {
        var root = new SceneObject(name);
        root.BecomeWorldRoot();
        return root;
    }
}
