/*
 * Checks that preferences keep their kinds and values on disk, and that a save which is damaged,
 * locked, read-only or cut off by a kill is handled without losing data. Each test has a temporary
 * folder of its own, because the test framework makes a new instance per test and disposes of it
 * afterwards. A store holds its folder from Open until Close, so a test closes one store before it
 * opens the next. Sql looks at the file past the store, and EndlessWriter supplies the second
 * process where one is needed.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Parlour.Engine.Storage;

namespace Parlour.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("parlour-").FullName;

    private string SavePath => Path.Combine(_folder, SaveFile.Name);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// A key has one value of one kind. Reading it as another kind gives the caller's default and
    /// converts nothing, not even the text "7" to a number. Keys differ by case.
    /// </summary>
    [Fact]
    public void A_value_is_read_only_as_the_kind_last_written()
    {
        Preferences.SetInt("kind", 7);
        Assert.Equal((7, -1f, "none"), ReadAsEveryKind("kind"));
        Preferences.SetString("kind", "7");
        Assert.Equal((-1, -1f, "7"), ReadAsEveryKind("kind"));
        Preferences.SetFloat("kind", 7);
        Assert.Equal((-1, 7f, "none"), ReadAsEveryKind("kind"));
        Assert.False(Preferences.HasKey("Kind"));

        static (int, float, string) ReadAsEveryKind(string key) =>
            (Preferences.GetInt(key, -1), Preferences.GetFloat(key, -1), Preferences.GetString(key, "none"));
    }

    [Fact]
    public void Values_of_every_kind_and_deletions_survive_reopening()
    {
        // The text "12", the integer 12 and the double 12.0 must come back as three different
        // kinds. The quote in the keys and the zero character in the text would break SQL that was
        // pasted together.
        object[] values = ["", "12", "it's \0 ü", 12L, 12.0, double.NaN, double.PositiveInfinity];
        var store = PreferenceStore.Open(_folder, out _);
        store.Set("gone", 1L);
        store.Commit();
        // The value has been committed by now, so its deletion must reach the file as well. Close
        // writes this and the values set from several threads, with no Commit in between.
        store.Set("gone", null);
        Parallel.For(0, values.Length, i => store.Set($"key'{i}", values[i]));
        Assert.True(store.Close());

        Assert.Equal(values, Reopen().OrderBy(pair => pair.Key).Select(pair => pair.Value));
    }

    [Fact]
    public void A_folder_in_use_or_unwritable_is_refused_by_name()
    {
        var first = PreferenceStore.Open(_folder, out _);
        var inUse = Assert.Throws<SaveFolderException>(() => PreferenceStore.Open(_folder, out _));
        // The save is a file, so no folder can exist below it.
        var unwritable = Assert.Throws<SaveFolderException>(() => PreferenceStore.Open(Path.Combine(SavePath, "below"), out _));
        first.Close();

        Assert.Contains("already using", inUse.Message);
        Assert.Contains("cannot be written", unwritable.Message);
        Assert.All([inUse, unwritable], error => Assert.Contains(_folder, error.Message));
    }

    /// <summary>
    /// A file with version 0, which SQLite gives to a new database, is raised to the current
    /// format. A higher number such as 7 stays, although the store writes to the file.
    /// </summary>
    [Theory]
    [InlineData(0, SaveFile.FormatVersion)]
    [InlineData(SaveFile.FormatVersion, SaveFile.FormatVersion)]
    [InlineData(7, 7)]
    public void A_file_keeps_its_data_and_a_later_release_s_version_number(long stored, long kept)
    {
        Sql("CREATE TABLE preferences(key TEXT PRIMARY KEY, value); INSERT INTO preferences VALUES('kept', 5)");
        Sql($"PRAGMA user_version = {stored}");

        var store = PreferenceStore.Open(_folder, out var opening);
        store.Set("new", 6L);
        Assert.True(store.Close());

        Assert.Null(opening.DamagedFile);
        // Values can still be read from the store after Close.
        Assert.Equal(5L, store.Get("kept"));
        Assert.Equal(kept, Sql("PRAGMA user_version"));
        Assert.Equal(2L, Sql("SELECT count(*) FROM preferences"));
    }

    [Theory]
    [InlineData("a second copy", SaveFolderProblem.InUse, "Another copy of the game is already using the data folder {0}.")]
    [InlineData("a lock of another program", SaveFolderProblem.SaveHeldElsewhere, "The save {0}/save.db is in use by another program.")]
    [InlineData("a file in its place", SaveFolderProblem.IsAFile, "The data folder {0}/save.db is a file, not a folder.")]
    [InlineData("a file above it", SaveFolderProblem.Unwritable, "The data folder {0}/save.db/below cannot be written:")]
    public void A_refused_folder_says_who_holds_it_or_what_is_in_the_way(string situation, SaveFolderProblem problem, string words)
    {
        // Staying open is all that the "a second copy" case needs, so the switch has no branch for
        // it.
        var first = PreferenceStore.Open(_folder, out _);
        var folder = _folder;
        using var other = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        switch (situation)
        {
            case "a lock of another program":
                // The first store must let go of the folder, or the refusal would be InUse instead
                // of the foreign lock on the save.
                first.Close();
                other.Open();
                // The transaction is left open on purpose: the connection keeps its exclusive lock
                // until it is disposed of at the end of the test.
                using (var command = new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; DELETE FROM preferences", other))
                    command.ExecuteNonQuery();
                break;
            case "a file in its place":
                folder = SavePath;
                break;
            case "a file above it":
                folder = Path.Combine(SavePath, "below");
                break;
        }

        var refusal = Assert.Throws<SaveFolderException>(() => PreferenceStore.Open(folder, out _));
        // For the foreign lock this is a second Close, which must do no harm.
        first.Close();

        Assert.Equal((problem, folder), (refusal.Problem, refusal.Folder));
        Assert.StartsWith(string.Format(words, _folder), refusal.Message);
    }

    /// <remarks>
    /// The causes are made as SQLite and the runtime raise them where the player may not write, since the tests may run with rights
    /// that let them write anywhere.
    /// </remarks>
    [Theory]
    [InlineData("a read-only save", SaveFolderProblem.SaveIsReadOnly, "The save {0}/save.db is read-only. Make it writable, or choose another folder.")]
    [InlineData("a read-only folder", SaveFolderProblem.FolderIsReadOnly, "The data folder {0} is read-only. Make it writable, or choose another folder.")]
    [InlineData("a folder of another user", SaveFolderProblem.FolderIsReadOnly, "The data folder {0} is read-only. Make it writable, or choose another folder.")]
    [InlineData("a read-only disk", SaveFolderProblem.FolderIsReadOnly, "The data folder {0} is read-only. Make it writable, or choose another folder.")]
    [InlineData("a full disk", SaveFolderProblem.Unwritable, "The data folder {0} cannot be written: No space left on device")]
    public void A_folder_or_save_that_only_reads_is_told_in_the_game_s_words(string situation, SaveFolderProblem problem, string words)
    {
        const string readOnly = "SQLite Error 8: 'attempt to write a readonly database'.";
        // Both SQLite errors have the same text and the primary code 8, so only the extended code,
        // 8 or 1544, tells a read-only save from a read-only folder. A denied path and the I/O
        // error 30 also count as a read-only folder. An error not recognised passes its own
        // message on to the player.
        Exception cause = situation switch
        {
            "a read-only save" => new SqliteException(readOnly, 8, 8),
            "a read-only folder" => new SqliteException(readOnly, 8, 1544),
            "a folder of another user" => new UnauthorizedAccessException($"Access to the path '{_folder}/save.lock' is denied."),
            "a read-only disk" => new IOException($"Read-only file system : '{_folder}/save.lock'", 30),
            _ => new IOException("No space left on device", 28),
        };

        var refusal = SaveFile.Refusal(cause, _folder);

        Assert.Equal((problem, _folder, string.Format(words, _folder)), (refusal.Problem, refusal.Folder, refusal.Message));
    }

    /// <remarks>
    /// A privileged process may write any file, so as one the test opens the save as a user who has no such rights.
    /// </remarks>
    [Fact]
    public void A_read_only_save_is_refused_until_the_player_makes_it_writable()
    {
        // Unix file modes do not exist on Windows, so the test ends there without checking
        // anything.
        if (OperatingSystem.IsWindows())
            return;
        // Sets all nine permission bits, since the writer may run as another user who has to
        // create the save in this folder.
        File.SetUnixFileMode(_folder, (UnixFileMode)0x1ff);
        var program = Environment.IsPrivilegedProcess ? ReadableCopyOfThisBuild() : AppContext.BaseDirectory;
        Assert.Equal("1", OpenAsPlayer());
        // Remembered so that the file can get back exactly the mode it was created with.
        var writable = File.GetUnixFileMode(SavePath);

        File.SetUnixFileMode(SavePath, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        Assert.Equal(nameof(SaveFolderProblem.SaveIsReadOnly), OpenAsPlayer());
        // Asked twice, to show that a refusal leaves nothing behind that changes the next answer.
        Assert.Equal(nameof(SaveFolderProblem.SaveIsReadOnly), OpenAsPlayer());
        File.SetUnixFileMode(SavePath, writable);

        // The count goes from 1 to 2, so neither refused opening was written.
        Assert.Equal("2", OpenAsPlayer());

        // Gives what the writer printed: the number of openings so far, or the name of the problem
        // that refused it.
        string OpenAsPlayer()
        {
            var assembly = Path.Combine(program, Path.GetFileName(typeof(EndlessWriter).Assembly.Location));
            string[] writer = ["dotnet", assembly, _folder, EndlessWriter.Once];
            string[] command = Environment.IsPrivilegedProcess ? ["runuser", "-u", "nobody", "--", .. writer] : writer;
            var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, WorkingDirectory = _folder };
            using var process = Process.Start(start)!;
            // Read to the end before waiting, because a child that fills the pipe would otherwise
            // never exit.
            var answer = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            return answer;
        }

        // The checkout may lie where that user cannot read; the save's folder, opened to all, is somewhere that user can.
        string ReadableCopyOfThisBuild()
        {
            var copy = Directory.CreateDirectory(Path.Combine(_folder, "program")).FullName;
            foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(copy, Path.GetRelativePath(AppContext.BaseDirectory, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }
            return copy;
        }
    }

    [Fact]
    public void Each_damaged_file_is_set_aside_untouched()
    {
        var store = PreferenceStore.Open(_folder, out _);
        // One step's state holds about 50,000 characters of text, so the file is much longer than
        // the 8192 bytes that one damaged version keeps.
        foreach (var (key, value) in EndlessWriter.StateAfter(1))
            store.Set(key, value);
        store.Close();
        var sound = File.ReadAllBytes(SavePath);
        // Three kinds of damage: no database at all, a file cut in half, and one with a sound
        // beginning followed by zeros.
        byte[][] damaged =
            ["not a database at all"u8.ToArray(), sound[..(sound.Length / 2)], [.. sound[..8192], .. new byte[sound.Length - 8192]]];

        // ToList makes the rounds run here, in order, as each one overwrites the save. The
        // comparison at the end then also proves that a later damaged file does not replace one
        // set aside earlier.
        var kept = damaged.Select(bytes =>
        {
            File.WriteAllBytes(SavePath, bytes);
            store = PreferenceStore.Open(_folder, out var opening);
            Assert.Empty(store.Keys);
            store.Close();
            return opening.DamagedFile!;
        }).ToList();

        Assert.Equal(damaged, kept.Select(File.ReadAllBytes));
    }

    [Fact]
    public void A_failed_commit_is_reported_once_and_tried_again()
    {
        var store = PreferenceStore.Open(_folder, out _);
        var reports = new List<string>();
        store.CommitFailed += reports.Add;
        // FAIL stops at "b" without undoing what the transaction did before. The count of 0 below
        // therefore shows that the store itself takes "a" back.
        Sql("CREATE TRIGGER fail BEFORE INSERT ON preferences WHEN NEW.key = 'b' BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        store.Set("a", 1L);
        store.Set("b", 2L);

        CommitPastARetry();
        Assert.Contains("disk full", Assert.Single(reports));
        Assert.Equal(0L, Sql("SELECT count(*) FROM preferences"));

        Sql("DROP TRIGGER fail");
        // Nothing is set again, so both rows can only come from changes that the store kept after
        // the failure.
        CommitPastARetry();
        Assert.Equal(2L, Sql("SELECT count(*) FROM preferences"));
        store.Close();

        void CommitPastARetry()
        {
            // One commit that fails, the commits that pass before a retry, and the retry itself:
            // hence the 2 on top.
            for (var i = 0; i < PreferenceStore.CommitsBetweenRetries + 2; i++)
                store.Commit();
        }
    }

    [Fact]
    public void A_process_killed_while_it_writes_leaves_a_state_that_some_step_ended_in()
    {
        // The fixed seed repeats the same step counts and pauses. The rounds share one folder, so
        // each writer goes on from the step where the last one was killed.
        var random = new Random(1);
        for (var round = 0; round < 8; round++)
        {
            var start =
                new ProcessStartInfo("dotnet", [typeof(EndlessWriter).Assembly.Location, _folder]) { RedirectStandardOutput = true };
            using var writer = Process.Start(start)!;
            long committed = 0;
            for (var steps = random.Next(1, 80); steps > 0; steps--)
                committed = long.Parse(writer.StandardOutput.ReadLine()!);
            // A pause of varying length lets the kill hit different moments of a step.
            Thread.SpinWait(random.Next(50_000));
            writer.Kill();
            // The process must be gone before Reopen, as it holds the folder while it lives.
            writer.WaitForExit();

            var state = Reopen();
            var step = (long)state["step"]!;
            // The writer runs on after the last line read, so the save may be ahead of that step
            // but never behind it. Comparing the whole state then finds a mix of two steps, for
            // instance by a leftover "only-in" key.
            Assert.True(step >= committed, $"Step {committed} was committed but the save ends at {step}.");
            Assert.Equal(EndlessWriter.StateAfter(step), state);
        }
    }

    private Dictionary<string, object?> Reopen()
    {
        var store = PreferenceStore.Open(_folder, out var opening);
        store.Close();
        Assert.Null(opening.DamagedFile);
        return store.Keys.ToDictionary(key => key, store.Get);
    }

    /// <summary>
    /// Returns the first column of the first row, with integers as long, or null if there is no
    /// row. Without pooling the connection really lets go of the file afterwards.
    /// </summary>
    private object? Sql(string text)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }
}
