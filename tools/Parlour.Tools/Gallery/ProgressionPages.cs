/*
 * Shows the screens around the games: leaderboard, profile, daily rewards, wheel, energy and shop.
 * Open is the path of each page: it waits for the hub, fills in some results, shows the screen,
 * waits and then runs the page's further steps. Progress comes from two places that belong
 * together: StoreProgress writes what the collection starts with, and PlayForAWhile changes the
 * model once it is running.
 */
using Parlour.App.Popups;
using Parlour.App.Shop;
using Parlour.App.TopBar;
using Parlour.Progression.Daily;
using Parlour.Progression.Energy;
using Parlour.Progression.Goals;
using Parlour.Progression.Leaderboard;
using Parlour.Progression.Leagues;
using Parlour.Progression.Rewards;
using Parlour.Progression.Stats;
using Parlour.TicTacToe.Match;
using Parlour.UI.Kit;

namespace Parlour.Tools.Gallery;

internal sealed class ProgressionPages : IPages
{
    /// <summary>
    /// Open waits before the extra steps and not after them, so a page with steps has to end them
    /// with a wait.
    /// </summary>
    public IEnumerable<Page> Pages =>
    [
        Open("leaderboard", ScreenIds.LeaderboardScreen, [ScreenIds.GameHubScreen, true]),
        Open("leaderboard-top", ScreenIds.LeaderboardScreen, [ScreenIds.GameHubScreen], ScrollBy(40)),
        Open("promoted", ScreenIds.LeaguePromotionPopup, [LeaderboardLeague.Gold, LeaderboardMove.Up], seconds: 0.9f),
        Open("demoted", ScreenIds.LeaguePromotionPopup, [LeaderboardLeague.Bronze, LeaderboardMove.Down]),
        Open("profile", ScreenIds.PlayerScreenPopup, []),
        Open("badges", ScreenIds.PlayerScreenPopup, [], ScrollBy(-40)),
        Open("profile-results", ScreenIds.PlayerScreenPopup, [], game => Press(game, "Best results", 0.5f)),
        Open("profile-tab", ScreenIds.GameHubScreen, [], game =>
        {
            // Opens the profile from the panel in the hub, not as a popup, and then types an
            // Arabic name into it to show text that runs from right to left.
            PlayerAndNavigationPanelScript._Instance!.PlayerInfoClick();
            game.Click("@EditName");
            game.Type("ليلى الصغيرة");
            game.Wait(0.5f);
        }),
        Open("daily-reward", ScreenIds.DailyRewardPopup, []),
        Open("daily-bonus", ScreenIds.ShopScreen, [ScreenIds.GameHubScreen, ShopTab.DailyBonus], game => Press(game, "@Start", 2.7f)),
        Open("daily-bonus-won", ScreenIds.ShopScreen, [ScreenIds.GameHubScreen, ShopTab.DailyBonus], game => PickCard(game, 2.7f)),
        Open("daily-bonus-locked", ScreenIds.ShopScreen, [ScreenIds.GameHubScreen, ShopTab.DailyBonus], game => PickCard(game, 9)),
        Open("wheel", ScreenIds.BonusWheelPopup, []),
        Open("wheel-won", ScreenIds.BonusWheelPopup, [], game => Press(game, "@Spin", 8)),
        Open("low-energy", ScreenIds.LowEnergyPopup, []),
        // The offer is greyed where there are no videos; this is what it answers where they have run out.
        Open("no-videos", ScreenIds.LowEnergyPopup, [], game =>
        {
            World.Find<LowEnergyPopupView>()!.WatchVideoClick();
            game.Wait(1);
        }),
        Open("reward-box", ScreenIds.RewardPopup, GoalReward),
        Open("rewards", ScreenIds.RewardPopup, GoalReward, game => Press(game, "Open", 6)),
        Open("widgets", ScreenIds.GameHubScreen, [], ShowWidgets),
    ];

    /// <summary>
    /// Evaluated while the list of pages is built, not while a page plays, and anew for each of the
    /// two pages that use it. It takes the rewards of the sixth goal, so there must be at least
    /// six.
    /// </summary>
    private static object[] GoalReward =>
        [CampaignGoals.CreateSystem()._GoalRewards[5]._Rewards, "Unlock crumbling walls " + Localisation.Get("Goals_GoalReached")];

