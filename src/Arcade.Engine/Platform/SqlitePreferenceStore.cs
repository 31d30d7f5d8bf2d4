using Microsoft.Data.Sqlite;

namespace Arcade.Engine;

/// <summary>
/// Preferences in an SQLite file (WAL journal, synchronous NORMAL): everything is loaded at open,
/// reads come from memory, <see cref="PreferenceStoreBase.Flush"/> commits the changes in one transaction.
/// A committed flush survives a kill of the process.
/// Only a file SQLite calls "not a database" or malformed is moved aside (as "&lt;name&gt;.corrupt"; an
/// earlier one is numbered first, never overwritten) and the store starts empty. A file that cannot be
/// written (read-only, disk full, I/O error, locked) keeps its values in memory and every commit fails;
/// without a usable file at all the store lives in memory only. Each case logs one error.
/// </summary>
public sealed class SqlitePreferenceStore : PreferenceStoreBase
{
    private const int SqliteBusy = 5, SqliteLocked = 6, SqliteCorrupt = 11, SqliteNotADatabase = 26;

    // Seconds a busy file is retried before giving up (the driver's default is 30).
    private const int BusyTimeoutSeconds = 1;

    // After a commit found the file busy, the frames of this long skip their commit instead of each waiting.
    private const long BusyBackOffMilliseconds = 5000;

    // The database file and the journal files SQLite names after it.
    private static readonly string[] FileSuffixes = { "", "-wal", "-shm" };

    private readonly Func<SqliteConnectionStringBuilder, SqliteConnection> connect;
    private SqliteConnection? connection; // null: no file in use; memory only
    private bool writable;
    private long noCommitBefore; // Environment.TickCount64

    public string Path { get; }

    /// <summary>False when this run stores nothing (the file cannot be written or opened): flushes fail.</summary>
    public bool IsWritable => writable;

    public SqlitePreferenceStore(string path) : this(path, OpenConnection) { }

