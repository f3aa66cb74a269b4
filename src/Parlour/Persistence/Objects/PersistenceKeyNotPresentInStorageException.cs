namespace Parlour.Persistence.Objects;

/// <summary>A load found no entry under its key.</summary>
public sealed class PersistenceKeyNotPresentInStorageException(string key) : Exception($"Nothing is stored under \"{key}\".")
{
    public string Key { get; } = key;
}
