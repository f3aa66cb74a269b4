/*
 * Checks the energy pool that limits play: refilling over time away, spending, damaged saves and
 * the video reward. The first test works on a pool read from JSON with a given time, without a
 * running game. The others start the hub and go through MonoEnegrySystem, whose active pool the
 * Pool property looks up anew at each use, so it also sees a pool that was loaded again.
 */
using Parlour.App.Startup;
using Parlour.Progression.Energy;
using Parlour.Tests.App;

namespace Parlour.Tests.Progression;

public class EnergyTests
{
    private static EnergySystem Pool => MonoEnegrySystem.GetActive(EnergySystemType.Campaing)!;

    /// <summary>
    /// The pool refills one unit per 300 seconds up to 10, with 100 seconds left at the start.
    /// After 700 seconds, 100 + 300 + 300 bring three units, so 3 becomes 6 with a full 300 to go.
    /// A stock of 13 is above the limit and is kept, and a clock set back by 3600 seconds lengthens
    /// the wait to 3700.
    /// </summary>
    [Theory]
    [InlineData(3, 700, 6, 300)]
    [InlineData(3, 40, 3, 60)]
    [InlineData(9, 600, 10, 0)]
    [InlineData(13, 600, 13, 0)]
    [InlineData(3, -3600, 3, 3700)]
    public void Time_away_is_credited(int stored, int secondsAway, int expected, float secondsLeft)
    {
        var now = Hub.Noon.UtcDateTime;
        var pool = SaveJson.Read<EnergySystem>($$"""
            {"_Type":0,"_MaxValue":10,"_RefillInterval":300.0,"_TimeForRefreshRemainig":100.0,"_RewardCount":5,
             "_LastRefresh":{{now.AddSeconds(-secondsAway).Ticks}},"_Unlimited":false,"_Value":{{stored}}}
            """)!;

        pool.CatchUp(now);
        pool.Refill(0, now);

        Assert.Equal((expected, secondsLeft), (pool._Value, pool._TimeForRefreshRemainig));
        Assert.EndsWith($"\"_Value\":{expected}}}", SaveJson.Write(pool));
    }

    [IsolatedFact]
    public void An_empty_pool_refuses_play_until_it_refills()
    {
        using var game = Hub.Start();
        ScreenHolder.Instance._CurrentScreenItem._Screen!.Add(EnergySystemBar.Build(Place.Bottom(0, 0, 300, 64)));
        game.Expect("Full");
        game.SkipTime(TimeSpan.FromHours(3));

        var played = 0;
        // The full pool holds ten units, so the eleventh try returns false and must not run its
        // action.
        for (var tap = 0; tap < 11; tap++) Assert.Equal(tap < 10, MonoEnegrySystem.TryToPlay(EnergySystemType.Campaing, 1, () => played++));
        Assert.Equal(10, played);

        // As after a crash: the three idle hours before the spend must not count.
        MonoEnegrySystem.Load();
        Assert.Equal(0, Pool._Value);

        // This version shows no videos, so the offer of one is greyed and says so.
        game.Expect("Not available in this version");
        game.Key(Key.Escape);
        game.Expect("0/10");
        game.Pause();
        // Eleven minutes are 660 seconds, enough for two refills of 300.
        game.SkipTime(TimeSpan.FromMinutes(11));
        game.Resume();
        game.Expect("2/10");
    }

    [IsolatedFact]
    public void A_start_that_fails_is_reported_as_failed()
    {
        using var game = Hub.Start();
        // An exception from the action must not escape: the call returns false and logs one error.
        Assert.False(MonoEnegrySystem.TryToPlay(EnergySystemType.Campaing, 1, () => throw new InvalidOperationException()));
        Assert.Single(LoggedErrors.Take());
    }

    [IsolatedTheory]
    [InlineData("[null]")]
    [InlineData("[{}]")]
    [InlineData("""[{"_MaxValue":10,"_LastRefresh":-1}]""")]
    [InlineData("[{\"_Type\":")]
    public void Damaged_pools_give_way_to_the_built_in_one(string stored)
    {
        using var game = Hub.Start(() => SaveStore.Service.SaveData("EnergySystems", stored));
        Assert.Equal((10, 10), (Pool._Value, Pool._MaxValue));
    }

    [IsolatedFact]
    public void A_watched_video_gives_three_units()
    {
        using var game = Hub.Start(() => Deployment.Ads = new InstantVideos());
        MonoEnegrySystem.ShowEnergyChargePopup(EnergySystemType.Campaing);
        game.Click("@Video");
        game.Click("Claim!");
        // The three units go on top of a full pool of 10, so a reward may exceed the limit.
        Assert.Equal(13, Pool._Value);
    }
}
