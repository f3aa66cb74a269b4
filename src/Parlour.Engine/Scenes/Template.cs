namespace Parlour.Engine.Scenes;

/// <summary>A recipe for an object that is made more than once or on demand, optionally known by a path.</summary>
public sealed class Template(Func<SceneObject> build)
{
    private static readonly Dictionary<string, Template> ByPath = [];

    public static IReadOnlyCollection<string> Paths => ByPath.Keys;

    /// <summary>Registers a template; a path already taken is bound anew.</summary>
    public static void Register(string path, Func<SceneObject> build) => ByPath[path] = new Template(build);

    public static Template? Find(string path) => ByPath.GetValueOrDefault(path);

    public static Template Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    /// <summary>A dormant instance, which can be set up before it is given a parent.</summary>
    public SceneObject Build() => build();

    /// <summary>An instance under the parent, or else at the top of the scene. Under an active parent it has woken on return.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => (parent ?? World.Root).Add(build());
}
