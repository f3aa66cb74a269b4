namespace Parlour.Framework.Pools;

/// <summary>
/// A pool of instances of one template, kept inactive under the pool's object and known by their <typeparamref name="T"/>.
/// </summary>
public class MonoPool<T>(Template prefab) : Component where T : Component
{
    private const int Growth = 500;

    private readonly List<SceneObject> m_Instances = [];
    private Queue<T> _pool = [];
    private bool m_Instantiated;

    public Template Prefab { get; } = prefab;

    public int InitPoolSize { get; init; }

    /// <summary>Whether the first instances are made when the pool wakes, while its scene loads, instead of when it starts.</summary>
    public virtual bool PreInstantiateInBuild { get; init; }

    public virtual void InstantiatePool()
    {
        for (var i = 0; i < InitPoolSize; i++)
            m_Instances.Add(Create());
        m_Instantiated = true;
    }

    public void InitPool() => _pool = new Queue<T>(m_Instances.Select(instance => instance.Get<T>()));

    public void IncreasePool(int number) => number.Times(() => _pool.Enqueue(Create().Get<T>()));

    public T Get(SceneObject parent) => Take(parent, SetupAction);

    public T Get(SceneObject parent, Action<T> iniFunction)
    {
        if (_pool.Count == 0)
            Log.Info("Increase pool");
        return Take(parent, iniFunction);
    }

    public void Release(T cell) => Release(cell, CleanupAction);

    public void Release(T cell, Action<T> celanupAction)
    {
        cell.Owner.Deactivate();
        celanupAction(cell);
        cell.Owner.SetParent(Owner);
        _pool.Enqueue(cell);
    }

    /// <summary>Ignores an object whose type is not exactly <typeparamref name="T"/>.</summary>
    public void Release(object cell, Action<T> celanupAction)
    {
        if (cell.GetType() == typeof(T))
            Release((T)cell, celanupAction);
    }

    protected virtual void CleanupAction(T cell)
    {
    }

    protected virtual void SetupAction(T cell)
    {
    }

    protected override void OnWake()
    {
        if (PreInstantiateInBuild)
            InstantiatePool();
    }

    protected override void OnStart()
    {
        if (!m_Instantiated)
            InstantiatePool();
        InitPool();
    }

    private SceneObject Create() => Owner.Add(Prefab.Build().Hidden());

    private T Take(SceneObject parent, Action<T> setUp)
    {
        if (_pool.Count == 0)
            IncreasePool(Growth);
        var cell = _pool.Dequeue();
        cell.Owner.SetParent(parent);
        setUp(cell);
        cell.Owner.Activate();
        return cell;
    }
}
