using System.Globalization;

namespace Parlour.Engine.UI;

/// <summary>
/// One line of text with a caret and a selection. Positions are indices into <see cref="Text"/> and always lie between
/// whole characters as a reader sees them, so no edit splits an emoji or strips a letter of its accent.
/// </summary>
public sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    public int Anchor { get; private set; }

    /// <summary>The most characters that can be entered; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Replaces the whole text, unfiltered, and puts the caret at its end.</summary>
    public void Reset(string text)
    {
        Text = text;
        Caret = Anchor = text.Length;
    }

    /// <summary>Replaces the selection by as much of the entry as is accepted and fits.</summary>
    public void Insert(string entry)
    {
        var accepted = string.Concat(entry.Where(c => !char.IsControl(c)));
        if (MaxLength > 0)
        {
            var room = Math.Max(0, MaxLength - (Text.Length - Selection.Length));
            if (accepted.Length > room)
                accepted = accepted[..BoundaryAtOrBefore(accepted, room)];
        }

        if (accepted.Length > 0)
            ReplaceSelection(accepted);
    }

    /// <summary>Deletes the selection, or else the character or word before (-1) or after (1) the caret.</summary>
    public void Delete(int direction, bool word = false)
    {
        if (!HasSelection)
            Move(direction, select: true, word);
        ReplaceSelection("");
    }

    /// <summary>Moves the caret a character or a word towards the start (-1) or the end (1).</summary>
    public void Move(int direction, bool select = false, bool word = false)
    {
        if (HasSelection && !select && !word)
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd);
        else if (word)
            MoveTo(WordEdge(direction), select);
        else
            MoveTo(direction < 0 ? Caret - 1 : Caret + StringInfo.GetNextTextElementLength(Text, Caret), select);
    }

    public void MoveTo(int position, bool select = false)
    {
        Caret = BoundaryAtOrBefore(Text, position);
        if (!select)
            Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    private void ReplaceSelection(string replacement)
    {
        var start = SelectionStart;
        Text = Text[..start] + replacement + Text[SelectionEnd..];
        Caret = Anchor = start + replacement.Length;
    }

    private int WordEdge(int direction)
    {
        var position = Caret;
        SkipWhile(space: true);
        SkipWhile(space: false);
        return position;

        void SkipWhile(bool space)
        {
            while (direction < 0 ? position > 0 : position < Text.Length)
            {
                if (char.IsWhiteSpace(Text[direction < 0 ? position - 1 : position]) != space)
                    return;
                position += direction;
            }
        }
    }

    private static int BoundaryAtOrBefore(string text, int position)
    {
        var boundary = 0;
        while (boundary < text.Length)
        {
            var next = boundary + StringInfo.GetNextTextElementLength(text, boundary);
            if (next > position)
                break;
            boundary = next;
        }

        return boundary;
    }
}
