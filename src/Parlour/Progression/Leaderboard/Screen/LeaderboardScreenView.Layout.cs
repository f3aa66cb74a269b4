/*
 * Builds the object tree of the leaderboard screen and wires it to a new view. Build makes the
 * view first, because the buttons and the list take its methods as handlers and each As(out ...)
 * fills one of its fields, which are null until then. The list and the two notices also get second
 * places, which leave a foot of FootHeight free for the daily bonus.
 */
using Parlour.Progression.Daily;

namespace Parlour.Progression.Leaderboard.Screen;

public sealed partial class LeaderboardScreenView
{
    /// <summary>
    /// A fixed number, not worked out from the player card's band, so a change to Ui.HeaderHeight
    /// or to that card's height needs a matching change here.
    /// </summary>
    private const float ListTop = 212;

    /// <summary>The daily-bonus gift's band, which the tic-tac-toe players see while it is there.</summary>
    private const float FootHeight = 148;

    public static SceneObject Build()
    {
        var view = new LeaderboardScreenView();
        return new SceneObject("LeaderboardScreen", Place.Fill())
        {
            view,
            Ui.Backdrop(),
            LeaderboardplayerScore.Build(Place.Fill(0, ListTop, 0, 0), view.PlayerRowClick).As(out view._ScoreScript).As(out var list),
            PlayerInfoScript.Build(Place.TopBand(Ui.HeaderHeight + 16, 116, Ui.Margin)).As(out view._PlayerInfoScript),
            Notice("Loading", "restart", "Leaderboard_Updating").As(out view._LoadingPanel),
            Notice("NoInternet", "warning", "Leaderboard_Offline").As(out view._NoInternetPanel),
            DailyBonusSpot.Foot(FootHeight).As(out var foot),
            Ui.Card("Controls", Place.BottomBand(16, 72, Ui.Margin)).With(new RowLayout(8)).Hidden().As(out view._ControlPannel).With(
                Ui.TextField("Gain", Place.Sized(88, 48), "Gain").As(out view._ScoreDifferenceInput),
                Ui.Button("Refresh", Place.Sized(120, 48), "Refresh", view.RefreshLeaderboardByCustomButton),
                Ui.Button("NewBoard", Place.Sized(112, 48), "New", view.NewBoard),
                Ui.Button("NextLeague", Place.Sized(112, 48), "League", view.NextLeague)),
        }.With(new DailyBonusRoom()
            .Moving(list, Place.Fill(0, ListTop, 0, FootHeight))
            .Moving(view._LoadingPanel, NoticePlace(FootHeight))
            .Moving(view._NoInternetPanel, NoticePlace(FootHeight))
            .Showing(foot));
    }

    /// <param name="above">The height of what lies under the notice.</param>
    private static Place NoticePlace(float above = 0) => Place.Bottom(0, above + 32, 320, 60);

    /// <summary>
    /// Starts hidden; the view switches it on through the field filled by As. Without an argument
    /// NoticePlace gives an offset of 32, and with the foot 148 + 32 = 180.
    /// </summary>
    private static SceneObject Notice(string name, string icon, string term) =>
        Ui.Card(name, NoticePlace(), Palette.Well, radius: 30).Hidden()
            .With(new Box(Palette.Circle, 30) { Stroke = 2 }, new RowLayout(12))
            .With(Ui.Icon("Icon", Place.Sized(28, 28), icon, Palette.Circle), Ui.InlineText("Text", Ui.Term(term), TextStyle.Control));
}
