namespace Parlour.App.Popups;

/// <summary>The options popup, which serves every scene that has the top bar.</summary>
public sealed partial class OptionsPopupView : BasePopupScreen
{
    private OptionScript _OptionsScript = null!;

    public override void Init(IReadOnlyList<object?> initParams) => _OptionsScript.Load();

    public override void Back()
    {
        // These two scenes stay active under the popup, so they do not report themselves when it closes.
        if (Scene.Current.Name == "Missions")
            Analytics.ScreenView(AnalyticsNames.DrawLines, AnalyticsNames.DrawLinesCampaignScreen);
        else if (Scene.Current.Name == "Game")
            Analytics.ScreenView(AnalyticsNames.DrawLines, AnalyticsNames.DrawLinesGameScreen);
        this.Close();
    }

    public void CloseButtonClick() => ScreenHolder.Instance.CloseLastPopup();

    public void ClearProgressClick() => _OptionsScript.ClearProgressClick();

    public void ExitButtonClick() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        _OptionsScript.Load();
        FitPanel();
        Analytics.ScreenView("", AnalyticsNames.MainSettingsScreen);
    }
}
