namespace Parlour.Progression.Leaderboard;

/// <summary>The direction in which an entry changed its rank, or the player the league.</summary>
public enum LeaderboardMove
{
    NotSpecified,
    Up,
    Down,
    Stay,
}
