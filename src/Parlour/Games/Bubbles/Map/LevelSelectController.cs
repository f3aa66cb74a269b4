using Parlour.Games.Bubbles.Levels;

namespace Parlour.Games.Bubbles.Map;

/// <summary>The level map: its loading, the squirrel that marks where the player is, the star count and the play dialog.</summary>
public sealed partial class LevelSelectController : Component
{
    /// <summary>The height at which the trail leaves the land for the clouds.</summary>
    public const float TopCloudHeight = 57.6f;

    private const int NoLevel = -1;
    private const float ICON_OFFSET = 0.9f;
    private const float defaultCameraSize = 5;

    private static bool needUpdateStarCounterDisplay;
    private static bool needShowPlayDialog;
    private static bool needUpdateMoveSquirrelIcon;
    private static SelectLevel? NewButton, LastButton, HighestButton;
    private static Vector2 LastVisitLoc;
    private static int QueuedLevel, QueuedStar, QueuedHighScore;

    private bool _isPositioned;

    public static int StarCounter { get; set; }

    /// <summary>True while all buttons are numbered and no dialog holds the map still.</summary>
    public static bool FinishedSetup { get; set; }

    public static bool needPlayFadeIn { get; set; }

    /// <summary>The level to which the squirrel is to walk, or -1.</summary>
    public static int NewUnlockedLevel { get; private set; } = NoLevel;

    /// <summary>The level chosen last in this run, or -1.</summary>
    public static int LastVisit { get; set; } = NoLevel;

    public bool FinishedMoveSquirrelIcon { get; private set; } = true;

    /// <summary>Makes the squirrel walk to a level when the map next opens.</summary>
    public static void AnnounceNewLevel(int level) => (NewUnlockedLevel, needUpdateMoveSquirrelIcon) = (level, true);

    public static void ForgetNewLevel() => (NewUnlockedLevel, needUpdateMoveSquirrelIcon) = (NoLevel, false);

    /// <summary>Notes a newly numbered button, if the squirrel may have to stand on it.</summary>
    public static void Register(SelectLevel button, bool isOpen)
    {
        if (button.ID == LastVisit)
            LastVisitLoc = button.Owner.WorldPosition;
        if (button.ID == NewUnlockedLevel - 1)
            LastButton = button;
        if (button.ID == NewUnlockedLevel)
            NewButton = button;
        if (isOpen)
            HighestButton = button;
    }

    public static void AddStar(int count)
    {
        StarCounter += count;
        needUpdateStarCounterDisplay = true;
    }

    /// <summary>Asks for a level's dialog, which opens once the map is there and the squirrel stands still.</summary>
    public static void ShowPlayDialog(int level)
    {
        QueuedLevel = Math.Min(level, BranchPairSetup.MAXLEVEL);
        (QueuedStar, QueuedHighScore) = (BubbleProgress.Stars(QueuedLevel), BubbleProgress.HighScore(QueuedLevel));
        needShowPlayDialog = true;
        BubblesGame.Report(AnalyticsNames.BubbleShooterPlayGamePopupScreen);
    }

    public static void BackToHomeScene()
    {
        Log.Debug("BAck click");
        needShowPlayDialog = false;
        ForgetNewLevel();
        Scene.Load(BubblesGame.MainScene);
    }

    public void PlayGame()
    {
        Sounds.PlayGroup("Bubble_Fade");
        _playButton.Interactable = false;
        _cover.Play("FadeOut");
        After(1, () => BubblesGame.PlayLevel(QueuedLevel));
    }

    public void ClosePlayDialog()
    {
        _dialog.Active = false;
        BubblesGame.Report(AnalyticsNames.BubbleShooterCamapaignScreen);
    }

    protected override void OnWake()
    {
        var (ratio, usual) = (BubbleUi.ScreenRatio, BubbleUi.UsualRatio);
        _camera.HalfHeight = ratio / usual * defaultCameraSize;
        if (ratio > usual)
            (_scroller.minCam, _scroller.maxCam) = (0.7f, 75.7f);
        else if (ratio < usual - 0.1f)
            _scroller.minCam = -0.7f;
    }

    protected override void OnStart() => BubblesGame.Report(AnalyticsNames.BubbleShooterCamapaignScreen);

    // The buttons are the map's, which they would otherwise keep after it is left; the next map registers its own.
    protected override void OnDestroy() => NewButton = LastButton = HighestButton = null;

    protected override void OnUpdate()
    {
        if (!_loading.Active && Keyboard.TakePress(Key.Escape))
            GoBack();
        if (!FinishedSetup || _loadingBar.Fill < 1)
        {
            _loadingBar.Fill = MathF.Min(_loadingBar.Fill + 0.01f, (float)BranchPairSetup.BtnCounter / BranchPairSetup.MAXLEVEL);
            return;
        }

        if (needPlayFadeIn)
        {
            needPlayFadeIn = _loading.Active = false;
            _cover.Play("FadeIn");
        }
        if (needUpdateMoveSquirrelIcon)
            StartWalk();
        if (!_isPositioned)
            FollowIcon();
        if (needUpdateStarCounterDisplay)
            (_starCount.Text, needUpdateStarCounterDisplay) = ($"{StarCounter}/{3 * BranchPairSetup.MAXLEVEL}", false);
        if (needShowPlayDialog && FinishedMoveSquirrelIcon)
            OpenPlayDialog();
        else
            _scroller.Coast();
    }

    private static Vector2 Above(Vector2 button) => button + new Vector2(0, ICON_OFFSET);

    private void GoBack()
    {
        if (!_dialog.Active)
            BackToHomeScene();
        else if (_playButton.Interactable)
            ClosePlayDialog();
    }

    private void StartWalk()
    {
        needUpdateMoveSquirrelIcon = FinishedMoveSquirrelIcon = false;
        _icon.Owner.WorldPosition = Above(LastButton!.Owner.WorldPosition);
        _icon.moveTo(Above(NewButton!.Owner.WorldPosition), 1);
        After(1.1f, () => FinishedMoveSquirrelIcon = true);
    }

    private void FollowIcon()
    {
        if (NewUnlockedLevel == NoLevel)
            _icon.Owner.WorldPosition = Above(LastVisit == NoLevel ? HighestButton!.Owner.WorldPosition : LastVisitLoc);
        else if (FinishedMoveSquirrelIcon)
            (LastVisit, NewUnlockedLevel) = (NewUnlockedLevel, NoLevel);
        _scroller.Height = _icon.Owner.WorldPosition.Y;
        _isPositioned = FinishedMoveSquirrelIcon;
    }

    private void OpenPlayDialog()
    {
        needShowPlayDialog = false;
        _dialogLevel.SetParameter("LEVEL", $"{QueuedLevel:00}");
        _dialogScore.SetParameter("SCORE", QueuedHighScore);
        _dialogGoal.Text = Localisation.Get("Bubbles/Goal", ("COUNT", GlobalData.LevelRequire.GetValueOrDefault(QueuedLevel)));
        _dialogStars.Earned = QueuedStar;
        _dialog.Active = true;
        Sounds.PlayGroup(BubbleUi.ButtonSound);
        BubblesGame.ShowInterstitial();
    }
}
