/*
 * Binds each data object to a new definition over the single store given at construction; nothing
 * is cached, so each definition starts with its own unset load flags.
 */
using System.Diagnostics.CodeAnalysis;

namespace Parlour.Persistence.Objects;

/// <summary>Makes plain definitions over one store.</summary>
public sealed class DefaultPersistenceObjectDefinitionFactory(IPersistentService persistenceService)
    : IPersistenObjectDefinitionFactory
{
    public IPersistentObjectDefinition Create<[DynamicallyAccessedMembers(Reflected.Members)] T>(IPersistentDataObject<T> objectInstance) =>
        new PersistentObjectDefinition<T>(persistenceService, objectInstance);
}
