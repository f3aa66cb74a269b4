using Parlour.Games.HexPuzzle.Levels;
using Parlour.Games.HexPuzzle.LevelMaker;
using Parlour.Games.HexPuzzle.Menus;
using Parlour.Games.HexPuzzle.Play;

namespace Parlour.Games.HexPuzzle;

/// <summary>The hex puzzle's scenes.</summary>
public static class HexPuzzleGame
{
    public const string HomeScene = "Hex_Home";
    public const string SelectLevelScene = "Hex_SelectLevel";
    public const string MainScene = "Hex_Main";

    /// <summary>For authors: no scene leads to it.</summary>
    public const string MakerScene = "Hex_MakeLevel";

    public static void Register() => Scene.Register(
        new Scene(HomeScene, WorldController.BuildScene),
        new Scene(SelectLevelScene, SelectLevelController.BuildScene),
        new Scene(MainScene, MainController.BuildScene),
        new Scene(MakerScene, MakeLevelController.BuildScene));

    /// <summary>Fades over to a level of the chosen world. One whose file cannot be read is not opened; the player is told.</summary>
    public static void Play(int level)
    {
        if (GameLevel.Load(HexaPuzzleGameState.chosenWorld, level) is null)
            return;
        HexaPuzzleGameState.chosenLevel = level;
        HexaPuzzleUtils.LoadScene(MainScene, useScreenFader: true);
    }

    public static void ReportScreen(string screenId) => Analytics.ScreenView(AnalyticsNames.HexPuzzle, screenId);

    /// <summary>Reports the screen of the current scene, if it is one of this game's.</summary>
    public static void ReportScene()
    {
        switch (Scene.Current.Name)
        {
            case HomeScene: ReportScreen(AnalyticsNames.HexPuzzleMainScreen); break;
            case SelectLevelScene: ReportScreen(AnalyticsNames.HexPuzzleCampaignScreen); break;
            case MainScene: ReportScreen(AnalyticsNames.HexPuzzleGameScreen); break;
        }
    }
}
