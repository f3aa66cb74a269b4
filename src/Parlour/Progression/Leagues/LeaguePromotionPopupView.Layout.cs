/*
 * Builds the popup that NextLeague opens when a period ends, with the medal, league name, caption
 * and a button that calls the view's DoneButtonClick.
 */
namespace Parlour.Progression.Leagues;

public sealed partial class LeaguePromotionPopupView
{
    public static SceneObject Build()
    {
        var view = new LeaguePromotionPopupView();
        // The medal's negative offset lifts it over the panel's top edge: it spans -70 to 150 and
        // so ends just above the league name at 164.
        return ProgressionUi.Popup(view, "LeaguePromotionPopup", Ui.Popup("Panel", 444, 440).With(
            Ui.Image("Glow", Place.Top(0, -130, 340, 340), "kit/glow", Palette.Circle.WithAlpha(0.5f)),
            ProgressionUi.Radiance(Place.Top(0, -170, 420, 420), Palette.Reward).As(out view._celebration),
            new SceneObject("Confetti", Place.Top(0, 40, 0, 0)) { Ui.Confetti(70).As(out view._confetti) },
            LeagueImageScript.Build(Place.Top(0, -70, 220, 220)).As(out view._LeagueImage),
            Ui.Text("League", Place.TopBand(164, 56, Ui.Margin), "", TextStyle.Display.Sized(38)).As(out view._leagueName),
            Ui.Text("Caption", Place.TopBand(228, 84, 32), "").As(out view._LeagueCaption),
            Ui.Button("Done", Place.Bottom(0, 32, 280, 64), Ui.Term("Progress_Continue"), view.DoneButtonClick, ButtonStyle.Go)));
    }
}
