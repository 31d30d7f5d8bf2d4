using Microsoft.Data.Sqlite;

namespace Arcade.Engine;

/// <summary>
/// Preferences in an SQLite file (WAL journal, synchronous NORMAL): everything is loaded at open,
/// reads come from memory, <see cref="PreferenceStoreBase.Flush"/> commits the changes in one transaction.
/// A committed flush survives a kill of the process. A file that cannot be opened or read is moved
/// aside as "&lt;name&gt;.corrupt" and the store starts empty.
/// </summary>
public sealed class SqlitePreferenceStore : PreferenceStoreBase
{
    private const int SqliteBusy = 5, SqliteLocked = 6;

    private SqliteConnection? _connection; // null: the file could not be used at all; memory only

    public string Path { get; }

    public SqlitePreferenceStore(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        Path = System.IO.Path.GetFullPath(path);
        string? folder = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);

        try
        {
            _connection = OpenAndLoad();
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteBusy or SqliteLocked)
        {
            // Another process holds the file: leave it alone rather than discard its data.
            Log.Error($"Preferences: '{Path}' is locked ({e.Message}); using an empty store for this run");
        }
        catch (SqliteException e)
        {
            MoveAside(e);
        }
    }

    private SqliteConnection OpenAndLoad()
    {
        Values.Clear();
        // No pooling: disposing the store must really close the file.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            Execute(connection, "PRAGMA journal_mode=WAL;");
            Execute(connection, "PRAGMA synchronous=NORMAL;");
            Execute(connection, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value);");

            using var select = connection.CreateCommand();
            select.CommandText = "SELECT key, type, value FROM prefs;";
            using var reader = select.ExecuteReader();
            while (reader.Read())
            {
                if (reader.IsDBNull(0)) continue;
                string key = reader.GetString(0);
                if (reader.IsDBNull(1) || reader.IsDBNull(2)) continue;
                PreferenceValue? value = (PreferenceType)reader.GetInt64(1) switch
                {
                    PreferenceType.Int => PreferenceValue.Of(unchecked((int)reader.GetInt64(2))),
                    PreferenceType.Float => PreferenceValue.Of((float)reader.GetDouble(2)),
                    PreferenceType.String => PreferenceValue.Of(reader.GetString(2)),
                    _ => null, // a type this build does not know: skip the row
                };
                if (value is { } v) Values[key] = v;
            }
            return connection;
        }
        catch
        {
            connection.Dispose();
            Values.Clear();
            throw;
        }
    }

    private void MoveAside(Exception cause)
    {
        string corrupt = Path + ".corrupt";
        try
        {
            File.Move(Path, corrupt, overwrite: true);
            // Keep the journal files with the moved database (SQLite names them after the main file).
            foreach (string suffix in new[] { "-wal", "-shm" })
            {
                if (File.Exists(Path + suffix)) File.Move(Path + suffix, corrupt + suffix, overwrite: true);
            }
            Log.Error($"Preferences: '{Path}' could not be read ({cause.Message}); moved aside to '{corrupt}', starting empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences: '{Path}' could not be read ({cause.Message}) nor moved aside ({e.Message}); using an empty store for this run");
            return;
        }

        try
        {
            _connection = OpenAndLoad();
        }
        catch (SqliteException e)
        {
            Log.Error($"Preferences: could not create '{Path}' ({e.Message}); using an empty store for this run");
        }
    }

    private protected override bool Commit()
    {
        if (_connection == null) return true;
        try
        {
            using var transaction = _connection.BeginTransaction();
            if (ClearAllPending)
            {
                using var clear = _connection.CreateCommand();
                clear.CommandText = "DELETE FROM prefs;";
                clear.ExecuteNonQuery();
            }

            using var upsert = _connection.CreateCommand();
            upsert.CommandText = "INSERT INTO prefs (key, type, value) VALUES ($key, $type, $value) " +
                                 "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value;";
            var upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
            var upsertType = upsert.Parameters.Add("$type", SqliteType.Integer);
            var upsertValue = upsert.Parameters.Add("$value", SqliteType.Blob);

            using var delete = _connection.CreateCommand();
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
            return true;
        }
        catch (SqliteException e)
        {
            Log.Once("Preferences.CommitFailed", LogLevel.Error, $"Preferences: could not write '{Path}' ({e.Message}); will retry");
            return false;
        }
    }

    public override void Dispose()
    {
        if (_connection == null) return;
        Flush();
        _connection.Dispose();
        _connection = null;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
