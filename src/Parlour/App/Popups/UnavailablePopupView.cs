namespace Parlour.App.Popups;

/// <summary>
/// A popup of a service that this version does without: a sponsored offer, videos for boosts, or a request for one of the
/// system's permissions. Nothing in the collection opens one; if something does, it says so and leads back.
/// </summary>
public sealed class UnavailablePopupView : BasePopupScreen
{
    public static Func<SceneObject> Builder(string name, string icon, Words title, Words text) => () =>
    {
        var popup = new UnavailablePopupView();
        return new(name, Place.Fill()) { popup, Card(icon, title, text, popup.Back).As(out popup._Panel) };
    };

    /// <summary>The card: its title, a picture in a pool of light, what is missing, and the way back.</summary>
    internal static SceneObject Card(string icon, Words title, Words text, Action back) =>
        Ui.Notice("Panel", icon, Palette.Circle, title, text, Ui.Button("Ok", Ui.WideAction, Ui.Term("Dialog_Ok"), back, ButtonStyle.Go), back);
}

/// <summary>Would take a coupon code; there is no coupon service, so it tells the player that.</summary>
public sealed class CouponPopupView : ScreenView
{
    private SceneObject _panel = null!;

    public static SceneObject Build()
    {
        var view = new CouponPopupView();
        return new("Coupon", Place.Fill())
        {
            view,
            new WindowPicture { TakesPointer = true },
            UnavailablePopupView.Card("gift", Ui.Term("Coupon_Title"), Ui.Term("Coupon_Text"), view.Back).As(out view._panel),
        };
    }

    public override void Back() => ScreenHolder.Instance.CloseLastPopup();

    public override void FadeIn()
    {
        _panel.StopTweens();
        _panel.PopIn(0.5f, 0.4f);
        base.FadeIn();
    }
}
