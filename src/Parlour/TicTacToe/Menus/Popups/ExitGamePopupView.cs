using static Parlour.TicTacToe.Menus.Popups.PopupLayout;

namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>Asks whether the player really wants to go.</summary>
public class ExitGamePopupView : BasePopupScreen
{
    public Button _YesButton = null!, _NoButton = null!, _RateButton = null!;

    public static SceneObject Build() =>
        new ExitGamePopupView().Compose("ExitGame", Emblem("kit/logo", Palette.Circle), Message(Ui.Term("Exit_Text")));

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

    private protected SceneObject Compose(string name, SceneObject emblem, SceneObject message) =>
        this.Frame(name, Ui.Popup("Panel", Width, 412, Ui.Term("Exit_Title")).With(
            emblem,
            message,
            Ui.FlatButton("Rate", Place.TopRight(14, 20, 48, 48), "star", RateButtonClick, Palette.Reward).As(out _RateButton)
                .Set(rate => rate.Active = Device.CanOpenUrl(SettingsConstats.StoreUrl)),
            Ui.Button("Yes", LeftHalf, Ui.Term("Dialog_Yes"), YesButtonClick).As(out _YesButton),
            Ui.Button("No", RightHalf, Ui.Term("Dialog_No"), NoButtonClick, ButtonStyle.Go).As(out _NoButton)));
}
