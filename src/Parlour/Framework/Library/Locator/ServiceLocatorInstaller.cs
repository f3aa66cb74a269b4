namespace Parlour.Framework.Library.Locator;

/// <summary>
/// Fills the <see cref="ServiceLocator"/> when it wakes: free services, then templates, then data, then dependent services.
/// </summary>
public abstract class ServiceLocatorInstaller : Component
{
    /// <summary>Templates whose service component registers itself when it wakes.</summary>
    public List<Template> ServicesPrefabs { get; } = [];

    /// <summary>Data objects; those that are no service are passed over.</summary>
    public List<object> ScriptableObjectServices { get; } = [];

    protected static T InitializeService<T>() where T : new()
    {
        var service = new T();
        (service as ServiceLocator.IInitializableService)?.Init();
        return service;
    }

    protected abstract void InstallIndependantServices();

    protected virtual void InstallDependantServices()
    {
    }

    protected override void OnWake()
    {
        InstallIndependantServices();
        InstantiatePrefabs();
        InstallScriptableServices();
        InstallDependantServices();
    }

    private void InstantiatePrefabs()
    {
        foreach (var instance in ServicesPrefabs.Select(template => template.Build()))
        {
            if (instance.Find<ServiceLocator.IService>() is null)
                Log.Error($"{instance.Name} is not a IService registrable in service locator");
            else
                World.Root.Add(instance).Find<ServiceLocator.IInitializableService>()?.Init();
        }
    }

    private void InstallScriptableServices()
    {
        foreach (var service in ScriptableObjectServices.OfType<ServiceLocator.IService>())
        {
            (service as ServiceLocator.IInitializableService)?.Init();
            service.RegisterMe();
        }
    }
}
