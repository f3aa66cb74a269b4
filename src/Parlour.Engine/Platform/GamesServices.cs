namespace Parlour.Engine.Platform;

/// <summary>The games services of the platform. The desktop has none, so every request fails at once.</summary>
public static class GamesServices
{
    public static IGamesServices Current { get; set; } = new Unavailable();

    private sealed class Unavailable : IGamesServices
    {
        public bool IsAvailable => false;

        public bool IsSignedIn => false;

        public void SignIn(Action<bool> done) => done(false);

        public void ReportScore(long score, string leaderboardId, Action<bool> done) => done(false);

        public void ReportProgress(string achievementId, double percent, Action<bool> done) => done(false);

        public void ShowLeaderboards() { }

        public void ShowAchievements() { }
    }
}
