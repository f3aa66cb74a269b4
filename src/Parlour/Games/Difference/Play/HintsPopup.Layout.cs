/*
 * Builds the card of the refill notice and ties it to its component: Build hands over both ends of
 * the flight and the close button, and returns the card hidden, so the flight starts when the card
 * is activated.
 */
namespace Parlour.Games.Difference.Play;

public sealed partial class HintsPopup
{
    /// <summary>
    /// Set by Build, before OnWake attaches its listener.
    /// </summary>
    private Button CloseButton = null!;

    public static SceneObject Build(SceneObject from, SceneObject to)
    {
        var popup = new HintsPopup { from = from, to = to };
        return Ui.Card("HintsPopup", Place.Sized(400, 104)).With(popup).With(
            Ui.Image("Glow", Place.Left(-2, 0, 116, 116), "kit/glow", Palette.Reward.WithAlpha(0.5f)),
            Ui.Image("Bulb", Place.Left(22, 0, 68, 68), "kit/bulb"),
            Ui.Text("Title", Place.TopLeft(108, 18, 230, 36), Ui.Term("Difference_Refilled"), TextStyle.Title.Left),
            Ui.Text("Text", Place.TopLeft(108, 56, 230, 26), Ui.Term("Difference_RefilledText"), TextStyle.Note.Left),
            Ui.FlatButton("Close", Place.TopRight(8, 8, 44, 44), "close", tint: Palette.Muted).As(out popup.CloseButton)).Hidden();
    }
}
