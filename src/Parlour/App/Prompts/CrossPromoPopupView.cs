/*
 * Shows the layout picked by the first parameter and keeps the ad banner out of the way while the
 * popup is open. Init hides the banner; CloseClick closes the popup and brings the banner back
 * only after BannerPause.
 */
namespace Parlour.App.Prompts;

/// <summary>Promotes other games in one of three layouts. Its one parameter, 0 to 2, picks the layout.</summary>
public sealed partial class CrossPromoPopupView : BasePopupScreen
{
    private const float BannerPause = 10;

    private SceneObject _Type1 = null!;
    private SceneObject _Type2 = null!;
    private SceneObject _Type3 = null!;

    private static IAdsService Ads => GameContext.Get<IAdsService>();

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        // A missing, null or non-integer first parameter falls back to layout 0.
        var type = initParams is [int given, ..] ? given : 0;
        (_Type1.Active, _Type2.Active, _Type3.Active) = (type == 0, type == 1, type == 2);
        Ads.HideBanner();
    }

    private static void CloseClick()
    {
        ScreenHolder.Instance.CloseLastPopup();
        Ads.HideBanner();
        // The service is looked up now, when the delegate is made, and not when the pause ends.
        TimeoutSingleton.Add(BannerPause, Ads.ShowBanner);
    }
}
