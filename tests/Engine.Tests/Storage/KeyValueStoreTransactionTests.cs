using Microsoft.Data.Sqlite;

namespace FishShore.Engine.Tests;

/// <summary>Several writes made as one change: committed together, or, on a failure, left out of file and memory alike.</summary>
public sealed class KeyValueStoreTransactionTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Every call opens the same file, so a test disposes the first store before it opens the next;
    /// what the second one reads then comes from disk.
    /// </summary>
    private KeyValueStore Open() => new(folder.File("prefs.db"));

    /// <summary>
    /// The change shared by the tests: three writes of two types, whose note can be made large
    /// enough to fail.
    /// </summary>
    private static void Pay(KeyValueStore store, string note)
    {
        store.SetInt("Money", 50);
        store.SetString("Note", note);
        store.SetInt("Tank", 1);
    }

    [Fact]
    public void AChangeIsCommittedAsOneAndReadsBackAfterARestart()
    {
        using (var store = Open())
        {
            store.SetInt("Money", 200);
            var statements = 0;
            // Hooked up after the first write, so the 200 is not counted.
            store.Wrote = () => statements++;
            Assert.True(store.Atomically(() => Pay(store, "tank")));
            // The three writes of Pay and one statement more for the change around them.
            Assert.Equal(4, statements);
            Assert.Equal(50, store.GetInt("Money"));
        }
        using var again = Open();
        Assert.Equal((50, "tank", 1), (again.GetInt("Money"), again.GetString("Note"), again.GetInt("Tank")));
    }

    [Fact]
    public void RewritingTheValuesHeldRunsNoStatementAloneOrInAChange()
    {
        using (var store = Open())
        {
            Pay(store, "tank");
            var statements = 0;
            store.Wrote = () => statements++;
            Assert.True(store.SetInt("Money", 50));
            // With every value already held, even the statement a change normally adds is not run.
            Assert.True(store.Atomically(() => Pay(store, "tank")));
            Assert.Equal(0, statements);

            // The same bits as another type are another value; in the change only the note and the tank then differ.
            Assert.True(store.SetFloat("Tank", BitConverter.Int32BitsToSingle(1)));
            Assert.Equal(1, statements);
            Assert.True(store.Atomically(() => Pay(store, "shore")));
            // One for the float above, two for the note and the tank, and one for the change;
            // Money already holds 50 and is skipped.
            Assert.Equal(1 + 2 + 1, statements);
        }
        using var again = Open();
        Assert.Equal((50, "shore", 1), (again.GetInt("Money"), again.GetString("Note"), again.GetInt("Tank")));
    }

    [Fact]
    public void AChangeThatWritesNothingLeavesTheNextWritesCommittedOneByOne()
    {
        using (var store = Open())
        {
            Assert.True(store.Atomically(() => store.GetInt("Money")));
            // Had the empty change left a transaction open, this write would wait inside it and
            // could be missing after the reopening.
            store.SetInt("Money", 70);
        }
        using var again = Open();
        Assert.Equal(70, again.GetInt("Money"));
    }

    [Fact]
    public void AChangeThatCannotBeCommittedLeavesNoneOfItInFileOrMemoryAndSaysSoOnce()
    {
        using var store = Open();
        store.SetInt("Money", 200);
        var reasons = new List<string>();
        store.WriteFailed += reasons.Add;
        // Caps the database at the pages it has now, so it cannot grow, and the note of 200,000
        // characters has nowhere to go.
        store.Execute("PRAGMA max_page_count = " + KeyValueStoreFailureTests.PageCount(store));

        Assert.False(store.Atomically(() => Pay(store, new string('x', 200_000))));

        // One change gives one report, although Pay makes three writes.
        Assert.Single(reasons);
        Assert.Equal(200, store.GetInt("Money"));
        Assert.False(store.HasKey("Note"));
        Assert.False(store.HasKey("Tank"));
        // Lifting the cap shows that the same store can commit again after a failure.
        store.Execute("PRAGMA max_page_count = 1000000");
        Assert.True(store.Atomically(() => Pay(store, "small")));
        // Closes the file before it is opened again; the using declaration then disposes the store
        // a second time, which it must allow.
        store.Dispose();
        using var again = Open();
        Assert.Equal((50, "small", 1), (again.GetInt("Money"), again.GetString("Note"), again.GetInt("Tank")));
    }

    [Fact]
    public void AfterAFailedWriteTheRestOfTheChangeWritesNothing()
    {
        using var store = Open();
        store.SetInt("Money", 200);
        store.Execute("PRAGMA query_only = 1");
        var answers = new List<bool>();
        Assert.False(store.Atomically(() =>
        {
            answers.Add(store.SetInt("Money", 50));
            // Writing is possible again from here, so the second false comes from the change
            // having failed already and not from SQLite.
            store.Execute("PRAGMA query_only = 0");
            answers.Add(store.SetInt("Tank", 1));
        }));
        Assert.Equal([false, false], answers);
        Assert.Equal(200, store.GetInt("Money"));
        Assert.False(store.HasKey("Tank"));
    }

    [Fact]
    public void AnExceptionInsideUndoesTheChangeAndGoesOn()
    {
        using (var store = Open())
        {
            store.SetInt("Money", 200);
            Assert.Throws<InvalidOperationException>(() => store.Atomically(() =>
            {
                // The inner change succeeds, yet it is part of the outer one: the exception undoes
                // its writes too, and Money returns to 200 rather than 50.
                store.Atomically(() => Pay(store, "inner"));
                store.DeleteKey("Money");
                throw new InvalidOperationException("broke");
            }));
            Assert.Equal(200, store.GetInt("Money"));
            Assert.False(store.HasKey("Tank"));
            // A write after the undone change must be kept on its own, which the reopened store
            // confirms.
            Assert.True(store.SetInt("Gem", 3));
        }
        using var again = Open();
        Assert.Equal((200, false, 3), (again.GetInt("Money"), again.HasKey("Tank"), again.GetInt("Gem")));
    }
}
