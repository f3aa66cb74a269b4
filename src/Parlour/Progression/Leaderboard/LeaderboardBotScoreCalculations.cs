using static Parlour.Progression.Leaderboard.LeaderboardConstants;

namespace Parlour.Progression.Leaderboard;

/// <summary>
/// Lets the bots "play": their scores grow in step with the player's own gain, so that the board stays within reach.
/// A refresh works on a copy and never changes the board that it is given.
/// </summary>
public static class LeaderboardBotScoreCalculations
{
    /// <summary>A refresh that costs the player this many places is tried again.</summary>
    private const int UnfairDrop = 12;

    private const int LastRetry = 6;

    /// <summary>Refreshes the board when the refresh timer says so, unless a league change is due first.</summary>
    public static LeaderboardVO RefreshLeaderbordBasedOnTimer(LeaderboardVO board, int scoreDiff, out bool refreshed)
    {
        var timers = TimeManager.Instance;
        refreshed = LeaderboardHelper.IsOnline
            && (!timers.IsExist(LEADERBOARD_TIMMER_KEY)
                || (timers.IsExpired(LEADERBOARD_TIMMER_KEY) && !timers.IsExpired(LEADERBOARD_LEAGUE_TIMMER_KEY)));
        if (!refreshed) return board;

        RestartRefreshTimer(board._League);
        return RefreshLeaderbord(board, scoreDiff, 0);
    }

    /// <summary>Starts the wait for the next refresh: four hours, and an hour less for every second league.</summary>
    public static void RestartRefreshTimer(LeaderboardLeague league) =>
        TimeManager.Instance.CreateTimer(LEADERBOARD_TIMMER_KEY, LEADERBOARD_REFRESH_TIMMER_VALUE - (int)league / 2 * 3600);

    /// <summary>One refresh. <paramref name="repeat"/> counts the attempts thrown away so far; callers pass 0.</summary>
    public static LeaderboardVO RefreshLeaderbord(LeaderboardVO board, int scoreDiff, int repeat)
    {
        if (!LeaderboardHelper.IsOnline) return board;

        var result = Simulate(board, scoreDiff);
        if (repeat > LastRetry || result._Player._Rank - result._Player._PreviousRank < UnfairDrop) return result;

        var easing = repeat switch { <= 3 => 1f, <= 5 => 0.7f, _ => 0.6f };
        return RefreshLeaderbord(board, Maths.Round(scoreDiff * easing), repeat + 1);
    }

    /// <summary>Grows the score of every bot on the board, in place.</summary>
    /// <param name="stackDay">What each bot adds to catch a player who leads the board.</param>
    /// <param name="slowZoneSize">The share of the gain under the first entry's score within which bots slow down.</param>
    public static void UpdateScore(
        LeaderboardVO board, int scoreDiff, float stackDay, float playerRankMultiplier, float slowZoneSize, PlayerScoreVO firstPlayer)
    {
        var margin = scoreDiff * slowZoneSize - (int)board._League;
        var zoneWidth = margin > 0 ? margin : Maths.Round(slowZoneSize * SLOW_ZONE_PUSH_BACK_ADDITION);

        foreach (var entry in board._Players)
        {
            var growth = GetNewScore(entry, scoreDiff, stackDay, playerRankMultiplier);
            if (entry.Equals(board._Player)) continue;

            entry._Score += growth + entry._Score >= firstPlayer._Score - zoneWidth
                ? SlowGrowth(growth, margin)
                : FreeGrowth(board, entry, growth, firstPlayer);
        }
    }

    public static float GetNewScore(PlayerScoreVO player, int scoreDiff, float stackDay, float playerRankMultiplier) =>
        (GetNewBaseScore(player, Effectivity(scoreDiff), scoreDiff) + stackDay)
        * BOT_PERFORMANCES.GetPerformance(player._Rank) * playerRankMultiplier;

