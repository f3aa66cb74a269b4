namespace Parlour.Framework.Pools;

/// <summary>Hands out poolable visuals, made new only when the pool has none.</summary>
public static class PoolableGameObjectFactory
{
    /// <summary>An active instance of a template on the main canvas; null when there is no such template.</summary>
    public static T? GetInstance<T>(string identifier) where T : PoolableGameObject
    {
        var instance =
            GameObjectPool.Instance is { } pool && pool._hasType(identifier) ? (T)pool._pop(identifier) : Create<T>(identifier);
        instance?.Owner.SetParent(World.FindTagged(Stage.MainCanvasTag) ?? World.Root);
        instance?.Owner.Activate();
        return instance;
    }

    private static T? Create<T>(string identifier) where T : PoolableGameObject
    {
        var instance = LoadResourcesCache.Instance.LoadAndInit(identifier)?.Get<T>();
        if (instance is null)
            Log.Warning("resource can not be laoded prefabID:" + identifier);
        instance?._init(identifier);
        return instance;
    }
}
