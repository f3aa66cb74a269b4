using Parlour.Framework.Services;

namespace Parlour.Tests.Framework;

/// <summary>A root that holds just the given services.</summary>
internal sealed class TestContext : IGameContext
{
    public TestContext(params IService[] services) => ServiceLocator.Register(services);

    public ILocator<IService> ServiceLocator { get; } = new ServiceLocatorNew(registerDependenciesSelf: false);
}
