namespace Parlour.Persistence.Objects;

/// <summary>A stored component that can also make definitions.</summary>
public abstract class PersistentFactoryBase : PersistentMonoBase
{
    protected virtual IPersistenObjectDefinitionFactory PersistentFactory =>
        field ??= new DefaultPersistenceObjectDefinitionFactory(Service);
}
