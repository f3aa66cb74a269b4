/*
 * Plays matches by clicking through the campaign's screens, then checks what a win, a loss or a
 * reward did to energy, statistics, rank and experience. Each test hands StartAt a callback that
 * seeds the store, with values chosen so that a single match tips them over.
 */
using Parlour.Progression.Goals;
using Parlour.Progression.Stats;
using Parlour.TicTacToe.AI;
using static Parlour.Tests.TicTacToe.Menus.MenuDriver;

namespace Parlour.Tests.Progression;

/// <summary>Progression as real matches from the level list drive it.</summary>
public sealed class CampaignProgressTests
{
    /// <summary>
    /// Names the goal to make active; its target is 3, as the "2/3" on the screen shows.
    /// </summary>
    private const int StreakGoal = 4;

    private static int Rank => GameModel.Instance._LeaderboardState._Player._Rank;

    [IsolatedFact]
    public void A_win_reaches_every_record_and_reward_and_a_loss_ends_the_streak()
    {
        using var game = StartAt(3, () =>
        {
            // The object can be dropped because its setters write to the store. One more win makes
            // 10 solo wins and a streak of 3.
            _ = new Statistics { _CampainSinglePlayerWins = 9, _PlayerWinStreak = 2 };
            SaveStore.Write("Experience", 20);
            SaveStore.Write("Leaderboard_Active", true);
            SaveStore.Write(MonoGoalSystem.ACTIVE_GOAL_STORAGE, StreakGoal);
        });
        var rankBefore = Rank;
        game.ClickTo("Single player", ScreenIds.SagaCampaignScreen);
        game.Expect("2/3");

        game.ClickTo("@Level-3", ScreenIds.CampaignGridScreen);
        // The level is known only once its match has opened, so this must follow the click.
        game.Win(Progress._PlayLevel!._LevelDefinition._SymbolsToWin);
        game.Expect("Win 10 Solo games");
        game.TakeResult(ScreenIds.SagaCampaignScreen);

        var stored = new Statistics();
        Assert.Equal((9, 10, 3, 1), (Energy, stored._CampainSinglePlayerWins, stored._PlayerWinStreak, stored._BoardMoves));
        Assert.Equal(1, Assert.Single(stored._WinStatistics)._Wins);
        Assert.InRange(stored._WinStatistics[0]._BestTime.TotalSeconds, 0.1, 10);
        Assert.Equal([0], stored._Achievments.Where(record => record.Unlocked).Select(record => record.Id));
        // A better rank is a smaller number, so the player must start below first place for this
        // range to exist.
        Assert.InRange(Rank, 1, rankBefore - 1);

        // Read after the match has paid out, so that the 10 added is the goal's reward alone.
        var experience = State.Experience;
        game.Click("Open");
        game.ClickTo("Collect", ScreenIds.SagaCampaignScreen);
        game.Expect($"{experience + 10}");

        game.OpenCustom(side: 5, run: 4);
        game.Blunder(4);
        game.ExpectOnTop(ScreenIds.CampaingGameOverPopup);
        // The statistics object from before the loss shows the new streak, since its getters
        // follow the store.
        Assert.Equal((9, 0), (Energy, stored._PlayerWinStreak));
        Assert.Equal(-4, StatisticsHelper.GetPlayerDifficultyScore(Difficulty.Nightmare));
    }

    [IsolatedTheory]
    [InlineData(0.1f)]
    [InlineData(0.45f)]
    public void A_goals_reward_that_arrives_as_a_match_begins_is_paid_and_leaves_the_match_playable(float secondsInList)
    {
        using var game = StartAt(3, () => SaveStore.Write(MonoGoalSystem.ACTIVE_GOAL_STORAGE, 0));
        game.ClickTo("Single player", ScreenIds.SagaCampaignScreen);
        game.Wait(secondsInList);
        // Clicks the spot without naming a screen to arrive at, because the reward popup is
        // expected on top instead.
        game.Click(Sight.PixelOf(Sight.Named("Level-3").Single()));

        game.ExpectOnTop(ScreenIds.RewardPopup);
        game.Key(Key.Escape);
        game.Win(Progress._PlayLevel!._LevelDefinition._SymbolsToWin);

        game.TakeResult(ScreenIds.SagaCampaignScreen);
        // The same level won without this reward leaves 9 in the test above.
        Assert.Equal(12, Energy);
    }
}
