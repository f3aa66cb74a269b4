using Microsoft.Data.Sqlite;

namespace Parlour.Engine.Storage;

/// <summary>The SQLite file of a data folder, together with the lock that keeps a second copy of the program out.</summary>
internal sealed class SaveFile : IDisposable
{
    public const string Name = "save.db";

    /// <summary>The number that this release gives a file, in SQLite's user version.</summary>
    public const long FormatVersion = 1;

    private const int SqlError = 1, Corrupt = 11, NotADatabase = 26;

    /// <summary>The endings of the files that SQLite keeps beside the save while it is open, and after a crash.</summary>
    private static readonly string[] SideEndings = ["-wal", "-shm", "-journal"];

    private readonly FileStream _folderLock;
    private readonly SqliteConnection _connection;

    private SaveFile(string location, FileStream folderLock, Dictionary<string, object> values)
    {
        Location = location;
        _folderLock = folderLock;
        try
        {
            _connection = Connect(values);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqlError or Corrupt or NotADatabase)
        {
            values.Clear();
            DamagedFile = SetAside();
            _connection = Connect(values);
        }
    }

    public string Location { get; }

    public string? DamagedFile { get; }

    /// <summary>Opens the file and reads all of it into <paramref name="values"/>.</summary>
    public static SaveFile Open(string folder, Dictionary<string, object> values)
    {
        FileStream? folderLock = null;
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            folderLock = new FileStream(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            RequireWritable(folder);
            return new SaveFile(Path.Combine(folder, Name), folderLock, values);
        }
        catch (Exception error)
        {
            folderLock?.Dispose();
            if (error is IOException or UnauthorizedAccessException or ArgumentException or SqliteException)
                throw Refusal(error, folder);
            throw;
        }
    }

    /// <summary>Applies all of the changes or none. A null value deletes its key.</summary>
    public void Write(Dictionary<string, object?> changes)
    {
        using var transaction = _connection.BeginTransaction();
        using var put = Command(_connection, "INSERT OR REPLACE INTO preferences(key, value) VALUES($key, $value)");
        using var delete = Command(_connection, "DELETE FROM preferences WHERE key = $key");
        foreach (var (key, value) in changes)
        {
            var command = value is null ? delete : put;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            // SQLite has no NaN; an empty cell stands for it.
            if (value is not null)
                command.Parameters.AddWithValue("$value", value is double.NaN ? DBNull.Value : value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose()
    {
        _connection.Dispose();
        _folderLock.Dispose();
    }

    private SqliteConnection Connect(Dictionary<string, object> values)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = Location, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            // Nothing is written until the file has proved sound.
            if (Ask(connection, "PRAGMA quick_check(1)") is not "ok")
                throw new SqliteException("The file failed its integrity check.", Corrupt);
            if (Ask(connection, "SELECT 1 FROM sqlite_master") is not null)
                ReadAll(connection, values);
            Ask(connection, "PRAGMA journal_mode = WAL");
            Ask(connection, "PRAGMA synchronous = NORMAL");
            Ask(connection, "CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
            // A read-only file is found out now, not at the first commit. A later release's number is kept, so that it can
            // tell which of its upgrades the file has had.
            var version = Math.Max((long)Ask(connection, "PRAGMA user_version")!, FormatVersion);
            Ask(connection, $"PRAGMA user_version = {version}");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void ReadAll(SqliteConnection connection, Dictionary<string, object> values)
    {
        using var command = Command(connection, "SELECT key, value FROM preferences WHERE key IS NOT NULL");
        using var rows = command.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = rows.IsDBNull(1) ? double.NaN : rows.GetValue(1);
    }

    private string SetAside()
    {
        var target = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(Location, $"damaged-{number}.db"))
            .First(path => !Path.Exists(path));
        foreach (var ending in SideEndings.Append(""))
        {
            if (File.Exists(Location + ending))
                File.Move(Location + ending, target + ending, overwrite: ending != "");
        }

        return target;
    }

    /// <summary>
    /// The refusal of a folder that could not be opened, in words for the player. The folder's lock keeps out other copies of the
    /// program; a save that is busy although the folder is ours is held by some other program, such as a database browser. Where
    /// the player may not write, SQLite opens the save for reading only and says so at its first write.
    /// </summary>
    internal static SaveFolderException Refusal(Exception error, string folder)
    {
        const int wouldBlockOnLinux = 11, wouldBlockOnMac = 35, sharingViolation = unchecked((int)0x80070020), busy = 5, locked = 6;
        const int readOnly = 8, readOnlyFolder = readOnly | 6 << 8, readOnlyDisk = 30;
        var problem = error switch
        {
            SqliteException { SqliteErrorCode: busy or locked } => SaveFolderProblem.SaveHeldElsewhere,
            SqliteException { SqliteExtendedErrorCode: readOnlyFolder } => SaveFolderProblem.FolderIsReadOnly,
            SqliteException { SqliteErrorCode: readOnly } => SaveFolderProblem.SaveIsReadOnly,
            IOException { HResult: wouldBlockOnLinux or wouldBlockOnMac or sharingViolation } => SaveFolderProblem.InUse,
            _ when File.Exists(folder) => SaveFolderProblem.IsAFile,
            UnauthorizedAccessException or IOException { HResult: readOnlyDisk } => SaveFolderProblem.FolderIsReadOnly,
            _ => SaveFolderProblem.Unwritable,
        };
        return new SaveFolderException(problem, folder, error);
    }

    /// <summary>
    /// Refuses a save, or a file that SQLite keeps beside it, that the player may not write, before SQLite sees it. SQLite would
    /// open such a save for reading only and make its side files as read-only as the save, and those would go on keeping the
    /// save out after the player had made it writable as the refusal asks.
    /// </summary>
    /// <exception cref="SaveFolderException">A file of the save is read-only.</exception>
    private static void RequireWritable(string folder)
    {
        foreach (var file in SideEndings.Prepend("").Select(ending => Name + ending).Where(file => File.Exists(Path.Combine(folder, file))))
        {
            try
            {
                using var _ = new FileStream(Path.Combine(folder, file), FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            }
            catch (UnauthorizedAccessException error)
            {
                throw new SaveFolderException(SaveFolderProblem.SaveIsReadOnly, folder, error, file);
            }
        }
    }

    private static object? Ask(SqliteConnection connection, string sql)
    {
        using var command = Command(connection, sql);
        return command.ExecuteScalar();
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
