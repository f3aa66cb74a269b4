/*
 * Writes what the screen passes in to the labels and the medal; the time left is worked out at
 * each SetEndTime call, so it moves only as often as the screen calls.
 */
using Parlour.Progression.Leagues;

namespace Parlour.Progression.Leaderboard.Screen;

/// <summary>The head of the leaderboard screen: the player's league, the time left in it, and the win streak.</summary>
public sealed partial class PlayerInfoScript : Component
{
    public Label _LeagueEndTime = null!;
    public Label _PlayerLeagueText = null!;
    public Label _PlayerWinStreakText = null!;
    public LeagueImageScript _PlayerLeagueImage = null!;

    /// <summary>
    /// Cleared by SetLeague for the Final league, after which SetEndTime writes an empty text.
    /// </summary>
    private bool m_show_Countdown = true;

    public void SetLeague(LeaderboardLeague league)
    {
        _PlayerLeagueText.Text = league.Title();
        _PlayerLeagueImage.SetLeague(league);
        if (league == LeaderboardLeague.Final) m_show_Countdown = false;
    }

    public void SetWinStreak(int wins) => _PlayerWinStreakText.Text = wins.ToString();

    /// <summary>
    /// An end time already past counts as 0 seconds, not as a negative interval.
    /// </summary>
    public void SetEndTime(DateTime endTime) => _LeagueEndTime.Text = m_show_Countdown
        ? DateTimeHelper.FormatTimeIntervalDigital(Math.Max(0, (float)(endTime - TimeManager.GetCurrentTime()).TotalSeconds))
        : "";
}
