/*
 * Covers campaign goals from being reached to being paid, and the two displays that hand rewards
 * over, the reward popup and the score panel. Goals draw their progress from the shared State, so
 * the tests change its statistics directly and then ask MonoGoalSystem or the screen for the
 * outcome. The number of the active goal is stored under AciveGoal, which lets a test begin at a
 * later goal by writing it before the game starts.
 */
using Parlour.App.TopBar;
using Parlour.Progression.Energy;
using Parlour.Progression.Goals;
using Parlour.Progression.Rewards;

namespace Parlour.Tests.Progression;

public class GoalTests
{
    /// <summary>
    /// The goal stored under this number takes its progress from _BoardMoves, and it is also where
    /// the recurring goals are entered.
    /// </summary>
    private const int MovesGoal = 9;

    [IsolatedTheory]
    [InlineData("collect")]
    [InlineData("back")]
    [InlineData("quit with the box open")]
    [InlineData("quit before the popup")]
    public void A_reached_goal_pays_once(string how)
    {
        using var game = Hub.Start();
        // Two completed levels are enough to reach the first goal.
        State._TicTacToeGameState._MissionStats[0]._Levels.Take(2).ToList().ForEach(level => level._Completed = true);
        ScreenHolder.Instance._CurrentScreenItem._Screen!.Add(GoalFillBar.Build(Place.Bottom(0, 0, 300, 64)));
        if (how != "quit before the popup") game.Click("Open");

        if (how.StartsWith("quit"))
        {
            GameLoop.Quit();
        }
        else
        {
            if (how == "collect") game.Click("Collect");
            else game.Key(Key.Escape);
            game.Expect("2/5");
            // Leaves time for a popup that might wrongly open a second time; the hub must still be
            // on top.
            game.Wait(2);
            Assert.True(Hub.IsOnTop(ScreenIds.GameHubScreen));
        }

        // However the player leaves, the reward is 5 points and 3 units of energy on top of the
        // full 10, and the active goal moves on by one.
        Assert.Equal((5, 13), (State.Experience, MonoEnegrySystem.GetActive(EnergySystemType.Campaing)!._Value));
        Assert.Equal(1, SaveStore.Read<int>("AciveGoal"));
    }

    [Fact]
    public void An_interval_goal_keeps_its_start_across_runs()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        FreshContext.Run(() =>
        {
            using var game = Hub.Start(() => SaveStore.Write("AciveGoal", MovesGoal), path);
            State._Statistics._BoardMoves = 500;
            // The 500 moves made before the goal is first read are its starting point and not
            // progress. The next run adds 7 and must read 7, so that starting point has to be
            // saved.
            Assert.Equal(0, MonoGoalSystem.Instance.GetActiveGoal()!._Value);
        });
        FreshContext.Run(() =>
        {
            using var game = Hub.Start(folder: path);
            State._Statistics._BoardMoves += 7;
            Assert.Equal(7, MonoGoalSystem.Instance.GetActiveGoal()!._Value);
        });
    }

    [IsolatedFact]
    public void Recurring_goals_take_turns_for_ever_and_start_from_zero()
    {
        using var game = Hub.Start(() => SaveStore.Write("AciveGoal", MovesGoal));
        var (goals, statistics) = (MonoGoalSystem.Instance, State._Statistics);
        for (var round = 0; round < 12; round++)
        {
            var goal = goals.GetActiveGoal()!;
            Assert.True(goal is { _Recuring: true, _Value: 0, _Finished: false });
            // Raises moves, wins and boost uses together, so the goal is finished whichever of
            // them it counts. Asking for the active goal is what moves on to the next, which must
            // read zero although the totals keep growing.
            statistics._BoardMoves += 200;
            statistics._CampainSinglePlayerWins += 10;
            statistics._BoostUses[default] += 5;
            Assert.NotSame(goal, goals.GetActiveGoal());
        }
    }

    [IsolatedFact]
    public void Three_rewards_come_a_second_apart_and_the_row_slides_a_reward_on_after_the_first_two()
    {
        using var game = Hub.Start();
        var rewards = CampaignGoals.CreateSystem()._GoalRewards[5]._Rewards;
        Assert.Equal(3, rewards.Count());
        Hub.Show(ScreenIds.RewardPopup, rewards, "Three");
        game.Click("Open");
        var layout = game.Expect<RewardLayout>();
        var row = layout._Content;
        game.WaitUntil(() => row.Children.Count == 1);

        var seen = new List<(int, float, float)>();
        // The first wait of 0.6 seconds puts the samples between arrivals, when a slide is over:
        // at 0.6, 1.6, 2.6 and 3.6 seconds. The row moves one reward width to the left for the
        // second and the third reward, and the button has grown to full size by the last sample.
        foreach (var seconds in new[] { 0.6f, 1, 1, 1 })
        {
            game.Wait(seconds);
            seen.Add((row.Children.Count, row.X / RewardPrefab.Width, layout._CollectButton.Scale.X));
        }

        Assert.Equal([(1, 0, 0), (2, -1, 0), (3, -2, 0), (3, -2, 1)], seen);
        var middle = row.Parent!.WorldPosition.X;
        // Measured from the middle of the row's parent, the three rewards end up centred, one
        // width apart.
        Assert.Equal([-1, 0, 1], row.Children.Select(shown => MathF.Round((shown.WorldPosition.X - middle) / RewardPrefab.Width)));
    }

    [IsolatedTheory]
    [InlineData(5, false)]
    [InlineData(10, true)]
    [InlineData(-3, false)]
    public void The_score_panel_moves_every_point_to_the_top_bar(int score, bool leaveEarly)
    {
        using var game = Hub.Start(() => SaveStore.Write("Experience", 20));

        // The top bar reads the score anew soon after a screen opens, which would hide points that never arrived.
        game.Wait(3);
        var panel = Stage.MainCanvas.Add(RewardPanel.Build(Place.Sized(140, 48))).Get<RewardPanel>();
        var signals = 0;
        panel.REWARD_ADDED_SIGNAL.AddListener(() => signals++);

        panel.AnimateScrore(score);
        game.Wait(1.2f);
        // Leaving after 1.2 seconds hands over the points still on their way at once; true says
        // that there were some.
        if (leaveEarly) Assert.True(panel.Flush());
        game.Wait(5);

        Assert.Equal(20 + score, PlayerAndNavigationPanelScript._Instance!._ScoreLabel._Count);
        // A gain is counted down to 0 as its points leave, while a loss of 3 stays on show as -3.
        // Either way the signal comes once.
        Assert.Equal((Math.Min(score, 0), 1), (panel._RewardText._Count, signals));
        Assert.Equal(Vector2.One, panel.Owner.Scale);
        Assert.False(panel.Flush());
    }
}
