namespace Parlour.Persistence.Objects;

/// <summary>A component that is stored under one key, with the store and the manager of its context at hand.</summary>
public abstract class PersistentMonoBase : Component, IPersistentObject
{
    public abstract string Key { get; }

    public bool HasManager => PersistenceManager is not null;

    protected abstract IGameContext m_GameContext { get; }

    protected virtual IPersistentService Service => field ??= PreferencesPersistenceService.Of(m_GameContext);

    protected virtual IPersistenceManagerService? PersistenceManager =>
        field ??= m_GameContext.ServiceLocator.Get<IPersistenceManagerService>();

    public abstract void Save();

    public abstract void Load();
}
