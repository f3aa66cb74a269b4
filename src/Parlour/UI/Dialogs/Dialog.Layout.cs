namespace Parlour.UI.Dialogs;

public partial class Dialog
{
    private const float ShowSeconds = 0.28f;
    private const float HideSeconds = 0.18f;

    /// <summary>Puts this dialog on a new object that shades the scene, pops the panel in and fades it out.</summary>
    /// <param name="panel">Usually a <see cref="Ui.Popup"/>. Its children "Title" and "Message", if any, take the texts.</param>
    public SceneObject Frame(string name, SceneObject panel)
    {
        var root = new SceneObject(name, Place.Fill());
        var size = panel.Scale;
        (title, message, hidingAnimation) = (panel.FindChild("Title"), panel.FindChild("Message"), "Hide");
        anim = new Animator { RestartsOnEnable = true }
            .State(Idle)
            .State("Show", ShowSeconds, next: Idle, motion: () => Tween.Together(
                root.FadeTo(1, ShowSeconds / 2).From(0),
                panel.ScaleTo(size, ShowSeconds).From(size * 0.8f).Eased(Ease.BackOut)))
            .State("Hide", HideSeconds, () => Tween.Together(root.FadeTo(0, HideSeconds), panel.ScaleTo(size * 0.9f, HideSeconds)))
            .On("show", "Show")
            .On("hide", "Hide")
            .OnEnter("Show", () => panel.Interactable = true)
            .OnEnter("Hide", () => panel.Interactable = false);
        return root.With(anim, this).With(Ui.Shade(), panel);
    }

    /// <summary>What a dialog's close button calls.</summary>
    public void OnCloseClick()
    {
        onButtonCloseClicked?.Invoke();
        Close();
    }

    /// <summary>A panel with room for a title, a message and a row of buttons.</summary>
    protected static SceneObject MessagePanel(Words heading, params SceneObject[] buttons) => Ui.Popup("Panel", 440, 300, heading).With(
        Ui.Text("Message", Place.Fill(32, 72, 32, 116), "", TextStyle.Body.Sized(22)),
        new SceneObject("Buttons", Place.BottomBand(32, 64, 32)) { new RowLayout(16) { Equal = true }, buttons });
}
