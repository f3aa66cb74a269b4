using System.Text;
using Parlour.Desktop.Windowing;
using SDL;

namespace Parlour.Desktop;

/// <summary>
/// A box with a message and an OK button, for what stops the game: a player who started it from the desktop has no terminal to
/// read. It needs no window of the game's, and waits until the player closes it.
/// </summary>
internal static unsafe class MessageBox
{
    /// <summary>The box that the library draws itself under X11 does not break lines; those of Windows and macOS do.</summary>
    private const int LineLength = 72;

    /// <returns>False where there is no desktop to show it on.</returns>
    public static bool Show(string message) => SDL3.SDL_ShowSimpleMessageBox(
        SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
        GameWindow.Title,
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? message : Wrap(message),
        null);

    /// <summary>Breaks the text between words into lines of at most the given length, unless a word is longer.</summary>
    internal static string Wrap(string text, int length = LineLength)
    {
        var lines = new StringBuilder();
        var line = 0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line > 0 && line + 1 + word.Length > length)
                (lines, line) = (lines.Append('\n'), 0);
            else if (line > 0)
                (lines, line) = (lines.Append(' '), line + 1);
            lines.Append(word);
            line += word.Length;
        }

        return lines.ToString();
    }
}
