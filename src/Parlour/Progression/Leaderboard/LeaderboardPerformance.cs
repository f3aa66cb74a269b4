namespace Parlour.Progression.Leaderboard;

/// <summary>A lookup table of ranges. A boundary that two ranges share belongs to the earlier one.</summary>
public sealed class LeaderboardPerformance : List<LeaderboardScorePerformance>
{
    /// <summary>A value of the first range that holds the number, or 1 when none does.</summary>
    public float GetPerformance(int number) => Find(range => range.IsInRange(number))?.GetPerformance() ?? 1;

    public float GetPerformance(float number) => GetPerformance((int)number);
}
