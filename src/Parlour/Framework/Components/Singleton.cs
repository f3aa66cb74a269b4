/*
 * Finds or makes one shared component of type T on the first read of Instance, and caches it for
 * later reads. Destroying an instance sets a flag that nothing here clears, so Instance then
 * returns null and callers must allow for it.
 */
namespace Parlour.Framework.Components;

/// <summary>
/// Like <see cref="SingletonMono{T}"/>, but it reports what it finds, and leaves an instance that a scene brought in that
/// scene.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>
    /// Static fields of a generic class exist once per T, so each singleton type has its own lock,
    /// flag and cache.
    /// </summary>
    private static readonly Lock _lock = new();
    private static bool applicationIsQuitting;
    private static T? _instance;

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }

            lock (_lock)
                return _instance ??= Find() ?? Create();
        }
    }

    /// <summary>
    /// An override must call this base method, or Instance keeps returning the cached component
    /// after its destruction.
    /// </summary>
    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T? Find()
    {
        var found = World.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
        }
        else if (found is [var only])
        {
            Log.Info("[Singleton] Using instance already created: " + only.Owner.Name);
        }

        // Several matches still yield the first; none yields null, which leads Instance to Create.
        return found.FirstOrDefault();
    }

    private static T Create()
    {
        var holder = World.Kept.Add(new SceneObject($"(singleton) {typeof(T).Name}"));
        Log.Info($"[Singleton] An instance of {typeof(T).Name} is needed, so '{holder}' was created to survive scene loads.");
        return holder.Add(new T());
    }
}
