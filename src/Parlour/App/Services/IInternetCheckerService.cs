namespace Parlour.App.Services;

/// <summary>Tells whether the internet can be reached.</summary>
public interface IInternetCheckerService : IService
{
    bool IsInternetAvailable { get; }

    bool FirstCheckingInProgress { get; }

    /// <summary>Dispatched with the new availability when it changes.</summary>
    Signal<bool> CHANGE_STATUS { get; }

    Signal CONNECTION_RESTORED { get; }

    void CheckConnection();
}
