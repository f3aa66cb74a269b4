/*
 * Words a separator and picks its ribbon from a move and a league, both chosen by the list on each
 * drawing.
 */
using Parlour.Progression.Leagues;

namespace Parlour.Progression.Leaderboard.Screen;

/// <summary>A separator in the list: says where the rows under it go when the period ends.</summary>
public sealed partial class LeagueRowScript : Component
{
    /// <summary>
    /// Also the keys under which the list keeps its separators for reuse, so they must differ.
    /// </summary>
    public const int Top = 1, Middle = 2, Bottom = 3;

    public int _Id;
    public Picture _Background = null!;
    public Label _LeagueLabelText = null!;

    public void SetLeagueMoveText(LeaderboardMove move, LeaderboardLeague league)
    {
        var term = move switch
        {
            LeaderboardMove.Up => "Players Move Up to",
            LeaderboardMove.Down => "Players Move Down to",
            _ => "Players Stay in",
        };
        _LeagueLabelText.Text = $"{Localisation.Get(term)} {league.Title()}";
        SetLeagueBackground(league);
    }

    public void SetLeagueBackground(LeaderboardLeague league)
    {
        // Outside this range the old picture stays; Art would otherwise fall back to the lowest
        // league's.
        if (league is >= LeaderboardLeague.Starting and <= LeaderboardLeague.Diamond)
            _Background.Sprite = LeagueImageScript.Art("separators", league);
    }
}
