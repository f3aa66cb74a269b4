using Parlour.Progression.Leaderboard;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus;

/// <summary>The routes that several menus share.</summary>
internal static class MenuFlow
{
    public static TicTacToeGameState Progress => GameModel.Instance._GameState._TicTacToeGameState;

    /// <summary>The leaderboard, or the screen that says what it takes to get there.</summary>
    public static ScreenItem Standings =>
        LeaderboardHelper.HasLeaderboradScore() ? ScreenIds.LeaderboardScreen : ScreenIds.PlaySomeGamesScreen;

    public static void AskForInterstitial(InterstitialPlacement placement = InterstitialPlacement.Basic) =>
        GameContext.Get<IAdsService>().ShowInterstitial(placement, AnalyticsNames.TTT);

    public static void OpenLeaderboard(this FadeableScreenView from, ScreenItem wayBack) => from.FadeScreen(Standings, wayBack, true);

    public static void LeaveCampaign(this FadeableScreenView from)
    {
        TimeoutSingleton.Add(0.05f, () => AskForInterstitial());
        from.FadeScreen(ScreenIds.MainMenuScreen);
    }

    public static TicTacToeGameLevelSetup SetupOf(int missionId, LevelDefVO level) =>
        new() { _AiPlay = true, _Mission = missionId, _LevelDefinition = level };

    /// <summary>Opens the match of a mission's level, against an opponent drawn from the level's range.</summary>
    public static void Play(TicTacToeGameLevelSetup setup)
    {
        Progress._PlayLevel = setup;
        var level = setup._LevelDefinition;
        var opponents = GameSettings.GetLevelDifficulty(setup._Mission, level._LevelId);
        ScreenHolder.Instance.FadeScreen(ScreenIds.CampaignGridScreen, [.. MatchParameters(level, opponents, null), CampaignType.New]);
    }

    /// <param name="results">The record that a classic level's match counts into.</param>
    public static object?[] MatchParameters(LevelDefVO level, DifficultyRange opponents, LevelStatsVO? results) =>
    [
        level._BoardDimension, level._SymbolsToWin, opponents._Difficulty, level._RewardForWin, results, level._ChanceToHumanStart,
        level._RotateChange,
    ];
}
