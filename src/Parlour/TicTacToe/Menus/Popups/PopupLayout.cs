namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>What the layouts of the small popups share.</summary>
internal static class PopupLayout
{
    public const float Width = 440;

    /// <summary>The root of a popup: its view, and the card that pops in.</summary>
    public static SceneObject Frame(this BasePopupScreen view, string name, SceneObject panel) =>
        new(name, Place.Fill()) { view, panel.As(out view._Panel) };

    /// <summary>A picture in a pool of light, under the popup's title.</summary>
    public static SceneObject Emblem(string sprite, Color light) => new("Emblem", Place.Top(0, 84, 120, 120))
    {
        Ui.Image("Glow", Place.Fill(-70), "kit/glow", light.WithAlpha(0.7f)),
        Ui.Icon("Picture", Place.Fill(), sprite),
    };

    /// <summary>The text under an <see cref="Emblem"/>.</summary>
    public static SceneObject Message(Words text) => Ui.Text("Message", Place.TopBand(212, 80, 32), text);

    /// <summary>The places of a popup's only button, and of two side by side.</summary>
    public static Place Wide => Place.BottomBand(32, 68, 32);

    public static Place LeftHalf => Place.BottomLeft(28, 32, 184, 64);

    public static Place RightHalf => Place.BottomRight(28, 32, 184, 64);
}