    /// <summary>
    /// The hub's text must have appeared before PlayForAWhile, which needs the running game model.
    /// The results are recorded before the screen is shown, so that it is built with them.
    /// </summary>
    private static Page Open(string name, ScreenItem screen, object[] parameters, Action<Driver>? then = null, float seconds = 2.5f) =>
        new("progression-" + name, game =>
        {
            game.Expect("Sudoku");
            PlayForAWhile();
            ScreenHolder.Instance.ShowScreen(screen, parameters);
            game.Wait(seconds);
            then?.Invoke(game);
        })
        { Options = new() { Prepare = StoreProgress } };

    /// <summary>
    /// Runs as the page's Prepare step, so these values are there when the collection starts.
    /// </summary>
    private static void StoreProgress()
    {
        SaveStore.Write("Session_Counter", 9);
        SaveStore.Write("Experience", 1240);
        SaveStore.Write("Leaderboard_Active", true);
        SaveStore.Service.SaveData("Boost_Types_Unlocked", Enum.GetValues<BoostType>());
        // The objects themselves are dropped at once; the assignments to their properties are what
        // counts. The last pickup is set to the current time, with two days picked in a row.
        _ = new DailyBonusState { _ConsecutiveDaysPicked = 2, _LastPickup = new(Clock.UtcNow) };
        _ = new Statistics { _CampainSinglePlayerWins = 64, _MultiplayerWins = 12, _PlayerWinStreak = 4 };
    }

    private static void PlayForAWhile()
    {
        var achievements = GameModel.Instance._GameState._Statistics._Achievments;
        // The highest index is 10, so the list must hold at least eleven achievements. ShowWidgets
        // announces number 1, which is among those unlocked here.
        foreach (var id in new[] { 0, 1, 3, 6, 7, 9, 10 }) achievements[id].Unlocked = true;
        // Three wins on different terms, two on seven rows and one on three, give the list of best
        // results more than one entry.
        StatisticsHelper.RecordWin(rows: 7, symbolsToWin: 5, TimeSpan.FromSeconds(95), moves: 11);
        StatisticsHelper.RecordWin(rows: 7, symbolsToWin: 4, TimeSpan.FromSeconds(41), moves: 6);
        StatisticsHelper.RecordWin(rows: 3, symbolsToWin: 3, TimeSpan.FromSeconds(9), moves: 3);
    }

    private static Action<Driver> ScrollBy(int notches) => game =>
    {
        // The wheel acts on what lies under the pointer, so the pointer first goes to the middle
        // of the window's width of 540, over the list. Positive notches lead towards the top,
        // negative ones towards the bottom.
        game.Move(new Vector2(270, 600));
        game.Wheel(notches);
        game.Wait(1);
    };

    private static void Press(Driver game, string target, float thenWait)
    {
        game.Click(target);
        game.Wait(thenWait);
    }

    /// <summary>
    /// The wait alone tells the two pages that use this apart: after 2.7 seconds the won card is
    /// still shown, after 9 the bonus is locked.
    /// </summary>
    private static void PickCard(Driver game, float thenWait)
    {
        game.Click("@Start");
        // The cards can be picked only once this text is there, so it is awaited between the two
        // clicks.
        game.Expect("Pick a card");
        Press(game, "@Card1", thenWait);
    }

    private static void ShowWidgets(Driver game)
    {
        MonoEnegrySystem.TryToPlay(EnergySystemType.Campaing, 3, null);
        // The widgets need the running collection, so they are laid over the hub's screen, with a
        // backdrop to cover it. The two bars at the top fit side by side: the left one ends at 24
        // + 252 = 276 and the right one starts at 540 - 24 - 232 = 284.
        ScreenHolder.Instance._CurrentScreenItem._Screen!.Add(Ui.Backdrop()).With(
            GoalFillBar.Build(Place.TopLeft(24, 200, 252, 64)),
            EnergySystemBar.Build(Place.TopRight(24, 200, 232, 64)),
            GameOverButtonScript.Build(Place.Center(0, 120, 360, 80)).As(out GameOverButtonScript result),
            RewardPanel.Build(Place.Center(0, 20, 140, 48)).As(out RewardPanel reward),
            DailyBonusSpot.Build(Place.Center(0, -120, DailyBonusSpot.Side, DailyBonusSpot.Side)),
            DailyBonusButton.Build());
        // The widgets are filled only after they have been added to the screen, and the final wait
        // gives the reward's count and the notification time to show.
        result.SetScore(1240, 8);
        result.SetPlayerRankMove(playerAdvanced: true, rank: 14, LeaderboardLeague.Silver);
        reward.AnimateScrore(8);
        IndependentPopupHandler._Instance.TriggerAchievementNotification(GameModel.Instance._GameState._Statistics._Achievments[1]);
        game.Wait(1.4f);
    }
}
