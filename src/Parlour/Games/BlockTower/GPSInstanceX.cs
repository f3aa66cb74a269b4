/*
 * Passes scores, achievements and requests for the platform's own screens to the current games
 * service. Reports go out only while the player is signed in, and a request to show a screen
 * starts the sign-in instead. The results of these calls are only logged, and only while
 * showDebugLogs is on. One instance is shared through a static field that OnWake claims.
 */
namespace Parlour.Games.BlockTower;

/// <summary>The block tower's bridge to the platform's leaderboards and achievements. The first one outlives scene loads.</summary>
public sealed class GPSInstanceX : Component
{
    private static GPSInstanceX? _instance;

    /// <summary>
    /// The getter does not store what it creates; the new component claims the field itself in
    /// OnWake.
    /// </summary>
    public static GPSInstanceX instance => _instance ?? World.Root.Add(Create()).Get<GPSInstanceX>();

    public string LBID { get; set; } = GameConstants.LEADERBOARD_ID_ANDROID;

    public bool isTesting { get; set; }

    public bool showDebugLogs { get; set; }

    private static IGamesServices Services => GamesServices.Current;

    public static SceneObject Create() => new("GamesServicesBridge") { new GPSInstanceX() };

    public void LogDebug(string message)
    {
        if (showDebugLogs)
            Log.Debug("GPSInstanceX >> " + message);
    }

    /// <summary>A score reported while signed out is dropped.</summary>
    public void UpdateLeaderboardForID(long score)
    {
        if (Services.IsSignedIn)
            Services.ReportScore(score, LBID, success => LogDebug($"GPS Leaderboard Update {Outcome(success)} for {LBID}"));
    }

    public void UnlockAchievementForID(string id)
    {
        if (Services.IsSignedIn)
            Services.ReportProgress(id, 100, success => LogDebug($"GPS Achievement Unlocked {Outcome(success)} for {id}"));
    }

    public void ShowAllLeaderboards() => ShowOrSignIn(Services.ShowLeaderboards);

    public void ShowAchievements() => ShowOrSignIn(Services.ShowAchievements);

    /// <summary>The game has no achievement that counts up.</summary>
    public void IncrementAchievementForID(string achievementId) { }

    /// <summary>The game has one leaderboard: use <see cref="ShowAllLeaderboards"/>.</summary>
    public void ShowLeaderboardForID(string leaderboardId) { }

    protected override void OnWake()
    {
        LogDebug("Woke");
        // The first to wake claims the field and is kept. The main menu adds another bridge each
        // time it is built, and that one finds the field taken and destroys its owner.
        if ((_instance ??= this) == this)
            Owner.KeepAcrossScenes();
        else
            Owner.Destroy();
    }

    protected override void OnEnable() => LogDebug("Enabled");

    protected override void OnDisable() => LogDebug("Disabled");

    private static string Outcome(bool success) => success ? "SUCCESS" : "FAILURE";

    /// <summary>
    /// After a sign-in the screen does not open by itself; show runs only on a call made while
    /// signed in.
    /// </summary>
    private void ShowOrSignIn(Action show)
    {
        if (Services.IsSignedIn)
            show();
        else
            Services.SignIn(success => LogDebug($"GPS Authenticated {Outcome(success)}"));
    }
}
