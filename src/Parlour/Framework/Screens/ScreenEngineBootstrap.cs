namespace Parlour.Framework.Screens;

/// <summary>Starts the <see cref="ScreenEngineContext"/> when it wakes.</summary>
public sealed class ScreenEngineBootstrap : Component
{
    protected override void OnWake() => ScreenEngineContext.Start();
}
