using Parlour.App.Startup;
using Parlour.Progression.Leagues;

namespace Parlour.App.TopBar;

/// <summary>
/// The top bar: the player's name, avatar, score and league, the back and options buttons, and a panel that pulls down. On every
/// scene load it decides whether it and the navigator are on. Of several bars, the one that woke last is in charge.
/// </summary>
public sealed partial class PlayerAndNavigationPanelScript : Component
{
    /// <summary>Longer than any flight of a score point.</summary>
    private const float ScoreSettleSeconds = 2.5f;

    private SceneObject _MainPanel = null!;
    private Label _UsernameLabel = null!;
    private Picture _PlayerIcon = null!;
    private LeagueRankButtonScript _LeagueInfo = null!;
    private Label _DebugLabel = null!;
    private SceneObject _BackButton = null!;
    private SceneObject _QuitButton = null!;
    private SceneObject _LeagueOnboarding = null!;
    private Routine? _settlingScore;

    public static PlayerAndNavigationPanelScript _Instance { get; private set; } = null!;

    public static bool ShowQuitButton => Scene.Current.Name.Contains("SelectGame");

    /// <summary>Whether this bar may roll away, pull down its panel and introduce the league.</summary>
    public bool _ShowPanel { get; set; } = true;

    /// <summary>The player's experience. Rewards count into it and aim their flying points at it.</summary>
    public CountingTextAnimation _ScoreLabel { get; } = new();

    private static GameState State => GameModel.Instance._GameState;

    private static ScreenHolder Navigator => ScreenHolder.Instance;

    /// <summary>A scene or screen is being left. Whatever the bar opened now would end up over the next one.</summary>
    private static bool IsChangingScreen =>
        Scene.IsLoading || (Navigator._Active && Navigator._CurrentScreenItem._Screen?.Find<FadeableScreenView>() is { IsLeaving: true });

    /// <summary>Switches the navigator and the bar on or off for a scene.</summary>
    public void SceneChangeCallback(Scene scene)
    {
        if (this != _Instance)
            return;
        QuitButton(ShowQuitButton && scene.Name is "Main" or "MainScene" or GameSwitch.HubScene);
        var isHub = scene.Name == GameSwitch.HubScene;
        var isShown = isHub || (scene.Name != LoaderScene.SceneName && GameModel.Instance.CurrentGame._UseScreenHolder);
        Navigator._Active = isShown && scene.Name is not ("Game" or "Missions");
        Navigator.Owner.Active = Navigator._Active;
        _MainPanel.Active = isShown;
        SnapPanelUp();
        ShowPlayer(animateRank: false);
        // Points that were still flying towards the label have gone with the old scene.
        _settlingScore?.Stop();
        ShowExperience();

        var ads = GameContext.Get<IAdsService>();
        if (isHub)
            ScheduleBannerCheck(ads);
        else
            ads.RefreshCanvas();
    }

    /// <summary>Runs after every change of the navigator's screen or popups.</summary>
    public void Callback(ScreenItem? item)
    {
        QuitButton(ShowQuitButton && item?._ScreenId == ScreenIds.GameHubScreen._ScreenId && Navigator._OpenedPopups.Count == 0);
        if (m_otionsUnRolled)
            RollbackOptions();
        Refresh();
        SettleScore();
    }

    /// <summary>Hides the back button where there is nothing to go back to. The quit button always stays hidden.</summary>
    public void QuitButton(bool show)
    {
        _BackButton.Active = !show;
        _QuitButton.Active = false;
        FitPlayer();
    }

    public void QuitButtonClick() { }

    public void CheckBanner() { }

    public void OptionsClick()
    {
        if (IsChangingScreen)
            return;
        if (!Navigator._Active)
            IndependentPopupHandler._Instance.ShowOptions();
        else if (Navigator.GetCurrentOpenedScreen()._ScreenId == ScreenIds.OptionsPopup._ScreenId)
            Navigator.CloseLastPopup();
        else
            Navigator.ShowScreen(ScreenIds.OptionsPopup);
    }

    public void BackButtonClick()
    {
        if (m_otionsUnRolled)
            RollbackOptions();
        else if (Navigator._Active)
            GoBackInNavigator();
        else
            World.FindTagged("SceneRoot")?.Find<IEscapeHandler>()?.OnEscapeClick();
    }

