namespace Parlour.Framework.Services;

/// <summary>A plain locator of services.</summary>
public sealed class ServiceLocatorNew(bool registerDependenciesSelf) : DependencyLocator<IService>(registerDependenciesSelf);
