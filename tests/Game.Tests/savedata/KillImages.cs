using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game.Tests;

/// <summary>
/// What a kill would leave on disk at every moment of an action: a copy of the database and its write-ahead log
/// taken before the action and after each statement the store makes. Each copy is opened as the next start opens it.
/// </summary>
public sealed class KillImages : IDisposable
{
    private readonly KeyValueStore store;
    private readonly string folder = Directory.CreateTempSubdirectory("kill-images-").FullName;
    private int count;

    public KillImages(KeyValueStore store)
    {
        this.store = store;
        Take();
        store.Wrote = Take;
    }

    /// <summary>What every copy reads as after a restart, the one taken before the action first.</summary>
    public List<T> Read<T>(Func<KeyValueStore, T> read)
    {
        store.Wrote = null;
        var seen = new List<T>();
        for (var i = 0; i < count; i++)
        {
            using var restarted = new KeyValueStore(Path.Combine(Image(i), "prefs.db"));
            seen.Add(read(restarted));
        }
        return seen;
    }

    /// <summary>Every copy holds the state before the action or the one after it, nothing in between; the last holds the after.</summary>
    public void AssertAllOrNothing<T>(Func<KeyValueStore, T> read, T before, T after)
    {
        var seen = Read(read);
        Assert.Equal(before, seen[0]);
        Assert.Equal(after, seen[^1]);
        for (var i = 0; i < seen.Count; i++)
            Assert.True(Equals(seen[i], before) || Equals(seen[i], after), $"a kill after write {i} of {seen.Count - 1} leaves {seen[i]}, neither {before} nor {after}");
    }

    /// <summary>As above, with the states before and after read from the first and last copies; the action must have changed them.</summary>
    public void AssertAllOrNothing<T>(Func<KeyValueStore, T> read)
    {
        var seen = Read(read);
        Assert.NotEqual(seen[0], seen[^1]);
        AssertAllOrNothing(read, seen[0], seen[^1]);
    }

    public void Dispose()
    {
        store.Wrote = null;
        Directory.Delete(folder, true);
    }

    private string Image(int i) => Path.Combine(folder, i.ToString(CultureInfo.InvariantCulture));

    private void Take()
    {
        var image = Directory.CreateDirectory(Image(count++)).FullName;
        foreach (var suffix in new[] { "", "-wal" })
        {
            if (File.Exists(store.Path + suffix)) File.Copy(store.Path + suffix, Path.Combine(image, "prefs.db" + suffix));
        }
    }
}
