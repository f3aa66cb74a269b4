using System.Diagnostics;
using System.Globalization;

namespace Parlour.Tools.Scripts;

/// <summary>
/// A script's line "restart TIME" ends the program as closing its window does, and starts it again on the same data folder with the
/// wall clock at TIME, as a player does after a game has quit. The program starts once in a process, so the lines after it are
/// played by a new process of these tools.
/// </summary>
internal static class Restart
{
    private const string Word = "restart";

    public static string Line(DateTimeOffset now) => $"{Word} {now.UtcDateTime:s}Z";

    /// <summary>The wall clock for a new start some seconds into a run, in whole seconds, as its line tells it.</summary>
    public static DateTimeOffset After(DateTimeOffset start, double seconds) => start.AddSeconds(Math.Ceiling(seconds));

    /// <summary>The wall clock that a restart line starts the program at; null for any other line.</summary>
    public static DateTimeOffset? Time(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [Word, var time]
        && DateTimeOffset.TryParse(time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var now)
            ? now
            : null;

    /// <summary>Plays lines in a new process, on the options' data folder. True if they all succeeded.</summary>
    public static bool PlayApart(IEnumerable<string> lines, DriverOptions options)
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllLines(file, lines);
            string[] arguments =
            [
                "play", file, "--data-dir", options.DataFolder!, "--seed", $"{options.Seed}", "--now", $"{options.Now:O}",
                "--size", $"{options.WindowSize.X}x{options.WindowSize.Y}",
            ];
            using var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments))!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        finally
        {
            File.Delete(file);
        }
    }
}
