/*
 * Maps each object's key to the definition made by the factory, and forwards loads, saves and
 * loaded checks to it. Registration has to come first, because the shared lookup throws for an
 * unknown key. That lookup goes by key alone, so the object passed in only supplies its key; the
 * definition acts on the object it was created for.
 */
using System.Diagnostics.CodeAnalysis;

namespace Parlour.Persistence.Objects;

/// <summary>Saves and loads registered data objects, singly or all at once.</summary>
public sealed class PersistenceManager(IPersistenObjectDefinitionFactory factory) : IPersistenceManagerService
{
    private readonly Dictionary<string, IPersistentObjectDefinition> persistentObjects = [];

    /// <summary>
    /// Registering a key again replaces its definition, so its loaded state starts over.
    /// </summary>
    public void Register<[DynamicallyAccessedMembers(Reflected.Members)] T>(IPersistentDataObject<T> objectInstance) =>
        persistentObjects[objectInstance.Key] = factory.Create(objectInstance);

    public bool IsLoaded<T>(IPersistentDataObject<T> objectInstance) => DefinitionOf(objectInstance, "load").IsLoaded;

    public void Load<T>(IPersistentDataObject<T> me) => DefinitionOf(me, "load").Load();

    public void Save<T>(IPersistentDataObject<T> me) => DefinitionOf(me, "save").Save();

    public async Task LoadAsync<T>(IPersistentDataObject<T> me) => await DefinitionOf(me, "load").LoadAsync();

    public async Task SaveAsync<T>(IPersistentDataObject<T> me) => await DefinitionOf(me, "save").SaveAsync();

    public Task LoadAllAsync() => Task.WhenAll(persistentObjects.Values.Select(definition => definition.LoadAsync()));

    public Task SaveAllAsync() => Task.WhenAll(persistentObjects.Values.Select(definition => definition.SaveAsync()));

    private IPersistentObjectDefinition DefinitionOf(IPersistentObject me, string verb) =>
        persistentObjects.GetValueOrDefault(me.Key)
        ?? throw new ArgumentException($"{me.Key} trying to {verb} not correctly registered object {me.GetType().Name}");
}
