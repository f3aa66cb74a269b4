using Parlour.Progression.Daily;

namespace Parlour.TicTacToe.TwoPlayer;

/// <summary>What the layouts of the two-player screens share.</summary>
internal static class TwoPlayerLayout
{
    public const string ArtFolder = "twoplayer/art/";

    /// <summary>The place of the button that a screen leads to.</summary>
    public static Place MainButton => Place.BottomBand(40, 76, 64);

    public static Place LeftButton => Place.BottomLeft(Ui.Margin, 40, 238, 72);

    public static Place RightButton => Place.BottomRight(Ui.Margin, 40, 238, 72);

    /// <summary>
    /// The root of a screen: its view, its title over a line that says what it is for, and its parts. The daily-bonus gift takes the
    /// left end of the row of buttons at the foot, and the buttons narrow to leave it room while it is there.
    /// </summary>
    public static SceneObject Screen(this ScreenView view, string name, string titleTerm, params SceneObject[] parts)
    {
        var room = new DailyBonusRoom();
        foreach (var part in parts)
        {
            if (GiftRoomPlace(part.Place) is { } spared)
                room.Moving(part, spared);
        }

        return new SceneObject(name, Place.Fill())
        {
            view,
            room,
            Ui.Text("Title", Place.TopBand(88, 54, Ui.Margin), Ui.Term(titleTerm), TextStyle.Display.Sized(38)),
            Ui.Text("Note", Place.TopBand(144, 28, Ui.Margin), Ui.Term($"{titleTerm}Note"), TextStyle.Note),
            parts,
            DailyBonusSpot.Build(Place.BottomLeft(Ui.Margin, 28, DailyBonusSpot.Side, DailyBonusSpot.Side)),
        };
    }

    /// <summary>
    /// Where a button of the foot goes while the gift is beside it, 16 clear of its ribbon; null for any other part. Of a pair, the
    /// right one keeps more of its width, as it is the one that leads on and has the longer text.
    /// </summary>
    private static Place? GiftRoomPlace(Place place)
    {
        const float clear = Ui.Margin + DailyBonusSpot.Side + DailyBonusSpot.Overhang + 16;
        if (place == MainButton)
            return Place.BottomBand(40, 76, clear, clear);
        if (place == LeftButton)
            return Place.BottomLeft(clear, 40, 142, 72);
        return place == RightButton ? Place.BottomRight(Ui.Margin, 40, 218, 72) : null;
    }

    /// <summary>A name that a person has supplied: one line, in which nothing counts as a tag.</summary>
    public static SceneObject PlainName(string name, Place place, TextStyle style, out Label label)
    {
        var text = Ui.Text(name, place, "", style).As(out label);
        (label.Markup, label.Wrap) = (false, false);
        return text.With(new Mask());
    }

    public static SceneObject Spinner(Place place) =>
        Ui.Image("Spinner", place, ArtFolder + "spinner").With(new Spin());

    /// <summary>
    /// Lays a panel over all that the screen shows, the daily-bonus gift and a board's effects too, but for the top bar, which stays
    /// in reach above it.
    /// </summary>
    public static SceneObject OverScreen(this SceneObject panel)
    {
        (panel.SortOrder, panel.Place) = (Layers.Tooltip - 2, Place.Fill(0, Ui.HeaderHeight, 0, 0));
        return panel;
    }

    /// <summary>Dims and blocks the screen while the player waits. Hidden at first.</summary>
    public static SceneObject LoadingOverlay(out Label text) => Ui.Veil("Loading").Hidden().OverScreen().With(
        Ui.Popup("Card", 400, 196).With(
            Spinner(Place.Top(0, 32, 60, 60)),
            Ui.Text("Text", Place.BottomBand(20, 72, Ui.Margin), "", TextStyle.Heading).As(out text)));

    /// <summary>Tells that the match is over because the opponent went, with the way on now rather than in a moment. Hidden at first.</summary>
    public static SceneObject FarewellOverlay(Action onOk, out Label text)
    {
        var card = Ui.Notice("Card", "exit", Palette.Cross, Ui.Term("Link_OpponentLeftTitle"), "",
            Ui.Button("Ok", Ui.WideAction, Ui.Term("Dialog_Ok"), onOk, ButtonStyle.Go));
        text = card.Child("Message").Get<Label>();
        return Ui.Veil("Farewell").Hidden().OverScreen().With(card);
    }

    /// <summary>A card over a dimmed screen that tells of a lost connection. Hidden at first.</summary>
    public static SceneObject OfflineOverlay() => Ui.Veil("NoInternet").Hidden().OverScreen().With(
        Ui.Popup("Card", 420, 300).With(
            Ui.Image("Globe", Place.Top(0, 28, 128, 128), ArtFolder + "globe", Palette.Muted)
                .With(Ui.Icon("Warning", Place.BottomRight(0, 4, 48, 48), "warning", Palette.Reward)),
            Ui.Text("Title", Place.TopBand(168, 40, Ui.Margin), Ui.Term("Online_Offline"), TextStyle.Title),
            Ui.Text("Note", Place.TopBand(212, 56, 32), Ui.Term("Online_OfflineNote"), TextStyle.Note)));

    private sealed class Spin : Component
    {
        private const float DegreesPerSecond = 300;

        protected override void OnUpdate() => Owner.Rotation = (Owner.Rotation - DegreesPerSecond * Clock.UnscaledDelta) % 360;
    }
}
