/*
 * Shows a fixed notice with one Ok button, which goes back and changes no state here.
 */
using static Parlour.TicTacToe.Menus.Popups.PopupLayout;

namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>Tells that what the player chose needs a connection.</summary>
public sealed class NoInternetPopupView : BasePopupScreen
{
    public static SceneObject Build()
    {
        var popup = new NoInternetPopupView();
        // No close action is passed to the panel, so Ok is the way out that this layout offers.
        return popup.Frame("NoInternet", Ui.Popup("Panel", Width, 416, Ui.Term("NoInternet_Title")).With(
            Emblem("menus/art/offline", Palette.Circle),
            Message(Ui.Term("NoInternet_Text")),
            Ui.Button("Ok", Wide, Ui.Term("Dialog_Ok"), popup.YesButtonClick, ButtonStyle.Go)));
    }

    public void YesButtonClick() => Back();
}
