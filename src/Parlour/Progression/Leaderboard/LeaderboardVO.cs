using static Parlour.Progression.Leaderboard.LeaderboardConstants;

namespace Parlour.Progression.Leaderboard;

/// <summary>
/// One league's board: the player among bots, best score first, each rank equal to its position. It lives in memory only
/// and is built anew from the player's experience in every run.
/// </summary>
public sealed partial class LeaderboardVO
{
    /// <summary>The player's own entry; the same object stands in <see cref="_Players"/>.</summary>
    public PlayerScoreVO _Player = new();

    public List<PlayerScoreVO> _Players = [];

    /// <summary>Entries that moved to the league above, to be met again there.</summary>
    public List<PlayerScoreVO> _NextLeaguePlayers = [];

    /// <summary>Entries that stayed behind in the league below.</summary>
    public List<PlayerScoreVO> _PreviousLeaguePlayers = [];

    public LeaderboardLeague _League;

    /// <summary>The player's score when the bots last played; 0 on a new board.</summary>
    public int _LastRefreshPlayerScore;

    public int _NumberOfPlayers;

    public LeaderboardVO()
    {
    }

    /// <summary>Builds the board of the player's league, with bots scored around the player.</summary>
    public LeaderboardVO(PlayerScoreVO player, int numberOfPlayers)
    {
        _Player = player;
        _NumberOfPlayers = numberOfPlayers;
        _League = GetLeague(player._Score);

        var reach = (int)MathF.Round(NEW_LEADERBOARD_TOP_SCORE_PERCENTAGE.GetPerformance(player._Score) * player._Score);
        _Players = [.. LeaderboardHelper.CreateRandomPlayers(numberOfPlayers - 1, LowestBotScore, player._Score + reach), player];
        SortLeaderboardByScore();
    }

    /// <summary>What the player has won since the bots last played; nothing on a board whose bots never have.</summary>
    public int GainSinceRefresh => _LastRefreshPlayerScore > 0 ? _Player._Score - _LastRefreshPlayerScore : 0;

    private int LowestBotScore => _Player._Score - _Player._Score / (2 * (int)_League);

    /// <summary>The league that a score starts in. Diamond is reached only by promotion.</summary>
    public static LeaderboardLeague GetLeague(int score) => score switch
    {
        <= 500 => LeaderboardLeague.Starting,
        <= 1000 => LeaderboardLeague.Bronze,
        <= 1500 => LeaderboardLeague.Silver,
        < 4500 => LeaderboardLeague.Gold,
        _ => LeaderboardLeague.Platinum,
    };

    /// <summary>Orders all three lists and ranks the board.</summary>
    public void SortLeaderboardByScore()
    {
        _Players = ByScore(_Players);
        _NextLeaguePlayers = ByScore(_NextLeaguePlayers);
        _PreviousLeaguePlayers = ByScore(_PreviousLeaguePlayers);
        for (var i = 0; i < _Players.Count; i++) _Players[i]._Rank = i + 1;
    }

    public LeaderboardVO Clone()
    {
        var copy = (LeaderboardVO)MemberwiseClone();
        copy._Player = _Player.Clone();
        copy._Players = _Players.ConvertAll(entry => entry.Clone());
        copy._NextLeaguePlayers = _NextLeaguePlayers.ConvertAll(entry => entry.Clone());
        copy._PreviousLeaguePlayers = _PreviousLeaguePlayers.ConvertAll(entry => entry.Clone());
        copy.RelinkPlayer();
        return copy;
    }

    /// <summary>Puts <see cref="_Player"/> itself in the place of the entry that has its id.</summary>
    public void RelinkPlayer()
    {
        var index = _Players.FindIndex(entry => entry._Id == _Player._Id);
        if (index >= 0) _Players[index] = _Player;
    }

    /// <summary>Moves the player up past every entry with a lower score; true when there was one.</summary>
    public bool AdvancePlayer() => _Player._Rank >= 2 && MovePlayer(-1, lastRank: 1, other => other._Score < _Player._Score);

    /// <summary>Moves the player down past every entry with a higher score; true when there was one.</summary>
    public bool DemotePlayer() =>
        _Player._Rank < LEADERBOARD_NUMBER_OF_PLAYERS
        && MovePlayer(+1, lastRank: LEADERBOARD_NUMBER_OF_PLAYERS, other => other._Score > _Player._Score);

    /// <summary>Gives the player a score and the rank that goes with it. An unchanged score keeps the last move on show.</summary>
    public void SetPlayerScore(int score)
    {
        var gain = score - _Player._Score;
        _Player._Score = score;
        if (gain > 0) AdvancePlayer();
        else if (gain < 0) DemotePlayer();
    }

    /// <summary>Best score first; equal scores keep their order.</summary>
    internal static List<PlayerScoreVO> ByScore(List<PlayerScoreVO> entries) => [.. entries.OrderByDescending(entry => entry._Score)];

    private bool MovePlayer(int step, int lastRank, Func<PlayerScoreVO, bool> passes)
    {
        var start = _Player._Rank;
        var rank = start;
        try
        {
            for (; rank != lastRank && passes(_Players[rank - 1 + step]); rank += step)
            {
                var (here, there) = (rank - 1, rank - 1 + step);
                (_Players[here], _Players[there]) = (_Players[there], _Players[here]);
                _Players[here]._Rank -= step;
            }
        }
        catch (ArgumentOutOfRangeException error)
        {
            throw new ArgumentOutOfRangeException($"Value{error.ActualValue} Value 2 {rank} {error.Message}", error);
        }

        _Player._Rank = rank;
        return rank != start;
    }
}
