namespace Parlour.Framework.Pools;

/// <summary>A pool of instances of several templates. Templates whose objects have the same name share their instances.</summary>
public abstract class PrefabPool<T> : Component where T : Component, IIdentificable
{
    private readonly Dictionary<int, Queue<T>> m_poolDict = [];
    private readonly List<PrefabInstanceCollection> m_instanceCollection = [];
    private readonly Dictionary<Template, SceneObject> _samples = [];
    private bool m_Instantiated;

    public static PrefabPool<T>? Instance { get => field.OrNull(); private set; }

    public List<Template> EffectsPrefabs { get; } = [];

    public int PreloadCount { get; init; }

    /// <inheritdoc cref="MonoPool{T}.PreInstantiateInBuild"/>
    public virtual bool PreInstantiateInBuild { get; init; }

    /// <summary>The instances made in advance, template by template.</summary>
    public IReadOnlyList<PrefabInstanceCollection> InstanceCollections => m_instanceCollection;

    public virtual void InstantiatePool()
    {
        EffectsPrefabs.ForEach(InitPrefab);
        m_Instantiated = true;
    }

    /// <summary>An inactive instance of the template.</summary>
    public T GetEffect(Template prefab)
    {
        var id = IdOf(prefab);
        if (!m_poolDict.ContainsKey(id))
            InitPrefab(prefab);
        return m_poolDict[id].TryDequeue(out var instance) ? instance : CreateInstance(prefab);
    }

    /// <summary>An active instance at its anchors in the parent, at the template's scale.</summary>
    public T GetEffect(Template prefab, SceneObject parent)
    {
        var instance = GetEffect(prefab);
        instance.Owner.SetParent(parent);
        instance.Owner.Scale = SampleOf(prefab).Scale;
        instance.Owner.AnchoredPosition = Vector2.Zero;
        instance.Owner.Activate();
        return instance;
    }

    public void Release(T instance)
    {
        instance.Owner.Deactivate();
        instance.Owner.SetParent(Owner);
        Push(instance);
    }

    /// <summary>Releases the instance one frame later.</summary>
    public void ReleaseInactive(T instance) => After(0, () => Release(instance));

    public void Push(T instance)
    {
        ResetInstance(instance);
        m_poolDict.GetOrCreate(instance.Id).Enqueue(instance);
    }

    protected abstract void ResetInstance(T instance);

    protected override void OnWake()
    {
        Instance = this;
        if (PreInstantiateInBuild)
            InstantiatePool();
    }

    protected override void OnStart()
    {
        if (!m_Instantiated)
            InstantiatePool();
    }

    private void InitPrefab(Template prefab)
    {
        var collection = new PrefabInstanceCollection(IdOf(prefab), []);
        var waiting = m_poolDict.GetOrCreate(collection.PrefabId);
        PreloadCount.Times(() =>
        {
            var instance = CreateInstance(prefab);
            collection.Instances.Add(instance.Owner);
            waiting.Enqueue(instance);
        });
        m_instanceCollection.Add(collection);
    }

    private T CreateInstance(Template prefab)
    {
        var instance = Owner.Add(prefab.Build().Hidden()).Get<T>();
        ResetInstance(instance);
        instance.Id = IdOf(prefab);
        return instance;
    }

    private int IdOf(Template prefab) => StringHelper.GetDeterministicHashCode(SampleOf(prefab).Name);

    /// <summary>A dormant instance, from which the template's name and scale are read.</summary>
    private SceneObject SampleOf(Template prefab) =>
        _samples.TryGetValue(prefab, out var sample) ? sample : _samples[prefab] = prefab.Build();
}

/// <summary>The instances that a <see cref="PrefabPool{T}"/> made in advance of one template, known by its id.</summary>
public sealed record PrefabInstanceCollection(int PrefabId, List<SceneObject> Instances);
