using Microsoft.Extensions.Time.Testing;
using Parlour.Desktop;
using Parlour.Desktop.Windowing;

namespace Parlour.Tests.Desktop;

public class HostTests
{
    [Theory]
    [InlineData(new[] { 0, 4, 4, 4, 4, 4 }, new[] { 1, 0, 0, 1, 0, 1 })]
    [InlineData(new[] { 0, 25, 25, 10 }, new[] { 1, 2, 3, 1 })]
    [InlineData(new[] { 0, 5000, 1, 9 }, new[] { 1, 1, 0, 1 })]
    public void Steps_keep_their_rate_on_any_monitor_and_do_not_race_after_a_stall(int[] frameMilliseconds, int[] expected)
    {
        var time = new FakeTimeProvider();
        var pacer = new StepPacer(time);

        Assert.Equal(expected, frameMilliseconds.Select(frame =>
        {
            time.Advance(TimeSpan.FromMilliseconds(frame));
            return pacer.TakeDueSteps(TimeSpan.FromMilliseconds(10));
        }));
    }

    [Theory]
    [InlineData(0, 1, 250)]
    [InlineData(6, 300, 500)]
    [InlineData(2, 1000, 1000)]
    public void A_screen_that_moves_seldom_wakes_seldom_and_loses_no_step(int stepsBetweenFrames, int fewestWakes, int mostWakes)
    {
        var time = new FakeTimeProvider();
        var pacer = new StepPacer(time);
        var (start, wakes, steps) = (time.GetTimestamp(), 0, 0);

        for (; steps < 1000; wakes++)
        {
            time.Advance(pacer.LongestSleep);
            var due = pacer.TakeDueSteps(TimeSpan.FromMilliseconds(10));
            var drawn = stepsBetweenFrames > 0 && due > 0 && (steps + due) / stepsBetweenFrames > steps / stepsBetweenFrames;
            pacer.Note(due, hadEvents: false, hasDrawn: drawn);
            steps += due;
        }

        Assert.InRange(wakes, fewestWakes, mostWakes);
        Assert.Equal(TimeSpan.FromMilliseconds(10 * (steps - 1)), time.GetElapsedTime(start));
        pacer.Note(0, hadEvents: true, hasDrawn: false);
        Assert.Equal(pacer.UntilNextStep, pacer.LongestSleep);
    }

    [IsolatedFact]
    public void The_log_stays_bounded_and_tells_a_repeated_error_once_without_its_stack()
    {
        using var folder = new TemporaryFolder();
        var console = new StringWriter();
        using var log = new LogFile(folder.Path, console);

        for (var i = 0; i < 100; i++)
            Journal.Info(new string('x', LogFile.LargestSize / 16));
        for (var i = 0; i < 3; i++)
            Journal.Guard(() => throw new InvalidOperationException("Broken"));

        Assert.Equal(3, LoggedErrors.Take().Count);
        Assert.Equal("Error: Broken", console.ToString().Trim());
        Assert.Contains(nameof(HostTests), File.ReadAllText(log.Path));
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 1, 2.2 * LogFile.LargestSize);
    }

    [Theory]
    // A portrait window turns for a landscape scene and back again.
    [InlineData("L 540x960 swap, P 960x540 swap")]
    // A landscape window that the player made for the hub keeps its shape both ways.
    [InlineData("L 900x700 keep, P 900x700 keep")]
    // A turned window that the player made portrait again stays so; the next landscape scene turns it once more.
    [InlineData("L 540x960 swap, P 540x960 keep, L 540x960 swap, P 960x540 swap")]
    // A window that fills the screen is never turned, nor turned back.
    [InlineData("L 1280x1000 full keep, P 1280x1000 full keep")]
    // Asking again for the shape last asked for changes nothing.
    [InlineData("P 540x960 keep, L 540x960 swap, L 960x540 keep")]
    public void The_window_turns_for_a_scene_of_the_other_shape_and_back_only_when_it_was_turned(string steps)
    {
        var turns = new ShapeTurns();

        foreach (var step in steps.Split(", "))
        {
            var words = step.Split(' ');
            var size = words[1].Split('x').Select(int.Parse).ToArray();
            var swaps = turns.Swaps(words[0] == "L", size[0], size[1], fillsScreen: words.Contains("full"));
            Assert.True(swaps == (words[^1] == "swap"), step);
        }
    }
}
