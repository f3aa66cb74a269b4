namespace Parlour.Engine.Platform;

/// <summary>A platform's player account with its leaderboards and achievements. Callbacks are told whether the call succeeded.</summary>
public interface IGamesServices
{
    /// <summary>Whether there is a service to sign in to; its controls are hidden or say so otherwise.</summary>
    bool IsAvailable { get; }

    bool IsSignedIn { get; }

    void SignIn(Action<bool> done);

    void ReportScore(long score, string leaderboardId, Action<bool> done);

    /// <param name="percent">0 to 100, where 100 unlocks the achievement.</param>
    void ReportProgress(string achievementId, double percent, Action<bool> done);

    void ShowLeaderboards();

    void ShowAchievements();
}
