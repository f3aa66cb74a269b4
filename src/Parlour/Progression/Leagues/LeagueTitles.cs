using Parlour.Progression.Leaderboard;

namespace Parlour.Progression.Leagues;

/// <summary>The leagues' names as the player reads them.</summary>
public static class LeagueTitles
{
    /// <summary>Such as "Bronze League".</summary>
    public static string Title(this LeaderboardLeague league) => $"{Localisation.Get(league.ToString())} {Localisation.Get("League")}";
}
