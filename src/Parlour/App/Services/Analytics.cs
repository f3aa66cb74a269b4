/*
 * Turns each typed call into one event with keys from AnalyticsNames and passes it to the
 * registered service. Callers supply only the values; the argument's type picks the parameter's
 * kind, so texts become String and scores, stars and level ids become Long.
 */
namespace Parlour.App.Services;

/// <summary>The four events that every game reports, each with its parameters in the agreed order.</summary>
public static class Analytics
{
    /// <summary>
    /// Looked up again on each call, so a service has to be registered before the first event.
    /// </summary>
    public static IAnalyticsService Service => GameContext.Get<IAnalyticsService>();

    /// <summary>
    /// The game may be empty: the options popup passes "" because it serves several scenes.
    /// </summary>
    public static void ScreenView(string game, string screenId) => Service.LogEvent(
        AnalyticsNames.GameScreenView,
        [new(AnalyticsNames.Game, game), new(AnalyticsNames.ScreenID, screenId)]);

    public static void LevelStarted(string game, string mode, long levelId) => Service.LogEvent(
        AnalyticsNames.LevelStarted,
        [new(AnalyticsNames.Game, game), new(AnalyticsNames.GameMode, mode), new(AnalyticsNames.LeveID, levelId)]);

    /// <summary>
    /// Sent under LevelEnded, whose text is "level_finished". Score and stars are both long, so
    /// swapping them would still compile.
    /// </summary>
    public static void LevelFinished(string game, string mode, long score, long stars, string result, long levelId) => Service.LogEvent(
        AnalyticsNames.LevelEnded,
        [
            new(AnalyticsNames.Game, game), new(AnalyticsNames.GameMode, mode), new(AnalyticsNames.Score, score),
            new(AnalyticsNames.Stars, stars), new(AnalyticsNames.Result, result), new(AnalyticsNames.LeveID, levelId),
        ]);

    public static void AdImpression(string game, string adType, string rewardType) => Service.LogEvent(
        AnalyticsNames.AdImpression,
        [new(AnalyticsNames.Game, game), new(AnalyticsNames.AdType, adType), new(AnalyticsNames.RewardType, rewardType)]);
}
