namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>Asks whether the player really wants to go.</summary>
public class ExitGamePopupView : BasePopupScreen
{
    public Button _YesButton = null!, _NoButton = null!, _RateButton = null!;

    public static SceneObject Build()
    {
        var popup = new ExitGamePopupView();
        var panel = Ui.LeaveQuestion("Panel", "kit/logo", Ui.Term("Exit_Title"), Ui.Term("Exit_Text"), popup.YesButtonClick, popup.NoButtonClick);
        popup._YesButton = panel.Child("Leave").Get<Button>();
        popup._NoButton = panel.Child("Stay").Get<Button>();
        return popup.Frame("ExitGame", panel.With(popup.RateButton()));
    }

    /// <summary>Only asks for the parting advertisement: the window is the player's to close.</summary>
    public void YesButtonClick() =>
        GameContext.Get<IAdsService>().ShowInterstitial(InterstitialPlacement.ExitGame, AnalyticsNames.GameHub);

    public void NoButtonClick() => Back();

    public void RateButtonClick()
    {
        RateUsMediator.Instance.RateClicked();
        Device.OpenUrl(SettingsConstats.StoreUrl);
    }

    public override void Back()
    {
        base.Back();
        IndependentPopupHandler._Instance.HideGamePromoButton();
    }

    /// <summary>Only where there is a store page to rate the game on.</summary>
    private protected SceneObject RateButton() =>
        Ui.FlatButton("Rate", Place.TopRight(14, 20, 48, 48), "star", RateButtonClick, Palette.Reward).As(out _RateButton)
            .Set(rate => rate.Active = Device.CanOpenUrl(SettingsConstats.StoreUrl));
}
