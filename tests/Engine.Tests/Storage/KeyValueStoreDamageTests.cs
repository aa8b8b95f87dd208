/*
 * Checks that a store which finds its file damaged moves it aside, warns once and starts empty.
 * The constructor catches log warnings and the clock is fixed, so the name of the moved file is
 * known in advance. Damaged makes the broken bytes in a folder of its own; the tests write them to
 * the save's path, open a store there and compare the moved file byte for byte.
 */
namespace FishShore.Engine.Tests;

public sealed class KeyValueStoreDamageTests : IDisposable
{
    /// <summary>
    /// Appears in the names of moved files as 20250102030405.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2025, 1, 2, 3, 4, 5, TimeSpan.Zero);

    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];
    private readonly IDisposable capture;

    public KeyValueStoreDamageTests()
    {
        Action<LogLevel, string> sink = (level, message) =>
        {
            // Only warnings are kept, under a lock in case they are logged from another thread.
            if (level == LogLevel.Warning) lock (warnings) warnings.Add(message);
        };
        capture = Log.Capture(sink);
    }

    public void Dispose()
    {
        capture.Dispose();
        folder.Dispose();
    }

    public static TheoryData<string> Damages => new("garbage", "garbage with wal", "truncated", "page overwritten");

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedFileIsMovedAsideAndAFreshStoreStarts(string damage)
    {
        var path = folder.File("prefs.db");
        var (main, wal) = Damaged(damage);
        File.WriteAllBytes(path, main);
        if (wal is not null) File.WriteAllBytes(path + "-wal", wal);

        using (var store = OpenAt(path))
        {
            var aside = path + ".damaged-20250102030405";
            var warning = Assert.Single(warnings);
            Assert.Contains(path, warning);
            Assert.Contains(aside, warning);
            Assert.DoesNotContain('\n', warning);
            // The player's bytes are kept exactly as they were, and so is the log beside them.
            Assert.Equal(main, File.ReadAllBytes(aside));
            if (wal is not null) Assert.Equal(wal, File.ReadAllBytes(aside + "-wal"));

            Assert.False(store.HasKey("k0"));
            store.SetInt("coins", 5);
        }
        // The second opening finds a sound file: the value is there and no second warning comes.
        using (var store = OpenAt(path)) Assert.Equal(5, store.GetInt("coins"));
        Assert.Single(warnings);
    }

    /// <summary>
    /// Both openings see the same second, so the second file gets "-2" after the stamp instead of
    /// replacing the first.
    /// </summary>
    [Fact]
    public void DamageTwiceInOneSecondKeepsBothFiles()
    {
        var path = folder.File("prefs.db");
        var first = Garbage(seed: 1, 2000);
        var second = Garbage(seed: 3, 3000);

        File.WriteAllBytes(path, first);
        OpenAt(path).Dispose();
        File.WriteAllBytes(path, second);
        OpenAt(path).Dispose();

        Assert.Equal(first, File.ReadAllBytes(path + ".damaged-20250102030405"));
        Assert.Equal(second, File.ReadAllBytes(path + ".damaged-20250102030405-2"));
        Assert.Equal(2, warnings.Count);
    }

    private static KeyValueStore OpenAt(string path) => new(path, new FixedClock(Now));

    /// <summary>The bytes of a damaged database file, and of a WAL file beside it if the case has one.</summary>
    private static (byte[] Main, byte[]? Wal) Damaged(string damage)
    {
        using var source = new TempFolder();
        var path = source.File("source.db");
        byte[]? wal = null;
        using (var store = new KeyValueStore(path))
        {
            for (var i = 0; i < 500; i++) store.SetString("k" + i, new string('x', 100) + i);
            store.Flush();
            // A few commits left in the WAL that do not touch page 1, so the garbage main file is still read.
            for (var i = 0; i < 5; i++) store.SetInt("late" + i, i);
            // Read while the store is open, because SQLite folds the log into the main file and
            // deletes it when the last connection closes.
            if (damage == "garbage with wal") wal = File.ReadAllBytes(path + "-wal");
        }
        var valid = File.ReadAllBytes(path);
        switch (damage)
        {
            case "truncated":
                return (valid[..(valid.Length / 2)], null);
            // Dividing and multiplying by 4096 rounds the middle down to a multiple of 4096: for
            // 70,000 bytes, 35,000 becomes 32,768.
            case "page overwritten":
                // The header and first pages stay intact, so the file opens and only quick_check finds the damage.
                Garbage(seed: 4, 4096).CopyTo(valid, valid.Length / 2 / 4096 * 4096);
                return (valid, null);
            // Both garbage cases land here; wal is null for the one without a log.
            default:
                return (Garbage(seed: 1, 5000), wal);
        }
    }

    /// <summary>
    /// The same seed gives the same bytes, so a failure can be repeated.
    /// </summary>
    private static byte[] Garbage(int seed, int length)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;

        /// <summary>
        /// Fixed to UTC, so the stamp does not depend on the zone of the machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
