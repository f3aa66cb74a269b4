using Parlour.Games.Bubbles.Levels;
using Parlour.Games.Bubbles.Map;

namespace Parlour.Games.Bubbles.Play;

/// <summary>The ways to interrupt and leave a game: pause, restart, next level, home and the back key.</summary>
public sealed class GameSceneController : Component
{
    private readonly GameplayController _game;
    private Animator _cover = null!;
    private bool _needFadeOut;

    public GameSceneController(GameplayController game) => (_game, Hud, Menus) = (game, new(PauseGame), new(this));

    public static GameSceneController? Instance { get; private set; }

    public GameHud Hud { get; }

    public GameMenus Menus { get; }

    public SceneObject BuildInterface() => BubbleUi.Canvas(Hud.Root, Menus.Root, BubbleUi.Cover(out _cover));

    /// <summary>Pauses, or goes on if paused.</summary>
    public void PauseGame()
    {
        Menus.IsPauseShown = _game.gamePaused = !_game.gamePaused;
        Hud.CanPause = !_game.gamePaused;
        if (_game.gamePaused)
        {
            Sounds.PlayGroup(BubbleUi.ButtonSound);
            BubblesGame.ShowInterstitial();
        }
        BubblesGame.Report(_game.gamePaused ? AnalyticsNames.BubbleShooterPauseScreen : GameplayController.ScreenId);
    }

    /// <summary>Plays the level again; an endless run starts afresh at the stage it had reached.</summary>
    public void RestartLevel() => Scene.Load(BubblesGame.GameScene);

    public void NextLevel()
    {
        _game.winFirstTime = false;
        if (GlobalData.IsEndless)
        {
            Menus.HideEndlessVictory();
            _game.ContinuePlayEndless();
        }
        else
        {
            LevelSelectController.ShowPlayDialog(GlobalData.Level + 1);
            GoToHomeScene();
        }
    }

    /// <summary>Leaves a level for the map, and an endless run for the home scene.</summary>
    public void GoToHomeScene()
    {
        _needFadeOut = true;
        BranchPairSetup.ResetAllValue();
        Scene.Load(GlobalData.IsEndless ? BubblesGame.MainScene : BubblesGame.MapScene);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnStart()
    {
        _cover.Play("FadeIn");
        LevelSelectController.ForgetNewLevel();
    }

    protected override void OnUpdate()
    {
        if (_needFadeOut)
            _cover.Play("FadeOut");
        _needFadeOut = false;

        // A shot that had landed just before the pause may still end the game.
        if (_game.gameEnded)
            Menus.IsPauseShown = false;
        if (!Keyboard.TakePress(Key.Escape) || _game.IsVictoryUnsaved)
            return;
        if (_game.gameEnded)
            GoToHomeScene();
        else
            PauseGame();
    }
}
