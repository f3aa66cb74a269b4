using Parlour.TicTacToe.Menus;

namespace Parlour.TicTacToe.Match;

/// <summary>The points at which matches ask for an advertisement.</summary>
public static class MatchAds
{
    private const int LevelsWithoutAds = 3;

    public static void RequestInterstitial() => MenuFlow.AskForInterstitial();

    /// <summary>A player's first few levels are left in peace.</summary>
    public static void RequestInterstitialAfterResult()
    {
        if (MenuFlow.Progress._MissionStats.LastCompletedIndex() > LevelsWithoutAds)
            RequestInterstitial();
    }
}
