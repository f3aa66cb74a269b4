/*
 * Builds the pause menu, and each way out of it takes its own path. Continue calls Close directly,
 * which reports the scene behind before the dialog goes, and Replay does the same and then
 * restarts the level. The level list and home buttons carry ButtonGotoScene components, so no
 * method of this class handles them.
 */
namespace Parlour.Games.HexPuzzle.Play;

/// <summary>The menu of a level in play.</summary>
public sealed class PauseDialog() : ReportedDialog(AnalyticsNames.HexPuzzleOptionsScreen)
{
    public static SceneObject Build()
    {
        var dialog = new PauseDialog();
        return dialog.Frame("PauseDialog", Ui.Popup("Panel", 420, 448, Ui.Term("Hex_Paused"), dialog.OnCloseClick).With(
            Ui.Button("Continue", Place.Top(0, 96, 348, 68), Ui.Term("Hex_Continue"), dialog.Close, ButtonStyle.Go, "play"),
            Ui.Button("Replay", Place.Top(0, 176, 348, 64), Ui.Term("Hex_Replay"), dialog.OnReplayClick, icon: "restart")
                .WithSound(null),
            Ui.Button("LevelMenu", Place.Top(0, 252, 348, 64), Ui.Term("Hex_Levels"), icon: "grid")
                .With(new ButtonGotoScene { scene = HexPuzzleGame.SelectLevelScene, useScreenFader = true }),
            Ui.Row("More", Place.BottomBand(36, 68), 24).With(
                Ui.RoundButton("Sound", Place.Sized(68, 68), "sound-on").With(new ButtonSoundToggle()),
                Ui.RoundButton("Music", Place.Sized(68, 68), "music-on").With(new ButtonMusicToggle()),
                Ui.RoundButton("Home", Place.Sized(68, 68), "home")
                    .With(new ButtonGotoScene { scene = HexPuzzleGame.HomeScene, useScreenFader = true }))));
    }

    public void OnReplayClick()
    {
        // Replay is built with its own sound set to null, so PlayClick supplies the one click
        // heard.
        Close();
        MyButton.PlayClick();
        MainController.instance.Replay();
    }
}
