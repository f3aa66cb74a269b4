using Parlour.Games.DrawLines.Dialogs;
using Parlour.Games.DrawLines.Navigation;

namespace Parlour.Games.DrawLines;

/// <summary>The parts that the game's scenes have in common.</summary>
internal static class LinesUi
{
    public static Words Term(string name) => Ui.Term($"Lines/{name}");

    /// <summary>
    /// A scene that runs without the navigator: its content, the dialogs over their backdrop, the cover and the way back.
    /// </summary>
    /// <param name="wayBack">The name of the handler that the back key calls.</param>
    public static SceneObject Scene(UIEvents events, string wayBack, SceneObject[] content, params SceneObject[] dialogs) =>
        Stage.Build(LinesArt.Sky,
        [
            .. content,
            new SceneObject("Dialogs", Place.Fill()) { BlackArea.Build(), dialogs }.Set(it => it.Depth = -8),
            FadeScript.Build(revealsScene: true, LinesArt.PathOf("planet")).Set(it => it.Depth = -9),
        ]).With(new SceneObject("SceneRoot")
        {
            events, new EscapeEvent { eventCallBack = wayBack }, new SceneStartup(), new BannerShiftUtil(),
        }.Tagged("SceneRoot"));

    /// <summary>A pair's element for a cell of some size: a picture to be tinted, its gloss and its "Number".</summary>
    public static SceneObject Element(float cellSize) => Ui.Image("Element", default, LinesArt.PathOf("orb")).With(
        Ui.Image("Shine", Place.Fill(), LinesArt.PathOf("shine")),
        Ui.Text("Number", Place.Fill(), "", TextStyle.Title.Sized(MathF.Max(16, cellSize * 0.36f)).In(Palette.DarkInk)));

    /// <summary>A small caption over a value.</summary>
    public static SceneObject Figure(string caption, SceneObject value) => new(caption)
    {
        Ui.Text("Caption", Place.Center(0, 15, 110, 20), Term(caption), TextStyle.Small),
        value.Set(it => it.Place = Place.Center(0, -10, 110, 32)),
    };

    public static SceneObject Value(string name, Words? text = null) => Ui.Text(name, default, text ?? "", TextStyle.Heading);

    public static SceneObject Figures(Place place, params SceneObject[] figures) =>
        Ui.Well("Figures", place).With(new RowLayout(0) { Equal = true, Stretch = true }).With(figures);
}
