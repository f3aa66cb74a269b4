/*
 * Creates the ScreenItem objects that stand for the navigator's destinations, once, when the class
 * is initialised. Each field initialiser calls Screen or Popup, which builds an item with the
 * right flags, and Listed, which appends it to Table and hands the same object back to the field.
 * All therefore exposes the very instances that the fields hold. The items are mutable and begin
 * without a live instance, so a change made through a field is also seen through All. The nested
 * Common class keeps its item out of that list.
 */
namespace Parlour.Framework.Screens;

/// <summary>Every screen and popup of the navigator. The ids are the paths under which their templates are registered.</summary>
public static class ScreenIds
{
    // Filled by the initialisers below, so it has to come first.
    private static readonly List<ScreenItem> Table = [];

    /// <summary>
    /// Static initialisers run from top to bottom, so a field's position decides its index: this
    /// item is All[0], the next All[1]. Moving a line reorders All.
    /// </summary>
    public static readonly ScreenItem FrondelMainMenuScreen = Screen("Screen/FrondelMainMenuScreen");
    public static readonly ScreenItem FrondelHowToScreen = Screen("Screen/FrondelHowToScreen");
    public static readonly ScreenItem MainMenuScreen = Screen("Screen/MainMenuScreen");
    public static readonly ScreenItem CampaignScreen = Screen("Screen/CampaignScreen");
    /// <summary>
    /// The id is spelled differently from the field. The string is what has to match the registered
    /// template path, so renaming the field is harmless, while editing the string needs the same
    /// change where the template is registered.
    /// </summary>
    public static readonly ScreenItem NewCampaignScreen = Screen("Screen/NewCampaingScreen");
    public static readonly ScreenItem SinglePlayerScreen = Screen("Screen/SinglePlayerScreen");
    public static readonly ScreenItem CustomSinglePlayerScreen = Screen("Screen/CustomSinglePlayerScreen");
    public static readonly ScreenItem CampaignGridScreen = Screen("Screen/CampaignGridScreen");
    public static readonly ScreenItem CustomSingleplayerGridScreen = Screen("Screen/CustomSingleplayerGridScreen");
    public static readonly ScreenItem MultiplayerScreen = Screen("Screen/MultiplayerScreen");
    public static readonly ScreenItem PlayWithHumanScreen = Screen("Screen/PlayWithHumanScreen");
    /// <summary>
    /// Carries the same id as MultiplayerScreen but is a separate object. ScreenItem doesn't
    /// override equality, so comparing the two items gives false while comparing their ids gives
    /// true, and each holds its own _Screen.
    /// </summary>
    public static readonly ScreenItem MainMultiplayerSreen = Screen("Screen/MultiplayerScreen");
    public static readonly ScreenItem HumanGridScreen = Screen("Screen/HumanGridScreen");
    public static readonly ScreenItem LeaderboardScreen = Screen("Screen/LeaderboardScreen");
    public static readonly ScreenItem CustomMultiplayerScreen = Screen("Screen/CustomMultiplayerScreen");
    public static readonly ScreenItem CustomMultiplayerGridScreen = Screen("Screen/CustomMultiplayerGridScreen");
    public static readonly ScreenItem PlaySomeGamesScreen = Screen("Screen/PlaySomeGamesScreen");
    public static readonly ScreenItem MultiplayerLobyScreen = Screen("Screen/MultiplayerLobyScreen");
    public static readonly ScreenItem BluetoothMultiplayerGridScreen = Screen("Screen/BluetoothMultiplayerGridScreen");
    public static readonly ScreenItem BluetoothMultiplayerLobyScreen = Screen("Screen/BluetoothMultiplayerLobyScreen");
    public static readonly ScreenItem ShopScreen = Screen("Screen/ShopScreen");
    public static readonly ScreenItem LevelsCampaignScreen = Screen("Screen/LevelsCampaignScreen");
    public static readonly ScreenItem SagaCampaignScreen = Screen("Screen/SagaCampaignScreen");
    public static readonly ScreenItem GameHubScreen = Screen("Screen/GameHubScreen");

