/*
 * Builds two of the objects that the handler puts on the main canvas. The league-ended card gets
 * its click listener in TriggerLeagueEndedNotification; the warning is presented by ShowWarning as
 * the full-size popup.
 */
namespace Parlour.App.Popups;

public sealed partial class IndependentPopupHandler
{
    /// <summary>
    /// The card is 98 high and ShowNotification slides it down by 114, so it rests 16 below the
    /// canvas's top edge.
    /// </summary>
    private static SceneObject LeagueEndedNotification() => Ui.Card("LeagueEnded", Place.Sized(492, 98)).Clickable().With(
        new SceneObject("Edge", Place.Fill()) { new Box(Palette.Reward, 20) { Stroke = 2 } },
        Ui.Image("Trophy", Place.Left(16, 0, 68, 68), "kit/trophy"),
        Ui.Text("Title", Place.Fill(100, 16, 52, 48), Ui.Term("LeagueEnded_Title"), TextStyle.Heading.Left.In(Palette.Reward)),
        Ui.Text("Text", Place.Fill(100, 52, 52, 18), Ui.Term("LeagueEnded_Text"), TextStyle.Note.Left),
        Ui.Icon("Arrow", Place.Right(18, 0, 26, 26), "forward", Palette.Muted));

    private static SceneObject Warning(string title, string text)
    {
        var popup = new WarningPopup();
        return new SceneObject("Warning", Place.Fill())
        {
            popup,
            Ui.Popup("Panel", 460, 420, title).With(
                Ui.Icon("Icon", Place.Top(0, 84, 64, 64), "warning", Palette.Reward),
                Ui.Text("Text", Place.Fill(32, 156, 32, 108), text),
                Ui.Button("Close", Place.Bottom(0, 32, 220, 64), Ui.Term("Warning_Close"), popup.Back, ButtonStyle.Go)
            ).As(out popup._Panel),
        };
    }

    /// <summary>
    /// The handler presents only a BasePopupScreen, so the warning needs a view. Its Back serves
    /// both the Close button and the handler's Escape key.
    /// </summary>
    private sealed class WarningPopup : BasePopupScreen
    {
        public override void Back() => this.Close();
    }
}
