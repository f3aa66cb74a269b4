namespace Parlour.Persistence.Objects;

/// <summary>The manager as a service of the registry.</summary>
public interface IPersistenceManagerService : IPersistenceManager, IService;
