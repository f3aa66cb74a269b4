namespace Parlour.TicTacToe.Match;

/// <summary>The events of a match outside the campaign, which has no level, score or stars to report.</summary>
public static class MatchAnalytics
{
    public const int NoValue = -1;

    public static void Started(string mode) => Analytics.Service.LogEvent(
        AnalyticsNames.LevelStarted,
        [new(AnalyticsNames.Game, AnalyticsNames.TTT), new(AnalyticsNames.LeveID, NoValue), new(AnalyticsNames.GameMode, mode)]);

    public static void Finished(string mode, string result) => Analytics.Service.LogEvent(
        AnalyticsNames.LevelEnded,
        [
            new(AnalyticsNames.Game, AnalyticsNames.TTT), new(AnalyticsNames.GameMode, mode),
            new(AnalyticsNames.Score, NoValue), new(AnalyticsNames.Stars, NoValue),
            new(AnalyticsNames.LeveID, NoValue), new(AnalyticsNames.Result, result),
        ]);
}
