namespace Parlour.App.Prompts;

/// <summary>The promotion of another application. It is switched off, and only keeps track of whether that one is installed.</summary>
public sealed class CrossPromoMediator
{
    public const string CROSS_PROMO_SAVE_ZONE = "CrossPromoSaveZone";

    public static CrossPromoMediator Instance { get; } = new();

    private static CrossPromoVO State => GameModel.Instance._CrossPromoState;

    public bool IsEnabled(bool ignoreSessionImpressions = false) => false;

    public bool TryToShowOnSessionStart() => false;

    /// <summary>Whether the promoted application is installed, or once was.</summary>
    public bool IsInstalled()
    {
        if (Device.IsInstalled(SettingsConstats.CrossPromoPackage))
            return true;
        if (State.InstallState == 1)
            State.InstallState = 0;
        return State.InstallState == 0;
    }

    public void RefreshAnalytics()
    {
        if (State.InstallState != -1 || !IsInstalled())
            return;
        Log.Debug("Instaleed ===================================");
        State.InstallState = 1;
        GameModel.Instance.SaveCrossPromo();
    }
}
