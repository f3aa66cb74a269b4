using static Parlour.TicTacToe.Menus.Popups.PopupLayout;

namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>An exit question that lies in a scene, outside the navigator.</summary>
public sealed class ExitPopup : Component
{
    public SceneObject _Panel = null!;

    /// <summary>It is hidden until <see cref="Show"/>.</summary>
    public static SceneObject Build()
    {
        var popup = new ExitPopup();
        return new SceneObject("ExitPanel", Place.Fill())
        {
            popup,
            Ui.Shade(),
            Ui.Popup("Panel", Width, 264, Ui.Term("Dialog_QuitTitle")).As(out popup._Panel).With(
                Ui.Text("Message", Place.TopBand(80, 64, 32), Ui.Term("Dialog_QuitQuestion")),
                Ui.Button("Yes", LeftHalf, Ui.Term("Dialog_Yes"), popup.ExitClick),
                Ui.Button("No", RightHalf, Ui.Term("Dialog_No"), popup.Hide, ButtonStyle.Go)),
        }.Hidden();
    }

    public void Show()
    {
        Owner.Active = true;
        _Panel.StopTweens();
        _Panel.ScaleTo(1, 0.3f).From(0);
    }

    public void Hide()
    {
        _Panel.StopTweens();
        _Panel.ScaleTo(0, 0.4f).Then(() => (Owner.Active, _Panel.Scale) = (false, Vector2.One));
    }

    /// <summary>Does nothing: the window is the player's to close.</summary>
    public void ExitClick() { }
}
