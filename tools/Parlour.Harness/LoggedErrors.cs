using Parlour.Engine;

namespace Parlour.Harness;

/// <summary>The errors logged in this context. Any that nobody takes fails the run.</summary>
public static class LoggedErrors
{
    private static readonly List<JournalEntry> Untaken = [];

    /// <summary>Hands over the errors logged so far, for a test that provokes them.</summary>
    public static List<JournalEntry> Take()
    {
        lock (Untaken)
        {
            List<JournalEntry> taken = [.. Untaken];
            Untaken.Clear();
            return taken;
        }
    }

    /// <summary>Runs an action under watch. If it fails too, a logged error is reported first, as the likelier cause.</summary>
    internal static T FailOnAny<T>(Func<T> action)
    {
        Watch();
        T result;
        try
        {
            result = action();
        }
        catch (Exception failure) when (Untaken.Count > 0)
        {
            throw new DriverException(Describe(Take()), failure);
        }
        ThrowIfAny();
        return result;
    }

    internal static void Watch()
    {
        Journal.Written -= Note;
        Journal.Written += Note;
    }

    public static void ThrowIfAny()
    {
        if (Untaken.Count > 0)
            throw new DriverException(Describe(Take()));
    }

    private static string Describe(List<JournalEntry> errors) =>
        string.Join('\n', errors.Select(error => error.ToString()).Distinct().Take(5).Prepend("The program logged an error."));

    private static void Note(JournalEntry entry)
    {
        if (entry.Severity != Severity.Error)
            return;
        lock (Untaken)
            Untaken.Add(entry);
    }
}
