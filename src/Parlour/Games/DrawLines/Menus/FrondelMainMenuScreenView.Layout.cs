/*
 * Lays out the menu and ties its buttons to the click handlers in the class's other part. Build
 * also fills _FadeScript, which Init, OnEnable and PlayClick use without a null check, so the menu
 * works only when it is made here.
 */
namespace Parlour.Games.DrawLines.Menus;

public sealed partial class FrondelMainMenuScreenView
{
    public static SceneObject Build()
    {
        // Made before the tree, because the handlers and the out argument below need the instance.
        var menu = new FrondelMainMenuScreenView();
        // The sample's five routes visit each of the 25 cells once, as a solved board does; keep
        // that when changing one.
        return new("LinesMenu", Place.Fill())
        {
            menu,
            Ui.Image("Glow", Place.Top(0, 130, 540, 540), "kit/glow", Palette.DrawLines.WithAlpha(0.5f)),
            Ui.Text("Title", Place.TopBand(104, 72, Ui.Margin), LinesUi.Term("Title"), TextStyle.Display.Sized(54)),
            Ui.Text("Motto", Place.TopBand(174, 28, Ui.Margin), LinesUi.Term("Motto"), TextStyle.Note.Sized(19)),
            Ui.Card("Board", Place.Top(0, 236, 332, 332), radius: 26).Set(card => card.Rotation = -4).With(SampleBoard.Build(
                Place.Sized(308, 308), 5,
                [5, 0, 1, 2, 3], [4, 9, 14, 19, 24], [8, 7, 6, 11, 16], [17, 12, 13, 18, 23], [10, 15, 20, 21, 22])),
            Ui.Button("Play", Place.Top(0, 616, 400, 80), LinesUi.Term("Play"), menu.PlayClick, ButtonStyle.Go, "play"),
            Ui.Button("Leaderboard", Place.Top(0, 712, 400, 60), LinesUi.Term("Leaderboard"), menu.LeaderboardClick, icon: "leaderboard"),
            Ui.Button("HowToPlay", Place.Top(0, 784, 400, 60), LinesUi.Term("HowToPlay"), menu.HowToPlayClick, icon: "help"),
            Ui.Button("Shop", Place.Top(0, 856, 400, 60), LinesUi.Term("Shop"), menu.ShopClick, icon: "shop"),
            FadeScript.Build(art: LinesArt.PathOf("planet")).As(out menu._FadeScript),
        };
    }
}
