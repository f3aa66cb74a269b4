using Parlour.Engine;

namespace Parlour.Desktop;

/// <summary>
/// Writes the journal to a file in the data folder. A full file takes the place of the one before it, so the two stay bounded.
/// Errors are also told on the console, without their stacks. Trouble with the file never stops the game.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const int LargestSize = 256 * 1024;

    private readonly Lock _lock = new();
    private readonly TextWriter _console;
    private readonly HashSet<string> _knownErrors = [];

    public LogFile(string folder, TextWriter console)
    {
        Path = System.IO.Path.Combine(folder, "parlour.log");
        _console = console;
        Journal.Written += Write;
    }

    public string Path { get; }

    public void Dispose() => Journal.Written -= Write;

    private void Write(JournalEntry entry)
    {
        lock (_lock)
        {
            if (entry.Severity == Severity.Error)
            {
                // A fault that comes back in every step would push everything else out of the log.
                if (!_knownErrors.Add(entry.ToString()))
                    return;
                _console.WriteLine($"Error: {entry.Message}");
            }
            Append($"{Clock.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {entry}{Environment.NewLine}");
        }
    }

    private void Append(string text)
    {
        try
        {
            if (new FileInfo(Path) is { Exists: true, Length: >= LargestSize } full)
                full.MoveTo(System.IO.Path.ChangeExtension(Path, "old.log"), overwrite: true);
            File.AppendAllText(Path, text);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (_knownErrors.Add(failure.Message))
                _console.WriteLine($"The log cannot be written: {failure.Message}");
        }
    }
}
