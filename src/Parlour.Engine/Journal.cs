namespace Parlour.Engine;

public enum Severity { Info, Warning, Error }

public sealed record JournalEntry(Severity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Severity}: {Message}" : $"{Severity}: {Message}\n{Exception}";
}

/// <summary>The engine's log. An error means a fault in the program: the tools and the tests fail on one.</summary>
public static class Journal
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<JournalEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(Severity.Info, message));

    /// <summary>For trouble from outside that the program has dealt with, such as a damaged stored value.</summary>
    public static void Warning(string message) => Written?.Invoke(new(Severity.Warning, message));

    public static void Error(string message, Exception? exception = null) => Written?.Invoke(new(Severity.Error, message, exception));

    public static void Error(Exception exception) => Error(exception.Message, exception);

    /// <summary>Runs a callback; if it throws, logs the failure and returns.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <summary>As <see cref="Guard(Action)"/>, without the need for a closure.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
