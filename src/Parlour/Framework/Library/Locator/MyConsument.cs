namespace Parlour.Framework.Library.Locator;

/// <summary>A sample user of <see cref="IMyService"/>. It asks at its start, when every service of the scene has woken.</summary>
public sealed class MyConsument : Component
{
    public IMyService? myService { get; private set; }

    protected override void OnStart() => myService = ServiceLocator.Get<IMyService>();
}
