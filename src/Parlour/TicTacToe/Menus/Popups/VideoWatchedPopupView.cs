/*
 * Shows which boost a video has earned and how many of it. Build leaves the number empty and puts
 * in a provisional picture; Init then replaces both from its parameter and plays the reward sound.
 * Both buttons close all popups, and the shop button goes on to the shop.
 */
using Parlour.Progression.Rewards;
using static Parlour.TicTacToe.Menus.Popups.PopupLayout;

namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>
/// Shows the boosts that a video has earned. Its parameter is the <see cref="BoostBonus"/>, which is granted already.
/// </summary>
public sealed class VideoWatchedPopupView : BasePopupScreen
{
    public Picture _BoostWon = null!;
    public Label _NumberText = null!;

    public static SceneObject Build()
    {
        var popup = new VideoWatchedPopupView();
        return popup.Frame("VideoWatched", Ui.Popup("Panel", Width, 372, Ui.Term("VideoWatched_Title")).With(
            Progression.ProgressionUi.Radiance(Place.Top(72, 40, 260, 260), Palette.Reward),
            Ui.Text("Number", Place.Top(-88, 134, 160, 72), "", TextStyle.Display.Sized(52).In(Palette.Reward))
                .As(out popup._NumberText),
            Ui.Image("Boost", Place.Top(72, 110, 120, 120), "kit/boosts/rewind").As(out popup._BoostWon),
            Ui.Button("BuyMore", LeftHalf, Ui.Term("Menu_Shop"), BuyMoreClick, icon: "shop"),
            Ui.Button("Close", RightHalf, Ui.Term("Done"), CloseClick, ButtonStyle.Go)));
    }

    public static void CloseClick() => ScreenHolder.Instance.CloseAllPopups();

    /// <summary>
    /// Static because WatchVideoPopupView uses it for its own shop button too. The popups close
    /// first, so that none is left over the shop.
    /// </summary>
    public static void BuyMoreClick()
    {
        ScreenHolder.Instance.CloseAllPopups();
        ScreenHolder.Instance.FadeScreen(ScreenIds.ShopScreen);
    }

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        // The caller has to pass the bonus as the first parameter; an empty list or another type
        // throws.
        var bonus = (BoostBonus)initParams[0]!;
        // A bonus of 3 reads "+ 3 x" and stands to the left of the boost's picture.
        _NumberText.Text = $"+ {bonus.Value} x";
        _BoostWon.Sprite = DynamicSpritesHolder._Instance.GetBoostSprite((int)bonus._BoostBoostType, pressed: true);
        Sounds.Play("reward");
    }
}
