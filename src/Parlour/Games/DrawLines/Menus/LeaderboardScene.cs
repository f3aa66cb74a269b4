namespace Parlour.Games.DrawLines.Menus;

/// <summary>Opens the leaderboard, or the screen that tells how to get on it.</summary>
public sealed class LeaderboardScene : Component
{
    private const string Origin = "DrawLinesMain";
    private const int WinsNeeded = 12;

    protected override void OnStart()
    {
        var state = GameModel.Instance._GameState;
        var wins = state._Statistics._DrawLinesLevelWins;
        if (state._LeaderboardActive)
            ScreenHolder.Instance.ShowScreen(ScreenIds.LeaderboardScreen, Origin, true);
        else
            ScreenHolder.Instance.ShowScreen(ScreenIds.PlaySomeGamesScreen, Origin, true, WinsNeeded, wins);
    }
}
