/*
 * Wraps the profile panel in a popup card with a sign-in button; building wires the parts, and
 * each Init refills the panel from the current state.
 */
namespace Parlour.Progression.Profile;

/// <summary>The player's profile as a popup.</summary>
public sealed class PlayerScreenPopupView : BasePopupScreen
{
    public PlayerScreenPanelScript _PlayerPanel = null!;

    public static SceneObject Build()
    {
        var view = new PlayerScreenPopupView();
        // Held in a local so that the button's visibility, decided once here, and SignIn use the
        // same service.
        var services = GamesServices.Current;
        var panel = Ui.Popup("Panel", 500, 800, Ui.Term("Profile_Title"), view.Back).With(
            PlayerScreenPanelScript.Build(Place.Fill(0, 80, 0, 20)).As(out view._PlayerPanel),
            Ui.FlatButton("SignIn", Place.TopLeft(14, 20, 48, 48), "globe", SignIn).Set(button => button.Active = services.IsAvailable));
        panel.Y = -32;
        return ProgressionUi.Popup(view, "PlayerScreenPopup", panel);

        // Stores the outcome either way, so a failed sign-in sets the flag to false.
        void SignIn() => services.SignIn(success => GameModel.Instance._GameState._GoogleLoged = success);
    }

    /// <summary>
    /// Takes no parameters into account; an empty list will do.
    /// </summary>
    public override void Init(IReadOnlyList<object?> initParams) => _PlayerPanel.Init();
}
