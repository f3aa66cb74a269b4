namespace Parlour.App.Prompts;

/// <summary>Asks the player for a rating. Closing it counts as "later".</summary>
public sealed partial class RateUsPopupView : BasePopupScreen
{
    public override void Init(IReadOnlyList<object?> initParams) => base.Init([]);

    private static void Rate()
    {
        RateUsMediator.Instance.RateClicked();
        Device.OpenUrl(SettingsConstats.StoreUrl);
        ScreenHolder.Instance.CloseLastPopup();
    }

    private static void Later()
    {
        RateUsMediator.Instance.LaterClicked();
        ScreenHolder.Instance.CloseLastPopup();
    }
}
