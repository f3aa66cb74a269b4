/*
 * Builds the panel for a completed level from the chosen world and level. IsLastLevel picks the
 * heading and the onward caption here, and the same test picks the target in OnNextClick, so
 * caption and action agree. The completed count is read while the panel is built, so the next
 * level must be unlocked by then, as OnComplete does, for a newly finished level to be counted.
 */
using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Games.HexPuzzle.Play;

public sealed partial class CompleteDialog
{
    public static SceneObject Build()
    {
        var dialog = new CompleteDialog();
        var (world, level) = (HexaPuzzleGameState.chosenWorld, HexaPuzzleGameState.chosenLevel);
        var (heading, onward) = IsLastLevel ? ("Hex_WorldComplete", "Hex_Worlds") : ("Hex_Complete", "Hex_Next");
        // Replay and Next have no sound of their own, because their handlers play the click.
        return dialog.Frame("CompleteDialog", Ui.Popup("Panel", 452, 424).Set(panel => panel.Y = -40).With(
            Ui.Rays(Place.Top(0, -190, 360, 360), Palette.Reward.WithAlpha(0.5f)),
            Ui.Image("Emblem", Place.Top(0, -100, 180, 180), $"{HexUi.Art}worlds/{world}"),
            new SceneObject("Confetti", Place.Top(0, -20, 120, 20)) { Ui.Confetti(60, playsOnEnable: true) },
            Ui.Text("Title", Place.TopBand(92, 60, Ui.Margin), Ui.Term(heading), TextStyle.Display),
            Ui.Text("Level", Place.TopBand(150, 28), Localisation.Get("Hex_Level", ("LEVEL", level)), TextStyle.Note.Sized(20)),
            Progress(world, LevelController.CountCompleted(world)),
            Ui.IconButton("Replay", Place.BottomLeft(36, 36, 88, 72), "restart", dialog.OnReplayClick).WithSound(null),
            Ui.Button("Next", Place.BottomRight(36, 36, 276, 72), Ui.Term(onward), dialog.OnNextClick, ButtonStyle.Go)
                .WithSound(null)));
    }

    /// <summary>
    /// The count and the bar come from the same number; the cast keeps the bar from staying at 0
    /// until the world is complete.
    /// </summary>
    private static SceneObject Progress(int world, int completed) => Ui.Well("Progress", Place.TopBand(198, 92, 36)).With(
        Ui.Text("World", Place.TopLeft(20, 14, 220, 32), HexUi.CaptionOf(world), TextStyle.Control.Left),
        Ui.Text("Count", Place.TopRight(20, 14, 110, 32), $"{completed}/{Const.MAX_LEVEL}", TextStyle.Score.Sized(22).Right),
        Ui.ProgressBar("Bar", Place.BottomBand(20, 16, 20), (float)completed / Const.MAX_LEVEL));
}