    /// <summary>
    /// The 24 screens above take indexes 0 to 23, so the popups start at All[24].
    /// </summary>
    public static readonly ScreenItem OptionsPopup = Popup("Popup/OptionsPopup");
    public static readonly ScreenItem CreditsPopup = Popup("Popup/CreditsPopup");
    public static readonly ScreenItem RateUsPopUp = Popup("Popup/RateUsPopUp");
    public static readonly ScreenItem CouponPopup = Popup("Popup/CouponPopup");
    public static readonly ScreenItem ExitGamePopup = Popup("Popup/ExitGamePopup");
    public static readonly ScreenItem NoInternetPopup = Popup("Popup/NoInternetPopup");
    public static readonly ScreenItem CrossPromoGamePopup = Popup("Popup/CrossPromoGamePopup");
    public static readonly ScreenItem GameOverPopup = Popup("Popup/GameOverPopup");
    public static readonly ScreenItem UpdateVersionPopup = Popup("Popup/UpdateVersionPopup");
    public static readonly ScreenItem EnterNamePopup = Popup("Popup/EnterNamePopup");
    public static readonly ScreenItem LeaguePromotionPopup = Popup("Popup/LeaguePromotionPopup");
    public static readonly ScreenItem WatchVideoPopup = Popup("Popup/WatchVideoPopup");
    /// <summary>
    /// The path has a double d that the field's name lacks; the path is the one that must match the
    /// template.
    /// </summary>
    public static readonly ScreenItem NativeAdPopup = Popup("Popup/NativeAddPopup");
    public static readonly ScreenItem ShopPopup = Popup("Popup/ShopPopup");
    /// <summary>
    /// The one popup here that passes false, so the popups below it stay visible while it is open.
    /// </summary>
    public static readonly ScreenItem PlayerScreenPopup = Popup("Popup/PlayerScreenPopup", hideScreensUnder: false);
    public static readonly ScreenItem MultiplayerGameOverPopup = Popup("Popup/MultiplayerGameOverPopup");
    public static readonly ScreenItem LeaveGamePopup = Popup("Popup/LeaveGamePopup");
    public static readonly ScreenItem BonusWheelPopup = Popup("Popup/BonusWheelPopup");
    public static readonly ScreenItem VideoWatchedPopup = Popup("Popup/VideoWatchedPopup");
    public static readonly ScreenItem CampaingGameOverPopup = Popup("Popup/CampaingGameOverPopup");
    public static readonly ScreenItem GameUnlockPopup = Popup("Popup/GameUnlockPopup");
    public static readonly ScreenItem ExitGamePopupPromo = Popup("Popup/ExitGamePopupPromo");
    /// <summary>
    /// The doubled r belongs to the template path and has to stay in step with the registration.
    /// </summary>
    public static readonly ScreenItem RewardPopup = Popup("Popup/RrewardPopup");
    public static readonly ScreenItem BoostTutorialPopup = Popup("Popup/BoostTutorialPopup");
    public static readonly ScreenItem HelpTurotialPopup = Popup("Popup/HelpTurotialPopup");
    public static readonly ScreenItem ModeTutorialPopup = Popup("Popup/ModeTutorialPopup");
    public static readonly ScreenItem LowEnergyPopup = Popup("Popup/LowEnergyPopup");
    public static readonly ScreenItem BoostVideoShopPopup = Popup("Popup/BoostVideoShopPopup");
    public static readonly ScreenItem DailyRewardPopup = Popup("Popup/DailyRewardPopup");
    /// <summary>
    /// Field and path differ again: the path uses the singular.
    /// </summary>
    public static readonly ScreenItem PermissionsPopup = Popup("Popup/PermissionPopup");

    /// <summary>Stands for the home screen of wherever the player is; see <see cref="ScreenHolder.HomeScreen"/>.</summary>
    public static readonly ScreenItem BaseAppScreen = Screen("Screen/MainScreen");

    /// <summary>
    /// Follows a screen, BaseAppScreen, in the table. Tell the two kinds apart by _IsPopup, not by
    /// position.
    /// </summary>
    public static readonly ScreenItem GenericPopup = Popup("Popup/GenericPopup");

    /// <summary>The items above, in their order.</summary>
    public static IReadOnlyList<ScreenItem> All => Table;

    /// <summary>
    /// Campaign navigation that goes through here gets the saga screen, not CampaignScreen;
    /// changing the returned item redirects every caller at once.
    /// </summary>
    public static ScreenItem GetCampaingScreen() => SagaCampaignScreen;

    /// <summary>
    /// Screens always get hideScreensUnder as true; only Popup lets the caller choose.
    /// </summary>
    private static ScreenItem Screen(string id) => Listed(new ScreenItem(id, screen: null, isPopup: false, hideScreensUnder: true));

    /// <summary>
    /// Hiding what lies below is the default, so an entry states the flag only when it differs.
    /// </summary>
    private static ScreenItem Popup(string id, bool hideScreensUnder = true) =>
        Listed(new ScreenItem(id, screen: null, isPopup: true, hideScreensUnder));

    /// <summary>
    /// Returning its argument lets one expression both fill the field and add to the table, so the
    /// two can't drift apart.
    /// </summary>
    private static ScreenItem Listed(ScreenItem item)
    {
        // Nothing checks for an id that is already present, so All can hold two items with equal
        // ids, as it does for "Screen/MultiplayerScreen".
        Table.Add(item);
        return item;
    }

    /// <summary>Items outside the table, which the navigator opens as popups.</summary>
    public static class Common
    {
        /// <summary>
        /// Built with the parameterless constructor, so _IsPopup stays false and _HideScreensUnder
        /// true. It bypasses Listed, so a search through All doesn't find it.
        /// </summary>
        public static readonly ScreenItem GameSelectPopup = new() { _ScreenId = "Popup/GameSelectPopup" };
    }
}
