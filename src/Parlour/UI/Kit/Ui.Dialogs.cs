namespace Parlour.UI.Kit;

public static partial class Ui
{
    /// <summary>The width of a small popup: a question, a notice, a message.</summary>
    public const float DialogWidth = 440;

    /// <summary>The places of a small popup's only button, and of two side by side.</summary>
    public static Place WideAction => Place.BottomBand(32, 68, 32);

    public static Place LeftAction => Place.BottomLeft(28, 32, 184, 64);

    public static Place RightAction => Place.BottomRight(28, 32, 184, 64);

    /// <summary>A picture in a pool of light, under a popup's title. Its child "Picture" shows the sprite.</summary>
    public static SceneObject Emblem(string sprite, Color light, float top = 84) => new("Emblem", Place.Top(0, top, 120, 120))
    {
        Image("Glow", Place.Fill(-70), "kit/glow", light.WithAlpha(0.7f)),
        Icon("Picture", Place.Fill(), sprite),
    };

    /// <summary>The text under an <see cref="Emblem"/>.</summary>
    public static SceneObject Message(Words text, float top = 212) => Text("Message", Place.TopBand(top, 80, 32), text);

    /// <summary>
    /// A card with its picture, title and text, and one main action along the bottom, green unless told: the shape of every
    /// small notice. The close control is there when <paramref name="onClose"/> is given.
    /// </summary>
    public static SceneObject Notice(
        string name, string art, Color light, Words title, Words text, SceneObject action, Action? onClose = null, float height = 416) =>
        Popup(name, DialogWidth, height, title, onClose).With(Emblem(art, light), Message(text), action);

    /// <summary>
    /// How every game asks whether to leave: its picture, a title, what is kept or lost, and a red "Leave" beside the green
    /// "Stay", so that a careless click keeps the player where they are.
    /// </summary>
    public static SceneObject LeaveQuestion(string name, string art, Words title, Words text, Action? onLeave, Action? onStay) =>
        Popup(name, DialogWidth, 412, title).With(
            Emblem(art, Palette.Circle),
            Message(text),
            Button("Leave", LeftAction, Term("Kit_Leave"), onLeave, ButtonStyle.Danger, "exit"),
            Button("Stay", RightAction, Term("Kit_Stay"), onStay, ButtonStyle.Go));

    /// <summary>
    /// The one line that says that a control's service is missing, in the same words everywhere. Put it beside or under the control
    /// that <see cref="Unavailable"/> greys.
    /// </summary>
    public static SceneObject NotInThisVersion(Place place, TextAlign align = TextAlign.Center) =>
        Row("NotInThisVersion", place, 8, align).With(
            Icon("Icon", Place.Sized(18, 18), "lock", Palette.Muted),
            InlineText("Text", Term("Kit_NotInThisVersion"), TextStyle.Small));

    /// <summary>Greys a control whose service is missing, so that it cannot be mistaken for one that works.</summary>
    public static SceneObject Unavailable(this SceneObject control) => control.Disabled();
}
