/*
 * Lays out the two-player menu as three stacked mode cards and hands their buttons to the fields
 * that OnWake later wires to screens. Build creates the view, has Mode make a card for each way to
 * play with its own small picture, and then registers a second, tighter position for the cards
 * with the DailyBonusRoom found on the finished root. Both positions come from ModePlace, so the
 * normal and the closed-up layout share one starting height and differ only in pitch and card
 * height.
 */
using Parlour.Progression.Daily;
using Parlour.TicTacToe.Menus;
using static Parlour.TicTacToe.TwoPlayer.TwoPlayerLayout;

namespace Parlour.TicTacToe.TwoPlayer;

public sealed partial class MultiplayerSreenView
{
    /// <summary>
    /// Against the usual pitch of 244 and height of 224, the last card ends at 196 + 2 * 212 + 200
    /// = 820 instead of 908, which leaves 88 units for the gift.
    /// </summary>
    private const float GiftPitch = 212;
    private const float GiftHeight = 200;

    public static SceneObject Build()
    {
        var menu = new MultiplayerSreenView();
        var root = menu.Screen(
            "TwoPlayerMenu",
            "TwoPlayer_Menu",
            Mode("PassAndPlay", 0, Palette.Cross,
                new MiniBoard(Place.Center(0, 24, 124, 124), "x.o", ".ox", "o.x").Root,
                Ui.Image("First", Place.Center(-52, -48, 76, 76), "kit/avatars/0"),
                Ui.Image("Second", Place.Center(52, -48, 76, 76), "kit/avatars/3")).As(out menu.PlayWithHuman),
            Mode("LocalNetwork", 1, Palette.Go,
                Ui.Image("Waves", Place.Center(0, 48, 72, 54), ArtFolder + "waves"),
                Laptop(-46, "kit/circle"),
                Laptop(46, "kit/cross")).As(out menu.CreateBluetoothGameButton),
            Mode("Online", 2, Palette.Circle,
                Ui.Image("Globe", Place.Sized(152, 152), ArtFolder + "globe"),
                Ui.Image("First", Place.Center(-60, 48, 56, 56), "kit/avatars/5"),
                Ui.Image("Second", Place.Center(58, -50, 56, 56), "kit/avatars/1")).As(out menu.Online));

        // With the gift at the foot, the three cards close up above it.
        var room = root.Get<DailyBonusRoom>();
        // The index serves as the row, so this array must keep the order of the row numbers given
        // to Mode above, or cards would swap places when the gift shows.
        foreach (var (row, mode) in new[] { menu.PlayWithHuman, menu.CreateBluetoothGameButton, menu.Online }.Index())
            room.Moving(mode.Owner, ModePlace(row, GiftPitch, GiftHeight));
        return root;
    }

    /// <summary>
    /// The name also forms the text keys: "Online" reads TwoPlayer_Online and TwoPlayer_OnlineNote,
    /// so renaming a card needs both terms renamed too.
    /// </summary>
    private static SceneObject Mode(string name, int row, Color light, params SceneObject[] picture) =>
        Ui.Card(name, ModePlace(row, 244, 224)).With(
            Ui.Image("Glow", Place.Left(-12, 0, 248, 248), "kit/glow", light.WithAlpha(0.45f)),
            new SceneObject("Picture", Place.Left(20, 0, 184, 184)).With(picture),
            Ui.Text("Title", Place.TopLeft(224, 52, 228, 40), Ui.Term($"TwoPlayer_{name}"), TextStyle.Title.Left),
            Ui.Text("Note", Place.TopLeft(224, 98, 220, 76), Ui.Term($"TwoPlayer_{name}Note"), TextStyle.Note.Aligned(TextAlign.TopLeft)),
            Ui.Icon("Arrow", Place.Right(14, 0, 26, 26), "forward", Palette.Muted)).Clickable();

    /// <summary>
    /// Rows count from 0: at pitch 244 the cards start at 196, 440 and 684.
    /// </summary>
    private static Place ModePlace(int row, float pitch, float height) => Place.TopBand(196 + row * pitch, height, Ui.Margin);

    private static SceneObject Laptop(float x, string symbol) => Ui.Image("Laptop", Place.Center(x, -22, 90, 68), ArtFolder + "laptop")
        .With(Ui.Image("Symbol", Place.Center(0, 5, 44, 44), symbol));
}
