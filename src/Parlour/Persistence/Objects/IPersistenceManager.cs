using System.Diagnostics.CodeAnalysis;

namespace Parlour.Persistence.Objects;

/// <summary>Keeps the definitions of data objects by key. An object must be registered before anything else is asked for it.</summary>
public interface IPersistenceManager
{
    void Register<[DynamicallyAccessedMembers(Reflected.Members)] T>(IPersistentDataObject<T> objectInstance);

    bool IsLoaded<T>(IPersistentDataObject<T> objectInstance);

    void Load<T>(IPersistentDataObject<T> me);

    void Save<T>(IPersistentDataObject<T> me);
}
