using Parlour.App;
using Parlour.App.Hub;
using Parlour.App.TopBar;
using Parlour.Engine;
using Parlour.Engine.Scenes;
using Parlour.Framework.Screens;
using Parlour.Persistence;
using Parlour.Persistence.Store;
using Parlour.Tools;

namespace Parlour.Tests.App;

/// <summary>Ways into the application for its scenario tests.</summary>
internal static class AppDriver
{
    public static GameState State => GameModel.Instance._GameState;

    public static ScreenHolder Navigator => ScreenHolder.Instance;

    public static PlayerAndNavigationPanelScript Bar => PlayerAndNavigationPanelScript._Instance;

    public static List<GameHubItem> Cards => World.Find<GameHubList>(activeOnly: false)!._GameItems;

    /// <summary>Such a player meets neither the first launch's pointer nor the daily reward.</summary>
    public static void StoreReturningPlayer()
    {
        SaveStore.Write("Session_Counter", 1);
        SaveStore.Write("Last_Pickup_Ticks", Clock.UtcNow.Ticks);
    }

    /// <summary>The hub of a returning player, with all its cards dealt.</summary>
    public static Driver StartInHub(Action? prepare = null)
    {
        var game = Driver.StartCollection(new()
        {
            Prepare = () =>
            {
                StoreReturningPlayer();
                prepare?.Invoke();
            },
        });
        game.Expect("Find the Difference");
        return game;
    }

    /// <summary>Puts an empty scene, under a real scene's name, in place of a game's own and goes there.</summary>
    public static void EnterEmptyScene(this Driver game, int gameId, string name, params SceneObject[] content)
    {
        Scene.Register(new Scene(name, () => Stage.Build(content)));
        State._CurrentGameId = gameId;
        Scene.Load(name);
        game.Step(2);
    }
}
