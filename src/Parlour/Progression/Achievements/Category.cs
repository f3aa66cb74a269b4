namespace Parlour.Progression.Achievements;

/// <summary>What an achievement counts.</summary>
public enum Category
{
    SinglePlayerWins,
    MultiplayerWins,
    WinStreak,
    Score,
    Unlock,
    LeagueProgress,
}
