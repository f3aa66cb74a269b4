/*
 * Turns the view to portrait, shows the hub, and half a second later decides whether the daily
 * reward goes over it.
 */
namespace Parlour.App.Startup;

/// <summary>Opens the hub, and over it the daily reward when one is due.</summary>
public sealed class InitSelectGameScene : Component
{
    private static readonly TimeSpan RewardInterval = TimeSpan.FromHours(4);

    protected override void OnStart()
    {
        Viewport.Landscape = false;
        ScreenHolder.Instance.ShowScreen(ScreenIds.GameHubScreen);
        After(0.5f, ShowDailyReward);
    }

    private static void ShowDailyReward()
    {
        Log.Info($" DailyReward Current time: {Clock.UtcNow}");
        var state = GameModel.Instance._GameState;
        // The limit is inclusive: a pickup at 08:00 is due again at 12:00 exactly.
        var isDue = Clock.UtcNow - state._DailyBonusState._LastPickup.DateTime >= RewardInterval;
        // Another scene may have begun loading during the delay.
        if (isDue && state.SessionCounter >= 2 && !Scene.IsLoading)
            ScreenHolder.Instance.ShowScreen(ScreenIds.DailyRewardPopup);
    }
}
