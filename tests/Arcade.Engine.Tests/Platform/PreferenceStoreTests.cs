/*
 * Checks the rules that the preference stores share, and then how SqlitePreferenceStore keeps its
 * data on disk. The shared tests run once per entry in StoreKinds, with Open creating the matching
 * store, so the memory and SQLite versions must behave alike. The SQLite tests write, close and
 * reopen a file in a temp folder, or look at it through a connection of their own. Changes gather
 * in memory until Flush or Dispose commits them, and CommitCount shows how often that happened.
 * One test covers the static Prefs front and restores the store it replaces.
 */
using Microsoft.Data.Sqlite;

namespace Arcade.Engine.Tests.PlatformTests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly LogCapture log = new();
    private readonly TempFolder temp = new();

    public void Dispose()
    {
        log.Dispose();
        temp.Dispose();
    }

    /// <summary>
    /// A new kind of store joins the shared tests by adding its name here and a branch in Open. A
    /// name without a branch would open the SQLite store.
    /// </summary>
    public static TheoryData<string> StoreKinds => new() { "memory", "sqlite" };

    /// <summary>
    /// The file name is fixed, but xunit creates a new instance, and so a new temp folder, for each
    /// case. No case sees the values of another.
    /// </summary>
    private IPreferenceStore Open(string kind) =>
        kind == "memory" ? new MemoryPreferenceStore() : new SqlitePreferenceStore(temp.File("prefs.db"));

    [Theory, MemberData(nameof(StoreKinds))]
    public void Fifty_sets_in_one_frame_give_one_commit(string kind)
    {
        using var store = Open(kind);
        for (int i = 0; i < 50; i++) store.SetInt("Key" + i, i);

        store.Flush();
        // Flush writes the 50 changes as one commit, so the cost per frame does not grow with the
        // number of sets.
        Assert.Equal(1, store.CommitCount);

        store.Flush(); // nothing changed since
        Assert.Equal(1, store.CommitCount);
    }

    [Theory, MemberData(nameof(StoreKinds))]
    public void A_get_of_another_type_returns_the_default(string kind)
    {
        using var store = Open(kind);
        store.SetInt("Coins", 12);

        // The int 12 is not converted to 12.0; a read of the wrong type acts as if the key were
        // missing. It also leaves the entry alone, as the int read below shows.
        Assert.Equal(7.5f, store.GetFloat("Coins", 7.5f));
        Assert.Equal("none", store.GetString("Coins", "none"));
        Assert.Equal(12, store.GetInt("Coins", 0));
        Assert.True(store.HasKey("Coins"));
    }

    [Theory, MemberData(nameof(StoreKinds))]
    public void A_set_of_another_type_replaces_value_and_type(string kind)
    {
        using var store = Open(kind);
        store.SetInt("LastDate", 1);
        store.SetString("LastDate", "2026-12-06");

        // A key has one entry, not one per type. The old 1 is gone, so the int read falls back to
        // -1.
        Assert.Equal(-1, store.GetInt("LastDate", -1));
        Assert.Equal("2026-12-06", store.GetString("LastDate", ""));
    }

    [Theory, MemberData(nameof(StoreKinds))]
    public void Keys_are_exact_and_case_sensitive(string kind)
    {
        using var store = Open(kind);
        store.SetInt("Sound", 1);

        Assert.False(store.HasKey("sound"));
        Assert.False(store.HasKey(" Sound"));
        Assert.Equal(0, store.GetInt("SOUND", 0));
    }

    [Theory, MemberData(nameof(StoreKinds))]
    public void Missing_keys_give_the_default(string kind)
    {
        using var store = Open(kind);

        Assert.False(store.HasKey("StageIndex"));
        Assert.Equal(3, store.GetInt("StageIndex", 3));
        Assert.Equal(0.25f, store.GetFloat("Volume", 0.25f));
        Assert.Equal("x", store.GetString("Name", "x"));
    }

    [Theory, MemberData(nameof(StoreKinds))]
    public void Deleted_keys_are_gone(string kind)
    {
        using var store = Open(kind);
        store.SetInt("A", 1);
        store.SetInt("B", 2);
        store.DeleteKey("A");
        Assert.False(store.HasKey("A"));
        Assert.True(store.HasKey("B"));

        store.DeleteAll();
        Assert.False(store.HasKey("B"));
        store.Flush();
        // The sets and deletions cancel out and leave the store as empty as it began, yet the
        // flush counts as a commit: a change marks the store as dirty even when its net effect is
        // nothing.
        Assert.Equal(1, store.CommitCount);
    }

    [Fact]
    public void Values_of_every_type_survive_dispose_and_reopen()
    {
        string path = temp.File("prefs.db");
        using (var store = new SqlitePreferenceStore(path))
        {
            store.SetInt("StageIndex", 4);
            store.SetInt("Min", int.MinValue);
            store.SetFloat("Volume", 0.1f);
            // float.Epsilon is the smallest positive float. The comparisons have no tolerance, so
            // rounding on the way to disk and back, or a tiny value turned into 0, would fail.
            store.SetFloat("Tiny", float.Epsilon);
            store.SetString("Name", "Zoë 日本");
            store.SetString("Empty", "");
        } // disposing commits

        using var reopened = new SqlitePreferenceStore(path);
        Assert.Equal(4, reopened.GetInt("StageIndex", 0));
        Assert.Equal(int.MinValue, reopened.GetInt("Min", 0));
        Assert.Equal(0.1f, reopened.GetFloat("Volume", 0));
        Assert.Equal(float.Epsilon, reopened.GetFloat("Tiny", 0));
        Assert.Equal("Zoë 日本", reopened.GetString("Name", ""));
        Assert.True(reopened.HasKey("Empty"));
        Assert.Equal("", reopened.GetString("Empty", "default"));
        Assert.Empty(log.Sink.Entries);
    }

    [Fact]
    public void Deletions_and_type_changes_are_committed()
    {
        string path = temp.File("prefs.db");
        using (var store = new SqlitePreferenceStore(path))
        {
            store.SetInt("A", 1);
            store.SetInt("B", 2);
            store.SetInt("C", 3);
            // This flush puts the three rows on disk, so the next one has to remove A and change
            // the type of B in existing rows instead of dropping unsaved changes.
            store.Flush();
            store.DeleteKey("A");
            store.SetString("B", "two");
            store.Flush();
        }
        using (var store = new SqlitePreferenceStore(path))
        {
            Assert.False(store.HasKey("A"));
            Assert.Equal("two", store.GetString("B", ""));
            Assert.Equal(3, store.GetInt("C", 0));
            // DeleteAll and a later set share one flush. The old rows must go and D must stay, so
            // the order of the two calls has to survive until the commit.
            store.DeleteAll();
            store.SetInt("D", 4);
            store.Flush();
        }
        using (var store = new SqlitePreferenceStore(path))
        {
            Assert.False(store.HasKey("B"));
            Assert.False(store.HasKey("C"));
            Assert.Equal(4, store.GetInt("D", 0));
        }
    }

    [Fact]
    public void A_committed_flush_is_on_disk_before_dispose()
    {
        string path = temp.File("prefs.db");
        using var store = new SqlitePreferenceStore(path);
        store.SetInt("StageIndex", 9);
        store.Flush();

        // The store is still open, so the 9 must come from the flush and not from Dispose. SQLite
        // integers are read as long, hence 9L.
        Assert.Equal(9L, QueryScalar(path, "SELECT value FROM prefs WHERE key = 'StageIndex';"));
        // WAL mode is recorded in the database file, so a separate connection can see that the
        // store switched it on.
        Assert.Equal("wal", QueryScalar(path, "PRAGMA journal_mode;"));
    }

    [Fact]
    public void A_missing_folder_is_created()
    {
        // Two folder levels are missing here, so the store has to create the whole chain and not
        // just the last folder.
        string path = temp.File("deep/er/prefs.db");
        using (var store = new SqlitePreferenceStore(path)) store.SetInt("X", 1);

        Assert.True(File.Exists(path));
    }

    [Theory]
    [InlineData(4096)]
    [InlineData(0)] // a short text file
    public void A_garbage_file_is_moved_aside_and_the_store_starts_empty(int randomBytes)
    {
        string path = temp.File("prefs.db");
        byte[] garbage = randomBytes > 0 ? new byte[randomBytes] : "StageIndex=4\n"u8.ToArray();
        // The fixed seed gives the same bytes on each run. With randomBytes 0 the span is empty
        // and the text line stays as it is.
        new System.Random(1).NextBytes(garbage.AsSpan(0, randomBytes));
        File.WriteAllBytes(path, garbage);
        // The name .corrupt is already taken, so the store must free it before it can move the new
        // garbage there.
        File.WriteAllText(path + ".corrupt", "an older corrupt file");

        using (var store = new SqlitePreferenceStore(path))
        {
            Assert.False(store.HasKey("StageIndex"));
            Assert.Equal(1, log.Sink.Count(LogLevel.Error));
            Assert.Single(log.Sink.Entries);
            Assert.True(log.Sink.Contains(LogLevel.Error, ".corrupt"));
            // The check runs before anything is set or flushed, so the garbage must have been
            // moved aside while the store was opening.
            Assert.Equal(garbage, File.ReadAllBytes(path + ".corrupt"));

            store.SetInt("StageIndex", 2); // the fresh file works
        }
        using (var reopened = new SqlitePreferenceStore(path))
            Assert.Equal(2, reopened.GetInt("StageIndex", 0));
        // Still one error: the second start found a good file and had nothing to report.
        Assert.Equal(1, log.Sink.Count(LogLevel.Error));
    }

    [Fact]
    public void A_database_without_the_preferences_table_shape_is_moved_aside()
    {
        string path = temp.File("prefs.db");
        // This is a valid SQLite file whose prefs table has the wrong columns, so checking that it
        // is a database is not enough. Pooling is off so that the file is closed, and can be
        // renamed, before the store opens it.
        using (var other = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            other.Open();
            using var create = other.CreateCommand();
            create.CommandText = "CREATE TABLE prefs (something_else INTEGER);";
            create.ExecuteNonQuery();
        }

        using var store = new SqlitePreferenceStore(path);

        Assert.True(File.Exists(path + ".corrupt"));
        Assert.Equal(1, log.Sink.Count(LogLevel.Error));
        store.SetInt("A", 1);
        store.Flush();
        Assert.Equal(1, store.CommitCount);
    }

    [Fact]
    public void Prefs_front_uses_the_chosen_store_and_commits_on_save_or_frame_flush()
    {
        // Prefs is shared by the whole process, so the old store is kept and put back in the
        // finally block even when an assertion fails.
        var previous = Prefs.Current;
        var store = new MemoryPreferenceStore();
        try
        {
            Prefs.Use(store);
            Assert.Same(store, Prefs.Current);

            Prefs.SetInt("StageIndex", 5);
            Prefs.SetFloat("Volume", 0.5f);
            Prefs.SetString("Name", "Ana");
            Assert.Equal(5, Prefs.GetInt("StageIndex"));
            Assert.Equal(0, Prefs.GetInt("Other"));
            Assert.Equal(0f, Prefs.GetFloat("Other"));
            Assert.Equal("", Prefs.GetString("Other"));
            // StageIndex holds an int, so the float read gives the default 0 and not 5. The front
            // keeps the stores' rule about types.
            Assert.Equal(0f, Prefs.GetFloat("StageIndex"));
            Assert.Equal(0.5f, Prefs.GetFloat("Volume"));
            Assert.Equal("Ana", Prefs.GetString("Name"));

            Prefs.Save();
            Assert.Equal(1, store.CommitCount);

            Prefs.DeleteKey("Name");
            Assert.False(Prefs.HasKey("Name"));
            // Deleting a key is a change too, so the frame flush has something to commit and the
            // count goes from 1 to 2.
            Prefs.FlushDirty();
            Assert.Equal(2, store.CommitCount);

            Prefs.DeleteAll();
            Assert.False(Prefs.HasKey("StageIndex"));
        }
        finally
        {
            Prefs.Use(previous);
        }
    }

    [Fact]
    public void The_default_file_is_in_the_per_user_data_folder()
    {
        // Only the path is computed and compared. No store is opened on it, so the test leaves the
        // user's real preferences alone.
        string path = PreferencePaths.DefaultFile();

        Assert.True(Path.IsPathRooted(path));
        Assert.EndsWith(Path.Combine("ArcadeStages", "prefs.db"), path);
    }

    /// <summary>
    /// Reads one value through a separate, unpooled, read-only connection. It sees committed data
    /// only, cannot create a missing file, and returns null when no row matches.
    /// </summary>
    private static object? QueryScalar(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
