using Parlour.Progression.Leagues;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus.Map;

/// <summary>
/// The campaign as a map with one constellation for each mission. A match comes back to it with the id of a mission that it has
/// unlocked, or with the ids of a mission and of a level that it has unlocked; the map then leads on to that level by itself.
/// </summary>
public sealed partial class NewCampaignScreenView : FadeableScreenView, IMessageReceiver
{
    public Button CustomButton = null!, _VideoButton = null!;
    public LeagueRankButtonScript _ButonScript = null!;
    public ClickGuideAnimate _ClickOnboardingGuide = null!;
    public ScrollSlider _Slider = null!;
    public TicTacToeMissionScroller _MissionsScroller = null!;
    public LevelPopupScript _LevelPopup = null!;

    private TimeoutHandle? _paging, _opening;
    private bool m_animateProgress;

    public IReadOnlyDictionary<string, Action<object?>> Messages => field ??= new Dictionary<string, Action<object?>>
    {
        [nameof(ShowLevel)] = setup => ShowLevel((TicTacToeGameLevelSetup)setup!),
    };

    private static TicTacToeGameState Progress => MenuFlow.Progress;

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init([]);
        _MissionsScroller._ActiveMission?._AnimateLine = false;
        m_animateProgress = initParams.Count == 2;
        if (initParams is [int missionId])
            CompletedMission(missionId);

        if (Progress._TriggerOnBoardingTutorial)
        {
            _ClickOnboardingGuide.StartAnimation();
            GameModel.Instance.Save();
        }
        else
        {
            _ClickOnboardingGuide.Deactivate();
        }

        _ButonScript.SetActive(GameModel.Instance._GameState._LeaderboardActive, true);
        // Where this version shows no videos, a button that could only say so stays hidden.
        if (Progress._BoostTypesUnlocked.Count == GameSettings._TicTacToeBoosts.Length && GameContext.Get<IAdsService>().IsRewardedVideoReady())
            _VideoButton.Owner.Active = true;
    }

    public override void Back()
    {
        if (_LevelPopup._Visible)
            _LevelPopup.Close();
        else
            this.LeaveCampaign();
    }

    /// <param name="animate">Whether the mission's line is to grow to its current level.</param>
    public void SetActiveMission(int missionId, bool animate)
    {
        _Slider.GoToGroup(missionId - 1);
        _MissionsScroller._ActiveMission?._AnimateLine = animate;
    }

    /// <summary>Makes a level the one to play, and opens its popup.</summary>
    public void ShowLevel(TicTacToeGameLevelSetup levelClicked)
    {
        if (IsLeaving)
            return;

        StopLeadingOn();
        Progress._TriggerOnBoardingTutorial = false;
        _ClickOnboardingGuide.Deactivate();
        Progress._PlayLevel = levelClicked;

        var level = levelClicked._LevelDefinition;
        if (Progress._MissionStats.GetLevelStats(levelClicked._Mission, level._LevelId) is not { } record)
            return;

        _LevelPopup.SetDefinitions(levelClicked.GetLevelNumber(), level);
        _LevelPopup.SetWins(level._WinsRequired, record._Completed);
        _LevelPopup.SetStars(record._Stars);
        _LevelPopup.Display();
    }

    /// <summary>Leaves time for the finished figure to appear, then pages to the new mission and opens its first level.</summary>
    public void CompletedMission(int missionId)
    {
        Log.Debug("Recieve callback");
        var firstLevel = MenuFlow.SetupOf(missionId, GameSettings.GetLevelDefinition(missionId, 1));
        _paging = TimeoutSingleton.Add(3, () => SetActiveMission(missionId, true));
        _opening = TimeoutSingleton.Add(3.7f, () => ShowLevel(firstLevel));
    }

    public static void VideoButtonClick() => ScreenHolder.Instance.ShowScreen(ScreenIds.WatchVideoPopup);

    protected override void OnEnable()
    {
        _Slider.Init();
        if (Progress._PlayLevel is { } played)
            SetActiveMission(played._Mission, m_animateProgress);
    }

    protected override void OnStart()
    {
        Progress._PlayLevel = null;
        CustomButton.Clicked.AddListener(() => FadeScreen(ScreenIds.CustomSinglePlayerScreen, ScreenIds.SagaCampaignScreen));
        _ButonScript.AddListener(() => this.OpenLeaderboard(ScreenIds.SagaCampaignScreen));

        var current = Progress._MissionStats.CampaignMissions().FirstOrDefault(mission => mission._Levels.Exists(level => !level._IsLocked && !level._Completed));
        if (current is not null)
            SetActiveMission(current._ID, false);
    }

    protected override void OnDisable()
    {
        StopLeadingOn();
        if (_LevelPopup._Visible || !_LevelPopup.IsHidden)
            _LevelPopup.Close();
    }

    /// <summary>Left running, these would replace the level that the player has chosen or is playing.</summary>
    private void StopLeadingOn()
    {
        TimeoutSingleton.Remove(_paging);
        TimeoutSingleton.Remove(_opening);
        foreach (var mission in _MissionsScroller._Missions)
            mission._ConstelatonRenderer.ForgetCallback();
    }
}