    /// <summary>With <paramref name="connect"/> opening each connection (tests make it fail).</summary>
    internal SqlitePreferenceStore(string path, Func<SqliteConnectionStringBuilder, SqliteConnection> connect)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        this.connect = connect;
        Path = System.IO.Path.GetFullPath(path);
        if (CreateFolder()) Open();
    }

    private bool CreateFolder()
    {
        string? folder = System.IO.Path.GetDirectoryName(Path);
        if (string.IsNullOrEmpty(folder)) return true;
        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences: cannot create the folder '{folder}' ({e.Message}); nothing is stored this run");
            return false;
        }
    }

    private void Open()
    {
        try
        {
            connection = Load(SqliteOpenMode.ReadWriteCreate);
            writable = true;
        }
        catch (SqliteException e) when (IsNotADatabase(e))
        {
            MoveAside(e);
        }
        catch (SqliteException e) when (IsBusy(e))
        {
            // Another process holds the file: leave it and its data alone.
            Log.Error($"Preferences: '{Path}' is locked by another process ({e.Message}); nothing is stored this run");
        }
        catch (SqliteException e)
        {
            OpenReadOnly(e);
        }
    }

    // The file cannot be written (read-only, disk full, I/O error): keep what it holds for this run.
    private void OpenReadOnly(SqliteException cause)
    {
        if (!File.Exists(Path))
        {
            Log.Error($"Preferences: cannot create '{Path}' ({cause.Message}); nothing is stored this run");
            return;
        }
        try
        {
            connection = Load(SqliteOpenMode.ReadOnly);
            Log.Error($"Preferences: cannot write '{Path}' ({cause.Message}); its values are used, nothing is stored this run");
        }
        catch (SqliteException e) when (IsNotADatabase(e))
        {
            MoveAside(e);
        }
        catch (SqliteException e)
        {
            Log.Error($"Preferences: cannot open '{Path}' ({cause.Message}; read-only: {e.Message}); nothing is stored this run");
        }
    }

    private SqliteConnection Load(SqliteOpenMode mode)
    {
        Values.Clear();
        // No pooling: disposing the store must really close the file.
        var opened = connect(new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = BusyTimeoutSeconds,
        });
        try
        {
            if (mode != SqliteOpenMode.ReadOnly)
            {
                Execute(opened, "PRAGMA journal_mode=WAL;");
                Execute(opened, "PRAGMA synchronous=NORMAL;");
                Execute(opened, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value);");
            }
            if (HasPreferencesTable(opened)) ReadRows(opened);
            return opened;
        }
        catch
        {
            opened.Dispose();
            Values.Clear();
            throw;
        }
    }

    // False when the table is missing (a read-only file never written by us); a table of another shape is malformed.
    private static bool HasPreferencesTable(SqliteConnection opened)
    {
        using var info = opened.CreateCommand();
        info.CommandText = "SELECT name FROM pragma_table_info('prefs');";
        var columns = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        using (var reader = info.ExecuteReader())
        {
            while (reader.Read()) columns.Add(reader.GetString(0));
        }
        if (columns.Count == 0) return false;
        if (columns.Contains("key") && columns.Contains("type") && columns.Contains("value")) return true;
        throw new SqliteException("the prefs table has other columns", SqliteCorrupt);
    }

    private void ReadRows(SqliteConnection opened)
    {
        using var select = opened.CreateCommand();
        select.CommandText = "SELECT key, type, value FROM prefs;";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            if (reader.IsDBNull(0) || reader.IsDBNull(1) || reader.IsDBNull(2)) continue;
            string key = reader.GetString(0);
            if (ReadValue(key, reader.GetInt64(1), reader.GetValue(2)) is { } value) Values[key] = value;
        }
    }

    // The stored value must be of the row's type and fit it; anything else is skipped with a warning.
    private static PreferenceValue? ReadValue(string key, long type, object stored)
    {
        switch ((PreferenceType)type, stored)
        {
            case (PreferenceType.Int, long n) when n is >= int.MinValue and <= int.MaxValue:
                return PreferenceValue.Of((int)n);
            case (PreferenceType.Float, double d):
                return PreferenceValue.Of((float)d);
            case (PreferenceType.Float, long n):
                return PreferenceValue.Of((float)n);
            case (PreferenceType.String, string s):
                return PreferenceValue.Of(s);
            case (PreferenceType.Int or PreferenceType.Float or PreferenceType.String, _):
                Log.Warning($"Preferences: '{key}' holds {stored}, not a 32-bit {(PreferenceType)type}; ignored");
                return null;
            default:
                return null; // a type this build does not know
        }
    }

    private void MoveAside(SqliteException cause)
    {
        string corrupt = Path + ".corrupt";
        try
        {
            if (ExistsWithJournals(corrupt)) MoveWithJournals(corrupt, FreeNumberedName(corrupt));
            MoveWithJournals(Path, corrupt);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences: '{Path}' is not a readable database ({cause.Message}) and could not be moved aside ({e.Message}); nothing is stored this run");
            return;
        }
        Log.Error($"Preferences: '{Path}' is not a readable database ({cause.Message}); moved aside to '{corrupt}', starting empty");

        try
        {
            connection = Load(SqliteOpenMode.ReadWriteCreate);
            writable = true;
        }
        catch (SqliteException e)
        {
            Log.Error($"Preferences: cannot create '{Path}' ({e.Message}); nothing is stored this run");
        }
    }

    private static string FreeNumberedName(string corrupt)
    {
        for (int n = 1; ; n++)
        {
            string candidate = corrupt + "." + n;
            if (!ExistsWithJournals(candidate)) return candidate;
        }
    }

    private static bool ExistsWithJournals(string file) => FileSuffixes.Any(suffix => File.Exists(file + suffix));

    // SQLite names the journal files after the main file, so they move with it.
    private static void MoveWithJournals(string from, string to)
    {
        foreach (string suffix in FileSuffixes)
        {
            if (File.Exists(from + suffix)) File.Move(from + suffix, to + suffix, overwrite: false);
        }
    }

    private protected override bool Commit()
    {
        if (!writable || connection == null || Environment.TickCount64 < noCommitBefore) return false;
        try
        {
            WriteDirty(connection);
            return true;
        }
        catch (SqliteException e)
        {
            if (IsBusy(e)) noCommitBefore = Environment.TickCount64 + BusyBackOffMilliseconds;
            Log.Once("Preferences.CommitFailed", LogLevel.Error, $"Preferences: could not write '{Path}' ({e.Message}); will retry");
            return false;
        }
    }

    private void WriteDirty(SqliteConnection open)
    {
        using var transaction = open.BeginTransaction();
        if (ClearAllPending)
        {
            using var clear = open.CreateCommand();
            clear.CommandText = "DELETE FROM prefs;";
            clear.ExecuteNonQuery();
        }

        using var upsert = open.CreateCommand();
        upsert.CommandText = "INSERT INTO prefs (key, type, value) VALUES ($key, $type, $value) " +
                             "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value;";
        var upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        var upsertType = upsert.Parameters.Add("$type", SqliteType.Integer);
        var upsertValue = upsert.Parameters.Add("$value", SqliteType.Blob);

        using var delete = open.CreateCommand();
        delete.CommandText = "DELETE FROM prefs WHERE key = $key;";
        var deleteKey = delete.Parameters.Add("$key", SqliteType.Text);

        foreach (string key in Dirty)
        {
            if (Values.TryGetValue(key, out var v))
            {
                upsertKey.Value = key;
                upsertType.Value = (long)v.Type;
                (upsertValue.SqliteType, upsertValue.Value) = v.Type switch
                {
                    PreferenceType.Int => (SqliteType.Integer, (object)(long)v.Int),
                    PreferenceType.Float => (SqliteType.Real, (double)v.Float),
                    _ => (SqliteType.Text, v.String ?? ""),
                };
                upsert.ExecuteNonQuery();
            }
            else if (!ClearAllPending)
            {
                deleteKey.Value = key;
                delete.ExecuteNonQuery();
            }
        }
        transaction.Commit();
    }

    public override void Dispose()
    {
        if (connection == null) return;
        noCommitBefore = 0; // the last commit is always tried
        Flush();
        connection.Dispose();
        connection = null;
        writable = false;
    }

    private static bool IsNotADatabase(SqliteException e) => (e.SqliteErrorCode & 0xFF) is SqliteNotADatabase or SqliteCorrupt;

    private static bool IsBusy(SqliteException e) => (e.SqliteErrorCode & 0xFF) is SqliteBusy or SqliteLocked;

    private static SqliteConnection OpenConnection(SqliteConnectionStringBuilder settings)
    {
        var opened = new SqliteConnection(settings.ToString());
        try
        {
            opened.Open();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private static void Execute(SqliteConnection open, string sql)
    {
        using var command = open.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
