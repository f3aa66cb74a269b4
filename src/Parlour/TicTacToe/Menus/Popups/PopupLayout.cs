namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>What the layouts of the small popups share; the parts themselves are the kit's.</summary>
internal static class PopupLayout
{
    public const float Width = Ui.DialogWidth;

    /// <summary>The root of a popup: its view, and the card that pops in.</summary>
    public static SceneObject Frame(this BasePopupScreen view, string name, SceneObject panel) =>
        new(name, Place.Fill()) { view, panel.As(out view._Panel) };

    public static SceneObject Emblem(string sprite, Color light) => Ui.Emblem(sprite, light);

    public static SceneObject Message(Words text) => Ui.Message(text);

    public static Place Wide => Ui.WideAction;

    public static Place LeftHalf => Ui.LeftAction;

    public static Place RightHalf => Ui.RightAction;
}
