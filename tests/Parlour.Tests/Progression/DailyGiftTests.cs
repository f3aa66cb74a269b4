/*
 * Drives the daily gifts through the running game: the timed claim in the hub, the pick-a-card
 * bonus with its day streak, and the bonus wheel. The tests start the game through Hub, act by
 * clicks and clock jumps, then compare stocks, timers and stored text with what the screen
 * promised. Both the card pick and the wheel run the timer named DailyBonusTimer. The four-hour
 * test shares one data folder between several runs, so the order of its visits matters.
 */
using Parlour.App.Shop;
using Parlour.Framework.Timing;
using Parlour.Games.HexPuzzle;
using Parlour.Games.Sudoku;
using Parlour.Progression.Daily;
using Parlour.Progression.Wheel;

namespace Parlour.Tests.Progression;

public class DailyGiftTests
{
    /// <summary>
    /// The claim may raise any one of these stocks, so the test compares their total and need not
    /// know which.
    /// </summary>
    private static int AllStocks =>
        Hub.Boosts.Values.Sum() + SaveStore.Read("HelpCount", 20) + HexaPuzzleGameState.HintCount + GameManager.Hints;

    [Fact]
    public void The_hub_offers_a_reward_every_four_hours()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        bool ClaimsAt(double hours) => FreshContext.Run(() =>
        {
            using var game = Hub.Start(folder: path, hoursLater: hours, giftDue: true);
            if (!game.TryWaitUntil(() => Sight.Reads("+ 1"), seconds: 2)) return false;

            var before = AllStocks;
            game.Click("Claim");
            game.Expect("Next reward in 4 hours");
            game.WaitUntil(() => Hub.IsOnTop(ScreenIds.GameHubScreen));
            Assert.Equal(before + 1, AllStocks);
            return true;
        });

        // The visits share one save and run in this order. Hour 0 pays and starts the wait, 3.9 is
        // too early, and -72 puts the clock three days back, which must neither pay nor disturb
        // the wait, because 4.1 has to pay again.
        Assert.Equal([true, false, false, true], new[] { 0, 3.9, -72, 4.1 }.Select(ClaimsAt));
    }

    [IsolatedFact]
    public void A_picked_card_counts_even_if_the_player_leaves_at_once()
    {
        using var game = Hub.Start(Hub.UnlockBoosts);
        OpenDailyBonus();
        game.Click("Show the cards");
        game.Click("@Card2");
        Assert.Equal(0, Hub.Boosts.Values.Sum());

        game.Expect("Pick a card");
        // Read before the pick, so the payment is checked against what the card held beforehand;
        // Card2 is at index 1.
        var prize = game.Expect<DailyBonusPanelScript>()._BonusItems[1]._Reward;
        game.Click("@Card2");
        // A click where the first card lies, after the second was picked, must not add another
        // prize; the total below would show it.
        game.Click(Sight.PixelOf(Sight.Named("Card1").Single()));
        game.Key(Key.Escape);
        game.WaitUntil(() => Hub.IsOnTop(ScreenIds.GameHubScreen));

        // Looks at the stored text and not at memory, since leaving at once must not lose the
        // prize.
        Assert.Contains($"\"{prize._BoostBoostType}\":{prize.Value}", SaveStore.Service.GetData("Boosts"));
        Assert.Equal(prize.Value, Hub.Boosts.Values.Sum());
        Assert.Equal("{\"Value\":1}", SaveStore.Service.GetData("Consecutive_Days_Picked"));
        // 79200 seconds are 22 hours, so moments later the panel reads 21h 59m.
        Assert.Equal(79200, TimeManager.Instance.GetTimerInfo("DailyBonusTimer")!._Duration);

        OpenDailyBonus();
        game.Expect("21h 59m");
        game.SkipTime(TimeSpan.FromHours(22));
        game.Expect("Show the cards");
    }

    [IsolatedFact]
    public void The_cards_wait_for_all_boosts_and_survive_an_interruption()
    {
        using var game = Hub.Start();
        OpenDailyBonus();
        game.Expect("unlock all three boosts");

        State._TicTacToeGameState._BoostTypesUnlocked.AddRange(Hub.Boosts.Keys);
        // In the second pass the popup opens over cards already asked for, and the button must be
        // there to click again afterwards.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Hub.Show(ScreenIds.OptionsPopup);
            game.Key(Key.Escape);
            game.Click("Show the cards");
            game.Wait(1);
        }

        game.Expect("Pick a card");
    }

    [IsolatedTheory]
    [InlineData(0, 1, 3)]
    [InlineData(0, 2, 0)]
    [InlineData(0, 9, 0)]
    [InlineData(-72, 1, 3)]
    [InlineData(-72, 2, 0)]
    public void A_skipped_day_ends_the_streak_also_across_the_end_of_a_month(double hoursLater, int daysAgo, int streak)
    {
        using var game = Hub.Start(hoursLater: hoursLater);
        var state = State._DailyBonusState;
        game.Wait(1);
        (state._ConsecutiveDaysPicked, state._LastPickup) = (3, new(Clock.UtcNow.AddDays(-daysAgo)));
        OpenDailyBonus();
        Assert.Equal(streak, state._ConsecutiveDaysPicked);
    }

    [IsolatedFact]
    public void The_wheel_pays_the_sector_under_its_pointer()
    {
        using var game = Hub.Start();
        Hub.Show(ScreenIds.BonusWheelPopup);
        game.Click("@Spin");
        game.WaitUntil(() => Hub.Boosts.Values.Sum() > 0);

        var wheel = game.Expect<BonusWheelPopupScript>();
        // The pointer is at the top, so the winning sector is the one whose first child has the
        // greatest world Y.
        var topSector = wheel._Wheel.BodyWheel.Children.MaxBy(sector => sector.Children[0].WorldPosition.Y)!;
        var won = Hub.Boosts.Where(stock => stock.Value > 0).Select(stock => stock.Key.ToString());
        Assert.Equal(topSector.Children.Select(prize => prize.Name).Order(), won.Order());
        Assert.True(TimeManager.Instance.IsRunning("DailyBonusTimer"));

        // The prize says in words what it was.
        game.Expect("You won!");
        foreach (var (boost, count) in Hub.Boosts.Where(stock => stock.Value > 0))
            game.Expect($"{count} × {boost}");
    }

    private static void OpenDailyBonus() => Hub.Show(ScreenIds.ShopScreen, ScreenIds.GameHubScreen, ShopTab.DailyBonus);
}
