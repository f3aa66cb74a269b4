/*
 * Runs the main menu: Init settles what is shown on entry, OnStart connects buttons to their
 * screens, and Back leaves for the hub. Most targets are reached by fading, while the game choice
 * opens through ScreenHolder. Init uses the league timer to decide whether the badge starts its
 * looped shaking or is hidden.
 */
using Parlour.Progression.Leaderboard;

namespace Parlour.TicTacToe.Menus.Home;

/// <summary>The first screen of the tic-tac-toe scene. Going back from it leads to the hub.</summary>
public sealed partial class MainMenuScreenView : FadeableScreenView
{
    public Button SingleplayerButton = null!, MultiplayerButtonMultiplayerButton = null!, MoreGamesButton = null!;
    public Button Leaderboardbutton = null!, ShopButtonBottom = null!, _SelectGameButton = null!;

    /// <summary>Calls for attention while the result of a finished league waits.</summary>
    public SceneObject _LeagueNotifIcon = null!;

    public override void Init(IReadOnlyList<object?> initParams)
    {
        // The button is built visible, so only the disabled case needs handling.
        if (!CrossPromoMediator.Instance.IsEnabled(false))
            MoreGamesButton.Owner.Active = false;

        base.Init([]);
        if (TimeManager.Instance.IsExpired(LeaderboardConstants.LEADERBOARD_LEAGUE_TIMMER_KEY))
            ShowLeagueNotifIcon();
        else
            _LeagueNotifIcon.Active = false;
    }

    public void ShowLeagueNotifIcon()
    {
        var badge = _LeagueNotifIcon;
        // The sequence below loops without end, so a repeated call must stop it first. Resetting
        // place and scale then clears any offset from a shake cut short.
        badge.StopTweens();
        (badge.Place, badge.Scale, badge.Active) = (BadgePlace, Vector2.One, true);
        // One round lasts 1 + 0.6 + 2 + 0.6 + 2 = 6.2 seconds: a shake of the place, then one of
        // the scale, with rests around them.
        badge.Sequence().Wait(1).Add(badge.Shake(new(8), 0.6f)).Wait(2).Add(badge.ShakeScale(new(0.2f), 0.6f)).Wait(2).Looped();
    }

    public override void Back()
    {
        MenuFlow.AskForInterstitial(InterstitialPlacement.ExitGame);
        GameSwitch.ToHub();
    }

    protected override void OnEnable() => Analytics.ScreenView(AnalyticsNames.TTT, AnalyticsNames.TTTMainScreen);

    protected override void OnStart()
    {
        SingleplayerButton.Clicked.AddListener(() => FadeScreen(ScreenIds.SagaCampaignScreen));
        MultiplayerButtonMultiplayerButton.Clicked.AddListener(() => FadeScreen(ScreenIds.MultiplayerScreen));
        Leaderboardbutton.Clicked.AddListener(() => this.OpenLeaderboard(ScreenIds.MainMenuScreen));
        ShopButtonBottom.Clicked.AddListener(() => FadeScreen(ScreenIds.ShopScreen, ScreenIds.MainMenuScreen));
        _SelectGameButton.Clicked.AddListener(() => ScreenHolder.Instance.ShowScreen(ScreenIds.Common.GameSelectPopup));
    }
}
