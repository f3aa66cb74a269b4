/*
 * Tests the leaderboard both as a bare board of fifty and through its screen. Board rules are
 * checked on boards from NewBoard, and timing, promotion and renaming in a game started by Hub and
 * moved on by clock jumps. Two timers matter: LeaderboardLeagueTimer ends a period, and
 * LeaderboardTimer governs when bots play. Tests that need one effect alone push the other far
 * into the future. AssertSound holds the rules that a board must keep after a change.
 */
using Parlour.Framework.Timing;
using Parlour.Progression.Leaderboard;
using Parlour.Progression.Leaderboard.Screen;

namespace Parlour.Tests.Progression;

public class LeaderboardTests
{
    /// <summary>
    /// Looked up at each use, because a refresh can put another board object in place of the
    /// current one.
    /// </summary>
    private static LeaderboardVO Board => GameModel.Instance._LeaderboardState;

    private static int BotScores => Board._Players.Sum(entry => entry._Score) - Board._Player._Score;

    /// <summary>
    /// The starting league follows from the score, and all entries stay within a range around it.
    /// With 0 points the whole board has 0, so equal scores are allowed.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, LeaderboardLeague.Starting, 0, 0)]
    [InlineData(500, LeaderboardLeague.Starting, 250, 874)]
    [InlineData(1200, LeaderboardLeague.Silver, 1000, 1619)]
    [InlineData(4500, LeaderboardLeague.Platinum, 4050, 5174)]
    public void A_new_board_surrounds_the_player(int score, LeaderboardLeague league, int lowest, int highest)
    {
        var board = NewBoard(score);
        AssertSound(board);
        Assert.Equal(league, board._League);
        Assert.All(board._Players, entry => Assert.InRange(entry._Score, lowest, highest));
    }

    [IsolatedFact]
    public void The_player_passes_only_strictly_lower_scores()
    {
        var board = NewBoard(1200);
        board.SetPlayerScore(0);
        Assert.Equal((50, LeaderboardMove.Down), (board._Player._Rank, board._Player._Move));

        // Gives the player the score of the entry just above, at rank 49. A tie does not overtake,
        // so AdvancePlayer reports no move until the score is really higher.
        board._Player._Score = board._Players[48]._Score;
        Assert.False(board.AdvancePlayer());
        board._Player._Score = 9999;
        Assert.True(board.AdvancePlayer());
        AssertSound(board);
    }

    [IsolatedFact]
    public void The_board_stays_sound_through_many_leagues_and_an_emptied_name_pool()
    {
        using var game = Hub.Start(() => SaveStore.Write("Experience", 300));
        var visited = new HashSet<LeaderboardLeague>();
        for (var period = 0; period < 300; period++)
        {
            var board = Board;
            // Aims above the first, at the middle or below the last entry, so that over the
            // periods the player rises, stays and drops at random.
            int[] topMiddleOrBottom = [board._Players[0]._Score + 5, board._Players[25]._Score, board._Players[^1]._Score - 5];
            board.SetPlayerScore(Math.Max(10, Chance.Pick(topMiddleOrBottom)));
            var (league, rank) = (board._League, board._Player._Rank);
            // Ranks 1 to 3 go up one league and ranks 48 to 50 go down one, except at Diamond and
            // Starting, where there is nowhere further to go.
            var step = rank <= 3 && league < LeaderboardLeague.Diamond ? 1 : rank > 47 && league > LeaderboardLeague.Starting ? -1 : 0;

            board.AdvanceLeague();
            Assert.Equal(league + step, board._League);
            AssertSound(board);
            visited.Add(board._League);

            // A copy of the scores taken now. The refresh must work on a new board and leave these
            // untouched; a lazy query would only compare the old board with itself.
            var before = board._Players.ConvertAll(entry => entry._Score);
            GameModel.Instance._LeaderboardState = LeaderboardBotScoreCalculations.RefreshLeaderbord(board, 20, 0);
            Assert.Equal(before, board._Players.Select(entry => entry._Score));
            Assert.Equal(board._Player._Score, Board._Player._Score);
            AssertSound(Board);
        }

        Assert.Equal(6, visited.Count);
    }

    [IsolatedFact]
    public void The_win_that_opens_the_leaderboard_moves_nobody()
    {
        using var game = Hub.Start();
        State.Experience = 29;
        State._Statistics._CampainSinglePlayerWins = 7;
        // With 7 wins the leaderboard stays shut. The eighth, here a custom one, triggers the
        // introduction but still returns false; only the call after it processes a board.
        Assert.False(LeaderboardHelper.ProcessLeadearboard() || State._LeaderboardActive);

        State._Statistics._CustomSingleplayerWins = 1;
        Assert.False(LeaderboardHelper.ProcessLeadearboard());
        Assert.True(State._TriggerLeaderboardOnBoarding);
        Assert.True(LeaderboardHelper.ProcessLeadearboard());
        Assert.Equal(1, Board._Player._Rank);
    }

