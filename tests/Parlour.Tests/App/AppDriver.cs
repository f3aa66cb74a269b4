using Parlour.App.Hub;
using Parlour.App.TopBar;

namespace Parlour.Tests.App;

/// <summary>Ways into the application for its scenario tests.</summary>
internal static class AppDriver
{
    public static GameState State => GameModel.Instance._GameState;

    public static ScreenHolder Navigator => ScreenHolder.Instance;

    public static PlayerAndNavigationPanelScript Bar => PlayerAndNavigationPanelScript._Instance;

    public static List<GameHubItem> Cards => World.Find<GameHubList>(activeOnly: false)!._GameItems;

    /// <summary>The hub of a returning player, with all its cards dealt.</summary>
    public static Driver StartInHub(Action? prepare = null)
    {
        var game = Driver.StartCollection(new()
        {
            Prepare = () =>
            {
                ReturningPlayer.Store();
                prepare?.Invoke();
            },
        });
        game.Expect("Find the Difference");
        return game;
    }

    /// <summary>Waits until a screen or popup is on top.</summary>
    public static void ExpectScreen(this Driver game, ScreenItem screen, float seconds = Driver.Patience) =>
        game.WaitUntil(() => Navigator?.GetCurrentOpenedScreen()._ScreenId == screen._ScreenId, seconds, screen._ScreenId);

    /// <summary>Puts an empty scene, under a real scene's name, in place of a game's own and goes there.</summary>
    public static void EnterEmptyScene(this Driver game, int gameId, string name, params SceneObject[] content)
    {
        Scene.Register(new Scene(name, () => Stage.Build(content)));
        State._CurrentGameId = gameId;
        Scene.Load(name);
        game.Step(2);
    }
}
