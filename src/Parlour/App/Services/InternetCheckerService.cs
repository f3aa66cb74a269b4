namespace Parlour.App.Services;

/// <summary>The shipped connectivity service: it probes nothing, and reports a connection from its start on.</summary>
public sealed class InternetCheckerService : Component, IInternetCheckerService
{
    /// <summary>Seconds between checks, for a service that makes them.</summary>
    public const float AUTO_CHECK = 10;

    public bool IsInternetAvailable { get; private set; }

    public bool FirstCheckingInProgress => false;

    public Signal<bool> CHANGE_STATUS { get; } = new();

    public Signal CONNECTION_RESTORED { get; } = new();

    public void CheckConnection() { }

    protected override void OnStart() => IsInternetAvailable = true;
}
