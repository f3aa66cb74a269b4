using Parlour.TicTacToe.Rules;

namespace Parlour.Progression.Daily;

/// <summary>The shaking button that says that the daily bonus is ready, and leads to the shop.</summary>
public sealed partial class DailyBonusButton : Component
{
    public const string Tag = "DailyBonus";

    private const int TicTacToeGameId = 0;

    private SceneObject _body = null!;

    private SceneObject? _screen;
    private DailyBonusSpot? _spot;

    public void ButtonClick()
    {
        var navigator = ScreenHolder.Instance;
        var current = navigator._CurrentScreenItem;
        if (current == ScreenIds.ShopScreen) return;

        navigator.FadeScreen(ScreenIds.ShopScreen, current);
        navigator.CloseLastPopup();
        Dismiss(Owner);
    }

    /// <summary>Removes the button, so that a new one may be placed when the bonus is next due.</summary>
    internal static void Dismiss(SceneObject button)
    {
        IndependentPopupHandler._Instance._DailyBonusButtonVisible = false;
        button.Destroy();
    }

    protected override void OnStart()
    {
        FollowSpot();
        // It waits on screens where the player has yet to act, so it moves ten times a second, on the beats of all such motion.
        _body.Add(new Animator().Loop("Shake", 7, () => _body.Sequence()
            .Wait(1).Add(_body.Shake(new Vector2(8), 1))
            .Wait(2).Add(_body.ShakeScale(new Vector2(0.2f), 1))).Paced("Shake"));
    }

    protected override void OnUpdate()
    {
        var isClaimed = TimeManager.Instance.IsRunning(GameConstants.DAILY_BONUS_TIMER_KEY);
        if (isClaimed || GameModel.Instance._GameState._CurrentGameId != TicTacToeGameId) Dismiss(Owner);

        FollowSpot();
    }

    // Each screen says where the gift has room; elsewhere, as in the shop or under a popup, it would lie on a control.
    private void FollowSpot()
    {
        var spot = SpotOnTop();
        Owner.TakesInput = spot is not null;
        Owner.Opacity = Owner.TakesInput ? 1 : 0;
        if (spot is not null)
            Owner.WorldPosition = spot.Owner.WorldBounds.Center;
    }

    private DailyBonusSpot? SpotOnTop()
    {
        var screen = ScreenHolder.Instance.GetCurrentOpenedScreen()._Screen;
        if (screen != _screen)
            (_screen, _spot) = (screen, screen?.FindBelow<DailyBonusSpot>());
        return _spot is { Owner.ActiveInTree: true } ? _spot : null;
    }
}
