namespace Parlour.Persistence.Objects;

/// <summary>A data object that an older version stored under another key, as a <typeparamref name="TOld"/>.</summary>
public interface IMigrationPersistentDataObject<T, in TOld> : IPersistentDataObject<T>
{
    string MigrationKey { get; }

    void OnMigratedLoaded(TOld data);
}
