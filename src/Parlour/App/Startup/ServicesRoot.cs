namespace Parlour.App.Startup;

/// <summary>The parent of the service components.</summary>
public sealed class ServicesRoot : Component
{
    public List<IService> Services { get; } = [];

    /// <summary>Registers every active service on this object and below it.</summary>
    public void RegisterServices(IDependencyManager<IService> registry)
    {
        Services.AddRange(Owner.FindAllBelow<IService>(activeOnly: true));
        if (Services.Count > 0)
            registry.Register(Services);
    }
}