    /// <summary>
    /// The player starts in Silver with 1200 points. A score of 5000 leads only to Gold, one step
    /// up, although a new board already places 4500 points in Platinum.
    /// </summary>
    [IsolatedTheory]
    [InlineData(5000, "promoted", "Gold League")]
    [InlineData(1300, "kept your place", "Silver League")]
    [InlineData(5, "dropped", "Bronze League")]
    public void A_period_ends_by_the_players_present_score(int experience, string verdict, string league)
    {
        using var game = Hub.Start(() => SaveStore.Write("Experience", 1200));
        Visit(game);
        game.Expect("Players move up to Gold League");
        Leave(game);

        // No refresh is due, and with 5 points the player no longer qualifies by score.
        State.Experience = experience;
        game.SkipTime(TimeSpan.FromMinutes(15));
        Visit(game);
        game.Expect(verdict);
        game.Expect(league);
        game.Expect("Achievement unlocked");
        game.Click("Continue");
        game.Wait(2);

        AssertSound(Board);
        var end = TimeManager.Instance.GetTimerInfo("LeaderboardLeagueTimer")!._ExpirateDateTime;
        // The next period ends three seconds before 18:00 on the date of Noon, give or take a
        // tenth of a second, so the moment of the visit must not shift it.
        Assert.InRange((end - Hub.Noon.UtcDateTime.Date.AddHours(18)).TotalSeconds, -3.1, -2.9);
    }

    [IsolatedFact]
    public void Bots_play_only_when_their_timer_has_run_out()
    {
        using var game = Hub.Start(() => SaveStore.Write("Experience", 200));
        // About 115 days, so that no period ends during the test and its popup cannot get in the
        // way.
        TimeManager.Instance.CreateTimer("LeaderboardLeagueTimer", 1e7f);
        // The first visit lets the bots play. Three hours later it is too soon, and after two
        // more, five in all, they play again.
        foreach (var (hoursAway, botsPlay) in new[] { (0, true), (3, false), (2, true) })
        {
            var before = BotScores;
            game.SkipTime(TimeSpan.FromHours(hoursAway));
            Visit(game);
            Assert.Equal(botsPlay, BotScores > before);
            Leave(game);
        }
    }

    [IsolatedTheory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(6, 2)]
    public void Bots_catch_up_on_a_long_absence(int daysAway, int rounds)
    {
        using var game = Hub.Start(() => SaveStore.Write("Experience", 200));
        TimeManager.Instance.CreateTimer("LeaderboardLeagueTimer", 1e7f);
        // With the ordinary bot timer also far off, any rounds played must come from the long
        // absence alone.
        TimeManager.Instance.CreateTimer("LeaderboardTimer", 1e7f);
        Visit(game);
        Leave(game);
        game.SkipTime(TimeSpan.FromDays(daysAway));
        game.Wait(2);

        // In last place no round is thrown away for costing the player too many places, so each logs one line.
        State.Experience = 0;
        var played = 0;
        Parlour.Framework.Log.ENABLED = true;
        // Rounds are counted by their log line, which is why logging is switched on first.
        Journal.Written += entry => played += entry.Message.Contains("difference =") ? 1 : 0;
        Visit(game);

        Assert.Equal(rounds, played);
    }

    [IsolatedTheory]
    [InlineData(11, 1)]
    [InlineData(12, 8)]
    public void A_refresh_that_costs_the_player_twelve_places_is_played_again_up_to_seven_times(int placesLost, int attempts)
    {
        using var game = Hub.Start();

        // Bots of a fixed score in the first league, with nothing gained, stay where they are.
        var board = NewBoard(1200);
        board._League = LeaderboardLeague.Starting;
        board._Players.Remove(board._Player);
        board._Players.Insert(24, board._Player);
        foreach (var (index, entry) in board._Players.Index())
            entry._Score = 5000 - 10 * index;
        board.SortLeaderboardByScore();
        // Pretends that the player stood higher before. The true place is 25, so 11 lost places
        // mean a former rank of 14 and 12 mean 13. This must follow the sort, so that it is the
        // rank the refresh starts from. The bots do not move, so each replay gives the same loss:
        // 11 is accepted at once, while 12 is played 1 + 7 = 8 times and then kept.
        board._Player._Rank = 25 - placesLost;

        var played = 0;
        Parlour.Framework.Log.ENABLED = true;
        Journal.Written += entry => played += entry.Message.Contains("difference =") ? 1 : 0;
        var refreshed = LeaderboardBotScoreCalculations.RefreshLeaderbord(board, 0, 0);

        Assert.Equal((25, attempts), (refreshed._Player._Rank, played));
    }

