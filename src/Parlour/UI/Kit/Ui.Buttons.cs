namespace Parlour.UI.Kit;

public static partial class Ui
{
    /// <summary>A raised button with text, and an icon before it if wanted. Plain unless a style is given.</summary>
    public static SceneObject Button(
        string name, Place place, Words text, Action? onClick = null, ButtonStyle? style = null, string? icon = null)
    {
        var height = HeightOf(place, 56);
        var type = TextStyle.Title.Sized(Math.Clamp(MathF.Round(height * 0.36f), 18, 26));
        if (icon is null)
            return Raised(name, place, onClick, style, new("Content") { Text("Text", Place.Fill(14, 4, 14, 4), text, type) });

        var side = type.Size * 1.3f;
        var label = InlineText("Text", text, type);
        var content = Row("Content", default).With(Image("Icon", Place.Sized(side, side), icon), label);
        return Raised(name, place, onClick, style, content).With(new TextRoom(label.Get<TextFit>(), side + 32));
    }

    /// <summary>A raised button with only an icon.</summary>
    public static SceneObject IconButton(string name, Place place, string icon, Action? onClick = null, ButtonStyle? style = null) =>
        Raised(name, place, onClick, style, IconContent(place, icon));

    /// <summary>A raised disc with an icon; give it a square place.</summary>
    public static SceneObject RoundButton(string name, Place place, string icon, Action? onClick = null, ButtonStyle? style = null) =>
        Raised(name, place, onClick, style, IconContent(place, icon), roundness: 0.5f);

    /// <summary>An icon that is a button without any ground, as in a header.</summary>
    public static SceneObject FlatButton(string name, Place place, string icon, Action? onClick = null, Color? tint = null)
    {
        var side = HeightOf(place, 48) * 0.68f;
        var halo = new Box(Color.Clear, side);
        var face = new SceneObject("Face", Place.Fill()) { halo, Icon("Icon", Place.Sized(side, side), icon, tint) };
        var button = new Button(onClick);
        button.StateChanged.AddListener(state =>
        {
            halo.Color = Highlight(state);
            face.Opacity = state == ControlState.Disabled ? 0.35f : 1;
        });
        return new(name, place) { new ControlFeedback(face), button, face };
    }

    public static SceneObject BackButton(Place place, Action? onClick) => FlatButton("Back", place, "back", onClick).WithSound("back");

    /// <summary>Turns any part, such as a card or a picture, into a button that moves and sounds like the others.</summary>
    public static SceneObject Clickable(this SceneObject part, Action? onClick = null) =>
        part.With(new ControlFeedback(part), new Button(onClick));

    /// <summary>
    /// Makes a button that spends something, such as a hint, a boost or a purchase, take one click of a double click, and none while
    /// <paramref name="atWork"/> says that what its click set going goes on.
    /// </summary>
    public static SceneObject Spending(this SceneObject control, Func<bool>? atWork = null) =>
        control.Set(it => it.Get<Button>().HoldAfterClick(atWork));

    /// <summary>Changes the effect that a click plays; null leaves the sound to the click's own code.</summary>
    public static SceneObject WithSound(this SceneObject control, string? sound) =>
        control.Set(it => it.Get<ControlFeedback>().Sound = sound);

    /// <summary>Puts a count on a button's corner and hands out its label. Its object's parent is the whole badge.</summary>
    public static SceneObject WithBadge(this SceneObject button, out Label count, string text = "")
    {
        (button.FindChild("Face") ?? button).Add(Badge(text).As(out count));
        return button;
    }

    public static SceneObject Disabled(this SceneObject control) => control.Set(static it => it.Get<Control>().Interactable = false);

    private static SceneObject IconContent(Place place, string icon)
    {
        var side = HeightOf(place, 56) * 0.54f;
        return new("Content") { Image("Icon", Place.Sized(side, side), icon) };
    }

    private static SceneObject Raised(
        string name, Place place, Action? onClick, ButtonStyle? style, SceneObject content, float roundness = 0.36f)
    {
        var height = HeightOf(place, 56);
        var radius = roundness < 0.5f ? MathF.Min(26, MathF.Round(height * roundness)) : height / 2;
        content.Place = Place.Fill(0, 0, 0, Plates.Lip);
        var face = new SceneObject("Face", Place.Fill()) { new Picture(), content };
        return new(name, place) { new ButtonSkin(face, style ?? ButtonStyle.Plain, height, radius), new Button(onClick), face };
    }

    /// <summary>
    /// Leaves the text of a button with an icon the width that the icon and the margins do not take, which changes when the button is
    /// put in a narrower place, as beside the daily-bonus gift.
    /// </summary>
    private sealed class TextRoom(TextFit text, float taken) : Layout
    {
        protected override void Arrange() => text.MaxWidth = MathF.Max(0, Owner.Width - taken);
    }

    /// <summary>The wash of light over a flat control.</summary>
    private static Color Highlight(ControlState state) =>
        Color.White.WithAlpha(state switch { ControlState.Hovered => 0.09f, ControlState.Pressed => 0.16f, _ => 0 });
}
