/*
 * Sets up a game in the hub at a chosen time and with a chosen save, and gives the tests short
 * ways to open screens and read boosts. Start returns only when the hub is the current screen, so
 * Show can be used right after it.
 */
using Parlour.Progression.Daily;
using Parlour.TicTacToe.Match;

namespace Parlour.Tests.Progression;

/// <summary>Starts a returning player in the hub, from where every progression screen can be opened.</summary>
internal static class Hub
{
    public static readonly DateTimeOffset Noon = new DriverOptions().Now;

    public static Dictionary<BoostType, int> Boosts => State._TicTacToeGameState._Boosts;

    public static Driver Start(Action? prepare = null, string? folder = null, double hoursLater = 0, bool giftDue = false)
    {
        var game = Driver.StartCollection(new()
        {
            DataFolder = folder,
            Now = Noon.AddHours(hoursLater),
            Prepare = () =>
            {
                SaveStore.Write("Session_Counter", 1);
                // The object is thrown away, so only what the assignment stores counts: a pickup
                // made just now, which keeps the gift from being due. The caller's prepare runs
                // last and can overwrite these values.
                if (!giftDue) new DailyBonusState()._LastPickup = new(Clock.UtcNow);
                prepare?.Invoke();
            },
        });
        game.WaitUntil(() => ScreenHolder.Instance?._CurrentScreenItem == ScreenIds.GameHubScreen);
        return game;
    }

    public static void Show(ScreenItem screen, params object[] parameters) => ScreenHolder.Instance.ShowScreen(screen, parameters);

    public static bool IsOnTop(ScreenItem screen) => ScreenHolder.Instance.GetCurrentOpenedScreen() == screen;

    public static void UnlockBoosts() => SaveStore.Service.SaveData("Boost_Types_Unlocked", "[0,1,2]");
}
