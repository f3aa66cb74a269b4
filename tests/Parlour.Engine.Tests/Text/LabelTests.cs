/*
 * Checks how a Label wraps, shrinks, cuts and measures its text, including markup and text that
 * runs from right to left. Boxed makes a label in a box of a given size, and the tests then resize
 * the box and read the measurements, with no step of the game loop between.
 */
using Parlour.Engine.Text;

namespace Parlour.Engine.Tests.Text;

public class LabelTests
{
    [IsolatedFact]
    public void Text_wraps_between_words_then_shrinks_and_says_when_it_cannot_fit()
    {
        var label = Boxed("one two three", 1000, 100);
        // One unit too narrow for a single line, so "three" moves to a second line of 25, lower by
        // that much as y points upwards.
        label.Owner.Width = label.PreferredWidth - 1;
        Assert.Equal(50, label.TextBounds.Height);
        Assert.Equal(label.CaretPosition(0).Y - 25, label.CaretPosition("one two ".Length).Y);

        // Half the height that two lines need, so the text must shrink. At a width of 30 shrinking
        // no longer helps.
        label.Owner.Height = 25;
        Assert.InRange(label.TextBounds.Height, 20, 24.9f);
        Assert.False(label.Overflows);
        // What a reader gets is the shrunken size, and the smallest letter of mixed sizes.
        Assert.Equal(label.TextBounds.Height / label.LineHeight, label.SmallestShownSize, 0.01f);
        Assert.Equal(12, Boxed("<size=12>small</size> big", 1000, 100).SmallestShownSize);

        label.Owner.Width = 30;
        Assert.True(label.Overflows);
    }

    /// <summary>
    /// The tallest size sets the line: 40 gives 50. A tag that cannot be read stays as text, and
    /// empty text is still one line high.
    /// </summary>
    [IsolatedTheory]
    [InlineData("<size=40>big</size> <color=#FF0000>red</color>", true, "big red", 50)]
    [InlineData("a < b <size=huge>", true, "a < b <size=huge>", 25)]
    [InlineData("<size=40>name", false, "<size=40>name", 25)]
    [InlineData("two\nlines", true, "two\nlines", 50)]
    [InlineData("", true, "", 25)]
    public void Markup_changes_size_unless_switched_off(string text, bool markup, string plain, float height)
    {
        var label = Boxed(text, 1000, 100);
        label.Markup = markup;
        Assert.Equal((plain, height), (label.PlainText, label.PreferredHeight));
    }

    [IsolatedFact]
    public void Arabic_runs_from_right_to_left_with_its_numbers_in_order()
    {
        var label = Boxed("سلام 12", 1000, 100);
        var x = Enumerable.Range(0, 7).Select(index => label.CaretPosition(index).X).ToArray();

        // Letters 0 to 3 run leftwards. The digits, 5 and 6, stand to the left of the word but run
        // rightwards.
        Assert.True(x[0] > x[1] && x[3] > x[6] && x[6] > x[5]);
        Assert.Equal(1, label.IndexAt(label.CaretPosition(1)));
    }

    // The box is made as wide as the expected cut needs, so the cut is the longest that fits; a space before the mark goes.
    [IsolatedTheory]
    [InlineData("Bartholomew Montgomery", "Bartholomew Mon\u2026")]
    [InlineData("Bartholomew Montgomery", "Bartholomew\u2026")]
    [InlineData("Bartholomew", "Bartholomew")]
    public void A_line_too_long_for_its_box_is_cut_short_with_an_ellipsis_that_fits(string text, string shown)
    {
        var expected = Boxed(shown, 1000, 30);
        // Shrinking is ruled out below by making the smallest size equal to the normal one, so
        // cutting is the only way to fit. PlainText still gives the whole text.
        var label = Boxed(text, expected.PreferredWidth + (shown.EndsWith("w\u2026") ? 6 : 1), 30);
        (label.Wrap, label.Ellipsis, label.MinFontSize) = (false, true, label.FontSize);

        Assert.False(label.Overflows);
        Assert.Equal(expected.PreferredWidth, label.TextBounds.Width, 0.01f);
        Assert.Equal(text, label.PlainText);
    }

    private static Label Boxed(string text, float width, float height) =>
        new SceneObject("label", Place.Sized(width, height)).Add(new Label(text));
}
