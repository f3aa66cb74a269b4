/*
 * Ties the refill notification to pausing: OnPause sets it and OnResume cancels it, each after the
 * base class has handled the event. Low energy leads to one of two popups, depending on whether
 * the internet is available.
 */
namespace Parlour.Progression.Energy;

/// <summary>The campaign's energy: chooses the low-energy popup and asks for the refill notification.</summary>
public sealed class TicTacToeEnergySystem : MonoEnegrySystem
{
    protected override void LowEnergyPopup(EnergySystem system)
    {
        var online = GameContext.Get<IInternetCheckerService>().IsInternetAvailable;
        ScreenHolder.Instance.ShowScreen(online ? ScreenIds.LowEnergyPopup : ScreenIds.NoInternetPopup);
    }

    protected override void OnPause()
    {
        base.OnPause();
        NotificationsHelper.SetEnergyRefillNotification();
    }

    protected override void OnResume()
    {
        base.OnResume();
        NotificationsHelper.CancelEnergyRefillNotification();
    }
}
