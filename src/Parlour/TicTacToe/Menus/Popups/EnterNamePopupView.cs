/*
 * Asks for the player's name in a field that starts with the saved one. Done writes the name to
 * the game state, saves the model and closes the popup, while the panel's own close action is
 * Back, which stores nothing here. Build has to assign the text field before OnWake fills it.
 */
using static Parlour.TicTacToe.Menus.Popups.PopupLayout;

namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>Asks a player without a name for one, before a match with other people.</summary>
public sealed class EnterNamePopupView : BasePopupScreen
{
    private const string FallbackName = "My new player";

    public TextField _PlayerNameText = null!;

    public static SceneObject Build()
    {
        var popup = new EnterNamePopupView();
        return popup.Frame("EnterName", Ui.Popup("Panel", Width, 416, Ui.Term("EnterName_Title"), popup.Back).With(
            Emblem("kit/avatars/0", Palette.Circle),
            Ui.TextField("Name", Place.TopBand(228, 60, 32), Ui.Term("Profile_NameHint"), maxLength: 16)
                .As(out popup._PlayerNameText),
            Ui.Button("Done", Wide, Ui.Term("Done"), popup.DoneButtonClick, ButtonStyle.Go)));
    }

    public void DoneButtonClick()
    {
        var model = GameModel.Instance;
        // An empty field gives the fallback, so Done stores a name in either case.
        var name = string.IsNullOrEmpty(_PlayerNameText.Text) ? FallbackName : _PlayerNameText.Text;
        model._GameState._PlayerName = name;
        // An active leaderboard holds the name a second time, so both are set before the one save.
        if (model._GameState._LeaderboardActive)
            model._LeaderboardState._Player._Username = name;

        model.Save();
        ScreenHolder.Instance.CloseLastPopup();
    }

    protected override void OnWake() => _PlayerNameText.Text = GameModel.Instance._GameState._PlayerName ?? "";
}
