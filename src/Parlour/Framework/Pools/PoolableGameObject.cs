namespace Parlour.Framework.Pools;

/// <summary>A short-lived visual that goes back to the <see cref="GameObjectPool"/> instead of being destroyed.</summary>
public class PoolableGameObject : Component
{
    /// <summary>The path of the template it was made from.</summary>
    public string _itemType { get; private set; } = "";

    public void _init(string itemType) => _itemType = itemType;

    public virtual void _destroy()
    {
        if (Owner.IsDestroyed)
            return;
        if (GameObjectPool.Instance is { } pool)
            pool._push(this);
        else
            Owner.Destroy();
    }
}
