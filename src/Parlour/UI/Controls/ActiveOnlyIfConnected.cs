namespace Parlour.UI.Controls;

/// <summary>Deactivates its object as soon as there is no internet connection. It does not bring it back.</summary>
public sealed class ActiveOnlyIfConnected : Component
{
    protected override void OnUpdate() => Owner.Active = GameContext.Find<IInternetCheckerService>() is { IsInternetAvailable: true };
}
