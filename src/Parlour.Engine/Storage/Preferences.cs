namespace Parlour.Engine.Storage;

/// <summary>
/// The saved key-value pairs of the program. Keys are case-sensitive; a value is a text, an integer or a real. Reading a
/// value as another kind gives the fallback, and writing replaces the kind. Reads come from memory and writes reach the disk
/// with the next <see cref="Commit"/>; until a folder is opened nothing is stored. Safe to call from any thread.
/// </summary>
public static class Preferences
{
    private static volatile PreferenceStore _store = new();

    /// <summary>Raised with a message for the player when saving starts to fail. The writes are kept and tried again.</summary>
    public static event Action<string>? CommitFailed;

    /// <summary>Where the file that could not be read was put, if <see cref="Open"/> found one. The player should be told.</summary>
    public static string? DamagedFile { get; private set; }

    public static IReadOnlyList<string> Keys => _store.Keys;

    /// <summary>Loads the save of a folder, creating both as needed, and holds the folder until <see cref="Close"/>.</summary>
    /// <exception cref="SaveFolderException">The folder cannot be written, or another copy of the program holds it.</exception>
    public static SaveOpening Open(string folder)
    {
        Close();
        var store = PreferenceStore.Open(folder, out var opening);
        store.CommitFailed += message => CommitFailed?.Invoke(message);
        _store = store;
        DamagedFile = opening.DamagedFile;
        return opening;
    }

    /// <summary>Stores every write since the last commit as one transaction. The game loop calls it once a step.</summary>
    public static void Commit() => _store.Commit();

    /// <summary>Commits and lets go of the folder. The values stay readable.</summary>
    /// <returns>False when some writes could not be stored.</returns>
    public static bool Close() => _store.Close();

    public static bool HasKey(string key) => _store.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => _store.Get(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        _store.Get(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) => _store.Get(key) is double value ? (float)value : fallback;

    public static void SetString(string key, string value) => _store.Set(key, value);

    public static void SetInt(string key, int value) => _store.Set(key, (long)value);

    public static void SetFloat(string key, float value) => _store.Set(key, (double)value);

    public static void Delete(string key) => _store.Set(key, null);
}
