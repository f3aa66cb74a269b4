namespace Parlour.Framework.Library.Locator;

/// <summary>A sample service of the <see cref="ServiceLocator"/>, registered from its wake to its destruction.</summary>
public sealed class MyService : Component, IMyService
{
    public void RegisterMe() => ServiceLocator.RegisterInstance<IMyService>(this);

    public void Unregistered()
    {
    }

    protected override void OnWake() => RegisterMe();

    protected override void OnDestroy() => ServiceLocator.UnregisterInstance<IMyService>();
}
