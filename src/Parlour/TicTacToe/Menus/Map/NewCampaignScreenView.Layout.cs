using Parlour.Progression.Leagues;
using Parlour.Progression.Daily;

namespace Parlour.TicTacToe.Menus.Map;

public sealed partial class NewCampaignScreenView
{
    private static readonly Place PagesPlace = Place.Fill(0, Ui.HeaderHeight + 8, 0, 160);

    public static SceneObject Build()
    {
        var map = new NewCampaignScreenView();
        // The pages and the controls under them go on to the window's bottom, under the top bar that stays.
        var root = new SceneObject("MissionMap", Place.Fill()) { map, new WindowReach { Ends = ViewportEnds.Last } };
        var missions = Constellation.All
            .Select((each, index) => TicTacToeMission.Build(index + 1, each).Get<TicTacToeMission>())
            .ToArray();
        foreach (var mission in missions)
            (mission._CallBackHolder, mission._CallbackMethod) = (root, nameof(ShowLevel));

        // The chart is wider than the screen, and goes on beside it in a wider window.
        var sky = Ui.Image("Sky", Place.Sized(1000, 1000), "menus/art/star-chart").Set(chart => chart.Get<Picture>().Beyond = BeyondViewport.Uncut);
        var scroller = map._MissionsScroller = new TicTacToeMissionScroller { _Missions = missions, _ScrollBackground = sky };
        var slider = map._Slider = new ScrollSlider
        {
            loop = false,
            groupSpacingRatio = 0.1f,
            callBackHolder = scroller,
            changeGroupCallBack = nameof(scroller.OnIndexChanged),
            scrollGroupFinishedCallBack = nameof(scroller.OnIndexScrollingChangeFinished),
        };
        var pages = slider.BuildView("Missions", PagesPlace, missions.Select(Page)).With(scroller);

        // The trail moves with the pages, and behind them, so that it leaves the number on its star readable.
        var trail = EffectTemplates.LineHead().Tagged(ConstelationRenderer.TrailTag).With(new LayoutItem { Ignored = true });
        slider.scrollContent.Add(trail).SendToBack();

        var firstStar = Constellation.All[0].Stars[0];
        var skyMiddle = PagesPlace.AnchoredPosition.Y - TicTacToeMission.SkyDrop;
        var target = new SceneObject("GuideTarget", Place.At(firstStar.X + 8, skyMiddle + firstStar.Y - 20));
        return root.With(
            sky,
            pages,
            slider.BuildPreviousButton(Place.TopLeft(Ui.Margin, 100, 52, 52)),
            slider.BuildNextButton(Place.TopRight(Ui.Margin, 100, 52, 52)),
            slider.BuildDots(Place.Bottom(0, 136, 28 * missions.Length, 28)),
            Ui.Button("Custom", Place.Bottom(0, 40, 216, 60), Ui.Term("Menu_Custom"), icon: "sliders").As(out map.CustomButton),
            Ui.Column("Extras", Place.BottomRight(Ui.Margin, 44, 92, 112), 12, TextAlign.Bottom).With(
                LeagueRankButtonScript.Build(Place.Sized(92, 44)).As(out map._ButonScript),
                Ui.IconButton("Video", Place.Sized(92, 52), "video", VideoButtonClick, ButtonStyle.Reward)
                    .As(out map._VideoButton).Hidden()),
            DailyBonusSpot.Build(Place.BottomLeft(Ui.Margin, 28, DailyBonusSpot.Side, DailyBonusSpot.Side)),
            target,
            ClickGuideAnimate.Build(target, start: new(160, -300)).As(out map._ClickOnboardingGuide),
            LevelPopupScript.Build().As(out map._LevelPopup));
    }

    /// <summary>The paged view switches a far page's children off, so the mission is a child of its page.</summary>
    private static SceneObject Page(TicTacToeMission mission, int index) =>
        new($"Page-{index + 1}") { new Group { Index = index }, mission.Owner };
}
