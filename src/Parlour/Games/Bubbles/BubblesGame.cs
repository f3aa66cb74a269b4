/*
 * Names the bubble shooter's scenes, pairs each name with the method that builds it, and offers
 * the calls that start a game. PlayLevel and PlayEndless both end in Play, which leaves the mode
 * and level in GlobalData and then loads the game scene. Report and ShowInterstitial add the
 * game's analytics name to calls that its scenes make.
 */
using Parlour.Games.Bubbles.Home;
using Parlour.Games.Bubbles.Levels;
using Parlour.Games.Bubbles.Map;
using Parlour.Games.Bubbles.Play;

namespace Parlour.Games.Bubbles;

/// <summary>The bubble shooter's scenes.</summary>
public static class BubblesGame
{
    public const string MainScene = "BubbleMainScene";
    public const string MapScene = "BubbleLevelSelect";
    public const string GameScene = "BubbleGameScene";

    public static void Register() => Scene.Register(
        new Scene(MainScene, HomeScene.BuildScene),
        new Scene(MapScene, LevelSelectController.BuildScene),
        new Scene(GameScene, GameplayController.BuildScene));

    public static void PlayLevel(int level) => Play(GlobalData.GameMode.PUZZLE_MODE, level);

    public static void PlayEndless() => Play(GlobalData.GameMode.ENDLESS_MODE, 1);

    internal static void Report(string screenId) => Analytics.ScreenView(AnalyticsNames.BubbleShooter, screenId);

    internal static void ShowInterstitial(InterstitialPlacement placement = InterstitialPlacement.InGame) =>
        GameContext.Get<IAdsService>().ShowInterstitial(placement, AnalyticsNames.BubbleShooter);

    private static void Play(GlobalData.GameMode mode, int level)
    {
        // Load is given only a scene name, so mode and level must be in GlobalData before it runs.
        GlobalData.gameMode = mode;
        GlobalData.SetCurrentLevel(level);
        Scene.Load(GameScene);
    }
}
