using Parlour.TicTacToe.Rules;

namespace Parlour.App;

/// <summary>Finds the games of the collection and moves between them and the hub.</summary>
public static class GameSwitch
{
    public const string HubScene = "SelectGameScene";

    public static GameDefinition? Find(int gameId) => GameSettings._AvaliableGames.Find(game => game._Id == gameId);

    /// <summary>Records and saves the choice of a game. Its scene reads it, so it comes before the load.</summary>
    public static void Choose(GameDefinition game)
    {
        GameModel.Instance._GameState._CurrentGameId = game._Id;
        GameModel.Instance.Save();
    }

    /// <summary>Leaves whatever is open for the first scene of a game.</summary>
    public static void To(GameDefinition game)
    {
        Choose(game);
        ScreenHolder._CurrentScreen = "";
        Scene.Load(game._Scene);
        ScreenHolder.Instance.CloseAllPopups();
        ScreenHolder.Instance._Active = true;
    }

    public static void ToHub() => Scene.Load(HubScene);
}
