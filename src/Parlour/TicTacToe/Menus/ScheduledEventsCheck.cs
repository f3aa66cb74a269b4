using Parlour.Progression.Leaderboard;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus;

/// <summary>Looks, at every screen change, for what has fallen due: the daily bonus, a league's end, a game's promotion.</summary>
public sealed class ScheduledEventsCheck : Component
{
    private const int PromotedGameId = 1;

    public bool ShowDailyBonus { get; set; } = true;

    public bool ShowLeagueNotifications { get; set; } = true;

    /// <summary>Cleared once the promotion is on its way.</summary>
    public bool ShowBubblePromo { get; set; } = true;

    private static IndependentPopupHandler Popups => IndependentPopupHandler._Instance;

    private static bool IsDailyBonusDue =>
        TimeManager.Instance.NotExistsOrExpired(GameConstants.DAILY_BONUS_TIMER_KEY)
        && !Popups._DailyBonusButtonVisible
        && MenuFlow.Progress._BoostTypesUnlocked.Count == GameSettings._TicTacToeBoosts.Length
        && ScreenHolder.Instance._CurrentScreenItem._ScreenId != ScreenIds.ShopScreen._ScreenId;

    private static bool IsLeagueEndDue =>
        TimeManager.Instance.IsExpired(LeaderboardConstants.LEADERBOARD_LEAGUE_TIMMER_KEY) && !Popups._LeagueNotificationTriggered;

    private static bool IsPromotionDue =>
        GameModel.Instance._GameState is { Configuration.FrondelEnabled: true, _FrondelGameState._DisplayPromo: true };

    /// <summary>An object that runs the check for as long as its scene lasts.</summary>
    public static SceneObject Build() =>
        new("ScheduledEvents") { new ScheduledEventsCheck().As(out var check), new ScreenChangeChecks(check.Check) };

    // The bonus button and the promotion belong to this scene and are dropped with it; the league's notice follows the player.
    public void Check(ScreenItem item)
    {
        if (ShowDailyBonus && IsDailyBonusDue)
            After(1, Popups.ShowDailyBonus);

        if (ShowLeagueNotifications && IsLeagueEndDue)
        {
            Log.Debug("League Ended Notif");
            Popups._LeagueNotificationTriggered = true;
            TimeoutSingleton.Add(3, Popups.TriggerLeagueEndedNotification);
        }

        if (ShowBubblePromo && IsPromotionDue && item._ScreenId == ScreenIds.MainMenuScreen._ScreenId)
        {
            ShowBubblePromo = false;
            After(2, () => ScreenHolder.Instance.ShowScreen(ScreenIds.GameUnlockPopup, PromotedGameId));
        }
    }
}
