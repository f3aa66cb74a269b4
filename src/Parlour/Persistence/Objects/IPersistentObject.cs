namespace Parlour.Persistence.Objects;

/// <summary>Something that is stored under one key.</summary>
public interface IPersistentObject
{
    string Key { get; }

    void Save();
}
