/*
 * Checks TextEditor without a game, by deleting backwards and by typing over a selection.
 */
using Parlour.Engine.UI;

namespace Parlour.Engine.Tests.UI;

public class TextEditorTests
{
    [Theory]
    [InlineData("ab😀", false, "ab")]
    [InlineData("cafe\u0301", false, "caf")]
    [InlineData("one two  ", true, "one ")]
    [InlineData("", true, "")]
    public void Backspace_takes_a_whole_character_or_word(string text, bool word, string expected)
    {
        var editor = new TextEditor();
        editor.Reset(text);

        // The emoji is two chars and the accented e is a letter plus a combining mark, yet one
        // step removes both.
        editor.Delete(-1, word);

        Assert.Equal((expected, expected.Length), (editor.Text, editor.Caret));
    }

    [Theory]
    [InlineData("x\r\ny", "abxy")]
    [InlineData("123456", "ab123")]
    [InlineData("12😀", "ab12")]
    [InlineData("\n", "abcd")]
    public void An_entry_replaces_the_selection_as_far_as_it_is_accepted_and_fits(string entry, string expected)
    {
        var editor = new TextEditor { MaxLength = 5 };
        editor.Reset("abcd");
        // With "cd" selected, "ab" leaves room for three chars; an emoji that would only half fit
        // is dropped whole.
        editor.MoveTo(2, select: true);

        editor.Insert(entry);

        Assert.Equal(expected, editor.Text);
    }
}
