using Parlour.Games.Sudoku.Themes;

namespace Parlour.Games.Sudoku;

/// <summary>The parts that the sudoku screens share, each following the chosen theme.</summary>
internal static class SudokuUi
{
    private static readonly Sky Sky = new(Color.Hex("#130E40"), Palette.Night, Color.Hex("#141C55"), Color.Hex("#4A50D8"));

    /// <summary>Has the theme colour the part's first graphic.</summary>
    public static SceneObject Themed(this SceneObject part, ThemeRole role)
    {
        part.FindBelow<Visual>()!.Owner.Add(new ThemedPart(role));
        return part;
    }

    public static SceneObject Faded(this SceneObject part, float opacity) => part.Set(it => it.Opacity = opacity);

    public static SceneObject Turned(this SceneObject part, float degrees) => part.Set(it => it.Rotation = degrees);

    /// <summary>The themed sky and its lattice, reflected beside the viewport so that the theme's colours go on there too.</summary>
    public static SceneObject Backdrop() => Ui.Backdrop(Sky).Themed(ThemeRole.Ground).With(
        Ui.Image("Lattice", Place.Fill(), "sudoku/art/lattice").Themed(ThemeRole.Light)).Scenery();

    /// <summary>A screen that fills the canvas and is faded out to begin with.</summary>
    public static SceneObject Screen(string name, out CanvasFader fader) =>
        new SceneObject(name, Place.Fill()) { new CanvasFader().As(out fader) }.Faded(0).Set(it => it.TakesInput = false);

    public static SceneObject Popup(float width, float height, Words? title = null, Action? onClose = null) =>
        Ui.Popup("Panel", width, height, title, onClose).Themed(ThemeRole.Ground);

    public static SceneObject Well(string name, Place place, float radius = 16) =>
        Ui.Well(name, place, radius: radius).Themed(ThemeRole.Ground);

    public static SceneObject PlainButton(string name, Place place, string term, Action onClick, string? icon = null) =>
        Ui.Button(name, place, Ui.Term(term), onClick, icon: icon).Themed(ThemeRole.Ground);

    public static SceneObject Glow(Place place, float opacity) =>
        Ui.Image("Glow", place, "kit/glow").Faded(opacity).Themed(ThemeRole.Light);

    public static SceneObject Outline(string name, Place place, float radius, ThemeRole role) =>
        new SceneObject(name, place) { new Box(Color.White, radius) { Stroke = 2 } }.Themed(role);

    /// <summary>Three by three equal children.</summary>
    public static SceneObject Nine(string name, Place place, float cell, float gap) =>
        new(name, place) { new GridLayout { Columns = 3, CellSize = new(cell), Spacing = new(gap) } };

    /// <summary>A raised disc of 68 by 68 with an icon.</summary>
    public static SceneObject Disc(string name, Place place, string icon) =>
        new SceneObject(name, place)
        {
            new Picture(Plates.Button(ButtonStyle.Plain.Face, 68, 34)),
            Ui.Image("Icon", Place.Center(0, 2, 36, 36), icon),
        }.Themed(ThemeRole.Ground);

    /// <summary>The face of a digit key, 52 by 76.</summary>
    public static SceneObject Key(Place place, int digit) =>
        new SceneObject("Face", place)
        {
            new Picture(Plates.Button(ButtonStyle.Plain.Face, 76, 14)),
            Ui.Text("Digit", Place.Fill(0, 0, 0, Plates.Lip), $"{digit}", TextStyle.Title.Sized(36)),
        }.Themed(ThemeRole.Ground);

    /// <summary>The place of a pencil note in a cell of the given side.</summary>
    public static Place NotePlace(int digit, float side)
    {
        var (row, column) = Math.DivRem(digit - 1, 3);
        return Place.Center((column - 1) * side * 0.3f, (1 - row) * side * 0.3f, side / 3, side / 3);
    }
}
