using Parlour.Games.DrawLines.Play;

namespace Parlour.Games.DrawLines.Menus;

/// <summary>Opens the leaderboard, or the screen that tells how to get on it.</summary>
public sealed class LeaderboardScene : Component
{
    private const int WinsNeeded = 12;

    protected override void OnStart()
    {
        var state = GameModel.Instance._GameState;
        var wins = state._Statistics._DrawLinesLevelWins;
        // The board leads back to the paused level that opened it, or else to the menu.
        Action wayBack = () => Scene.LoadInBackground(DrawLinesGame.SceneBeforeSideScene);
        if (state._LeaderboardActive)
            ScreenHolder.Instance.ShowScreen(ScreenIds.LeaderboardScreen, wayBack, true);
        else
            ScreenHolder.Instance.ShowScreen(ScreenIds.PlaySomeGamesScreen, wayBack, true, WinsNeeded, wins);
    }

    protected override void OnQuit() => GameManager.GiveBackHintsOfLostBoard();
}
