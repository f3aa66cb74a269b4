/*
 * Answers reads from a dictionary in memory and gathers changes until a commit passes them to the
 * save file as one batch. Set records the latest value per key, Commit writes the batch, and Close
 * writes once more and detaches the file. After that, or before a file is attached, changes stay
 * in memory only. One lock guards all of this state.
 */
using Microsoft.Data.Sqlite;

namespace Parlour.Engine.Storage;

/// <summary>The values behind <see cref="Preferences"/>, and which of them the file has yet to receive.</summary>
internal sealed class PreferenceStore
{
    /// <summary>A failing disk can be slow to say so, and must not be asked on every step.</summary>
    internal const int CommitsBetweenRetries = 120;

    private readonly Lock _lock = new();
    private readonly Dictionary<string, object> _values = [];
    private readonly Dictionary<string, object?> _unsaved = [];
    private SaveFile? _file;
    private bool _failing;
    /// <summary>
    /// Set to 120 by a failed write; the next 120 commits only count down, and the one after tries
    /// again.
    /// </summary>
    private int _commitsToSkip;

    public event Action<string>? CommitFailed;

    public IReadOnlyList<string> Keys
    {
        get
        {
            lock (_lock)
                return [.. _values.Keys];
        }
    }

    public static PreferenceStore Open(string folder, out SaveOpening opening)
    {
        var store = new PreferenceStore();
        // Loaded values go straight into the dictionary, so they don't count as unsaved.
        store._file = SaveFile.Open(folder, store._values);
        opening = new SaveOpening(store._file.DamagedFile);
        return store;
    }

    public object? Get(string key)
    {
        lock (_lock)
            return _values.GetValueOrDefault(key);
    }

    /// <summary>Sets a string, long or double; null deletes the key.</summary>
    public void Set(string key, object? value)
    {
        lock (_lock)
        {
            // Boxed values are equal only if their types match, so long 1 replaced by double 1.0
            // is still a change.
            if (Equals(_values.GetValueOrDefault(key), value))
                return;
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
            // A null stays here as the mark of a deletion.
            if (_file is not null)
                _unsaved[key] = value;
        }
    }

    public void Commit()
    {
        string? failure = null;
        lock (_lock)
        {
            if (_commitsToSkip > 0)
                _commitsToSkip--;
            else
                failure = Write();
        }

        // Handlers run after the lock is released, so they don't hold up other threads.
        Report(failure);
    }

    public bool Close()
    {
        string? failure;
        bool saved;
        lock (_lock)
        {
            // Ignores any countdown, as this is the last attempt.
            failure = Write();
            saved = _unsaved.Count == 0;
            _file?.Dispose();
            _file = null;
            _unsaved.Clear();
        }

        Report(failure);
        return saved;
    }

    /// <summary>Returns a message for the first failure of a series, else null.</summary>
    private string? Write()
    {
        if (_file is null || _unsaved.Count == 0)
            return null;
        try
        {
            _file.Write(_unsaved);
            // Reached only on success; a failed batch stays and merges with later changes.
            _unsaved.Clear();
            _failing = false;
            return null;
        }
        catch (SqliteException error)
        {
            var message = _failing ? null : $"Progress could not be saved to {_file.Location}: {error.Message}";
            _failing = true;
            _commitsToSkip = CommitsBetweenRetries;
            return message;
        }
    }

    private void Report(string? failure)
    {
        if (failure is not null)
            CommitFailed?.Invoke(failure);
    }
}
