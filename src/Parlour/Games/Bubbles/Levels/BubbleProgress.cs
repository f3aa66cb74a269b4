namespace Parlour.Games.Bubbles.Levels;

/// <summary>What the player has achieved, as it is stored.</summary>
public static class BubbleProgress
{
    public const int Levels = 120;

    private const string EndlessKey = "EndlessHighScore";

    public static int HighScore(int level) => SaveStore.Read<int>(HighScoreKey(level));

    public static int Stars(int level) => SaveStore.Read<int>(StarKey(level));

    public static bool IsUnlocked(int level) => level == 1 || SaveStore.Read<bool>(UnlockedKey(level));

    public static void RecordVisit(int level) => SaveStore.Write("LastVisitedLevel", level);

    public static void RecordEndlessScore(int score) => SaveStore.Write(EndlessKey, Math.Max(SaveStore.Read<int>(EndlessKey), score));

    /// <summary>Stores a win and opens the next level. A replay can raise the high score, but never the stars.</summary>
    /// <returns>Whether it was the level's first win.</returns>
    public static bool RecordWin(int level, int score, int stars)
    {
        SaveStore.Write(HighScoreKey(level), Math.Max(HighScore(level), score));
        var isFirst = Stars(level) == 0;
        if (isFirst)
            SaveStore.Write(StarKey(level), stars);
        if (isFirst && !IsUnlocked(level + 1))
            CountCompleted(level);
        if (level < Levels)
            SaveStore.Write(UnlockedKey(level + 1), true);
        return isFirst;
    }

    // Levels are won in order, so the newest one's number is the count that the hub shows.
    private static void CountCompleted(int level)
    {
        Analytics.Service.SetUserProperty(AnalyticsNames.BubbleShooterProgress, $"{level + 1}");
        GameModel.Instance._GameState._Statistics._BubbleShhoterLevelWins = level;
        GameModel.Instance.Save();
    }

    private static string HighScoreKey(int level) => "LevelHighScore-" + level;

    private static string StarKey(int level) => "LevelStar-" + level;

    private static string UnlockedKey(int level) => "LevelUnlocked-" + level;
}
