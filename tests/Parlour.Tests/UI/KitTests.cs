/*
 * Exercises the kit's controls with clicks, drags and keys in a bare game, and checks what they
 * report, show and leave for others. Builders from Ui return scene objects, and As hands out the
 * component inside so that a test can read its state. The last test works differently: it brings
 * whole gallery pages to rest and measures that further steps cost no memory and ask for no
 * drawing.
 */
using Parlour.Engine.Audio;
using Parlour.Engine.UI;
using Parlour.Tools.Gallery;
using Parlour.UI.Kit;

namespace Parlour.Tests.UI;

public class KitTests
{
    [IsolatedFact]
    public void A_button_sounds_even_when_its_click_hides_it_and_a_disabled_one_does_nothing()
    {
        using var game = Driver.StartBare();
        var heard = new List<string>();
        Sounds.Played += heard.Add;
        game.Show(Ui.Button("Go", Place.Sized(200, 60), "Go").Disabled().As(out Button button));
        button.Clicked.AddListener(() => button.Owner.Active = false);

        game.Click(270, 480);
        Assert.Equal((true, CursorShape.Arrow), (button.Owner.Active, Mouse.Cursor));
        button.Interactable = true;
        // The pointer still rests on the button, so enabling it must update state and cursor at
        // once, without another move or step.
        Assert.Equal((ControlState.Hovered, CursorShape.Hand), (button.State, Mouse.Cursor));
        game.Click(270, 480);

        // One sound for two clicks: the disabled button was silent, and the second click was heard
        // although its handler hid the button.
        Assert.Equal(["click"], heard);
        Assert.Equal((false, ControlState.Normal), (button.Owner.Active, button.State));
    }

    [IsolatedFact]
    public void A_button_put_in_a_narrower_place_shrinks_its_text_clear_of_its_edges()
    {
        using var game = Driver.StartBare();
        game.Show(Ui.Button("Host", Place.Sized(238, 72), "Host a game", icon: "plus").As(out Button button));
        var text = button.Owner.FindBelow<Label>()!;
        var fullSize = text.SmallestShownSize;

        button.Owner.Place = Place.Sized(154, 72);
        // The text is fitted to its new place during a step, so sizes read before it would be the
        // old ones.
        game.Step();
        var (face, words) = (button.Owner.WorldBounds, text.Owner.WorldBounds);
        Assert.False(text.Overflows);
        Assert.True(text.SmallestShownSize < fullSize);
        Assert.InRange(words.Right, face.Left, face.Right - 12);
    }

    [IsolatedFact]
    public void Tabs_switches_and_sliders_report_only_changes()
    {
        using var game = Driver.StartBare();
        var reports = new List<object>();
        game.Show(
            Ui.Tabs("Tabs", Place.TopBand(0, 56), ["One", "Two"], tab => reports.Add(tab)),
            Ui.Switch("Switch", Place.Top(0, 100, 76, 44), onChanged: on => reports.Add(on)),
            Ui.Slider("Slider", Place.Sized(232, 44), onChanged: value => reports.Add(value)));

        foreach (var target in new[] { "One", "Two", "Two", "@Switch" })
            game.Click(target);
        // With no time in between, the slider reports just the start and the end. A 232 wide
        // slider whose handle travels from 170 to 370 reads (220 - 170) / 200 = 0.25 at the start;
        // the end lies far beyond it and is held at 1.
        game.Drag(new(220, 480), new(539, 100), seconds: 0);

        // One was already chosen and Two is clicked twice, so the tabs report a single change.
        Assert.Equal([1, true, 0.25f, 1f], reports);
    }

    [IsolatedFact]
    public void A_dropdown_opens_beyond_masks_on_screen_and_keeps_the_back_key()
    {
        using var game = Driver.StartBare();
        var head = Ui.Dropdown("Pick", Place.Fill(), [new("Ash"), new("Birch"), new("Cedar")]).As(out Dropdown dropdown);
        // The masked parent is no taller than the closed head and sits near the bottom edge. The
        // list can be clicked only if it escapes the mask and opens upwards.
        game.Show(new SceneObject("Clip", Place.Bottom(0, 10, 300, 56)) { new Mask(), head });

        game.Click("@Pick");
        game.Click("Cedar");
        Assert.Equal((2, false), (dropdown.Value, dropdown.IsOpen));

        game.Click("@Pick");
        // The key is queued by hand and followed by one step, so that WasPressed is read in the
        // step that handled it. The dropdown must have used the key up, or a screen behind it
        // would go back too.
        InputQueue.PressKey(Key.Escape);
        game.Step();
        Assert.False(dropdown.IsOpen || Keyboard.WasPressed(Key.Escape));

        game.Click("@Pick");
        game.Click(20, 20);
        Assert.Equal((2, false), (dropdown.Value, dropdown.IsOpen));
    }

    [IsolatedFact]
    public void A_field_takes_typed_pasted_and_composed_text()
    {
        using var game = Driver.StartBare();
        game.Show(Ui.TextField("Name", Place.Sized(400, 56)).As(out TextField field).As(out Label label));
        var ended = new List<string>();
        field.EditEnded.AddListener(ended.Add);
        field.Text = "old";

        game.Click("@Name");
        // Typing replaces "old", and the next keys select and cut the last word, leaving "one ".
        // The field spans x 70 to 470, so the click at 75 puts the caret at the start and pasting
        // gives "twoone ".
        game.Type("one two");
        game.Key(Key.Left, KeyModifiers.Shift | KeyModifiers.Control);
        game.Key(Key.X, KeyModifiers.Control);
        game.Click(75, 480);
        game.Key(Key.V, KeyModifiers.Control);
        InputQueue.Compose("ni");
        // While text is being composed, Backspace belongs to the composition and deletes nothing
        // from the field. The composed "ni" shows in the label but isn't in Text until it is
        // committed, here as "é".
        game.Key(Key.Backspace);
        Assert.Equal(("twoone ", "twonione "), (field.Text, label.Text));
        game.Type("é");
        game.Key(Key.Enter);

        game.Click("@Name");
        game.Type("سلم");
        // In right-to-left text the Right key moves back by one letter, so the next letter goes in
        // before the last one. Leaving the field by a click ends the edit just as Enter does.
        game.Key(Key.Right);
        game.Type("ا");
        game.Click(20, 20);

        Assert.Equal(["twoéone ", "سلام"], ended);
    }

    [IsolatedTheory]
    [InlineData("kit-buttons")]
    [InlineData("kit-dropdown")]
    [InlineData("app-hub")]
    [InlineData("tower-pause")]
    [InlineData("hex-level-first")]
    [InlineData("difference-list")]
    public void A_still_screen_neither_redraws_nor_allocates(string name)
    {
        var page = Page.Named(name);
        using var game = page.Start();
        page.Reach(game);
        // Five seconds, for a popup to finish opening and falling blocks to come to rest.
        game.Step(300);
        // Drawing clears the request for a new frame, so NeedsDraw at the end tells whether one of
        // the later steps asked again.
        game.Draw().Dispose();
        game.Step(5);

        // The counter covers this thread alone, so work elsewhere doesn't disturb it. The loop
        // calls GameLoop directly to keep the driver's own work out of the measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
            GameLoop.Step();

        Assert.Equal((0, false), (GC.GetAllocatedBytesForCurrentThread() - before, Renderer.NeedsDraw));
    }
}