    /// <summary>
    /// The rows sit on both sides of the quarters of 50, at 12.5, 25 and 37.5. Rank 25, exactly on
    /// a border, already belongs to the weaker band, and ranks outside 1 to 50 give 0.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, 0)]
    [InlineData(1, 1.2f)]
    [InlineData(12, 1.2f)]
    [InlineData(13, 0.68f)]
    [InlineData(24, 0.68f)]
    [InlineData(25, 0.45f)]
    [InlineData(37, 0.45f)]
    [InlineData(38, 0.3f)]
    [InlineData(50, 0.3f)]
    [InlineData(51, 0)]
    public void Bots_play_the_harder_the_higher_the_player_stands_on_a_board_of_fifty(int rank, float multiplier)
    {
        using var game = Driver.StartBare();
        var player = new PlayerScoreVO { _Rank = rank };
        Assert.Equal(multiplier, LeaderboardBotScoreCalculations.GetPlayerRankMultiplier(player, 50));
    }

    [Fact]
    public void The_clock_may_jump_either_way_between_runs()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        bool PeriodEndsOnDay(int day) => FreshContext.Run(() =>
        {
            using var game = Hub.Start(() => SaveStore.Write("Experience", 200), path, hoursLater: 24 * day);
            Visit(game);
            game.Wait(1);
            AssertSound(Board);
            return Hub.IsOnTop(ScreenIds.LeaguePromotionPopup);
        });

        // The runs share one save. Going from day 9 back to day -30 must not end a period, nor may
        // it block the next one, which is over by day 10.
        Assert.Equal([false, true, false, true], new[] { 0, 9, -30, 10 }.Select(PeriodEndsOnDay));
    }

    [IsolatedFact]
    public void The_own_row_glides_to_its_rank_and_leads_to_renaming()
    {
        using var game = Hub.Start(() => SaveStore.Write("Experience", 200));
        Hub.Show(ScreenIds.LeaderboardScreen, ScreenIds.GameHubScreen, true);
        game.Wait(2.5f);
        var copy = game.Expect<FollowingComponentScript>();
        // Row names count from 0, so rank 1 is PlayerScoreRow0. The moving copy must come to rest
        // exactly on that row.
        Assert.Equal(Sight.Named($"PlayerScoreRow{Board._Player._Rank - 1}").Single().WorldPosition, copy.Owner.WorldPosition);

        // A name written from right to left and an empty one must both be stored and shown just as
        // typed. The field is cleared first, since the second pass finds the first name in it.
        foreach (var name in new[] { "ليلى", "" })
        {
            game.Click(copy);
            game.Click("@EditName");
            game.Key(Key.A, KeyModifiers.Control);
            game.Key(Key.Backspace);
            game.Type(name);
            game.Key(Key.Enter);
            game.Click("@Panel/Close");
            game.Wait(1);
            Assert.True(Hub.IsOnTop(ScreenIds.LeaderboardScreen));
            Assert.Equal((name, name), (State._PlayerName, copy._PlayerRow._PlayerUsernameText.Text));
        }
    }

    private static void Visit(Driver game)
    {
        Hub.Show(ScreenIds.LeaderboardScreen, ScreenIds.GameHubScreen);
        game.Wait(0.5f);
        if (Sight.Reads("Players move up to")) return;
        // The heading is not in view when the list stands further down. The pointer is put over
        // the list first, so that the wheel scrolls it back up.
        game.Move(new(270, 600));
        game.Wheel(40);
    }

    private static void Leave(Driver game)
    {
        game.Key(Key.Escape);
        game.WaitUntil(() => Hub.IsOnTop(ScreenIds.GameHubScreen));
    }

    private static LeaderboardVO NewBoard(int score) => new(new PlayerScoreVO { _Id = "me", _Username = "Me", _Score = score }, 50);

    /// <summary>
    /// Ranks must run from 1 to 50 in list order, scores must never rise, the player must be the
    /// very object found at its rank, and names must not repeat. The sort used for comparison is
    /// stable, so entries with equal scores may stand in any order.
    /// </summary>
    private static void AssertSound(LeaderboardVO board)
    {
        Assert.Equal(Enumerable.Range(1, 50), board._Players.Select(entry => entry._Rank));
        Assert.Equal(board._Players.OrderByDescending(entry => entry._Score), board._Players);
        Assert.Same(board._Player, board._Players[board._Player._Rank - 1]);
        Assert.Distinct(board._Players.Select(entry => entry._Username));
    }
}
