/*
 * Feeds script lines to PlayCommand.Converse and checks both the answers and what the lines did to
 * a small scene. Control builds a clickable object whose name and label are the same text, and
 * Answers turns the printed output into an array with one entry per line. The tests cover waiting
 * for a covered target, errors that don't end the conversation, pixel coordinates and the
 * simulated clock.
 */
using Parlour.Tools.Scripts;

namespace Parlour.Tests.Tools;

public class ScriptTests
{
    private int _clicks;

    [IsolatedFact]
    public void A_click_waits_until_the_shade_over_its_target_has_gone()
    {
        using var game = Driver.StartBare();
        var shade = new SceneObject("Shade", Place.Fill()) { new Box(Color.Black) { TakesPointer = true } };
        game.Show(Control("Play", () => _clicks++), shade);
        shade.Destroy(delay: 3);

        // The shade hides Play for 3 seconds, so expect-not succeeds first and the first click has
        // to wait. The three clicks find the target by text, by name and by pixel: 100 above the
        // middle of a 540 by 960 window is y = 480 - 100 = 380.
        Assert.Equal(
            ["ok", "ok", "ok", "ok"], Answers(game, "expect-not \"Play\"", "click \"Play\" # once", "click @Play", "click 270 380"));

        Assert.Equal(3, _clicks);
        Assert.InRange(game.Elapsed, 3, 3.5);
    }

    /// <summary>
    /// "Level 12" must satisfy the closing expect "12" but not expect "Level 1", so a part that
    /// cuts a number short doesn't match. Clicking is stricter still: "Level" alone finds no
    /// target.
    /// </summary>
    [IsolatedTheory]
    [InlineData("expect \"Level 1\"", "Level 12")]
    [InlineData("click \"Level\"", "to be clickable")]
    [InlineData("expect-scene Elsewhere", "Elsewhere")]
    [InlineData("wait soon", "soon")]
    [InlineData("key 3", "Escape")]
    [InlineData("dance", "dance")]
    [InlineData("click \"Level 12\"", "Broken handler")]
    public void A_failing_line_is_answered_in_one_line_and_the_next_still_runs(string line, string mention)
    {
        using var game = Driver.StartBare();
        game.Show(Control("Level 12", () => throw new InvalidOperationException("Broken handler")));

        var answers = Answers(game, line, "expect \"12\"");

        Assert.StartsWith("error: ", answers[0]);
        Assert.Contains(mention, answers[0]);
        Assert.Equal(["ok"], answers[1..]);
    }

    [IsolatedFact]
    public void The_tree_is_in_pixels_of_a_window_that_is_wider_than_the_viewport()
    {
        using var game = Driver.StartBare(new() { WindowSize = new Vector2(2000, 1920) });
        game.Show(Control("Play", () => _clicks++), Control("Hidden", () => { }).Hidden());

        // The window is twice the viewport's 960 height, so 200 by 60 becomes 400 by 120. The
        // middle is at 1000, 960, which puts the left edge at 1000 - 200 = 800 and the top at 960
        // - 200 - 60 = 700. The hidden control isn't listed.
        Assert.Equal(["Play\t800 700 400 120\tPlay", "ok", "ok"], Answers(game, "tree", "click 810 710"));
        Assert.Equal(1, _clicks);
    }

    [IsolatedFact]
    public void The_wall_clock_moves_with_the_steps()
    {
        using var game = Driver.StartBare(new() { Now = new(2030, 1, 1, 23, 59, 30, TimeSpan.FromHours(2)) });

        Answers(game, "wait 45");

        // At 60 steps a second, 45 seconds are 2700 steps, which carry 23:59:30 past midnight to
        // 00:00:15.
        Assert.Equal(45 * 60, Clock.Steps);
        Assert.Equal(new DateTime(2030, 1, 2, 0, 0, 15), Clock.LocalNow, TimeSpan.FromMilliseconds(1));
    }

    private static SceneObject Control(string text, Action onClick) =>
        new(text, Place.Center(0, 100, 200, 60)) { new Label(text), new Clickable(onClick) };

    private static string[] Answers(Driver game, params string[] lines)
    {
        var output = new StringWriter();
        PlayCommand.Converse(game, new StringReader(string.Join('\n', lines)), output);
        return output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    private sealed class Clickable(Action onClick) : Component, IClickHandler
    {
        public void OnClick(PointerEvent pointer) => onClick();
    }
}
