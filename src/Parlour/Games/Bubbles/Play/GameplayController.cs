/*
 * Sets up a board for the mode in GlobalData, plays an intro that slides the camera over it, then
 * opens the game to shooting. OnStart makes the board before anything that uses it. From then on
 * OnUpdate drives either the shooter, while IsPlaying holds, or the intro, until gameStarted is
 * set. The intro runs from ScrollDown into ReadyGo, or jumps to ReadyGo on a press. Bubbles to pop
 * or drop are queued in two lists during a step, and their routines are started at its end.
 */
using Parlour.Games.Bubbles.Board;
using Parlour.Games.Bubbles.Decor;
using Parlour.Games.Bubbles.Levels;
using Parlour.Games.Bubbles.Map;

namespace Parlour.Games.Bubbles.Play;

/// <summary>
/// Runs one game, a puzzle level or an endless run: its set-up and intro here, then shooting, scoring and the endings.
/// </summary>
public sealed partial class GameplayController : Component
{
    public const float LeftWall = -2.24f;
    public const float RightWall = 2.2f;
    public const float TopWall = 4;
    public const float BotWall = -4;

    /// <summary>The height at which a tall puzzle board keeps its lowest row.</summary>
    public const float BotLimit = -0.2f;

    /// <summary>The lines on which a shot's centre turns back.</summary>
    public const float LeftLine = LeftWall + Bubble.BUBBLE_RADIUS / 2, RightLine = RightWall - Bubble.BUBBLE_RADIUS / 2;

    private const float defaultTopLimit = 2.7f;
    private const float defaultCameraSize = 4;
    private const float ScrollSecondsPerRow = 0.15f;

    /// <summary>
    /// Bubbles queued since the last update. Enlist keeps a bubble from being in both lists, or
    /// twice in one.
    /// </summary>
    private readonly List<Bubble> KillList = [];
    private readonly List<Bubble> DropList = [];
    private Routine? _intro;
    private bool startGamePhase1Ended;
    /// <summary>
    /// Seconds that the whole scroll takes. ReadyGo subtracts the time already moved from it, and
    /// it stays 0 until ScrollDown has waited out its first half second.
    /// </summary>
    private float camMoveTime;

    public static GameplayController Instance { get; private set; } = null!;

    /// <summary>The height of a short puzzle board's top row.</summary>
    public static float TopLimit { get; private set; } = 2.61f;

    public GridBoard _bubbleBoard { get; private set; } = null!;

    public float LowestBubblePos { get; set; }

    public bool allLoadingDone { get; private set; }

    public bool gameStarted { get; private set; }

    public bool gameEnded { get; private set; }

    /// <summary>Stops the play, but not the bubbles that are already popping or falling.</summary>
    public bool gamePaused { get; set; }

    public bool IsPlaying => gameStarted && !gameEnded && !gamePaused;

    public static float WithinWalls(float x) => Math.Clamp(x, LeftLine, RightLine);

    /// <summary>The analytics name of the screen on which the current mode is played.</summary>
    public static string ScreenId =>
        GlobalData.IsEndless ? AnalyticsNames.BubbleShooterEndlessGameScreen : AnalyticsNames.BubbleShooterGameScreen;

    private static string ReportedMode => GlobalData.IsEndless ? AnalyticsNames.Endless : AnalyticsNames.Campaign;

    private static int ReportedLevel => GlobalData.IsEndless ? -1 : GlobalData.Level;

    public void AddBubbleToKillList(Bubble bubble) => Enlist(bubble, KillList);

    public void AddBubbleToDropList(Bubble bubble) => Enlist(bubble, DropList);

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy()
    {
        // A newer controller may have woken before this one is destroyed, and its registration
        // must then survive.
        if (Instance == this)
            Instance = null!;
    }

    protected override void OnStart()
    {
        // Comes first because it may change TopLimit, which should be settled before a board is
        // built.
        AdaptCamera();
        GlobalData.LoadLevelData();
        if (GlobalData.IsEndless)
            SetUpEndless();
        else
            SetUpPuzzle();
        Analytics.LevelStarted(AnalyticsNames.BubbleShooter, ReportedMode, ReportedLevel);
        BubblesGame.Report(ScreenId);

        ShowLevel();
        UpdateHUD();
        _bubbleBoard.InitBubbleBoard();
        InitBubbles();
        _arrow.CreateDots();
    }

    protected override void OnUpdate()
    {
        // Out of play both aiming flags are cleared before UpdateArrow runs, so an aim held when
        // the game pauses or ends does not linger.
        if (IsPlaying)
            UpdateShooter();
        else
            _usingArrow = _displayingArrow = false;
        if (!gameStarted && _bubbleBoard.isDoneLoading())
            UpdateIntro();
        UpdateArrow();

        // Stands outside the IsPlaying test, so queued bubbles still pop and fall during a pause.
        // ForEach throws if its own list changes meanwhile, so a routine must not enlist a bubble
        // while it is being started. Clearing afterwards keeps a routine from being started again
        // in the next step.
        KillList.ForEach(bubble => bubble.StartRoutine(bubble.kill()));
        DropList.ForEach(bubble => bubble.StartRoutine(bubble.drop()));
        KillList.Clear();
        DropList.Clear();
        UpdateHUD();
    }

