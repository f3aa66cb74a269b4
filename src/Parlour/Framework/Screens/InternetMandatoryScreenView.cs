namespace Parlour.Framework.Screens;

/// <summary>A full screen that stops its routines and shows a panel while there is no connection.</summary>
public abstract class InternetMandatoryScreenView : FadeableScreenView
{
    /// <summary>Set, hidden, by the layout.</summary>
    public SceneObject _NoInternetPanel = null!;

    private static IInternetCheckerService Checker => GameContext.Get<IInternetCheckerService>();

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        ShowConnection(Checker.IsInternetAvailable);
    }

    public void CheckInternet(bool internetAvaliable)
    {
        ShowConnection(internetAvaliable);
        if (internetAvaliable)
            RefreshConnection();
    }

    /// <summary>The connection has come back.</summary>
    public abstract void RefreshConnection();

    protected override void OnStart()
    {
        Checker.CHANGE_STATUS.AddListener(CheckInternet);
        Log.Debug("Check internet set");
    }

    private void ShowConnection(bool available)
    {
        _NoInternetPanel.Active = !available;
        if (!available)
            StopRoutines();
    }
}
