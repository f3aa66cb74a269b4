/*
 * Builds the main menu's object tree and stores the buttons and the league badge in the component,
 * where OnStart and Init use them. The credits button needs no field, because the CreditsButton on
 * it adds its own click listener.
 */
using Parlour.App.Hub;
using Parlour.Progression.Daily;

namespace Parlour.TicTacToe.Menus.Home;

public sealed partial class MainMenuScreenView
{
    /// <summary>
    /// ShowLeagueNotifIcon also puts the badge back here, so the built place and the one it shakes
    /// around stay the same.
    /// </summary>
    private static readonly Place BadgePlace = Place.TopRight(-6, -6, 30, 30);

    public static SceneObject Build()
    {
        var menu = new MainMenuScreenView();
        return new SceneObject("MainMenu", Place.Fill())
        {
            menu,
            TitleBoard.Build(Place.Top(0, 116, 276, 276)),
            Ui.Text("Title", Place.TopBand(416, 72), Ui.Term("Menu_Title"), TextStyle.Display.Sized(54)),
            GamePicker.Build(Place.TopBand(410, 90, Ui.Margin)),
            Ui.Button("Singleplayer", Place.TopBand(512, 84, 64), Ui.Term("Menu_Singleplayer"), style: ButtonStyle.Go, icon: "play")
                .As(out menu.SingleplayerButton),
            Ui.Button("Multiplayer", Place.TopBand(612, 68, 64), Ui.Term("Menu_Multiplayer"), icon: "people")
                .As(out menu.MultiplayerButtonMultiplayerButton),
            Shortcut("Leaderboard", -144, "leaderboard").As(out menu.Leaderboardbutton)
                .With(Ui.Image("LeagueEnded", BadgePlace, "menus/art/notice").As(out menu._LeagueNotifIcon)),
            Shortcut("Shop", 0, "shop").As(out menu.ShopButtonBottom),
            Shortcut("Games", 144, "grid").As(out menu._SelectGameButton),
            Ui.Button("MoreGames", Place.Bottom(0, 32, 176, 48), Ui.Term("CrossPromo_More")).As(out menu.MoreGamesButton),
            Ui.FlatButton("Credits", Place.BottomRight(Ui.Margin, Ui.Margin, 52, 52), "info", tint: Palette.Muted)
                .With(new CreditsButton()),
            DailyBonusSpot.Build(),
        };
    }

    /// <summary>
    /// The name serves as the object's name and as the end of the caption's term, so "Shop" reads
    /// Menu_Shop. With x at -144, 0 and 144, buttons 72 wide stand 72 apart.
    /// </summary>
    private static SceneObject Shortcut(string name, float x, string icon) => Ui.RoundButton(name, Place.Top(x, 708, 72, 72), icon)
        .With(Ui.Text("Caption", Place.Bottom(0, -32, 140, 26), Ui.Term($"Menu_{name}"), TextStyle.Note));
}
