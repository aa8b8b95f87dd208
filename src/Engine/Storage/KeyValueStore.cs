using Microsoft.Data.Sqlite;

namespace FishShore.Engine;

/// <summary>
/// Typed key-value settings in one SQLite file. Every write is committed before the call returns.
/// Keys are case-sensitive. Reading a key that holds another type returns the default, as engine prefs do.
/// A file that is not a sound database, or holds another table layout, is moved aside (see <see cref="DamagedFile"/>)
/// and a new one started (<see cref="MovedAside"/>); a row that holds no stored value is left out and its key reads
/// as absent (<see cref="SkippedRows"/>); a file that only cannot be opened now, or cannot be written, is left alone
/// (<see cref="SaveUnavailableException"/>).
/// A write that fails (disk full, I/O error) changes nothing, is logged, raises <see cref="WriteFailed"/> and
/// answers false. Writes made inside <see cref="Atomically"/> are committed together or not at all.
/// Safe to use from several threads.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    private readonly object gate = new();
    private readonly KeyValueTable table;
    private readonly Dictionary<string, StoredValue> values;
    private readonly List<string> skippedRows = new();
    // One kept for every change, so a save allocates no new map of the values it replaces.
    private readonly Transaction staged = new();
    private Transaction? open;
    private bool disposed;

    public KeyValueStore(string path)
        : this(path, TimeProvider.System)
    {
    }

    internal KeyValueStore(string path, TimeProvider clock)
    {
        Path = System.IO.Path.GetFullPath(path);
        var folder = System.IO.Path.GetDirectoryName(Path);
        if (folder is not null) Directory.CreateDirectory(folder);
        (table, values) = OpenOrReplace(Path, clock);
    }

    public string Path { get; }

    /// <summary>Where a damaged file found at open was moved (a new one was started); null when none was.</summary>
    public string? MovedAside { get; private set; }

    /// <summary>The rows left out at open because they did not hold a stored value, each with why.</summary>
    public IReadOnlyList<string> SkippedRows => skippedRows;

    /// <summary>Raised with the reason when a write could not be committed.</summary>
    public event Action<string>? WriteFailed;

    /// <summary>Called after every statement that changed the file; tests use it to take what a kill at that moment would leave.</summary>
    internal Action? Wrote { get; set; }

    public int GetInt(string key, int def = 0) => Find(key, ValueKind.Int) is { } value ? (int)value.Number : def;

    public float GetFloat(string key, float def = 0) => Find(key, ValueKind.Float) is { } value ? value.AsFloat() : def;

    public string GetString(string key, string def = "") => Find(key, ValueKind.String)?.Text ?? def;

    /// <summary>Writes and commits the value; false (logged, <see cref="WriteFailed"/> raised) when it could not be.</summary>
    public bool SetInt(string key, int value) => Write(key, StoredValue.Of(value));

    public bool SetFloat(string key, float value) => Write(key, StoredValue.Of(value));

    public bool SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return Write(key, StoredValue.Of(value));
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            return values.ContainsKey(key);
        }
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            open?.Remember(key, values);
            table.Delete(key);
            values.Remove(key);
            Wrote?.Invoke();
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            foreach (var key in values.Keys) open?.Remember(key, values);
            table.DeleteAll();
            values.Clear();
            Wrote?.Invoke();
        }
    }

    /// <summary>
    /// Runs <paramref name="change"/> with every write it makes in one SQLite transaction: a kill or a failed
    /// write or commit leaves none of them in the file, and then none in memory either (logged,
    /// <see cref="WriteFailed"/> raised once, false answered). Inside, a write answers true when it is staged.
    /// A call inside another joins the outer one. Other threads wait until the change is done.
    /// An exception from <paramref name="change"/> undoes its writes and goes on.
    /// </summary>
    public bool Atomically(Action change)
    {
        ArgumentNullException.ThrowIfNull(change);
        string? reason;
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (open != null)
            {
                change();
                return open.Reason == null;
            }
            var transaction = open = staged;
            transaction.Reset();
            try
            {
                Try(static t => t.Begin());
                change();
                if (transaction.Reason == null) Try(static t => t.Commit());
            }
            catch
            {
                Undo(transaction);
                throw;
            }
            finally
            {
                open = null;
            }
            reason = transaction.Reason;
            if (reason == null)
            {
                if (transaction.Changed) Wrote?.Invoke();
                return true;
            }
            Undo(transaction);
        }
        Log.Error($"Key-value store {Path}: a change was not saved, nothing of it was kept: {reason}");
        WriteFailed?.Invoke(reason);
        return false;
    }

    /// <summary>
    /// Checkpoints the WAL into the database file. Not needed for durability: writes are committed already, so a
    /// checkpoint that fails (a full disk) is logged and answered false, and everything committed stays in the WAL.
    /// </summary>
    public bool Flush()
    {
        string reason;
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            try
            {
                table.Checkpoint();
                return true;
            }
            catch (SqliteException e)
            {
                reason = e.Message.ReplaceLineEndings(" ");
            }
        }
        Log.Warning($"Key-value store {Path}: could not checkpoint the write-ahead log (it keeps every commit): {reason}");
        return false;
    }

    /// <summary>Runs a statement on the store's own connection: tests use it to bring about failures (a full disk).</summary>
    internal void Execute(string sql)
    {
        lock (gate) table.Execute(sql);
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (disposed) return;
            disposed = true;
            table.Dispose();
        }
    }

    private StoredValue? Find(string key, ValueKind kind)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            return values.TryGetValue(key, out var value) && value.Kind == kind ? value : null;
        }
    }

    private bool Write(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        string reason;
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (open?.Reason != null) return false;
            // The file already holds it: saves that rewrite every key cost no statement for the unchanged ones.
            if (values.TryGetValue(key, out var held) && held == value) return true;
            if (open != null)
            {
                open.Remember(key, values);
                try
                {
                    table.Upsert(key, value);
                }
                catch (SqliteException e)
                {
                    open.Reason = e.Message.ReplaceLineEndings(" ");
                    return false;
                }
                values[key] = value;
                Wrote?.Invoke();
                return true;
            }
            try
            {
                table.Upsert(key, value);
                values[key] = value;
                Wrote?.Invoke();
                return true;
            }
            catch (SqliteException e)
            {
                reason = e.Message.ReplaceLineEndings(" ");
            }
        }
        Log.Error($"Key-value store {Path}: '{key}' was not saved: {reason}");
        WriteFailed?.Invoke(reason);
        return false;
    }

    // Inside a transaction: a failure is kept as its reason, and the rest of the change writes nothing.
    private void Try(Action<KeyValueTable> statement)
    {
        try
        {
            statement(table);
        }
        catch (SqliteException e)
        {
            open!.Reason ??= e.Message.ReplaceLineEndings(" ");
        }
    }

    private void Undo(Transaction transaction)
    {
        try
        {
            table.Rollback();
        }
        catch (SqliteException e)
        {
            Log.Error($"Key-value store {Path}: could not roll back: {e.Message.ReplaceLineEndings(" ")}");
        }
        transaction.Restore(values);
    }

    private (KeyValueTable, Dictionary<string, StoredValue>) OpenOrReplace(string path, TimeProvider clock)
    {
        try
        {
            return Load(path);
        }
        catch (Exception e) when (e is StoreLayoutException || (e is SqliteException s && KeyValueTable.IsDamage(s) && File.Exists(path)))
        {
            var aside = MovedAside = DamagedFile.MoveAside(path, clock.GetLocalNow());
            skippedRows.Clear();
            Log.Warning($"Key-value store {path} is damaged ({e.Message.ReplaceLineEndings(" ")}); moved it to {aside} and started a new one.");
            return LoadOrExplain(path);
        }
        catch (SqliteException e)
        {
            throw new SaveUnavailableException(path, e.Message.ReplaceLineEndings(" "), e);
        }
    }

    private (KeyValueTable, Dictionary<string, StoredValue>) LoadOrExplain(string path)
    {
        try
        {
            return Load(path);
        }
        catch (SqliteException e)
        {
            throw new SaveUnavailableException(path, e.Message.ReplaceLineEndings(" "), e);
        }
    }

    private (KeyValueTable, Dictionary<string, StoredValue>) Load(string path)
    {
        var table = KeyValueTable.Open(path);
        try
        {
            var values = table.ReadAll(skippedRows);
            foreach (var row in skippedRows) Log.Warning($"Key-value store {path}: {row}; skipped, so it reads as absent.");
            return (table, values);
        }
        catch
        {
            table.Dispose();
            throw;
        }
    }
}
