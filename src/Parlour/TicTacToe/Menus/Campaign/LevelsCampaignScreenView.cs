using Parlour.Progression.Daily;
using Parlour.Progression.Energy;
using Parlour.Progression.Goals;
using Parlour.TicTacToe.Rules;
using Page = Parlour.TicTacToe.Menus.Campaign.LevelsPanelInfiniteScrollItem;

namespace Parlour.TicTacToe.Menus.Campaign;

/// <summary>The whole campaign as one scrolling list, under the goal and energy bars. It slides to the first open level.</summary>
public sealed partial class LevelsCampaignScreenView : FadeableScreenView
{
    // A new player meets the bars one at a time.
    private const int FirstIndexWithGoals = 2;
    private const int FirstIndexWithEnergy = 5;

    /// <summary>Where a page's middle lies among the shifts that go by levels.</summary>
    private const float ShiftOfMiddle = 0.36f;

    public Button CustomButton = null!;
    public RecyclingList Scroller = null!;
    public EnergySystemBar _EnergyBar = null!;
    public GoalFillBar _GoalFillBar = null!;

    public override void Back() => this.LeaveCampaign();

    /// <summary>Starts the guided first level, free of charge.</summary>
    public static void RunFirstLevel() => MenuFlow.Play(MenuFlow.SetupOf(1, GameSettings.GetLevelDefinition(1, 1)));

    /// <param name="levelIndex">That of the first open level, from 0; -1 when the campaign is completed.</param>
    public void ShowBasedOnElevel(int levelIndex)
    {
        _GoalFillBar.Owner.Active = levelIndex >= FirstIndexWithGoals;
        _EnergyBar.Owner.Active = levelIndex >= FirstIndexWithEnergy;
    }

    public void ScrollToLevel(int levelIndex)
    {
        var (page, position) = Math.DivRem(levelIndex, Page.m_levelItems);
        var fromMiddle = Page.GetShift(position) - (Page.ShiftsByRow ? 0 : ShiftOfMiddle);
        Scroller.SlideTo(page, 0.6f, fromMiddle * Page.Height);
    }

    // Here rather than in Init, because the options popup can clear the progress while the list waits under it.
    protected override void OnEnable()
    {
        var levelIndex = MenuFlow.Progress._MissionStats.LastUnlockedIndex();
        ShowBasedOnElevel(levelIndex);
        Scroller.Reload();
        if (levelIndex >= 0)
            After(0.5f, () => ScrollToLevel(levelIndex));

        Analytics.ScreenView(AnalyticsNames.TTT, AnalyticsNames.TTTCampaingScreen);
    }

    protected override void OnStart()
    {
        MenuFlow.Progress._PlayLevel = null;
        CustomButton.Clicked.AddListener(() => FadeScreen(ScreenIds.CustomSinglePlayerScreen, ScreenIds.SagaCampaignScreen));
    }

    // A bar may also hide itself, as the goal bar does after the last goal.
    protected override void OnUpdate() => MakeRoom(
        forBars: _GoalFillBar.Owner.Active || _EnergyBar.Owner.Active, forGift: DailyBonusRoom.IsNeeded);
}
