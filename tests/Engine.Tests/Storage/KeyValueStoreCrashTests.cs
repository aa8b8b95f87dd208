/*
 * Checks that a save survives its writer being killed at any moment. Two tests start a child
 * process that writes to a store, kill it once it reports ready, then open the file here and
 * compare what is left. The third makes the state after a kill by copying a database and its
 * journal in the middle of a transaction. In each case the store must open with whole, committed
 * data and move nothing aside.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace FishShore.Engine.Tests;

public class KeyValueStoreCrashTests(ITestOutputHelper output)
{
    private const int Writes = 10_000;

    /// <summary>
    /// Key k followed by i holds i, and the keys are expected in that order. What survives must
    /// therefore be k0 up to some k without a gap.
    /// </summary>
    [Fact]
    public void KilledWriterLeavesACommittedPrefix()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.db");

        RunChildAndKillIt(path);

        // Checked before the store opens the file, since a store moves a damaged file aside and
        // starts afresh.
        Assert.Equal("ok", QuickCheck(path));
        using var store = new KeyValueStore(path);
        var n = 0;
        while (n < Writes && store.HasKey("k" + n)) n++;
        output.WriteLine($"{n} of {Writes} writes survived the kill");
        Assert.InRange(n, 100, Writes);
        for (var i = 0; i < n; i++) Assert.Equal(i, store.GetInt("k" + i, -1));
        // A key after the gap would mean that a later write was kept while an earlier one was
        // lost.
        for (var i = n; i < Writes; i++) Assert.False(store.HasKey("k" + i), $"k{i} present after gap at k{n}");
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    /// <summary>
    /// Each change touches three keys at once. After 250 of them Goods is 250, Money is 999,750 and
    /// Note is "bought 250"; any other mix is a change torn in half.
    /// </summary>
    [Fact]
    public void KilledChangeOfSeveralKeysLeavesAllOfItOrNone()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.db");

        RunChildAndKillIt(path, "pairs");

        using var store = new KeyValueStore(path);
        var goods = store.GetInt("Goods");
        output.WriteLine($"{goods} changes survived the kill");
        Assert.InRange(goods, 100, Writes);
        Assert.Equal(1_000_000 - goods, store.GetInt("Money"));
        Assert.Equal("bought " + goods, store.GetString("Note"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    [Fact]
    public void AKillWhileTheSaveIsStillInRollbackJournalModeLeavesOneThatOpens()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.db");
        var image = folder.File("image");
        Directory.CreateDirectory(image);
        using (var writer = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            writer.Open();
            // With so small a cache SQLite has to write pages of the open transaction to the file
            // before any commit, which is what makes the journal needed.
            Run(writer, "PRAGMA cache_size = 2");
            Run(writer, "CREATE TABLE kv (key TEXT NOT NULL PRIMARY KEY, type INTEGER NOT NULL, value NOT NULL) WITHOUT ROWID");
            Run(writer, "INSERT INTO kv VALUES ('Money', 1, 200)");
            Run(writer, "BEGIN");
            for (var i = 0; i < 2000; i++) Run(writer, $"INSERT INTO kv VALUES ('k{i}', 3, '{new string('x', 100)}')");
            // What a kill leaves now: pages of the open change in the file, and the hot journal that undoes them.
            Assert.True(File.Exists(path + "-journal"));
            // Copied while the transaction is open. The journal has to keep the name of the
            // database plus its suffix, or SQLite would not find it and roll back.
            foreach (var suffix in new[] { "", "-journal" }) File.Copy(path + suffix, Path.Combine(image, "prefs.db" + suffix));
            // Touches the first file only; the copy keeps its unfinished change.
            Run(writer, "ROLLBACK");
        }

        using var store = new KeyValueStore(Path.Combine(image, "prefs.db"));
        Assert.Equal(200, store.GetInt("Money"));
        Assert.False(store.HasKey("k0"));
        Assert.Null(store.MovedAside);
    }

    private static void Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>Starts KvChild writing to <paramref name="path"/> and sends it SIGKILL once it has made 100 writes.</summary>
    private static void RunChildAndKillIt(string path, params string[] mode)
    {
        // The dotnet command sets this variable for processes it starts, so the child runs on the
        // same host; otherwise the one on the search path is used.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { ChildPath(), path },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in mode) start.ArgumentList.Add(arg);
        var errors = new StringBuilder();
        using var child = Process.Start(start)!;
        // The event comes on another thread, hence the lock here and where the text is read.
        child.ErrorDataReceived += (_, e) => { lock (errors) errors.AppendLine(e.Data); };
        // Keeps reading the error stream, so the child cannot block on a full pipe.
        child.BeginErrorReadLine();
        try
        {
            var line = child.StandardOutput.ReadLineAsync();
            // False after 60 seconds of silence, and also when the child ends early, since the
            // line is then null.
            var ready = line.Wait(TimeSpan.FromSeconds(60)) && line.Result == "ready";
            lock (errors) Assert.True(ready, $"child did not get ready; stderr: {errors}");
        }
        finally
        {
            child.Kill(); // SIGKILL on Unix
            // The files are opened right after this, so the child has to be gone first.
            child.WaitForExit();
        }
    }

    /// <summary>
    /// The build writes this path into the assembly's metadata. Single throws if the entry is
    /// missing or there twice.
    /// </summary>
    private static string ChildPath() =>
        typeof(KeyValueStoreCrashTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "KvChildPath").Value!;

    /// <summary>
    /// Gives "ok" for a sound database, otherwise the first problem found.
    /// </summary>
    private static string? QuickCheck(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        return command.ExecuteScalar() as string;
    }
}
