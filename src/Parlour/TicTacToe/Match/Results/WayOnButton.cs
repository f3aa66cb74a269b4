/*
 * Wraps a standard button whose icon and label are set after it is built. Build starts with an
 * empty label, so Show has to run before the button says anything.
 */
namespace Parlour.TicTacToe.Match.Results;

/// <summary>The main button of a result, which either goes on or plays again.</summary>
public sealed class WayOnButton : Component
{
    private Picture _ButtonIcon = null!;
    private Label _text = null!;

    public static SceneObject Build(Place place, Action onClick)
    {
        var wayOn = new WayOnButton();
        var button = Ui.Button("Main", place, "", onClick, ButtonStyle.Go, "play").As(out wayOn._text);
        // The path must match the children that Ui.Button makes.
        button.Child("Face/Content").As(out wayOn._ButtonIcon);
        return button.With(wayOn);
    }

    public void Show(ButtonIcons icon, string term) =>
        (_ButtonIcon.Sprite, _text.Text) = (DynamicSpritesHolder._Instance.GetButtonIcon((int)icon), Localisation.Get(term));
}
