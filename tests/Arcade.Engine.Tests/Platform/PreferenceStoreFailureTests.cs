/*
 * Checks that SqlitePreferenceStore keeps working in memory, and keeps the stored file intact,
 * when the file or its folder cannot be used. Most tests first write a good file with WriteStore,
 * then cause a failure through a connection factory, a second connection or bad content, and open
 * the store again. They look at four things: the values read, IsWritable, CommitCount and the
 * exact number of log entries. Where it matters, the file is reopened at the end to see what
 * really reached the disk.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Arcade.Engine.Tests.PlatformTests;

/// <summary>A preferences file that cannot be written, is locked, sits where no folder can be made, or holds values out of range.</summary>
public sealed class PreferenceStoreFailureTests : IDisposable
{
    /// <summary>
    /// SQLite's own result codes, passed to SqliteException so that the store sees the number a
    /// real failure would carry. They are constants because InlineData accepts nothing else.
    /// </summary>
    private const int SqliteReadOnly = 8, SqliteIoError = 10, SqliteFull = 13;

    private readonly LogCapture log = new();
    private readonly TempFolder temp = new();

    public void Dispose()
    {
        log.Dispose();
        // Pooled connections keep the database file open after they are closed. They are released
        // before the folder is deleted, because on Windows an open file would block the deletion.
        SqliteConnection.ClearAllPools();
        temp.Dispose();
    }

    /// <summary>
    /// Creates prefs.db with the given int values. The store is disposed as the method returns,
    /// which commits the values, so the caller gets the path of a finished file.
    /// </summary>
    private string WriteStore(params (string Key, int Value)[] values)
    {
        string path = temp.File("prefs.db");
        using var store = new SqlitePreferenceStore(path);
        foreach (var (key, value) in values) store.SetInt(key, value);
        return path;
    }

    // Opening for writing fails the way SQLite reports it on a read-only file, an I/O error or a full disk.
    private static Func<SqliteConnectionStringBuilder, SqliteConnection> FailingWrites(int code) => settings =>
    {
        // A read-only request is let through, so the values can be read only if the store asks
        // again in that mode after its first attempt fails.
        if (settings.Mode != SqliteOpenMode.ReadOnly) throw new SqliteException("simulated failure", code);
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    };

    /// <summary>
    /// Lists the other files in the folder, leaving out the database and SQLite's side files such
    /// as prefs.db-wal. A file moved aside, such as prefs.db.corrupt, is still listed.
    /// </summary>
    private string[] FilesBeside(string path) =>
        Directory.GetFiles(temp.Path).Select(Path.GetFileName).Where(n => n != Path.GetFileName(path) && !n!.StartsWith(Path.GetFileName(path) + "-")).ToArray()!;

    [Theory]
    [InlineData(SqliteReadOnly)]
    [InlineData(SqliteIoError)]
    [InlineData(SqliteFull)]
    public void A_file_that_cannot_be_written_keeps_its_values_over_two_starts(int code)
    {
        string path = WriteStore(("StageIndex", 7), ("Coins", 120));
        byte[] before = File.ReadAllBytes(path);

        // The second start shows that the first one neither damaged the file nor carried the
        // unsaved 8 over: StageIndex must read 7 again.
        for (int start = 1; start <= 2; start++)
        {
            using var store = new SqlitePreferenceStore(path, FailingWrites(code));
            Assert.Equal(7, store.GetInt("StageIndex", 0));
            Assert.Equal(120, store.GetInt("Coins", 0));
            Assert.False(store.IsWritable);

            store.SetInt("StageIndex", 8);
            store.Flush();
            Assert.Equal(0, store.CommitCount); // the flush reports that nothing was stored
        }

        Assert.Empty(FilesBeside(path)); // nothing moved aside
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Equal(2, log.Sink.Count(LogLevel.Error)); // one per start
        // The total equals the error count, so the refused flush adds no entry of its own.
        Assert.Equal(2, log.Sink.Entries.Count);
    }

    [Fact]
    public void A_commit_that_fails_keeps_the_changes_and_the_next_one_stores_them()
    {
        string path = WriteStore(("StageIndex", 1));
        SqliteConnection? used = null;
        using (var store = new SqlitePreferenceStore(path, settings =>
               {
                   // The factory hands the test the store's own connection. query_only applies to
                   // a single connection, so setting it on another one would not make the store's
                   // writes fail.
                   used = new SqliteConnection(settings.ToString());
                   used.Open();
                   return used;
               }))
        {
            SetQueryOnly(used!, true); // writes now fail inside SQLite, as on a full disk
            store.SetInt("StageIndex", 2);
            store.Flush();
            // The second flush fails too, but the log must still hold one error: a repeated
            // failure is not reported again.
            store.Flush();
            Assert.Equal(0, store.CommitCount);
            Assert.Equal(1, log.Sink.Count(LogLevel.Error));

            SetQueryOnly(used!, false);
            // No value is set between the failed flushes and this one, so a commit here proves
            // that the change was still pending.
            store.Flush();
            Assert.Equal(1, store.CommitCount);
        }

        using var reopened = new SqlitePreferenceStore(path);
        Assert.Equal(2, reopened.GetInt("StageIndex", 0));
    }

    [Fact]
    public void Garbage_files_are_numbered_aside_and_none_is_overwritten()
    {
        string path = temp.File("prefs.db");
        string[] garbage = { "first garbage", "second garbage", "third garbage" };
        foreach (string text in garbage)
        {
            File.WriteAllText(path, text);
            using var store = new SqlitePreferenceStore(path);
            Assert.True(store.IsWritable);
        }

        // The newest garbage takes the plain name and the older file moves to the next free
        // number. Round two moves first to .corrupt.1, round three moves second to .corrupt.2, and
        // third ends up in .corrupt.
        Assert.Equal("third garbage", File.ReadAllText(path + ".corrupt"));
        Assert.Equal("first garbage", File.ReadAllText(path + ".corrupt.1"));
        Assert.Equal("second garbage", File.ReadAllText(path + ".corrupt.2"));
        Assert.Equal(3, log.Sink.Count(LogLevel.Error));
    }

    public static TheoryData<string> UnusableFolders()
    {
        var cases = new TheoryData<string> { "parent is a file" };
        // The case is added only where /sys exists. Folders cannot be made there even by root, so
        // it also holds when the tests run as root.
        if (Directory.Exists("/sys")) cases.Add("read-only file system");
        return cases;
    }

    [Theory, MemberData(nameof(UnusableFolders))]
    public void A_folder_that_cannot_be_made_leaves_an_in_memory_store(string folder)
    {
        string path = folder == "parent is a file"
            ? Path.Combine(temp.File("plain-file"), "ArcadeStages", "prefs.db")
            : Path.Combine("/sys", "arcade-tests-" + Guid.NewGuid().ToString("N"), "prefs.db");
        // The plain file must exist before the store opens; otherwise the store could create a
        // folder of that name and the case would test nothing.
        if (folder == "parent is a file") File.WriteAllText(temp.File("plain-file"), "not a folder");

        using var store = new SqlitePreferenceStore(path);
        store.SetInt("StageIndex", 3);
        store.Flush();

        Assert.Equal(3, store.GetInt("StageIndex", 0));
        Assert.False(store.IsWritable);
        Assert.Equal(0, store.CommitCount);
        Assert.Single(log.Sink.Entries);
        Assert.Equal(1, log.Sink.Count(LogLevel.Error));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_left_alone()
    {
        string path = temp.File("prefs.db");
        Directory.CreateDirectory(path);

        using var store = new SqlitePreferenceStore(path);
        store.SetInt("A", 1);
        store.Flush();

        // FilesBeside lists files and not folders, so this check is the one that notices a folder
        // moved to another name.
        Assert.True(Directory.Exists(path));
        Assert.Empty(FilesBeside(path));
        Assert.Equal(0, store.CommitCount);
        Assert.Single(log.Sink.Entries);
    }

    [Theory]
    [InlineData("delete")] // rollback journal: an exclusive transaction keeps readers out
    [InlineData("wal")] // WAL with exclusive locking mode
    public void A_file_locked_by_another_connection_fails_quickly_with_one_error(string journal)
    {
        string path = WriteStore(("StageIndex", 5));
        // Without pooling, Close really closes the database and gives up its lock, which the
        // reopening at the end depends on.
        using var other = new SqliteConnection($"Data Source={path};Pooling=False");
        other.Open();
        Execute(other, $"PRAGMA journal_mode={journal};");
        // In WAL mode BEGIN EXCLUSIVE still lets readers in, so the locking mode has to shut them
        // out. It is set before the transaction, whose start then takes the lock.
        if (journal == "wal") Execute(other, "PRAGMA locking_mode=EXCLUSIVE;");
        Execute(other, "BEGIN EXCLUSIVE; UPDATE prefs SET value = 6 WHERE key = 'StageIndex';");

        var clock = Stopwatch.StartNew();
        using (var store = new SqlitePreferenceStore(path))
        {
            // The limit is well under the library's default command timeout of 30 seconds, so a
            // store that waited that long for the lock would fail here.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), $"opening took {clock.Elapsed}");
            Assert.False(store.IsWritable);
            store.SetInt("StageIndex", 9);
            store.Flush();
            Assert.Equal(0, store.CommitCount);
        }
        Assert.Single(log.Sink.Entries);
        Assert.True(log.Sink.Contains(LogLevel.Error, "locked"));

        Execute(other, "COMMIT;");
        other.Close();
        using var reopened = new SqlitePreferenceStore(path);
        Assert.Equal(6, reopened.GetInt("StageIndex", 0)); // the other program's write, not ours
    }

    /// <summary>
    /// The first number is the row's type: 1 int, 2 float, 3 string. 1L &lt;&lt; 40 is
    /// 1099511627776, far above the int limit of 2147483647, and -(1L &lt;&lt; 33) is below the
    /// lower limit.
    /// </summary>
    [Theory]
    [InlineData(1, 1L << 40)] // an int row beyond 32 bits
    [InlineData(1, -(1L << 33))]
    [InlineData(1, "four")] // an int row holding text
    [InlineData(1, 2.5)]
    [InlineData(2, "x")] // a float row holding text
    [InlineData(3, 5L)] // a string row holding a number
    public void A_stored_value_that_does_not_fit_its_type_is_skipped_with_a_warning(long type, object value)
    {
        string path = WriteStore(("Coins", 3));
        using (var other = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            other.Open();
            using var insert = other.CreateCommand();
            insert.CommandText = "INSERT INTO prefs (key, type, value) VALUES ('StageIndex', $type, $value);";
            insert.Parameters.AddWithValue("$type", type);
            insert.Parameters.AddWithValue("$value", value);
            insert.ExecuteNonQuery();
        }

        using var store = new SqlitePreferenceStore(path);

        Assert.False(store.HasKey("StageIndex"));
        // The sound row next to the bad one must still load, so one bad value does not cost the
        // player the rest.
        Assert.Equal(3, store.GetInt("Coins", 0));
        Assert.Single(log.Sink.Entries);
        Assert.True(log.Sink.Contains(LogLevel.Warning, "StageIndex"));
    }

    [Fact]
    public void A_writer_holding_the_file_costs_one_short_wait_and_the_last_commit_stores_the_changes()
    {
        string path = WriteStore(("StageIndex", 5));
        using var other = new SqliteConnection($"Data Source={path};Pooling=False");
        other.Open();
        // The update matches no row, but BEGIN IMMEDIATE has already taken the write lock and
        // holds it until COMMIT.
        Execute(other, "BEGIN IMMEDIATE; UPDATE prefs SET value = 6 WHERE key = 'Other';");

        var store = new SqlitePreferenceStore(path);
        Assert.Equal(5, store.GetInt("StageIndex", 0)); // readers are not held up by a WAL writer
        store.SetInt("StageIndex", 6);
        var clock = Stopwatch.StartNew();
        // The change stays pending, so each flush has something to write. Waiting for the lock in
        // each of them would add up: 30 waits of 200 ms already make 6 seconds, over the limit
        // below.
        for (int frame = 0; frame < 30; frame++) store.Flush();

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"30 frames took {clock.Elapsed}");
        Assert.Equal(0, store.CommitCount);
        Assert.Single(log.Sink.Entries);
        Assert.True(log.Sink.Contains(LogLevel.Error, "locked"));

        Execute(other, "COMMIT;");
        // The lock is released first, because Dispose makes the last attempt to commit. In the
        // other order the 6 would not be stored.
        store.Dispose();
        using var reopened = new SqlitePreferenceStore(path);
        Assert.Equal(6, reopened.GetInt("StageIndex", 0));
    }

    private static void SetQueryOnly(SqliteConnection connection, bool on) => Execute(connection, $"PRAGMA query_only={(on ? 1 : 0)};");

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
