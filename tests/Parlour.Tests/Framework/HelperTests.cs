/*
 * Pins down the framework's helpers by exact results: formatting of times and numbers, random
 * choice, geometry, layout, debug lines and sound effects. Where a result is random, the tests
 * compare what chance cannot change, such as the sorted contents or a sign read back from the
 * result. Those that need running time or clicks start a bare Driver.
 */
using Parlour.Engine.Audio;
using Parlour.Framework;
using Parlour.Framework.Components;
using Parlour.Framework.Helpers;
using Parlour.UI.Kit;

namespace Parlour.Tests.Framework;

public sealed class HelperTests
{
    /// <summary>
    /// 90061 is 86400 + 3600 + 60 + 1, one of each unit. 59.9996 counts as a full minute while 59.6
    /// stays at 59: a tiny shortfall is rounded away, but a real fraction is dropped.
    /// </summary>
    [Theory]
    [InlineData(90061, "1d 1h 1m 1s", "01:01:01:01")]
    [InlineData(14400, "4h 0m 0s", "04:00:00")]
    [InlineData(3600, "1h 0m 0s", "01:00:00")]
    [InlineData(59.9996f, "1m 0s", "01:00")]
    [InlineData(65, "1m 5s", "01:05")]
    [InlineData(59.6f, "59s", "0:59")]
    [InlineData(5, "5s", "0:05")]
    [InlineData(-5, "-5s", "0:-05")]
    public void Intervals_read_as_countdowns_and_clocks(float seconds, string countdown, string clock) =>
        Assert.Equal(
            (countdown, clock),
            (DateTimeHelper.FormatTimeIntervalCountdown(seconds), DateTimeHelper.FormatTimeIntervalDigital(seconds)));

    [Fact]
    public void Numbers_and_texts_are_shortened_trimmed_and_hashed()
    {
        Assert.Equal(
            ["0s", "1.0s", "15s"], new double[] { 0, 999, 75_000 }.Select(DateTimeHelper.FormatTimeIntervalCountdownMiliseconds));
        // The unit is chosen before rounding, so 999,999 reads 1000K and not 1M, while 999.6
        // rounds to 1,000 without a unit. Negative numbers are not shortened.
        Assert.Equal(
            ["1,000", "1.3K", "1000K", "2.5M", "3B", "-1,500"],
            new[] { 999.6, 1250, 999_999, 2.5e6, 3e9, -1500 }.Select(StringHelper.FormatNumberToShortString));
        Assert.Equal(["h.i", "", "$5"], new[] { "...h.i!", "!!!", "$5" }.Select(StringHelper.TrimPunctuation));
        Assert.Equal([true, false, false], new[] { " $1.99", "1,99 €", "" }.Select(StringHelper.IsCurrencyLeading));
        // The values are fixed because string.GetHashCode differs between runs of .NET; a change
        // of the algorithm would change each hash that was kept.
        Assert.Equal([757602046, -320589142], new[] { "", "abc" }.Select(StringHelper.GetDeterministicHashCode));
    }

    [Fact]
    public void A_weighted_pick_includes_its_upper_bound_and_needs_weights_that_sum_to_one()
    {
        // A draw equal to the running sum still picks that item: 0.25 gives the first, 0.2501 the
        // second. Three weights of 0.333 make 0.999, which is accepted, and a draw of 1 beyond
        // that sum must still give an item. A sum of 0.9 is refused.
        Assert.Equal([0, 1], [Pick(0.25, 0.25, 0.75), Pick(0.2501, 0.25, 0.75)]);
        Assert.InRange(Pick(1, 0.333, 0.333, 0.333), 0, 2);
        Assert.Equal("Sum of Probabilities isn`t 1", Assert.Throws<ArgumentException>(() => Pick(0, 0.5, 0.4)).Message);

        static int Pick(double draw, params double[] weights) => ProbabilityItemSelector.Select(
            [.. weights.Select((weight, index) => new ProbabilityItem<int> { Value = index, Probability = weight })], draw).Value;
    }

