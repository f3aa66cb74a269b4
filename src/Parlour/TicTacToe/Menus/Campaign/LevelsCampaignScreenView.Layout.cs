/*
 * Builds the campaign screen's object tree and keeps its list clear of what surrounds it. Build
 * creates the view first, so that the tree can fill its fields through As(out ...), and leaves
 * both bars hidden. ShowBasedOnElevel later switches them on by progress, and OnUpdate calls
 * MakeRoom, which sizes the head, toggles the gift's band and places the list between them.
 */
using Parlour.Progression.Daily;
using Parlour.Progression.Energy;
using Parlour.Progression.Goals;
using Parlour.TicTacToe.Rules;
using Page = Parlour.TicTacToe.Menus.Campaign.LevelsPanelInfiniteScrollItem;

namespace Parlour.TicTacToe.Menus.Campaign;

public sealed partial class LevelsCampaignScreenView
{
    private const float TitleHeight = 76;
    private const float BarsHeight = 76;
    private const float FootHeight = 148;

    private SceneObject _head = null!;
    private SceneObject _foot = null!;

    public static SceneObject Build()
    {
        var view = new LevelsCampaignScreenView();
        // The division drops any remainder, so levels past the last full page would not be listed:
        // at 12 a page, 50 levels give 4 pages and the last 2 are left out.
        view.Scroller = new RecyclingList(Page.Build, Page.Height)
        {
            Count = GameSettings.TicTacToeMissionLevels.Values.Sum(levels => levels.Count) / Page.m_levelItems,
            Margins = (20, 24),
        };
        // The list and the gift's band under it go on to the window's bottom, under the top bar that stays.
        return new SceneObject("LevelList", Place.Fill())
        {
            view,
            new WindowReach { Ends = ViewportEnds.Last },
            Ui.List("Levels", Place.Fill(0, Ui.HeaderHeight + TitleHeight, 0, 0), view.Scroller),
            new SceneObject("Head", Place.TopBand(Ui.HeaderHeight, TitleHeight).Pivoted(0.5f, 1))
            {
                new Box(Palette.Shade.WithAlpha(0.3f)),
                Ui.Divider(Place.BottomBand(0, 1)),
                Ui.Text("Title", Place.TopLeft(Ui.Margin, 12, 260, 52), Ui.Term("Menu_Campaign"), TextStyle.Title.Sized(32).Left),
                Ui.Button("Custom", Place.TopRight(Ui.Margin, 12, 208, 52), Ui.Term("Menu_Custom"), icon: "sliders")
                    .As(out view.CustomButton),
                new SceneObject("Bars", Place.TopBand(TitleHeight, 64, Ui.Margin))
                {
                    new RowLayout(8),
                    GoalFillBar.Build(Place.Sized(252, 64)).With(new LayoutItem { Share = 1 }).As(out view._GoalFillBar).Hidden(),
                    EnergySystemBar.Build(Place.Sized(232, 64)).As(out view._EnergyBar).Hidden(),
                },
            }.Band().As(out view._head),
            DailyBonusSpot.Foot(FootHeight).As(out view._foot),
        };
    }

    /// <param name="forGift">The daily-bonus button floats over the screen's foot, so the list has to end above it.</param>
    private void MakeRoom(bool forBars, bool forGift)
    {
        // The head is 76 high, or 152 with the bars, which start at 76 and are 64 tall. It is set
        // first because the list's top is worked out from it.
        _head.Height = TitleHeight + (forBars ? BarsHeight : 0);
        _foot.Active = forGift;
        Scroller.Owner.Place = Place.Fill(0, Ui.HeaderHeight + _head.Height, 0, forGift ? FootHeight : 0);
    }
}
