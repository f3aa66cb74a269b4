namespace Parlour.Progression.Stats;

/// <summary>Adds up play time whenever the application is paused or loses focus. One must exist while the player plays.</summary>
public sealed class GameTimeTracker : Component
{
    public static void UpdateTime()
    {
        var statistics = GameModel.Instance._GameState._Statistics;
        var now = Clock.Time;
        statistics._TimePlayedTotal += now - statistics._TimeWhenLastUpdated;
        statistics._TimeWhenLastUpdated = now;

        var minutes = (long)(statistics._TimePlayedTotal / 60);
        GameContext.Get<IAnalyticsService>().SetUserProperty(AnalyticsNames.TimeInGame, minutes.ToString());
    }

    protected override void OnPause() => UpdateTime();

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused) UpdateTime();
    }

    protected override void OnQuit() => UpdateTime();
}
