/*
 * Tests widgets that show a number: a counting label, a countdown, a bar with its caption, and a
 * formatted text. Each test sets a goal, lets game time pass and reads the text, and most then
 * interrupt or repeat the call to show that the latest value wins and that a finished run stays
 * finished.
 */
using Parlour.UI.Numbers;

namespace Parlour.Tests.UI;

public sealed class NumberWidgetTests : WidgetTestBase
{
    [IsolatedFact]
    public void A_label_counts_at_even_intervals_and_a_new_number_ends_the_run()
    {
        // The count begins on the step after the call, hence the 1. From 7 to 10 are three numbers
        // in 1.5 seconds, so one every 30 steps, the first of them at once.
        var (counter, start, seen) = (Put(new CountingTextAnimation(), new Label("7")), Clock.Steps + 1, new List<string>());
        counter.WithAnimationTime(1.5f).AddChangeCallback(left => seen.Add($"{counter.text} at {Clock.Steps - start}, {left} left"));
        counter.SetNewCount(10, true);
        Game.Wait(2);
        Assert.Equal(["8 at 0, 2 left", "9 at 30, 1 left", "10 at 60, 0 left"], seen);

        counter.AddCount(-3, true);
        Game.Step();
        Assert.Equal(9, counter._Count);
        // Set without animation while the run towards 7 is still going; had that run survived, the
        // wait would let it change the 50.
        counter.SetNewCount(50, false);
        Game.Wait(2);
        Assert.Equal(50, counter._Count);
    }

    [IsolatedFact]
    public void A_countdown_stands_while_paused_and_cannot_be_revived_once_finished()
    {
        var (countdown, calls) = (Put(new CountdownTimerScript(), new Label()), 0);
        // 65 seconds in all. The hour skipped during the pause must not count, so half a second
        // after resuming 64.5 are left, shown as 1m 4s.
        countdown.AddSeconds(5).AddMinutes(1).AddCallback(() => calls++).TimerStart();
        countdown.Pause();
        Game.SkipTime(TimeSpan.FromHours(1));
        countdown.Resume();
        Game.Wait(0.5f);
        Assert.Equal("1m 4s", countdown._Label.Text);

        Game.SkipTime(TimeSpan.FromMinutes(2));
        Game.Step();
        countdown.Resume();
        Game.Step(5);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// The fill is value / max held between 0 and 1, while the caption keeps the raw numbers, as in
    /// 12/10. A max of zero must not divide: 0 of 0 is empty and 2 of 0 is full.
    /// </summary>
    [IsolatedTheory]
    [InlineData(3, 10, 0.3f)]
    [InlineData(12, 10, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 1)]
    public void A_bar_shows_the_latest_value_and_its_addition_comes_back_to_rest(int value, int max, float fill)
    {
        var addition = Put(new Label { Alpha = 0 });
        var caption = Put(new TextAditionAnimationScript { CountLabel = Put(new Label()), AdditionCountLabel = addition });
        var bar = Put(new FillBar { _EnergyBar = caption, _FillerImage = Put(new Picture()), _AnchorFill = true });
        bar.SetFill(5, 10, true, -1);
        Game.Step(5);
        bar.SetFill(value, max, true, 1);
        Game.Wait(1.1f);

        Assert.Equal((fill, $"{value}/{max}"), (bar._FillerImage.Owner.AnchorMax.X, caption.CountLabel.Text));
        Assert.Equal(("+ 1", 0, 0), (addition.Text, addition.Alpha, addition.Owner.Y));
    }

    [IsolatedFact]
    public void A_formatted_number_glides_to_the_latest_goal_exactly()
    {
        var number = Put(new TextHelper { _prefix = "x", _clearZero = true }, new Label());
        number.SetNumberWithAnimation(5, 3);
        // Too large for a float to hold exactly, so a glide that ended on a float would miss it.
        // The wait outlasts the first glide's 3 seconds too, which must not write its 5
        // afterwards.
        number.SetNumberWithAnimation(123_456_789, 1);
        Game.Wait(4);
        Assert.Equal("x123,456,789", number.Text.Text);

        number.SetNumber(0);
        Assert.Empty(number.Text.Text);
    }
}
