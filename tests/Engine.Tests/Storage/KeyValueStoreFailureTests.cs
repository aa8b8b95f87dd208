using Microsoft.Data.Sqlite;

namespace FishShore.Engine.Tests;

/// <summary>Saves that cannot be opened or written now are never thrown away; other programs' databases are damage.</summary>
public sealed class KeyValueStoreFailureTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The store is closed before the path is returned, so a test can change the file without
    /// another connection on it.
    /// </summary>
    private string GoodSave()
    {
        var path = folder.File("prefs.db");
        using (var store = new KeyValueStore(path)) store.SetInt("Money", 1234);
        return path;
    }

    [Fact]
    public void ASaveThatOnlyCannotBeOpenedNowIsLeftAsItIs()
    {
        var path = GoodSave();
        // Compared after the failed opening, to show that not one byte of the save changed.
        var bytes = File.ReadAllBytes(path);
        // The write-ahead log cannot be created: SQLite cannot open the database, though nothing is wrong with it.
        Directory.CreateDirectory(path + "-wal");

        var e = Assert.Throws<SaveUnavailableException>(() => new KeyValueStore(path));
        Assert.Contains(path, e.Message);
        Assert.Contains("left as it is", e.Message);
        Assert.Equal(bytes, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));

        // With the obstacle gone the same file opens and the money is still there.
        Directory.Delete(path + "-wal");
        using var again = new KeyValueStore(path);
        Assert.Equal(1234, again.GetInt("Money"));
    }

    /// <summary>
    /// Both are valid SQLite files with a table named kv. The second even has the right column
    /// names, so checking names without their order would let it through.
    /// </summary>
    public static TheoryData<string, string[]> OtherLayouts => new()
    {
        { "another table layout", ["CREATE TABLE kv (name TEXT, amount INTEGER)", "INSERT INTO kv VALUES ('Money', 5)"] },
        { "the columns in another order", ["CREATE TABLE kv (type INTEGER, key TEXT, value)", "INSERT INTO kv VALUES (1, 'Money', 5)"] },
    };

    [Theory]
    [MemberData(nameof(OtherLayouts))]
    public void ASoundDatabaseOfAnotherLayoutIsDamageAndMovedAside(string what, string[] sql)
    {
        var path = folder.File("prefs.db");
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            foreach (var statement in sql)
            {
                using var command = connection.CreateCommand();
                command.CommandText = statement;
                command.ExecuteNonQuery();
            }
        }

        using var store = new KeyValueStore(path);
        Assert.False(store.HasKey("Money"), what);
        // The store tells where the file went, and that has to be the one file found on disk.
        Assert.Equal(Assert.Single(Directory.GetFiles(folder.Path, "prefs.db.damaged-*")), store.MovedAside);
        Assert.True(store.SetInt("Money", 7));
    }

    /// <summary>A bad row beside good ones: what it holds, how it reads (absent), and that the good rows stay.</summary>
    [Theory]
    [InlineData("an unknown type", "('Money', 9, 5)")]
    [InlineData("no type at all", "('Money', 'int', 5)")]
    [InlineData("text where a number belongs", "('Money', 1, 'lots')")]
    [InlineData("a real where an int belongs", "('Money', 1, 2.5)")]
    [InlineData("a number too big for an int", "('Money', 1, 9999999999)")]
    [InlineData("a number where text belongs", "('Money', 3, 12)")]
    [InlineData("a blob where a float belongs", "('Money', 2, x'0102')")]
    public void ABadRowIsSkippedAndSaidAndReadsAsAbsentWhileTheGoodRowsStay(string what, string row)
    {
        // In these rows type 1 is an int, 2 a float and 3 a text. Each case breaks the match
        // between type and value, or the type itself.
        var path = GoodSave();
        using (var store = new KeyValueStore(path))
        {
            store.SetInt("Stage", 3);
            store.SetString("Name", "shore");
        }
        // Written past the store, straight into the table.
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // Money is already there from GoodSave, so this replaces its row and leaves exactly
            // one bad row to skip.
            command.CommandText = "INSERT OR REPLACE INTO kv VALUES " + row;
            command.ExecuteNonQuery();
        }

        using var reopened = new KeyValueStore(path);

        Assert.False(reopened.HasKey("Money"), what);
        Assert.Equal(-1, reopened.GetInt("Money", -1));
        Assert.Equal((3, "shore"), (reopened.GetInt("Stage"), reopened.GetString("Name")));
        Assert.Single(reopened.SkippedRows);
        // One bad row does not make the file damaged, so the file stays in place.
        Assert.Null(reopened.MovedAside);
        Assert.Empty(Directory.GetFiles(folder.Path, "prefs.db.damaged-*"));
        // The skipped key is not blocked: a new value can be written over the bad row.
        Assert.True(reopened.SetInt("Money", 8));
    }

    /// <summary>
    /// A cap on pages stands in for a full disk. The failed write must leave no trace in memory
    /// either: the key is absent, one reason is raised and the old value still reads.
    /// </summary>
    [Fact]
    public void AWriteThatFailsChangesNothingAndSaysSoWithoutThrowing()
    {
        var path = GoodSave();
        using var store = new KeyValueStore(path);
        var reasons = new List<string>();
        store.WriteFailed += reasons.Add;
        // Set through the store, because SQLite keeps this limit for each connection.
        store.Execute("PRAGMA max_page_count = " + PageCount(store));

        // 200,000 characters need far more than the one page the cap leaves.
        Assert.False(store.SetString("Big", new string('x', 200_000)));
        Assert.False(store.HasKey("Big"));
        Assert.Single(reasons);
        Assert.Equal(1234, store.GetInt("Money"));

        // With room again the same store writes on, so a failure does not leave it stuck.
        store.Execute("PRAGMA max_page_count = 1000000");
        Assert.True(store.SetString("Big", "small now"));
    }

    /// <summary>
    /// Gem is committed before the transaction opens, so neither the failed Flush nor the ROLLBACK
    /// can take it away.
    /// </summary>
    [Fact]
    public void ACheckpointThatFailsIsSaidAndAnsweredWithoutThrowingAndLosesNothingCommitted()
    {
        var path = GoodSave();
        using (var store = new KeyValueStore(path))
        {
            store.SetInt("Gem", 9);
            // A checkpoint inside an open transaction fails, as one on a full disk does.
            store.Execute("BEGIN IMMEDIATE");
            Assert.False(store.Flush());
            store.Execute("ROLLBACK");
        }
        using var again = new KeyValueStore(path);
        Assert.Equal((1234, 9), (again.GetInt("Money"), again.GetInt("Gem")));
    }

    /// <summary>
    /// The second attempt gives null rather than waiting or throwing, and disposing the first lock
    /// frees the folder for the next.
    /// </summary>
    [Fact]
    public void ADataFolderIsHeldByOneGameAtATime()
    {
        using (var first = DataFolderLock.TryTake(folder.Path))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryTake(folder.Path));
        }
        using var later = DataFolderLock.TryTake(folder.Path);
        Assert.NotNull(later);
    }

    /// <summary>One page more than the database has: a cap that lets nothing grow.</summary>
    internal static long PageCount(KeyValueStore store)
    {
        // A separate read-only connection, so counting changes nothing in the save.
        using var connection = new SqliteConnection($"Data Source={store.Path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA page_count";
        // SQLite integers arrive boxed as long, so a direct cast to int would throw.
        return (long)command.ExecuteScalar()! + 1;
    }
}