    private void Enlist(Bubble bubble, List<Bubble> list)
    {
        // The first request wins: a bubble already queued to pop is not also dropped, which would
        // run two routines on it.
        if (!KillList.Contains(bubble) && !DropList.Contains(bubble))
            list.Add(bubble);
    }

    private void AdaptCamera()
    {
        var (ratio, usual) = (BubbleUi.ScreenRatio, BubbleUi.UsualRatio);
        // Height grows with the ratio, so HalfHeight / ratio stays constant. At 1.25 times the
        // usual ratio, HalfHeight is 5 and TopLimit is 2.7 * 1.25 * 1.05, about 3.54. A ratio more
        // than 0.01 below the usual is only logged, and both values stay as they are.
        if (ratio > usual)
            (_camera.HalfHeight, TopLimit) = (ratio * defaultCameraSize / usual, ratio * defaultTopLimit / usual * 1.05f);
        else if (ratio < usual - 0.01f)
            Log.Error("TABLET");
    }

    private void SetUpPuzzle()
    {
        var level = GlobalData.GetCurrentLevel();
        SpawnBoard(new BubbleBoard());
        RequiredSquirrel = GlobalData.LevelRequire[level];
        // The first entry of a level's StarTarget row is its basic number of shots, and the rest
        // are the star thresholds. A row of 30, 500, 900 would give 30 shots plus the extra ones,
        // and the targets 500 and 900.
        RemainBubbleShoot = GlobalData.StarTarget[level][0] + ScoreRules.ExtraShots(level);
        StarTargets = GlobalData.StarTarget[level][1..];
        _hud.PlaceFlags(StarTargets);
        LevelSelectController.ForgetNewLevel();
    }

    private void SetUpEndless()
    {
        // The list is static, so entries from a puzzle played earlier would otherwise still be in
        // it.
        LittleSquirrelController.publicList.Clear();
        World.Root.Add(DangerLine.Build(SpawnBoard(new BubbleBoardEndless())));
        RequiredSquirrel = RemainBubbleShoot = -1;
        (EndlessLastScore, EndlessTargetScore) = (0, GlobalData.ENDLESS_TARGET_EACHLEVEL);
        _hud.ArrangeForEndless();
    }

    private T SpawnBoard<T>(T board) where T : GridBoard
    {
        // The board's origin lies on the left wall at height 0. Returning the board in its own
        // type lets SetUpEndless hand it to DangerLine without a cast.
        _bubbleBoard = World.Root.Add(new SceneObject("Board", Place.At(LeftWall, 0))).Add(board);
        return board;
    }

    private void ShowLevel()
    {
        _hud.ShowLevel(GlobalData.Level);
        _menus.ShowLevel(GlobalData.Level);
    }

    private void UpdateIntro()
    {
        // The flag lets the scroll start just once; later calls only watch for a press that skips
        // it.
        if (!allLoadingDone)
        {
            allLoadingDone = true;
            _intro = StartRoutine(ScrollDown());
        }
        else if (!startGamePhase1Ended && !gamePaused && Mouse.WasPressed && Aims(Mouse.WorldPosition))
        {
            // Left running, ScrollDown would reach its own ReadyGo and start the game a second
            // time.
            _intro?.Stop();
            StartRoutine(ReadyGo());
        }
    }

    private IEnumerator<Wait> ScrollDown()
    {
        _hud.ShowShots(false, seconds: 0);
        yield return Wait.Seconds(0.5f);
        // The time follows the map's height, so the pace is the same on all boards: 40 rows take 6
        // seconds.
        camMoveTime = _bubbleBoard.getMapData().MapSizeY * ScrollSecondsPerRow;
        _cameraSlide.moveTo(Vector2.Zero, camMoveTime);
        yield return Wait.Seconds(camMoveTime);
        yield return Wait.For(ReadyGo());
    }

    /// <summary>Hurries through what is left of the scroll, and starts the game.</summary>
    private IEnumerator<Wait> ReadyGo()
    {
        // Set before the first wait, so that a further press during the hurried scroll cannot
        // start another ReadyGo.
        startGamePhase1Ended = true;
        // Covers the rest of the way in 1/2.5 of the time left: with 1 of 6 seconds gone, 5 / 2.5
        // gives 2 seconds. After a full scroll nothing is left and the result is 0.
        var seconds = MathF.Max(0, camMoveTime - _cameraSlide.TimeMoved) / 2.5f;
        _cameraSlide.moveTo(Vector2.Zero, seconds);
        yield return Wait.Seconds(seconds);
        _hud.ShowShots(true);
        _hud.ShowReadyGo();
        Sounds.PlayGroup("Bubble_Ready");
        yield return Wait.Seconds(0.5f);
        gameStarted = true;
        InitBubbles();
    }
}
