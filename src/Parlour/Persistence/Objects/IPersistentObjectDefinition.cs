namespace Parlour.Persistence.Objects;

/// <summary>Does the storing for one data object.</summary>
public interface IPersistentObjectDefinition
{
    /// <summary>Whether a load has found the key.</summary>
    bool IsLoaded { get; }

    void Save();

    void Load();

    Task SaveAsync();

    Task LoadAsync();
}
