using Parlour.Progression.Leaderboard;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus;

/// <summary>Looks, at every screen change, for what has fallen due: the daily bonus, a league's end, a game's promotion.</summary>
public sealed class ScheduledEventsCheck : Component
{
    private const int PromotedGameId = 1;

    public bool ShowDailyBonus { get; set; } = true;

    public bool ShowLeagueNotifications { get; set; } = true;

    /// <summary>How long the pointer must have lain still before the promotion opens under it.</summary>
    private const float PromotionRest = 1;

    /// <summary>Cleared once the promotion has opened; until then each visit to the main menu offers it again.</summary>
    public bool ShowBubblePromo { get; set; } = true;

    private Routine? _promotion;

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

        if (!IsMenu(item))
            _promotion?.Stop();
        else if (ShowBubblePromo && IsPromotionDue && _promotion is not { IsRunning: true })
            _promotion = StartRoutine(Promote());
    }

    private static bool IsMenu(ScreenItem item) => item._ScreenId == ScreenIds.MainMenuScreen._ScreenId;

    /// <summary>
    /// Opens the promotion 2 s after the main menu has come up, but only over the menu and once the pointer rests there: a popup that
    /// came under a pointer on its way to one of the menu's buttons would take the click that was meant for it.
    /// </summary>
    private IEnumerator<Wait> Promote()
    {
        yield return Wait.Seconds(2);
        yield return Wait.Until(() => IsMenu(ScreenHolder.Instance.GetCurrentOpenedScreen()) && Mouse.HasRestedFor(PromotionRest));
        ShowBubblePromo = false;
        ScreenHolder.Instance.ShowScreen(ScreenIds.GameUnlockPopup, PromotedGameId);
    }
}
