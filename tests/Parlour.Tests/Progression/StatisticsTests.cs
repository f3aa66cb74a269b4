/*
 * Checks what the game remembers about play and what it derives from it: difficulty shifts, best
 * results, play time and achievements. Records go in through StatisticsHelper or straight into
 * State, and a new Statistics object reads back what was saved. Achievements are brought up to
 * date only when PopupHelper.ProcessAchievements is called, so the tests call it after each
 * change.
 */
using Parlour.Progression.Achievements;
using Parlour.Progression.Stats;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Rules;

namespace Parlour.Tests.Progression;

public class StatisticsTests
{
    [IsolatedFact]
    public void The_difficulty_shift_follows_the_bands()
    {
        (int Score, int[] Shifts)[] bands =
            [(-32, [-2, -1, 0]), (-30, [-1, 0]), (-10, [-1, 0]), (-8, [0]), (18, [0]), (20, [0, 1]), (80, [0, 1]), (82, [0, 1, 2])];
        foreach (var (score, shifts) in bands)
        {
            // Losses and draws stay fixed, so one win is worth two points of score: 34 wins make
            // -32 and 35 make -30. The pairs of neighbouring scores thus show that a band changes
            // with a single win.
            WinRecordCollection record = [new() { _Win = 50 + score / 2, _Lose = 20, _Draw = 10 }];
            // The shift is drawn at random, so 200 draws are made to see all the values a band
            // allows.
            Assert.Equal(shifts, Enumerable.Range(0, 200).Select(_ => record._DifficultyShift).Distinct().Order());
        }
    }

    [IsolatedFact]
    public void Records_survive_the_store_and_steer_only_their_own_difficulty()
    {
        using var game = Hub.Start();
        // The board alternates between two sizes, giving five losses each. Times rise from 30
        // while moves fall to 20 - 9 = 11, so the best time comes from the first match and the
        // lowest count from the last; each is kept on its own.
        for (var match = 0; match < 10; match++)
        {
            StatisticsHelper.SaveSingleplayerDifficultyStatistics(Difficulty.Easy, new(5, 6 + match % 2), 4, GameResult.Lose);
            StatisticsHelper.RecordWin(rows: 5, symbolsToWin: 4, TimeSpan.FromSeconds(30 + match), moves: 20 - match);
        }

        GameModel.Instance.Save();
        var stored = new Statistics();

        var losses = stored._SingleplayerDifficultyRecord[Difficulty.Easy].Select(record => (record._Board, record._Lose));
        Assert.Equal([(new Vector2(5, 6), 5), (new(5, 7), 5)], losses);
        var best = Assert.Single(stored._WinStatistics);
        Assert.Equal((10, 30, 11), (best._Wins, best._BestTime.Seconds, best._LowestTurnsToVictory));
        // Ten losses on Easy allow a step down to UltraEasy, while Hard, without a record, stays
        // as it is.
        Assert.Equal([Difficulty.UltraEasy, Difficulty.Easy], Draws(Difficulty.Easy));
        Assert.Equal([Difficulty.Hard], Draws(Difficulty.Hard));

        static IEnumerable<Difficulty> Draws(Difficulty level) =>
            Enumerable.Range(0, 100).Select(_ => StatisticsHelper.GetDifficulty(level)).Distinct().Order();
    }

    [IsolatedFact]
    public void Play_time_is_counted_once_in_seconds()
    {
        // Despite the key's name the value is taken as seconds: 100 stays 100. The second pause
        // must add only the time since the first.
        using var game = Hub.Start(() => SaveStore.Write("Minutes_Played_Total", 100.0));
        game.Pause();
        game.Resume();
        game.Wait(2);
        game.Pause();
        Assert.Equal(100 + game.Elapsed, State._Statistics._TimePlayedTotal, tolerance: 0.2);
    }

    [IsolatedFact]
    public void An_achievement_is_announced_once_and_leads_to_the_profile()
    {
        using var game = Hub.Start();
        var statistics = State._Statistics;
        (statistics._CampainSinglePlayerWins, statistics._CustomSingleplayerWins, State.Experience) = (6, 4, 49);
        PopupHelper.ProcessAchievements();
        game.Expect("Win 10 Solo games");

        (statistics._CustomSingleplayerWins, State.Experience) = (5, 40);
        PopupHelper.ProcessAchievements();
        Assert.Single(Sight.Named("AchievementNotification"));
        // Values follow the best so far: wins go on to 11 after the goal of 10, and points stay at
        // 49 although the score fell to 40.
        Assert.Equal((10, 11, 49), (statistics._Achievments[0].Value, statistics._Achievments[1].Value, statistics._Achievments[6].Value));

        // Passes the goals of 50 and 500 points in one jump. Both are announced, and with the ten
        // wins that makes 3 of 14.
        State.Experience = 500;
        PopupHelper.ProcessAchievements();
        game.Expect("Reach 50 Points");
        game.Click("Reach 500 Points");
        game.Expect("ACHIEVEMENTS 3/14");
    }

    [IsolatedFact]
    public void A_broken_win_streak_keeps_the_best_streak_in_its_achievements()
    {
        using var game = Hub.Start();
        var statistics = State._Statistics;
        // The table that ships has no record of the kind; an older save may.
        var record = new Achievement { Id = 14, Name = "5 in a row", Category = Category.WinStreak, ValueToAchieve = 5 };
        statistics._Achievments.Add(record);
        foreach (var streak in new[] { 2, 0, 1 })
        {
            statistics._PlayerWinStreak = streak;
            PopupHelper.ProcessAchievements();
            Assert.Equal(2, record.Value);
        }
    }
}
