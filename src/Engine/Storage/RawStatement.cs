using System.Diagnostics;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace FishShore.Engine;

/// <summary>
/// A statement prepared once on a connection's handle and run by SQLite's own calls, so that running it allocates
/// nothing: values are bound by position, text through a kept UTF-8 buffer. A busy or locked file is retried as
/// the connection's commands do (every 150 ms for up to 30 s); a failure throws the <see cref="SqliteException"/>
/// they would.
/// </summary>
internal sealed class RawStatement : IDisposable
{
    private const int TimeoutSeconds = 30;
    private const int RetryMilliseconds = 150;

    private readonly sqlite3 db;
    private readonly sqlite3_stmt statement;
    private byte[] text = new byte[256];

    public RawStatement(SqliteConnection connection, string sql)
    {
        db = connection.Handle ?? throw new InvalidOperationException("the connection is not open");
        SqliteException.ThrowExceptionForRC(raw.sqlite3_prepare_v2(db, sql, out statement), db);
    }

    public void BindInt64(int index, long value) => Check(raw.sqlite3_bind_int64(statement, index, value));

    public void BindText(int index, string value)
    {
        // An empty span would be a null pointer, which SQLite binds as NULL, not as "".
        if (value.Length == 0)
        {
            Check(raw.sqlite3_bind_text(statement, index, ""));
            return;
        }
        var length = Encoding.UTF8.GetMaxByteCount(value.Length);
        if (text.Length < length) text = new byte[Math.Max(length, text.Length * 2)];
        var written = Encoding.UTF8.GetBytes(value, text);
        Check(raw.sqlite3_bind_text(statement, index, text.AsSpan(0, written)));
    }

    /// <summary>Runs the statement to its end and makes it ready to run again.</summary>
    public void Run()
    {
        var started = Stopwatch.GetTimestamp();
        int rc;
        while (IsBusy(rc = raw.sqlite3_step(statement)) && Stopwatch.GetElapsedTime(started).TotalSeconds < TimeoutSeconds)
        {
            raw.sqlite3_reset(statement);
            Thread.Sleep(RetryMilliseconds);
        }
        try
        {
            if (rc != raw.SQLITE_DONE && rc != raw.SQLITE_ROW) SqliteException.ThrowExceptionForRC(rc, db);
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    public void Dispose() => statement.Dispose();

    private static bool IsBusy(int rc) => (rc & 0xff) is raw.SQLITE_BUSY or raw.SQLITE_LOCKED;

    private void Check(int rc)
    {
        if (rc != raw.SQLITE_OK) SqliteException.ThrowExceptionForRC(rc, db);
    }
}
