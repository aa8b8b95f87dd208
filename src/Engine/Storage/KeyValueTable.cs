using Microsoft.Data.Sqlite;

namespace FishShore.Engine;

/// <summary>The SQLite file behind a <see cref="KeyValueStore"/>: one table, reused prepared statements, every write its own commit unless a transaction is open.</summary>
internal sealed class KeyValueTable : IDisposable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int SqliteReadOnly = 8;

    private readonly SqliteConnection connection;
    // The statements a save runs are SQLite's own, so a save allocates nothing; the rest go through commands.
    private readonly RawStatement upsert;
    private readonly SqliteCommand delete;
    private readonly SqliteParameter deleteKey;
    private readonly SqliteCommand deleteAll;
    private readonly SqliteCommand checkpoint;
    private readonly RawStatement begin;
    private readonly RawStatement commit;
    private readonly SqliteCommand rollback;

    private KeyValueTable(SqliteConnection connection)
    {
        this.connection = connection;
        upsert = new RawStatement(connection,
            "INSERT INTO kv (key, type, value) VALUES (?1, ?2, ?3) "
            + "ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value");
        delete = Prepare("DELETE FROM kv WHERE key = $key");
        deleteKey = delete.Parameters.Add("$key", SqliteType.Text);
        deleteAll = Prepare("DELETE FROM kv");
        checkpoint = Prepare("PRAGMA wal_checkpoint(TRUNCATE)");
        // Nothing depends on a checkpoint (commits are in the WAL already), so one that cannot run now gives up soon.
        checkpoint.CommandTimeout = 1;
        begin = new RawStatement(connection, "BEGIN IMMEDIATE");
        commit = new RawStatement(connection, "COMMIT");
        rollback = Prepare("ROLLBACK");
    }

    /// <summary>Opens or creates the database; throws <see cref="SqliteException"/> if the file is not a sound database.</summary>
    public static KeyValueTable Open(string path)
    {
        var checkedAlready = !File.Exists(path) || QuickCheck(path);
        var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            connection.Open();
            if (!checkedAlready) CheckResult(Scalar(connection, "PRAGMA quick_check"));
            // SQLite opens a file it may only read read-only without a word; every later write would fail.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new SqliteException("the file can be read but not written", SqliteReadOnly);
            if (Scalar(connection, "PRAGMA journal_mode=WAL") is not "wal")
                Log.Warning($"Key-value store {path} could not switch to WAL journal mode.");
            // WAL + NORMAL: a commit is in the WAL file before it returns, so a killed process loses nothing committed; only power loss may drop the last few.
            Scalar(connection, "PRAGMA synchronous=NORMAL");
            Scalar(connection, "CREATE TABLE IF NOT EXISTS kv (key TEXT NOT NULL PRIMARY KEY, type INTEGER NOT NULL, value NOT NULL) WITHOUT ROWID");
            CheckLayout(connection);
            return new KeyValueTable(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Whether an error from <see cref="Open"/> or <see cref="ReadAll"/> means the file itself is bad.
    /// Cannot-open, busy, locked, read-only, full or I/O errors say nothing about the file, so they are not damage.
    /// </summary>
    public static bool IsDamage(SqliteException e) =>
        e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase;

    /// <summary>
    /// The rows, read one by one: a row whose key, type or value does not fit (an unknown type, text where a
    /// number belongs) is left out and described in <paramref name="skipped"/>, so its key reads as absent.
    /// </summary>
    public Dictionary<string, StoredValue> ReadAll(List<string> skipped)
    {
        var values = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, type, value FROM kv";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            if (ReadRow(reader, out var key, out var why) is { } value) values[key] = value;
            else skipped.Add($"row '{key}' {why}");
        }
        return values;
    }

    // SQLite converts between storage classes silently (text reads as 0), so each column's own class is checked first.
    private static StoredValue? ReadRow(SqliteDataReader reader, out string key, out string why)
    {
        why = "";
        key = "";
        if (reader.IsDBNull(0))
        {
            why = "has no key";
            return null;
        }
        // The key column has text affinity, so every key reads as text.
        key = reader.GetString(0);
        if (reader.GetFieldType(1) != typeof(long) || !Enum.IsDefined((ValueKind)reader.GetInt64(1)))
        {
            why = $"has the unknown type {reader.GetValue(1)}";
            return null;
        }
        var kind = (ValueKind)reader.GetInt64(1);
        var stored = reader.GetFieldType(2);
        if (kind == ValueKind.String)
        {
            if (stored == typeof(string)) return StoredValue.Of(reader.GetString(2));
        }
        else if (stored == typeof(long) && reader.GetInt64(2) is >= int.MinValue and <= int.MaxValue)
        {
            return new StoredValue(kind, reader.GetInt64(2), null);
        }
        why = $"holds '{reader.GetValue(2)}', not a {kind.ToString().ToLowerInvariant()} value";
        return null;
    }

    public void Upsert(string key, StoredValue value)
    {
        upsert.BindText(1, key);
        upsert.BindInt64(2, (long)value.Kind);
        if (value.Kind == ValueKind.String) upsert.BindText(3, value.Text!);
        else upsert.BindInt64(3, value.Number);
        upsert.Run();
    }

    public void Delete(string key)
    {
        deleteKey.Value = key;
        delete.ExecuteNonQuery();
    }

    public void DeleteAll() => deleteAll.ExecuteNonQuery();

    public void Checkpoint() => checkpoint.ExecuteNonQuery();

    public void Begin() => begin.Run();

    public void Commit() => commit.Run();

    /// <summary>Ends an open transaction unsaved; does nothing when SQLite has already ended it (after some errors it does).</summary>
    public void Rollback()
    {
        if (connection.Handle is { } handle && SQLitePCL.raw.sqlite3_get_autocommit(handle) == 0) rollback.ExecuteNonQuery();
    }

    public void Execute(string sql) => Scalar(connection, sql);

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        checkpoint.Dispose();
        begin.Dispose();
        commit.Dispose();
        rollback.Dispose();
        connection.Dispose();
    }

    // A database of another program (or of a table layout this one never wrote) is not ours to use.
    private static void CheckLayout(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name FROM pragma_table_info('kv') ORDER BY cid";
        using var reader = command.ExecuteReader();
        var columns = new List<string>();
        while (reader.Read()) columns.Add(reader.GetString(0));
        if (!columns.SequenceEqual(["key", "type", "value"]))
            throw new StoreLayoutException($"table kv has the columns ({string.Join(", ", columns)})");
    }

    /// <summary>
    /// Checks the file read-only, so that on a damaged file SQLite cannot checkpoint the WAL into it or delete the WAL
    /// when closing; false when it cannot be checked so: a kill during a change in rollback-journal mode (the first
    /// start's, before the switch to WAL) leaves a hot journal that only a writer may roll back.
    /// </summary>
    private static bool QuickCheck(string path)
    {
        using var connection = Connect(path, SqliteOpenMode.ReadOnly);
        try
        {
            connection.Open();
            CheckResult(Scalar(connection, "PRAGMA quick_check"));
            return true;
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SqliteReadOnly && File.Exists(path + "-journal"))
        {
            return false;
        }
    }

    private static void CheckResult(object? result)
    {
        if (result is not "ok") throw new SqliteException($"quick_check failed: {result}", SqliteCorrupt);
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private SqliteCommand Prepare(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Prepare();
        return command;
    }
}
