/*
 * Drives two debugging tools through a bare game as a player would: a panel that repeats weighted
 * picks and counts them, and a column of overlay buttons. Input goes in by clicks and typing, and
 * results are read back from labels or from the world.
 */
using System.Text.RegularExpressions;
using Parlour.Framework.Debugging;

namespace Parlour.Tests.Framework;

public sealed class DebugToolTests
{
    [IsolatedFact]
    public void The_pick_panel_counts_every_pick_and_the_debug_lines_stay_hidden_while_the_switch_is_off()
    {
        using var game = Driver.StartBare();
        game.Show(new SceneObject("Debug", Place.Fill()) { RandomTest.Build(), DebugComponent.Build() });
        DebugComponent.SetMesaage(1, "Never shown");
        foreach (var (value, probability) in new[] { ("A", "0.3"), ("B", "0.5"), ("C", "0.2") })
        {
            Enter("@Value", value);
            Enter("@Probability", probability);
            game.Click("@Add");
        }

        Enter("@Repetitions", "40");
        game.Click("@Repeat");

        var counts = Regex.Match(Shown("Result"), "^A = (\\d+),B = (\\d+),C = (\\d+)$");
        // Group 0 is the whole match and is skipped. The picks are random, so only their sum is
        // fixed: one count for each of the 40 repetitions.
        Assert.Equal(40, counts.Groups.Values.Skip(1).Sum(count => int.Parse(count.Value)));
        Assert.Equal("[0.3,A]\n[0.5,B]\n[0.2,C]\n", Shown("Items"));
        // The component is switched off, so the search must include inactive ones to find it.
        Assert.False(World.Find<DebugComponent>(activeOnly: false)!.Enabled);
        game.ExpectNot("Never shown");

        game.Click("@Clear");
        Assert.Equal("", Shown("Items"));

        void Enter(string field, string text)
        {
            game.Click(field);
            game.Type(text);
        }
    }

    [IsolatedFact]
    public void Overlay_buttons_stand_in_a_column_and_answer_a_click()
    {
        using var game = Driver.StartBare();
        var pressed = new List<string>();
        foreach (var name in (string[])["First", "Second", "Third"])
            GuiButtonManager.AddButton(name, () => pressed.Add(name));

        game.Click("@Third");

        var height = Viewport.Height * 0.05f;
        var third = World.Find<GuiLayerView>()!.Buttons[2];
        // Buttons stand 1.25 heights apart, starting at 10, so the third, at index 2, begins at 10
        // + 2.5 heights.
        Assert.Equal((new Rect(10, 10 + 2.5f * height, Viewport.Width / 4f, height), "Third"), (third.rec, third.context));
        Assert.Equal(["Third"], pressed);
    }

    /// <summary>
    /// Single makes the lookup strict: it throws if no label, or more than one, sits directly under
    /// that name.
    /// </summary>
    private static string Shown(string well) => World.FindAll<Label>().Single(label => label.Owner.Parent?.Name == well).Text;
}
