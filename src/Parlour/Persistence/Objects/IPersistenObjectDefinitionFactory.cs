namespace Parlour.Persistence.Objects;

/// <summary>Makes the definition of a data object.</summary>
public interface IPersistenObjectDefinitionFactory
{
    IPersistentObjectDefinition Create<T>(IPersistentDataObject<T> objectInstance);
}
