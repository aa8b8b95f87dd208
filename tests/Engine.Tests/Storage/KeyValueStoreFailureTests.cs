using Microsoft.Data.Sqlite;

namespace FishShore.Engine.Tests;

/// <summary>Saves that cannot be opened or written now are never thrown away; other programs' databases are damage.</summary>
public sealed class KeyValueStoreFailureTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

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
        var bytes = File.ReadAllBytes(path);
        // The write-ahead log cannot be created: SQLite cannot open the database, though nothing is wrong with it.
        Directory.CreateDirectory(path + "-wal");

        var e = Assert.Throws<SaveUnavailableException>(() => new KeyValueStore(path));
        Assert.Contains(path, e.Message);
        Assert.Contains("left as it is", e.Message);
        Assert.Equal(bytes, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));

        Directory.Delete(path + "-wal");
        using var again = new KeyValueStore(path);
        Assert.Equal(1234, again.GetInt("Money"));
    }

    public static TheoryData<string, string[]> OtherLayouts => new()
    {
        { "another table layout", ["CREATE TABLE kv (name TEXT, amount INTEGER)", "INSERT INTO kv VALUES ('Money', 5)"] },
        { "a value of no known type", ["CREATE TABLE kv (key TEXT NOT NULL PRIMARY KEY, type INTEGER NOT NULL, value NOT NULL) WITHOUT ROWID", "INSERT INTO kv VALUES ('Money', 9, 5)"] },
        { "text where a number belongs", ["CREATE TABLE kv (key TEXT NOT NULL PRIMARY KEY, type INTEGER NOT NULL, value NOT NULL) WITHOUT ROWID", "INSERT INTO kv VALUES ('Money', 0, 'lots')"] },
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
        Assert.Single(Directory.GetFiles(folder.Path, "prefs.db.damaged-*"));
        Assert.True(store.SetInt("Money", 7));
    }

    [Fact]
    public void AWriteThatFailsChangesNothingAndSaysSoWithoutThrowing()
    {
        var path = GoodSave();
        using var store = new KeyValueStore(path);
        var reasons = new List<string>();
        store.WriteFailed += reasons.Add;
        store.Execute("PRAGMA max_page_count = " + PageCount(store));

        Assert.False(store.SetString("Big", new string('x', 200_000)));
        Assert.False(store.HasKey("Big"));
        Assert.Single(reasons);
        Assert.Equal(1234, store.GetInt("Money"));

        store.Execute("PRAGMA max_page_count = 1000000");
        Assert.True(store.SetString("Big", "small now"));
    }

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
        using var connection = new SqliteConnection($"Data Source={store.Path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA page_count";
        return (long)command.ExecuteScalar()! + 1;
    }
}
