namespace Parlour.Tools.Players;

/// <summary>Someone who has been here before, and so meets neither the first launch's pointer nor the daily reward.</summary>
internal static class ReturningPlayer
{
    public static void Store(int sessions = 1)
    {
        SaveStore.Write("Session_Counter", sessions);
        SaveStore.Write("Last_Pickup_Ticks", Clock.UtcNow.Ticks);
    }
}
