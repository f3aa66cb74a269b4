/*
 * Binds the block tower's scene names to the methods that build them, and starts its play scene.
 * Register has to run before a scene is loaded by one of these names. Play hands the level over
 * through GameConstants.LEVEL_TO_LOAD.
 */
using Parlour.Games.BlockTower.Menus;
using Parlour.Games.BlockTower.Play;

namespace Parlour.Games.BlockTower;

/// <summary>The block tower's scenes and templates.</summary>
public static class BlockTowerGame
{
    public const string MenuScene = "MainMenu";
    public const string PlayScene = "GamePlay";
    public const string LevelScene = "LevelScene";
    public const string StoreScene = "StoreScene";
    public const string StarShopScene = "StarShopScene";

    public static void Register()
    {
        Scene.Register(
            new Scene(MenuScene, MainMenuScript.BuildScene),
            new Scene(PlayScene, GamePlay.BuildScene),
            new Scene(LevelScene, BrevlinLevelScroll.BuildScene),
            new Scene(StoreScene, StoreScript.BuildScene),
            new Scene(StarShopScene, ShopScript.BuildScene));
        Template.Register(GamePlay.BurstTemplate, GamePlay.BuildBurst);
    }

    /// <summary>Starts a level, or with 0 an endless run.</summary>
    public static void Play(int level)
    {
        // Set before the load, since the play scene reads it while loading: 3 sets up level 3.
        GameConstants.LEVEL_TO_LOAD = level;
        Scene.Load(PlayScene);
    }
}
