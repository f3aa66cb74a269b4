using System.Diagnostics.CodeAnalysis;

namespace Parlour.Persistence.Objects;

/// <summary>Makes the definition of a data object.</summary>
public interface IPersistenObjectDefinitionFactory
{
    IPersistentObjectDefinition Create<[DynamicallyAccessedMembers(Reflected.Members)] T>(IPersistentDataObject<T> objectInstance);
}
