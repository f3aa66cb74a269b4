/*
 * Turns each line of text into at most one action on the driver. Play splits the line with Words,
 * picks a case by the first word and the number of words, and has Text, Point, Number and Name
 * convert the arguments before the driver acts. A word that does not convert throws a
 * DriverException, so its line does nothing to the game.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Parlour.Tools.Scripts;

/// <summary>Carries out the lines of a script; what a line has to say goes to <paramref name="output"/>.</summary>
internal sealed partial class ScriptPlayer(Driver game, TextWriter output)
{
    /// <exception cref="DriverException">The line is not understood, or what it does fails.</exception>
    public void Play(string line)
    {
        switch (Words(line))
        {
            case []: break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["click", var x, var y]: game.Click(Point(x, y)); break;
            // This case must stand before the one for plain text, which would match too. A lone
            // "@" has nothing after it and so is clicked as text.
            case ["click", ['@', _, ..] name]: game.Click("@" + Text(name[1..])); break;
            case ["click", var text]: game.ClickText(Text(text)); break;
            case ["press", var x, var y]: game.Press(Point(x, y)); break;
            case ["move", var x, var y]: game.Move(Point(x, y)); break;
            case ["release"]: game.Release(); break;
            case ["drag", var x1, var y1, var x2, var y2, var seconds]: game.Drag(Point(x1, y1), Point(x2, y2), Number(seconds)); break;
            case ["wheel", var notches]: game.Wheel(Number(notches)); break;
            case ["key", var name]: PressKey(name); break;
            case ["type", var text]: game.Type(Text(text)); break;
            case ["pause"]: game.Pause(); break;
            case ["resume"]: game.Resume(); break;
            case ["expect", var text]: game.Expect(Text(text)); break;
            case ["expect-not", var text]: game.ExpectNot(Text(text)); break;
            // The words are joined again with single spaces, so a name of several words needs no
            // quotes here.
            case ["expect-scene", _, ..] words: game.ExpectScene(Text(string.Join(' ', words[1..]))); break;
            case ["tree"]: output.WriteLine(string.Join(Environment.NewLine, Sight.Tree())); break;
            case ["draw"]: game.Draw().Dispose(); break;
            case ["shot", var file]: game.Shot(Text(file)); break;
            case ["restart", _]: throw new DriverException("Only a script's file can start the program again.");
            default: throw new DriverException($"Not a line of a script: {line.Trim()}");
        }
    }

    /// <summary>
    /// A word starting with # drops itself and the rest of the line, so a blank line or a mere
    /// remark gives no words. A quoted "#1" starts with its quote and is kept.
    /// </summary>
    private static string[] Words(string line) =>
        [.. Word().Matches(line).Select(match => match.Value).TakeWhile(word => !word.StartsWith('#'))];

    /// <summary>
    /// Strips the outer quotes and then the backslashes before inner quotes and backslashes: "say
    /// \"hi\"" becomes say "hi". An unquoted word stays as it is.
    /// </summary>
    private static string Text(string word) => word is ['"', .., '"'] ? Escaped().Replace(word[1..^1], "$1") : word;

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// The invariant culture reads 1.5 alike on every machine; NaN and infinities are refused.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new DriverException($"Not a number: {word}");

    /// <summary>
    /// The check for letters is needed because Enum.TryParse also takes numbers, such as "7", and
    /// lists with commas.
    /// </summary>
    private static T Name<T>(string word) where T : struct, Enum =>
        word.All(char.IsLetter) && Enum.TryParse<T>(word, ignoreCase: true, out var value)
            ? value
            : throw new DriverException($"\"{word}\" is not one of {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>Takes a name such as "Escape" or "Control+V".</summary>
    private void PressKey(string chord)
    {
        var names = chord.Split('+');
        // The last name is the key and those before it are combined as modifiers: "Control+V"
        // gives V with Control, and "Escape" alone gives None.
        game.Key(Name<Key>(names[^1]), names[..^1].Aggregate(KeyModifiers.None, (held, name) => held | Name<KeyModifiers>(name)));
    }

    /// <summary>
    /// The quoted form is tried first, so spaces inside quotes do not split a word. Without a
    /// closing quote the second form applies, and "a b becomes two words.
    /// </summary>
    [GeneratedRegex("""@?"(\\.|[^"\\])*"|\S+""")]
    private static partial Regex Word();

    [GeneratedRegex("""\\(["\\])""")]
    private static partial Regex Escaped();
}
