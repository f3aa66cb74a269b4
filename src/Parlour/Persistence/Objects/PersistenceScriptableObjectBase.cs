using System.Diagnostics.CodeAnalysis;

namespace Parlour.Persistence.Objects;

/// <summary>A data object outside any scene that saves and loads itself, through the registry's manager when there is one.</summary>
public abstract class PersistenceScriptableObjectBase<[DynamicallyAccessedMembers(Reflected.Members)] T> : IPersistentDataObject<T>
{
    private IPersistenceManager? _pesistenceManager;

    public abstract string Key { get; }

    public bool HasManager => PersistenceManager is not null;

    protected abstract IGameContext m_GameContext { get; }

    protected virtual IPersistentService Service => field ??= PreferencesPersistenceService.Of(m_GameContext);

    protected virtual IPersistenceManager? PersistenceManager =>
        _pesistenceManager ??= m_GameContext.ServiceLocator.Get<IPersistenceManager>();

    protected virtual IPersistenObjectDefinitionFactory PersistentFactory =>
        field ??= new DefaultPersistenceObjectDefinitionFactory(Service);

    /// <summary>Registers with the registry's manager; the given one is adopted only when there is none.</summary>
    public virtual void RegisterToManager(IPersistenceManager manager) =>
        (PersistenceManager ?? (_pesistenceManager = manager)).Register(this);

    public virtual void Load()
    {
        if (PersistenceManager is not { } manager)
            PersistentFactory.Create(this).Load();
        else if (!manager.IsLoaded(this))
            manager.Load(this);
    }

    public virtual void Save()
    {
        if (PersistenceManager is { } manager)
            manager.Save(this);
        else
            PersistentFactory.Create(this).Save();
    }

    public abstract void OnLoadSuccessful(T loadedData);

    public abstract void OnLoadUnSuccessful();

    public abstract T? OnSave();
}