    [IsolatedFact]
    public void Counted_draws_never_repeat_and_only_picking_empties_the_list()
    {
        List<int> list = [1, 2, 3];
        // Asking for 5 of 3 gives each item once. SelectRandom leaves the list whole, as
        // PickRandom then finds all three; after that the list is empty, and a single draw returns
        // the default 0.
        Assert.Equal([1, 2, 3], list.SelectRandom(5).Order());
        Assert.Equal([1, 2, 3], list.PickRandom(5).Order());
        Assert.Equal((0, 0), (list.Count, list.SelectRandom()));
    }

    [IsolatedFact]
    public void A_chance_in_time_is_barred_for_one_period_and_certain_after_two()
    {
        using var game = Driver.StartBare();
        Assert.True(Randomizer.SanceInTime("gift", 1, sance: 1, onlyView: false));
        // The waits add up to 0.9, 1.1 and 2.1 periods since the chance was taken. Before one
        // period even a sure chance fails, between one and two the given chance decides, and after
        // two even a chance of 0 succeeds. The checks only view, so they don't start a new period.
        foreach (var (wait, sure, hopeless) in new[] { (0.9f, false, false), (0.2f, true, false), (1f, true, true) })
        {
            game.Wait(wait);
            Assert.Equal((sure, hopeless), (Randomizer.SanceInTime("gift", 1, 1, true), Randomizer.SanceInTime("gift", 1, 0, true)));
        }
    }

    [IsolatedFact]
    public void A_zigzag_alternates_sides_between_its_ends()
    {
        var points = MathHelper.CurvePointsBetween(Vector2.Zero, new Vector2(30, 0), 5, bouncesNumber: 2);
        // The first side is random, so its sign is read from the result. Two bounces cut the line
        // into thirds, at 10 and 20, and the halfway point lies where the middle leg crosses the
        // line.
        var side = MathF.CopySign(5, points[1].Y);

        Assert.Equal([Vector2.Zero, new(10, side), new(20, -side), new(30, 0)], points);
        Assert.Equal(new Vector2(15, 0), MathHelper._pointOnLineMultiLine(points, 0.5f));
    }

    [IsolatedFact]
    public void A_new_pivot_keeps_a_rectangle_in_place_and_a_new_anchor_stretches_it()
    {
        var part = new SceneObject("Parent", Place.Sized(200, 100)).Add(new SceneObject("Part", Place.Fill(10, 20, 30, 40)));
        var before = part.WorldBounds;
        part.SetPivot(new Vector2(0, 1));
        Assert.Equal(before, part.WorldBounds);

        // Positions count from the parent's centre. With the pivot at (0, 1) the part starts at
        // the parent's top left corner, (-100, 50), and takes its full width of 200 with no
        // height; the old margins are gone.
        part.SetAnchor(AnchorPresets.HorStretchTop);
        Assert.Equal((new Vector2(-100, 50), new Vector2(200, 0)), (part.Position, part.Size));
        part.SetAnchor(AnchorPresets.MiddleRight);
        Assert.Equal(new Vector2(100, 0), part.Position);
    }

    [IsolatedFact]
    public void Debug_lines_spell_out_lists_and_objects_while_the_switch_is_on()
    {
        var lines = new List<string>();
        Journal.Written += entry => lines.Add(entry.Message.Replace("<color=blue><b>Log: </b></color>", ">").ReplaceLineEndings("|"));

        Log.Debug(new List<int> { 1, 2 });
        Log.Debug("a", null);
        Log.Debug(new { X = 1, Y = 2 });
        Log.ENABLED = false;
        Log.Debug("unseen");

        Assert.Equal(["> 1 2", "> a  null ", ">X = 1|Y = 2|"], lines);
    }

    [IsolatedFact]
    public void A_sound_effect_answers_being_switched_and_its_button()
    {
        using var game = Driver.StartBare();
        var played = new List<string>();
        Sounds.Played += played.Add;
        var effect = new SoundEffect("<Group>coin") { _OnEnableSounds = ["popup"], _OnDisableSounds = ["close"] };

        // The button's own sound is removed, so the list holds only what the effect plays: one on
        // being shown, one on the click, without its group prefix, and one on being switched off.
        game.Show(Ui.Button("Buy", Place.Sized(200, 60), "Buy").WithSound(null).With(effect));
        game.Click("Buy");
        effect.Enabled = false;

        Assert.Equal(["popup", "coin", "close"], played);
    }
}
