/*
 * Registers the game's scenes and screen templates, and holds the scene names and the ad request
 * that its other code shares. Register pairs each name or screen id with the function that builds
 * it, so it has to run before any of them is opened by that key.
 */
using Parlour.Games.DrawLines.Lists;
using Parlour.Games.DrawLines.Menus;
using Parlour.Games.DrawLines.Navigation;
using Parlour.Games.DrawLines.Play;

namespace Parlour.Games.DrawLines;

/// <summary>The scenes and screens of draw-lines.</summary>
public static class DrawLinesGame
{
    public const string MainScene = "Main";
    public const string MissionsScene = "Missions";
    public const string GameScene = "Game";
    public const string HowToPlayScene = "HowToPlay";
    public const string OptionsScene = "Options";
    /// <summary>
    /// The scene's key differs from the constant's name: it is registered as "Leaderboard", so code
    /// should go through the constant.
    /// </summary>
    public const string RankingScene = "Leaderboard";

    /// <summary>Where the rules, the options and the leaderboard lead back to: the paused level that opened them, or the menu.</summary>
    public static string SceneBeforeSideScene => GameManager.IsAttemptKept ? GameScene : MainScene;

    public static void Register()
    {
        Scene.Register(
            new Scene(MainScene, () => Stage.Build(LinesArt.Sky, []).With(new FrondelSceneInit(), new BannerShiftUtil())),
            new Scene(MissionsScene, Missions.BuildScene),
            new Scene(GameScene, GameManager.BuildScene),
            new Scene(HowToPlayScene, SideScenes.HowToPlay),
            new Scene(OptionsScene, SideScenes.Options),
            new Scene(RankingScene, () => Stage.Build(LinesArt.Sky, []).With(new LeaderboardScene())));
        Template.Register(ScreenIds.FrondelMainMenuScreen._ScreenId, FrondelMainMenuScreenView.Build);
        Template.Register(ScreenIds.FrondelHowToScreen._ScreenId, FrondelHowToScreen.Build);
    }

    /// <summary>
    /// WinDialog.Show calls this without an argument and so asks for the Basic placement; the ads
    /// service must be available from GameContext by then.
    /// </summary>
    internal static void RequestInterstitial(InterstitialPlacement placement = InterstitialPlacement.Basic) =>
        GameContext.Get<IAdsService>().ShowInterstitial(placement, AnalyticsNames.DrawLines);
}
