/*
 * Assembles the whole scene as one object tree and wires the parts that need each other. The
 * levels, the controller and the fader are made first, because the tree below hands the same
 * instances to several places. The controller finds its levels through the parent set here when it
 * wakes, and the frontend finds its views below the canvas.
 */
using Parlour.Games.Difference.List;
using Parlour.Games.Difference.Pictures;
using Parlour.Games.Difference.Play;
using Parlour.Games.Difference.Views;

namespace Parlour.Games.Difference;

public sealed partial class Tessik
{
    /// <summary>The controller comes before the frontend, whose list needs the levels when it wakes.</summary>
    public static SceneObject BuildScene()
    {
        var catalogue = Catalogue.Load();
        // The only bundle has probability 1, so the draw in BundleStart can pick nothing else.
        var controller = new Tessik(catalogue.EarlierIds) { Bundles = [new("standard", 1)] };
        // A level's art follows from its position in the catalogue, its save entry from its id.
        controller.m_LevelsParent = new SceneObject("Levels", Place.Fill())
        {
            catalogue.Levels.Select((entry, index) =>
                new SceneObject($"Level{index + 1}", Place.Fill()) { new Level(entry.Id, LevelArt.Of(index)) }),
        };
        // One box serves as the frontend's m_Fader and as the last child of the canvas, so fading
        // the field fades the cover.
        var fader = new Box(Palette.Night);
        string[] findSounds = [.. Enumerable.Range(1, 5).Select(note => $"Difference_Find{note}")];

        return new SceneObject("Scene")
        {
            new SceneObject("Controller") { new CallBackManager(), controller },
            new SceneObject("Canvas")
            {
                new Canvas(),
                new TessikFrontend { m_Fader = fader, m_RevealSounds = findSounds },
                Ui.Backdrop(Sky.Tinted(Palette.Difference), landscape: true),
                new SceneObject("Stage", Place.Fill())
                {
                    SelectionScreen.Build(),
                    LevelScreen.Build(controller.m_LevelsParent),
                    ExitPopup.Build(),
                    RateUsPopup.Build(),
                },
                Ui.Card("NoConnection", Place.Bottom(0, Ui.Margin, 340, 56))
                    .With(
                        Ui.Icon("Icon", Place.Left(16, 0, 28, 28), "warning", Palette.Reward),
                        Ui.Text("Text", Place.Fill(52, 0, 16, 0), Ui.Term("Difference_NoConnection")))
                    .Hidden()
                    .As(out controller.m_internetCheckerDialog),
                new SceneObject("Fader", Place.Fill()) { fader },
            }.Tagged(Stage.MainCanvasTag),
        };
    }
}
