/*
 * Builds the classic campaign screen and fits its scrolled content to the number of rows. Build
 * hands the same rows object to the scroller, which moves it on a jump, and to the scroll area,
 * which shows it; the view spawns its level buttons into it later. The content starts with no
 * height, and ShowRows calls FitRows once the rows exist.
 */
using Parlour.Progression.Daily;
using Parlour.Progression.Leagues;

namespace Parlour.TicTacToe.Menus.Classic;

public sealed partial class CampaignScreenView
{
    private const float ListTop = 148;

    /// <summary>The buttons' bar at the foot.</summary>
    private const float BarHeight = 104;

    /// <summary>The gift's band, over the bar while it is there.</summary>
    private const float FootHeight = 128;

    private SceneObject _emptyNote = null!;

    public static SceneObject Build()
    {
        var view = new CampaignScreenView();
        // Pivoted at its top edge, so that a new height from FitRows extends it downwards and
        // leaves the top in place.
        var rows = new SceneObject("Rows", Place.TopBand(0, 0).Pivoted(0.5f, 1));
        // The offset is -310, two pitches of 155, so a jump to row 5 moves the content by 465 and
        // leaves about two rows in view above it.
        view._ItemButtonScroll = new ItemButtonuScroller { panel = rows, _OffsetY = -2 * ItemButtonuScroller.GetHeight(0) };
        // The list and the bar under it go on to the window's bottom, under the top bar that stays.
        return new SceneObject("ClassicCampaign", Place.Fill())
        {
            view,
            new WindowReach { Ends = ViewportEnds.Last },
            Ui.Text("Title", Place.TopLeft(Ui.Margin, 84, 240, 52), Ui.Term("Menu_Campaign"), TextStyle.Title.Sized(32).Left),
            Ui.Row("Standing", Place.TopRight(Ui.Margin, 88, 240, 44), align: TextAlign.Right).With(
                LeagueRankButtonScript.Build(Place.Sized(92, 44)).As(out view._ButonScript),
                Ui.Pill("Score", Place.Sized(132, 44), "kit/star", "").As(out view._ScoreText)),
            Ui.Divider(Place.TopBand(147, 1)),
            Ui.Scroll("Levels", Place.Fill(0, ListTop, 0, BarHeight), rows).With(view._ItemButtonScroll).As(out view._VisibleViewport),
            new SceneObject("Empty", Place.Center(0, 0, 420, 260))
            {
                Ui.Image("Picture", Place.Top(0, 0, 400, 170), "menus/art/campaign"),
                Ui.Text("Text", Place.BottomBand(0, 72), Ui.Term("Classic_Empty"), TextStyle.Body.In(Palette.Muted)),
            }.As(out view._emptyNote),
            Ui.Divider(Place.BottomBand(BarHeight - 1, 1)),
            DailyBonusSpot.Foot(FootHeight, BarHeight).As(out var foot),
            Ui.RoundButton("Back", Place.BottomLeft(Ui.Margin, 20, 64, 64), "home").As(out view.BackButton),
            Ui.Button("Custom", Place.Bottom(0, 20, 280, 64), Ui.Term("Menu_Custom"), icon: "sliders").As(out view.CustomButton),
            Ui.RoundButton("Options", Place.BottomRight(Ui.Margin, 20, 64, 64), "gear").As(out view.OptionButton),
        }.With(new DailyBonusRoom().Moving(view._VisibleViewport, Place.Fill(0, ListTop, 0, BarHeight + FootHeight)).Showing(foot));
    }

    private void FitRows(int count)
    {
        // Each row takes its height and the gap, the same step by which GetLevelItembutton places
        // it, so the two must change together; 22 more remain after the last.
        _ItemButtonScroll.panel.Height = count * (LevelItemButton.Height + RowGap) + 22;
        _emptyNote.Active = count == 0;
    }
}
