/*
 * Lays out both states of the video offer in one panel: the reward pictures while videos remain,
 * and the countdown while the player waits. Build only creates the parts and stores them in the
 * popup's fields; OnEnable then decides which of them are visible and what the main button does.
 */
using static Parlour.TicTacToe.Menus.Popups.PopupLayout;

namespace Parlour.TicTacToe.Menus.Popups;

public sealed partial class WatchVideoPopupView
{
    public static SceneObject Build()
    {
        var popup = new WatchVideoPopupView();
        // The button gets neither caption nor action here, because SetDoneButton sets both
        // whenever the popup is enabled.
        var watch = Ui.Button("Watch", RightHalf, "", style: ButtonStyle.Go, icon: "video").As(out popup._DoneButton);
        // This path has to match the children that Ui.Button creates.
        popup._ButtonIconImage = watch.Child("Face/Content/Icon").Get<Picture>();
        return popup.Frame("WatchVideo", Ui.Popup("Panel", Width, 440, Ui.Term("WatchVideo_Title"), popup.Back).With(
            Emblem("kit/boosts/inspector", Palette.Reward).As(out popup._RewardPanel).With(
                Ui.Image("Rewind", Place.Center(-116, -8, 88, 88), "kit/boosts/rewind"),
                Ui.Image("BlackOut", Place.Center(116, -8, 88, 88), "kit/boosts/blackout")),
            Ui.Text("Timer", Place.TopBand(100, 104, 32), "", TextStyle.Display.In(Palette.Reward)).As(out popup._Timer)
                .With(Ui.Text("Caption", Place.TopBand(-4, 26), Ui.Term("WatchVideo_Wait"), TextStyle.Note)),
            Message("").As(out popup._RewardText),
            Ui.Button("Shop", LeftHalf, Ui.Term("Menu_Shop"), VideoWatchedPopupView.BuyMoreClick, icon: "shop")
                .As(out popup._ShopButton),
            watch,
            Ui.NotInThisVersion(Place.BottomBand(106, 22, Ui.Margin)).As(out popup._noVideos)));
    }
}
