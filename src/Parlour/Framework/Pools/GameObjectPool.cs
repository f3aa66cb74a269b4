namespace Parlour.Framework.Pools;

/// <summary>Keeps spent visuals, hidden under its own inactive object, and hands them out again in the order they came.</summary>
public sealed class GameObjectPool : Component
{
    private readonly Dictionary<string, Queue<PoolableGameObject>> m_poolDict = [];

    /// <summary>The pool that woke last; null once it is destroyed.</summary>
    public static GameObjectPool? Instance { get => field.OrNull(); private set; }

    public bool _hasType(string type) => m_poolDict.GetOrCreate(type).Count > 0;

    public void _push(PoolableGameObject tile)
    {
        var waiting = m_poolDict.GetOrCreate(tile._itemType);
        if (waiting.Contains(tile))
            return;
        waiting.Enqueue(tile);
        tile.Owner.SetParent(Owner);
        tile.Owner.WorldPosition = Vector2.Zero;
    }

    /// <summary>Only for a type of which <see cref="_hasType"/> is true.</summary>
    public PoolableGameObject _pop(string type) => m_poolDict.GetOrCreate(type).Dequeue();

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => Owner.Deactivate();
}
