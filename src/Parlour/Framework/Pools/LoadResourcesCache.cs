namespace Parlour.Framework.Pools;

/// <summary>Looks resources up by path once for the whole run. A path with nothing behind it is remembered too.</summary>
public sealed class LoadResourcesCache
{
    private readonly Dictionary<string, object?> m_Cachced = [];

    private LoadResourcesCache()
    {
    }

    public static LoadResourcesCache Instance { get; } = new();

    /// <summary>
    /// The <see cref="Template"/> or <see cref="Sprite"/> at a path; null when there is none or it is of another type.
    /// </summary>
    public T? Load<T>(string prefabId) where T : class
    {
        if (!m_Cachced.TryGetValue(prefabId, out var asset))
            m_Cachced[prefabId] = asset = Read(prefabId);
        return asset as T;
    }

    /// <summary>
    /// A new instance of a template, under the parent or else at the top of the scene; null when there is no such template.
    /// </summary>
    public SceneObject? LoadAndInit(string prefabId, SceneObject? parent = null) => Load<Template>(prefabId)?.Spawn(parent);

    private static object? Read(string path) =>
        (object?)Template.Find(path) ?? (Content.Exists(path + ".svg") ? Sprite.Load(path) : null);
}
