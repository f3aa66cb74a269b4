using Parlour.Games.HexPuzzle.Play;

namespace Parlour.Games.HexPuzzle;

/// <summary>The parts that the hex puzzle's screens share.</summary>
internal static class HexUi
{
    public const string Art = "hex-puzzle/art/";

    private static readonly Color[] Accents = [Palette.HexPuzzle, Color.Hex("#3D9BFA"), Color.Hex("#A56BFF"), Color.Hex("#FF6B86")];

    public static Color AccentOf(int world) => Accents[world - 1];

    public static Words CaptionOf(int world) => Ui.Term("Captions_" + Const.WORLD_NAME[world - 1]);

    /// <summary>A scene under a sky in the accent's colour, with its dialogs, toast and fader over the content.</summary>
    public static SceneObject Screen(Color accent, DialogController dialogs, SceneObject content) => Stage.Build(Sky.Tinted(accent),
    [
        Honeycomb(Place.TopLeft(0, 60, 220, 300), accent),
        Honeycomb(Place.BottomRight(0, 0, 220, 300), accent).Set(comb => comb.Rotation = 180),
        content,
        new SceneObject("Dialogs", Place.Fill()) { dialogs },
        Toast.Build(),
        ScreenFader.Build(),
    ]);

    /// <summary>A header whose back button, like the back key, leads to a scene.</summary>
    public static SceneObject Header(Words title, string sceneBehind) => Ui.Header(title).With(
        Ui.BackButton(Place.Left(8, 0, 56, 56), null)
            .With(new ButtonGotoScene { scene = sceneBehind, useScreenFader = true, useKeyCode = true }));

    public static SceneObject HintStock() =>
        Ui.Pill("Hints", Place.Right(16, 0, 96, 40), "kit/bulb", "").Set(pill => pill.Child("Text").Add(new HintText()));

    private static SceneObject Honeycomb(Place place, Color accent) =>
        // Reflected in the viewport's edge that cuts it, its rows of cells go on beside the viewport.
        Ui.Image("Honeycomb", place, Art + "honeycomb", accent.Lighter(0.3f)).Scenery().Set(comb => comb.SortOrder = Layers.Backdrop);
}
