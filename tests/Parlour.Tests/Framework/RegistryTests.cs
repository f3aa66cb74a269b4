/*
 * Checks how services and singletons are registered, looked up and dropped. The first test works
 * on a registry built in the test itself, while the other two use static state and so start a bare
 * game in isolation. In those, showing a new scene is what ends the old one, which is how
 * lifetimes are observed. The nested classes are the smallest subjects the lookups need.
 */
using Parlour.Framework.Components;
using Parlour.Framework.Library.Locator;
using Parlour.Framework.Services;

namespace Parlour.Tests.Framework;

public sealed class RegistryTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_object_is_found_by_its_bases_and_interfaces_and_by_its_own_class_only_on_request(bool self)
    {
        var registry = new PrioritizedDependencyManager<IService, object>(this, self, enableTests: true);
        var first = new Derived();
        // Two objects of the same class go in, so a lookup that took the last one would fail the
        // Same checks.
        registry.Register(new List<IService> { first, new Derived() });

        Assert.All<object?>(
            [registry.Get<Base>(), registry.Get<object>(), registry.Get<IService>()], found => Assert.Same(first, found));
        Assert.Same(self ? first : null, registry.Get<Derived>());
        Assert.Null(registry.Get<IDisposable>());
    }

    [IsolatedFact]
    public void The_static_locator_serves_those_waiting_and_lets_an_override_stand()
    {
        using var game = Driver.StartBare();
        ServiceLocator.IService? arrived = null;
        // Nothing is registered yet, so the call returns null and keeps the callback, which fills
        // arrived once the installer has run.
        Assert.Null(ServiceLocator.TryGet<IMyService>(service => arrived = service));

        var consumer = new MyConsument();
        var installer = new Installer { ServicesPrefabs = { new Template(() => new SceneObject("Service") { new MyService() }) } };
        // The consumer stands before the installer, so it has to be served although its service
        // arrives later.
        game.Show(new SceneObject("Both") { consumer, installer });
        Assert.IsType<MyService>(arrived);
        Assert.Same(arrived, consumer.myService);
        Assert.Throws<InvalidOperationException>(new MyService().RegisterMe);
        // The service was registered under its interface, so asking for its own class throws.
        Assert.Throws<InvalidOperationException>(ServiceLocator.Get<MyService>);

        var replacement = new MyService();
        ServiceLocator.RegisterInstance<IMyService>(replacement, overriden: true);
        // Unlike the same call above, this one does not throw: the override stays and the newcomer
        // is ignored.
        new MyService().RegisterMe();
        Assert.Same(replacement, ServiceLocator.Get<IMyService>());

        game.Show();
        Assert.Null(ServiceLocator.TryGet<IMyService>());
    }

    [IsolatedFact]
    public void A_singleton_is_made_once_outlives_its_scene_and_does_not_come_back()
    {
        using var game = Driver.StartBare();
        Component[] made = [Mono.Instance!, Plain.Instance!];
        game.Show();
        Assert.Equal(made, [Mono.Instance!, Plain.Instance!]);

        // Destroying the kept objects ends both singletons, and reading Instance afterwards gives
        // null instead of making a new one.
        World.Kept.DestroyChildren();
        Assert.True(Mono.Instance is null && Plain.Instance is null);
    }

    private class Base : IService;

    private sealed class Derived : Base;

    private sealed class Mono : SingletonMono<Mono>;

    private sealed class Plain : Singleton<Plain>;

    private sealed class Installer : ServiceLocatorInstaller
    {
        /// <summary>
        /// Left empty because this installer's service comes from ServicesPrefabs.
        /// </summary>
        protected override void InstallIndependantServices()
        {
        }
    }
}
