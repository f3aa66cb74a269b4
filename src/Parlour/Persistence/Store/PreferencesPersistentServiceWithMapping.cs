namespace Parlour.Persistence.Store;

/// <summary>A <see cref="PreferencesPersistenceService"/> that is told apart in a registry by its type.</summary>
public sealed class PreferencesPersistentServiceWithMapping : PreferencesPersistenceService;
