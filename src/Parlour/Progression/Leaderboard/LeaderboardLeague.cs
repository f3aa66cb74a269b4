namespace Parlour.Progression.Leaderboard;

/// <summary>
/// The leagues, lowest first; each name is also the league's term. A board is always in <see cref="Starting"/> to
/// <see cref="Diamond"/>: the outer two values only stand for "below the lowest" and "above the highest".
/// </summary>
public enum LeaderboardLeague
{
    NotSpecified,
    Starting,
    Bronze,
    Silver,
    Gold,
    Platinum,
    Diamond,
    Final,
}
