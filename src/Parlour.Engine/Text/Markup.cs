/*
 * Turns tagged text into plain text and a parallel array with one emphasis per char, so ShapedText
 * can read both by the same index. A regex finds the tags, and the text between them is copied
 * under the top entry of a stack.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Parlour.Engine.Drawing;

namespace Parlour.Engine.Text;

/// <summary>What the tags around a character ask for.</summary>
internal readonly record struct Emphasis(float? Size, Color? Color);

/// <summary>Reads the tags <c>&lt;size=24&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c>. Anything else is text.</summary>
internal static partial class Markup
{
    public static (string Text, Emphasis[] Emphases) Parse(string source)
    {
        var text = new StringBuilder();
        var emphases = new List<Emphasis>();
        // The bottom entry is never popped, so Peek works even after a stray closing tag. Either
        // closing tag undoes the latest opening one, whatever its kind.
        var open = new Stack<Emphasis>([default]);
        var position = 0;
        foreach (Match tag in Tags().Matches(source))
        {
            // Leaves position at the tag's start, so adding the tag's length skips it.
            Append(tag.Index);
            position += tag.Length;
            if (tag.Groups["size"].Success)
                open.Push(open.Peek() with { Size = float.Parse(tag.Groups["size"].ValueSpan, CultureInfo.InvariantCulture) });
            else if (tag.Groups["color"].Success)
                open.Push(open.Peek() with { Color = Color.Hex(tag.Groups["color"].Value) });
            else if (open.Count > 1)
                open.Pop();
        }
        Append(source.Length);
        return (text.ToString(), [.. emphases]);

        void Append(int end)
        {
            text.Append(source, position, end - position);
            emphases.AddRange(Enumerable.Repeat(open.Peek(), end - position));
            position = end;
        }
    }

    /// <summary>
    /// A size of 1000 has too many digits to match, so its tag stays in the text.
    /// </summary>
    [GeneratedRegex(@"<(?:size=(?<size>[0-9]{1,3}(?:\.[0-9]+)?)|color=#(?<color>[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)|/size|/color)>")]
    private static partial Regex Tags();
}