    /// <summary>A blend of a share of the player's gain and a little interest on the entry's own score.</summary>
    public static float GetNewBaseScore(PlayerScoreVO player, float playerEfectivityCoefficient, int scoreDiff)
    {
        var share = scoreDiff * playerEfectivityCoefficient;
        var interest = COEFFICIENT_OF_MULTIPLICATION_BASED_ON_SCORE.GetPerformance(player._Score) * player._Score - player._Score;
        return (1 - playerEfectivityCoefficient) * Chance.Between(share, scoreDiff - share) + interest * playerEfectivityCoefficient;
    }

    /// <summary>The higher the player stands, the harder all bots play.</summary>
    public static float GetPlayerRankMultiplier(PlayerScoreVO player, int numberOfPlayers)
    {
        if (player._Rank < 1 || player._Rank > numberOfPlayers) return 0;

        return ((float)player._Rank / numberOfPlayers) switch { < QUARTER => 1.2f, < HALF => 0.68f, < THREE_QUARTERS => 0.45f, _ => 0.3f };
    }

    internal static LeaderboardVO Simulate(LeaderboardVO source, int scoreDiff)
    {
        Log.Debug($"Refreshing board rendering ... difference = {scoreDiff}");
        var board = source.Clone();
        var player = board._Player;
        board._LastRefreshPlayerScore = player._Score;

        var first = board._Players[0];
        var rival = first.Equals(player) ? board._Players[1] : first;
        var chase = Math.Max(0, (player._Score - rival._Score) / JUMPER);
        var multiplier = GetPlayerRankMultiplier(player, board._Players.Count);
        UpdateScore(board, scoreDiff, chase, multiplier, SLOW_ZONE_BASED_ON_RANK.GetPerformance(player._Rank), first);

        board._Players = LeaderboardVO.ByScore(board._Players);
        PressPlayer(board);
        foreach (var entry in board._NextLeaguePlayers.Concat(board._PreviousLeaguePlayers))
        {
            entry._Score += (int)GetNewBaseScore(entry, Effectivity(scoreDiff), scoreDiff);
        }

        board.SortLeaderboardByScore();
        return board;
    }

    private static int SlowGrowth(float growth, float margin)
    {
        var excess = (int)growth - (margin + SLOW_ZONE_PUSH_BACK_ADDITION);
        return excess > SLOW_ZONE_MAXIMUM_ADDITION ? (int)Chance.Between(0f, excess) : MINIMUM_SCORE_ADDITION * Chance.Between(0, 3);
    }

    private static int FreeGrowth(LeaderboardVO board, PlayerScoreVO bot, float growth, PlayerScoreVO first)
    {
        var jumpDraw = ((float)bot._Rank / board._Players.Count + THREE_QUARTERS) * Chance.Between(0, 101);
        if (jumpDraw is > 0 and <= CHANCE_OF_BIG_JUMP)
        {
            var gap = first._Score - bot._Score;
            return Math.Max(0, Chance.Between(gap - SLOW_ZONE_PUSH_BACK_ADDITION, gap + MINIMUM_SCORE_ADDITION));
        }

        var league = (int)board._League;
        return growth < REQUIRED_MINIMUM
            ? MINIMUM_SCORE_ADDITION * Maths.Round(Chance.Between(0f, growth + league))
            : Maths.Round(growth) + league * Chance.Between(1, league);
    }

    /// <summary>When the player is near the top, one of the bots behind closes up or just passes.</summary>
    private static void PressPlayer(LeaderboardVO board)
    {
        var league = (int)board._League;
        var contested = league + AGRESSIVE_PLAY_PLAYER_POSITION_WHEN_BOT_IS_AGRESSIVE;
        var index = board._Players.IndexOf(board._Player);
        if (index >= contested) return;

        var bot = board._Players[index + (int)Chance.Between(1f, contested - index)];
        var gap = board._Player._Score - bot._Score;
        bot._Score += Chance.Between(gap - AGRESSIVE_PLAY_SCORE_ADDITION_MINIMUM, gap + league + AGRESSIVE_PLAY_SCORE_ADDITION_MAXIMUM);
    }

    private static float Effectivity(int scoreDiff) => COEFFICIENT_OF_BOT_EFFECTIVITY_BASED_ON_SCORE.GetPerformance(scoreDiff);
}
