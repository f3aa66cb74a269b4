namespace Parlour.Framework.Components;

/// <summary>A component that is found or made on first use, kept across scene loads, and not made again once it is gone.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>, new()
{
    private static readonly Lock m_Lock = new();
    private static bool m_ShuttingDown;
    private static T? singleton;

    public static T? Instance
    {
        get
        {
            if (m_ShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed. Returning null.");
                return null;
            }

            lock (m_Lock)
            {
                if (singleton is null)
                {
                    singleton = World.Find<T>() ?? World.Root.Add(new SceneObject($"{typeof(T).Name} (Singleton)")).Add(new T());
                    singleton.Owner.KeepAcrossScenes();
                }

                return singleton;
            }
        }
    }

    public static bool IsInstanceValid() => !singleton.IsNullOrDestroyed();

    /// <summary>Names the object after the type.</summary>
    public void Reset() => Owner.Name = typeof(T).Name;

    protected override void OnQuit() => m_ShuttingDown = true;

    protected override void OnDestroy() => m_ShuttingDown = true;
}
