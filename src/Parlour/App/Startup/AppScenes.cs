/*
 * Registers scenes by name and the builders of screens and popups by id, so that other code can
 * open them without knowing their classes. The first scene loads the loading scene, which is given
 * the target to go on to. What is registered are functions, so the objects are built on demand and
 * not here.
 */
using Parlour.App.Hub;

namespace Parlour.App.Startup;

/// <summary>The scenes, screens and popups of the application around the games.</summary>
public static class AppScenes
{
    public const string First = "FirstScene";

    /// <param name="target">The scene that follows the loading scene.</param>
    /// <param name="gameOfTarget">Gives the id of the game that this scene belongs to, if any.</param>
    public static void Register(string target, Func<int?> gameOfTarget)
    {
        // gameOfTarget is called inside the lambda, so the game id is read when the loading scene
        // is built, not at registration.
        Scene.Register(
            new Scene(First, () => LoaderScene.Splash().With(new FirstScene())),
            new Scene(LoaderScene.SceneName, () => LoaderScene.Build(target, gameOfTarget())),
            new Scene(GameSwitch.HubScene, () => Stage.Build().With(new InitSelectGameScene())));

        Template.Register(ScreenIds.GameHubScreen._ScreenId, GameHubScreen.Build);
        Template.Register(ScreenIds.OptionsPopup._ScreenId, OptionsPopupView.Build);
        Template.Register(ScreenIds.Common.GameSelectPopup._ScreenId, GameSelectPopupView.Build);
        Template.Register(ScreenIds.GameUnlockPopup._ScreenId, GameUnlockPopupView.Build);
        Template.Register(ScreenIds.ShopScreen._ScreenId, ShopScreenView.Build);
        Template.Register(ScreenIds.ShopPopup._ScreenId, ShopPopupView.Build);
        // The key is the popup's own constant, unlike its neighbours, whose ids come from
        // ScreenIds.
        Template.Register(GenericShopPopup.Path, GenericShopPopup.Build);
        Template.Register(ScreenIds.RateUsPopUp._ScreenId, RateUsPopupView.Build);
        Template.Register(ScreenIds.CrossPromoGamePopup._ScreenId, CrossPromoPopupView.Build);
        Template.Register(ScreenIds.CouponPopup._ScreenId, CouponPopupView.Build);
        // Builder runs at once and returns the function to register, so one view serves several
        // ids with different icons and texts.
        Template.Register(
            ScreenIds.NativeAdPopup._ScreenId,
            UnavailablePopupView.Builder("NativeAd", "star", Ui.Term("NativeAd_Title"), Ui.Term("NativeAd_Text")));
        Template.Register(
            ScreenIds.BoostVideoShopPopup._ScreenId,
            UnavailablePopupView.Builder("BoostVideoShop", "video", Ui.Term("BoostVideoShop_Title"), Ui.Term("BoostVideoShop_Text")));
        Template.Register(
            ScreenIds.PermissionsPopup._ScreenId,
            UnavailablePopupView.Builder("Permission", "lock", Ui.Term("Permission_Title"), Ui.Term("Permission_Text")));
    }
}
