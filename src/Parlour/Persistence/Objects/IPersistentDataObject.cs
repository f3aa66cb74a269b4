namespace Parlour.Persistence.Objects;

/// <summary>An object that hands one value to its definition for storing, and takes it back on loading.</summary>
public interface IPersistentDataObject<T> : IPersistentObject
{
    void OnLoadSuccessful(T loadedData);

    void OnLoadUnSuccessful();

    T? OnSave();
}
