using static Parlour.Progression.Leaderboard.LeaderboardConstants;

namespace Parlour.Progression.Leaderboard;

public sealed partial class LeaderboardVO
{
    private const int Movers = LEAGUE_ADVANCING_RANK;

    private bool HasLeagueAbove => _League != LeaderboardLeague.Diamond;

    private bool HasLeagueBelow => _League != LeaderboardLeague.Starting;

    private int HighestBotScore => _Player._Score + (int)MathF.Round(GetScoreTopInterval());

    /// <summary>Ends the league period: the top three go up, the last three down, and the player's new board is filled.</summary>
    public LeaderboardMove AdvanceLeague()
    {
        var move = _Player._Rank <= Movers && HasLeagueAbove ? LeaderboardMove.Up
            : _Player._Rank > _NumberOfPlayers - Movers && HasLeagueBelow ? LeaderboardMove.Down
            : LeaderboardMove.Stay;
        var newLeague = _League + move switch { LeaderboardMove.Up => 1, LeaderboardMove.Down => -1, _ => 0 };

        try
        {
            ExchangeEntries(move, newLeague);
        }
        catch (Exception error)
        {
            Log.Warning($"The league change failed, so the board is built anew: {error}");
            _League = newLeague;
            _Players = [.. LeaderboardHelper.CreateRandomPlayers(_NumberOfPlayers - 1, LowestBotScore, HighestBotScore), _Player];
        }

        SortLeaderboardByScore();
        return move;
    }

    /// <summary>How far above the player's score the bots of a new league may stand.</summary>
    public float GetScoreTopInterval() =>
        NEW_LEADERBOARD_TOP_SCORE_PERCENTAGE.GetPerformance(_Player._Score) * _Player._Score
        / (_League is LeaderboardLeague.Silver or LeaderboardLeague.Gold ? 2 : 1);

    /// <summary>Trims the board to its size, keeping the best entries, the lowest one and the player.</summary>
    public void RemoveRandomExcesiveBots()
    {
        _Players = ByScore(_Players);
        _Players.RemoveRange(_NumberOfPlayers - 1, _Players.Count - _NumberOfPlayers);
        KeepPlayerOnBoard();
    }

    /// <summary>Cuts a list down to the size of a board by removing bots at random.</summary>
    public void RemoveRandomExcesiveBots(List<PlayerScoreVO> players)
    {
        var leaving = new List<PlayerScoreVO>();
        while (leaving.Count < players.Count - _NumberOfPlayers) leaving.Add(RemoveBot(players, leaving));
        players.RemoveAll(leaving.Contains);
    }

    /// <summary>Chooses a bot to remove that has not been chosen yet.</summary>
    public PlayerScoreVO RemoveBot(List<PlayerScoreVO> removeFrom, List<PlayerScoreVO> removingBots)
    {
        var candidates = removeFrom.FindAll(entry => !entry.Equals(_Player) && !removingBots.Contains(entry));
        return candidates[Chance.Between(0, candidates.Count)];
    }

    private static void Transfer(List<PlayerScoreVO> from, Index index, List<PlayerScoreVO> to)
    {
        to.Add(from[index]);
        from.RemoveAt(index.GetOffset(from.Count));
    }

    private static List<string> Names(List<PlayerScoreVO> entries) => entries.ConvertAll(entry => entry._Username);

    private void ExchangeEntries(LeaderboardMove move, LeaderboardLeague newLeague)
    {
        for (var i = 0; HasLeagueAbove && i < Movers; i++) Transfer(_Players, 0, _NextLeaguePlayers);
        for (var i = 0; HasLeagueBelow && i < Movers; i++) Transfer(_Players, ^1, _PreviousLeaguePlayers);

        _League = newLeague;
        switch (move)
        {
            case LeaderboardMove.Up: Join(_NextLeaguePlayers, leftBehind: _PreviousLeaguePlayers); break;
            case LeaderboardMove.Down: Join(_PreviousLeaguePlayers, leftBehind: _NextLeaguePlayers); break;
            default: FillVacancies(); break;
        }

        KeepPlayerOnBoard();
    }

    /// <summary>Makes a neighbouring league's entries, the player among them, the board, topped up with new bots.</summary>
    private void Join(List<PlayerScoreVO> league, List<PlayerScoreVO> leftBehind)
    {
        leftBehind.AddRange(_Players);
        var bots = LeaderboardHelper.CreateRandomPlayers(_NumberOfPlayers - league.Count, LowestBotScore, HighestBotScore, Names(league));
        _Players = [.. bots, .. league];
        league.Clear();
        if (_Players.Count > _NumberOfPlayers) RemoveRandomExcesiveBots();
    }

    /// <summary>Replaces those who left with entries of the neighbouring leagues, or with new bots when there are too few.</summary>
    private void FillVacancies()
    {
        var promoted = HasLeagueAbove ? Movers : 0;
        var relegated = HasLeagueBelow ? Movers : 0;

        if (HasLeagueAbove)
        {
            if (_PreviousLeaguePlayers.Count < relegated + Movers) AddNewcomers();
            else for (var i = 0; i < Movers; i++) Transfer(_PreviousLeaguePlayers, 0, _Players);
        }

        if (HasLeagueBelow)
        {
            _NextLeaguePlayers = ByScore(_NextLeaguePlayers);
            if (_NextLeaguePlayers.Count < promoted + Movers) AddNewcomers();
            else for (var i = 0; i < Movers; i++) Transfer(_NextLeaguePlayers, ^(promoted + 1), _Players);
        }

        if (_PreviousLeaguePlayers.Count > 3 * _NumberOfPlayers) RemoveRandomExcesiveBots(_PreviousLeaguePlayers);
        if (_NextLeaguePlayers.Count > 3 * _NumberOfPlayers) RemoveRandomExcesiveBots(_NextLeaguePlayers);
    }

    private void AddNewcomers()
    {
        var score = _Players[^1]._Score;
        _Players.AddRange(LeaderboardHelper.CreateRandomPlayers(Movers, score - score / 2, score + score / 2, Names(_Players)));
    }

    private void KeepPlayerOnBoard()
    {
        if (!_Players.Contains(_Player)) _Players[^1] = _Player;
    }
}