    public void LeagueClickClick()
    {
        if (IsChangingScreen)
            return;
        if (m_otionsUnRolled)
            RollbackOptions();
        DisableLeagueOnboarding();

        if (!Navigator._Active)
        {
            StartRoutine(OpenLeaderboardInScene(GameModel.Instance.CurrentGame));
        }
        else if (Navigator._CurrentScreenItem._ScreenId != ScreenIds.LeaderboardScreen._ScreenId)
        {
            Navigator.CloseAllPopups();
            var current = Navigator._CurrentScreenItem;
            var wayBack = current._Screen?.Find<IMatchScreen>() is { _GameInProgress: false } match ? match.GetBackScreen() : current;
            Navigator.FadeScreen(ScreenIds.LeaderboardScreen, wayBack, true);
        }
    }

    /// <summary>Shows the player's current name, avatar and rank, and the league introduction when it is due.</summary>
    public void Refresh()
    {
        ShowPlayer(animateRank: true);
        if (State._LeaderboardActive && State._TriggerLeaderboardOnBoarding && _ShowPanel)
            TriggerLeagueOnboarding();
    }

    /// <summary>Counts the league rank to its new value.</summary>
    public void RefreshScore()
    {
        _LeagueInfo.SetActive(State._LeaderboardActive, true);
        FitPlayer();
    }

    public void AnimateScore(int score) => _ScoreLabel.SetNewCount(score, true);

    public void AddScore(int score) => _ScoreLabel.AddCount(score, false);

    public void TriggerLeagueOnboarding() => ShowLeagueIntroduction(true);

    public void DisableLeagueOnboarding()
    {
        ShowLeagueIntroduction(false);
        State._TriggerLeaderboardOnBoarding = false;
    }

    protected override void OnWake() => _Instance = this;

    // The introduction waits while a popup is open or it would lie over a control of the screen, and comes back where there
    // is room for it. Screens change and settle in steps of their own, so it looks again on every beat.
    protected override void OnLateUpdate()
    {
        if (_introductionDue && Clock.IsOnBeat)
            PlaceLeagueIntroduction();
    }

    protected override void OnEnable()
    {
        if (GameModel.Instance?._GameState is null)
            return;
        ShowExperience();
        ShowPlayer(animateRank: false);
    }

    protected override void OnStart()
    {
        Scene.Loaded.AddListener(SceneChangeCallback);
        SceneChangeCallback(Scene.Current);
        _DebugLabel.Text = $"Diffculty group {State.Configuration.DifficultyGroup}";
    }

    // The bar updates before the navigator and the scene, so the back key rolls the panel up and does nothing else.
    protected override void OnUpdate()
    {
        if (m_otionsUnRolled && Keyboard.TakePress(Key.Escape))
            RollbackOptions();
    }

    protected override void OnDestroy() => Scene.Loaded.RemoveListener(SceneChangeCallback);

    /// <summary>The game's scene opens its menu when it starts, so the leaderboard waits for that.</summary>
    private static IEnumerator<Wait> OpenLeaderboardInScene(GameDefinition game)
    {
        Scene.Load(game._Scene);
        Navigator._Active = true;
        yield return Wait.Until(() => !Scene.IsLoading);
        Navigator.FadeScreen(ScreenIds.LeaderboardScreen, game._BaseScreen);
    }

    private static void GoBackInNavigator()
    {
        try
        {
            Navigator.NavigationBackClicked();
        }
        catch (Exception exception)
        {
            Journal.Error("Going back failed; returning to the first screen.", exception);
            Navigator.CloseAllPopups();
            Navigator.FadeScreen(ScreenHolder.HomeScreen);
        }
    }

    private void ScheduleBannerCheck(IAdsService ads)
    {
        var callbacks = CallBackManager.Instance is { IsDestroyed: false } existing ? existing : Owner.GetOrAdd<CallBackManager>();
        if (!ads.HasBanner())
            callbacks.AddCallBack(2, ads.CheckShowBanner, 0);
    }

    /// <summary>A result popup that is closed while it counts its reward over leaves the label behind; this makes up the rest.</summary>
    private void SettleScore()
    {
        _settlingScore?.Stop();
        if (Navigator._OpenedPopups.Count == 0)
            _settlingScore = After(ScoreSettleSeconds, () => AnimateScore(State.Experience));
    }

    private void ShowExperience() => _ScoreLabel.SetNewCount(State.Experience, false);

    private void ShowPlayer(bool animateRank)
    {
        _UsernameLabel.Text = State._PlayerName;
        _PlayerIcon.Sprite = DynamicSpritesHolder._Instance.GetPlayerIcon();
        _LeagueInfo.SetActive(State._LeaderboardActive, animateRank);
        FitPlayer();
    }
}
