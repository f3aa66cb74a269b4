/*
 * Assembles the missions screen from the list of mission designs. Each design becomes a page with
 * a heading that carries its Mission object and levels, while recycled sheets supply the level
 * buttons. The supply sits on the paged view and gathers the missions below it, so a sheet's index
 * must match the order of the pages. The slider reports page changes to the Missions component,
 * which also receives the parent for the dots.
 */
using Parlour.Games.DrawLines.Dialogs;
using Parlour.Games.DrawLines.Levels;
using Parlour.Games.DrawLines.Navigation;

namespace Parlour.Games.DrawLines.Lists;

public sealed partial class Missions
{
    // Two things share the scrolled content: the slider's pages, which hold only each mission's heading, and the few recycled
    // sheets of level buttons that lie over whichever of those are in view.
    public static SceneObject BuildScene()
    {
        // These are made first because several parts share them: the pages' padlocks call the
        // events, the slider calls back the screen, and the sheets draw on the supply.
        var (events, screen, supply) = (new UIEvents(), new Missions(), new LinesMissionSetup());
        // The slider makes no dots of its own, since Missions adds one for each mission when it
        // wakes.
        var slider = new ScrollSlider { loop = false, createGroupsPointers = false, groupSpacingRatio = 0, callBackHolder = screen };
        var sheets = new RecyclingList(() => InfiniteScrollMission.Build(supply), Viewport.ShortSide)
        {
            Direction = ListDirection.Right,
            Count = MissionDesign.All.Count,
        };
        // The query is lazy and builds new Mission objects each time it is run, so it should be
        // enumerated only once.
        var pages = MissionDesign.All.Select(design => Page(design, events));
        return LinesUi.Scene(events, nameof(UIEvents.LoadMainScene),
        [
            slider.BuildView("Pages", Place.Fill(0, Ui.HeaderHeight, 0, 88), pages).With(supply, sheets),
            slider.BuildPreviousButton(Place.BottomLeft(Ui.Margin, 18, 60, 60)),
            screen.pointersParent = slider.BuildDots(Place.Bottom(0, 20, 224, 56)),
            slider.BuildNextButton(Place.BottomRight(Ui.Margin, 18, 60, 60)),
            new SceneObject(nameof(Missions)) { screen },
        ], DialogLayouts.Locked(events));
    }

    private static SceneObject Page(MissionDesign design, UIEvents events)
    {
        var mission = new Mission { missionTitle = design.Title, missionColor = design.Color };
        // The text is chosen by the design's Movements, and the mission's number and board size
        // are filled into it.
        var rule = Localisation.Get($"Lines/Board{design.Movements}", ("MISSION", design.Id), ("SIZE", design.Size));
        var heading = Ui.Card($"Mission-{design.Id:D2}", Place.TopBand(14, 92, 12)).Tagged(Mission.Tag)
            .With(mission, design.LoadLevels())
            .With(
                Ui.Image("Planet", Place.Left(10, 0, 88, 72), LinesArt.PathOf("planet"), design.Color),
                Ui.Text("Title", Place.TopLeft(108, 14, 270, 36), "", TextStyle.Title.Left),
                Ui.Text("Rule", Place.TopLeft(108, 52, 280, 24), rule, TextStyle.Note.Left),
                Ui.Image("Star", Place.TopRight(41, 14, 34, 34), "kit/star"),
                new SceneObject("Score", Place.TopRight(10, 52, 96, 24))
                    .With(Ui.Text("StarsCount", Place.Fill(), "", TextStyle.Control.Sized(17))),
                Ui.Image("Lock", Place.Right(28, 0, 56, 56), "kit/padlock").Clickable(() => events.MissionButtonEvent(mission)));
        // Mission numbers start at 1 and page indices at 0, so mission 1 gets index 0, like the
        // first sheet. The group stands above the heading, where Missions looks for it to add a
        // dot.
        return new($"Page-{design.Id:D2}")
        {
            new Group { Index = design.Id - 1 },
            Ui.Card("Chart", Place.Fill(MissionLevels.ChartInset, 118, MissionLevels.ChartInset, 0), Palette.Well.Lighter(0.03f), radius: 24),
            Ui.Image("Glow", Place.Center(0, -59, 516, 516), "kit/glow", design.Color.WithAlpha(0.16f)),
            heading,
        };
    }
}
