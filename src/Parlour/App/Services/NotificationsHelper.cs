namespace Parlour.App.Services;

/// <summary>The moments at which local notifications would be set or withdrawn. None is ever scheduled.</summary>
public static class NotificationsHelper
{
    public static void SetOnExitNotifications() => SetReminders();

    public static void CancelOnExitNotifications() { }

    public static void SetReminders() => Log.Debug("Setting reminders");

    public static void CancelReminders() { }

    public static void SetEnergyRefillNotification() { }

    public static void CancelEnergyRefillNotification() { }

    public static void SetLeagueNotifications() { }

    public static void SetNewGameNotification() { }

    public static void CancelNewGameNotification() { }
}
