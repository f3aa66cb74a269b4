using Parlour.Games.Difference.Views;

namespace Parlour.Games.Difference.List;

/// <summary>The list of pictures: columns of two that scroll sideways, under the total of stars.</summary>
public sealed partial class SelectionScreen : View
{
    private const int Rows = 2;
    private const float m_RightOffset = 16;

    private readonly List<LevelSelector> m_LevelSelectors = [];

    /// <summary>The level whose new stars are shown when the list comes back, and how many it now has.</summary>
    private string m_PlayLevelFinishedAnimID = "";
    private int m_PlayLevelStarsGained;

    public void ConstructLevelGrid(int levelCount)
    {
        var cell = LevelSelector.CellSize;
        m_ScrollContent.Width = cell.X * levelCount / Rows + m_RightOffset;
        var first = new Vector2(cell.X - m_ScrollContent.Width, m_ScrollContent.Height - cell.Y) / 2;
        for (var index = 0; index < levelCount; index++)
        {
            var selector = m_LevelSelector.Spawn(m_ScrollContent).Get<LevelSelector>();
            selector.Init(Frontend, index);
            selector.Owner.AnchoredPosition = first + cell * new Vector2(index / Rows, -(index % Rows));
            m_LevelSelectors.Add(selector);
        }
        m_ScrollRect.HorizontalPosition = 0;
    }

    /// <summary>The first of the levels with the fewest stars; none when every level is complete.</summary>
    public LevelSelector? GetFirstUncompleteSelector() =>
        m_LevelSelectors.Where(selector => selector.StarsCompleted < Tessik.MAX_STARS_PER_LEVEL)
            .MinBy(selector => selector.StarsCompleted);

    /// <summary>
    /// Moves the list so that the target's column stands at the view's origin, its middle. Near an end the list springs back from
    /// there to that end.
    /// </summary>
    public void SnapTo(SceneObject target)
    {
        var view = m_ScrollRect.Owner;
        Engine.UI.Layout.Rebuild(view);
        m_ScrollRect.StopMovement();
        m_ScrollContent.X -= view.ToLocal(target.WorldPosition).X;
    }

    public LevelSelector? GetLevelSelector(string id) => m_LevelSelectors.ElementAtOrDefault(Tessik.GetLevelIndex(id));

    public void GuiSetGlobalProgress(int current) => m_ProgressText.Text = Tessik.OutOfAllStars(current);

    public void OnLevelSucceed(string id, int starsGained)
    {
        if (starsGained <= 0 || GetLevelSelector(id) is not { } selector)
            return;
        m_PlayLevelFinishedAnimID = id;
        m_PlayLevelStarsGained = selector.StarsCompleted + starsGained;
    }

    public void OnRateUsClicked() => Frontend.PlayButtonClicked();

    /// <summary>Leaves for the hub, without an interstitial.</summary>
    public override void OnBack()
    {
        Frontend.PlayButtonClicked();
        GameContext.Get<IAdsService>().HideBanner();
        GameSwitch.ToHub();
    }

    protected override void OnInitialze()
    {
        ConstructLevelGrid(Tessik.GetLevelCount());
        m_ScrollRect.Owner.Add(new ThumbnailLoader(m_LevelSelectors));
        m_RateUsButton.Clicked.AddListener(OnRateUsClicked);
        m_SoundButton.Initialize(Frontend);
        Level.OnSucceed.AddListener(OnLevelSucceed);
        if (GetFirstUncompleteSelector() is { } next)
            SnapTo(next.Owner);
    }

    protected override void OnEnabled()
    {
        if (GetLevelSelector(m_PlayLevelFinishedAnimID) is { } improved && m_PlayLevelStarsGained > 0)
        {
            m_PlayLevelFinishedAnimID = "";
            improved.AnimateStars(this, m_PlayLevelStarsGained);
        }
        else
        {
            GuiSetGlobalProgress(Tessik.GetTotalStars());
        }
        m_LevelSelectors.ForEach(selector => selector.Refresh());
        m_SoundButton.Refresh();
        m_TopBarGo.Active = true;
        InterestCascadeShow("BASIC", 30, this);
        Analytics.ScreenView(AnalyticsNames.FindDifference, AnalyticsNames.FindDifferenceMainScreen);
    }

    protected override void OnDisabled()
    {
        m_TopBarGo.Active = false;
        m_ScrollRect.StopMovement();
    }

    protected override void OnDeinitialze()
    {
        Level.OnSucceed.RemoveListener(OnLevelSucceed);
        m_RateUsButton.Clicked.RemoveListener(OnRateUsClicked);
        m_LevelSelectors.ForEach(selector => selector.Deinit());
        m_SoundButton.Deinitialize();
    }
}
