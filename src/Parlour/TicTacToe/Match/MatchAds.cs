namespace Parlour.TicTacToe.Match;

/// <summary>The points at which matches ask for an advertisement.</summary>
public static class MatchAds
{
    private const int LevelsWithoutAds = 3;

    public static void RequestInterstitial() =>
        GameContext.Get<IAdsService>().ShowInterstitial(InterstitialPlacement.Basic, AnalyticsNames.TTT);

    /// <summary>A player's first few levels are left in peace.</summary>
    public static void RequestInterstitialAfterResult()
    {
        if (GameModel.Instance._GameState._TicTacToeGameState._MissionStats.LastCompletedIndex() > LevelsWithoutAds)
            RequestInterstitial();
    }
}
