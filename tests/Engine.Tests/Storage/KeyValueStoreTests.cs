/*
 * Checks that a key-value store gives back what was written to it, both at once and after its file
 * is opened again. Each entry of a shared table pairs an action that writes with an action that
 * checks. One theory runs the check on the store that did the writing, closes it, and runs the
 * same check on a second store at the same path, so a check must only read. Separate tests cover
 * several threads sharing one store and calls made after disposal.
 */
namespace FishShore.Engine.Tests;

public class KeyValueStoreTests
{
    /// <summary>
    /// A NaN whose low bits are not zero, so a store that kept only "some NaN" would return other
    /// bits and fail the comparison.
    /// </summary>
    private static readonly float NanWithPayload = BitConverter.Int32BitsToSingle(0x7FC0_1234);

    private static readonly Dictionary<string, (Action<KeyValueStore> Write, Action<KeyValueStore> Check)> Cases = new()
    {
        ["ints"] = (
            s => { s.SetInt("coins", 42); s.SetInt("min", int.MinValue); s.SetInt("max", int.MaxValue); s.SetInt("coins", 43); },
            s => { Assert.Equal(43, s.GetInt("coins")); Assert.Equal(int.MinValue, s.GetInt("min")); Assert.Equal(int.MaxValue, s.GetInt("max")); }),
        ["floats exactly"] = (
            s =>
            {
                // These are values that a round trip through text or a wider number type could
                // alter: 0.1 has no exact binary form, negative zero equals zero, and a NaN has
                // many bit patterns.
                s.SetFloat("tenth", 0.1f); s.SetFloat("negative zero", -0f); s.SetFloat("nan", NanWithPayload);
                s.SetFloat("tiny", float.Epsilon); s.SetFloat("max", float.MaxValue); s.SetFloat("inf", float.NegativeInfinity);
            },
            s =>
            {
                AssertSameBits(0.1f, s.GetFloat("tenth")); AssertSameBits(-0f, s.GetFloat("negative zero"));
                AssertSameBits(NanWithPayload, s.GetFloat("nan")); AssertSameBits(float.Epsilon, s.GetFloat("tiny"));
                AssertSameBits(float.MaxValue, s.GetFloat("max")); AssertSameBits(float.NegativeInfinity, s.GetFloat("inf"));
            }),
        ["strings"] = (
            s =>
            {
                // The odd text holds a NUL, a line feed, quotes and SQL, so it comes back whole
                // only if the store treats it as data and does not end it at the NUL.
                s.SetString("name", "Sälmon 🐟 Shack"); s.SetString("empty", ""); s.SetString("odd", "a\0b\nc'\"); DROP TABLE kv;--");
                // Writing "name" a second time must replace the first value, so the check expects
                // the text that ends in 2.
                s.SetString("long 鱼", new string('鱼', 1000)); s.SetString("name", "Sälmon 🐟 Shack 2");
            },
            s =>
            {
                Assert.Equal("Sälmon 🐟 Shack 2", s.GetString("name")); Assert.Equal("a\0b\nc'\"); DROP TABLE kv;--", s.GetString("odd"));
                Assert.Equal(new string('鱼', 1000), s.GetString("long 鱼"));
                Assert.True(s.HasKey("empty")); Assert.Equal("", s.GetString("empty", "default"));
            }),
        ["missing keys give defaults"] = (
            s => s.SetInt("other", 1),
            s =>
            {
                Assert.False(s.HasKey("none"));
                Assert.Equal(0, s.GetInt("none")); Assert.Equal(0f, s.GetFloat("none")); Assert.Equal("", s.GetString("none"));
                // The defaults passed here differ from the built-in 0, 0f and empty text, which
                // shows that the caller's own default is returned.
                Assert.Equal(7, s.GetInt("none", 7)); Assert.Equal(1.5f, s.GetFloat("none", 1.5f)); Assert.Equal("x", s.GetString("none", "x"));
            }),
        ["other type gives default"] = (
            s => { s.SetInt("i", 1); s.SetFloat("f", 2f); s.SetString("s", "3"); s.SetInt("changed", 4); s.SetString("changed", "four"); },
            s =>
            {
                // Getters do not convert between types. The int 1 read as a float gives the
                // default -1 and not 1, and the defaults are chosen to differ from what a
                // conversion would yield.
                Assert.Equal(-1f, s.GetFloat("i", -1f)); Assert.Equal("d", s.GetString("i", "d"));
                Assert.Equal(-1, s.GetInt("f", -1)); Assert.Equal("d", s.GetString("f", "d"));
                Assert.Equal(-1, s.GetInt("s", -1)); Assert.Equal(-1f, s.GetFloat("s", -1f));
                // A key holds one value of one type: the later string replaces the int 4, so the
                // int getter falls back to its default.
                Assert.Equal(-1, s.GetInt("changed", -1)); Assert.Equal("four", s.GetString("changed"));
                // HasKey looks at the key alone, whatever type its value has.
                Assert.True(s.HasKey("i") && s.HasKey("f") && s.HasKey("s"));
            }),
        ["keys are case-sensitive"] = (
            s => { s.SetInt("Key", 1); s.SetInt("key", 2); },
            s => { Assert.Equal(1, s.GetInt("Key")); Assert.Equal(2, s.GetInt("key")); Assert.False(s.HasKey("KEY")); }),
        ["delete key"] = (
            s => { s.SetInt("gone", 1); s.SetString("kept", "yes"); s.DeleteKey("gone"); s.DeleteKey("never there"); },
            s => { Assert.False(s.HasKey("gone")); Assert.Equal(5, s.GetInt("gone", 5)); Assert.Equal("yes", s.GetString("kept")); }),
        ["delete all"] = (
            s => { s.SetInt("a", 1); s.SetFloat("b", 2f); s.SetString("c", "3"); s.DeleteAll(); s.SetInt("after", 9); },
            s => { Assert.False(s.HasKey("a") || s.HasKey("b") || s.HasKey("c")); Assert.Equal(9, s.GetInt("after")); }),
    };

    /// <summary>
    /// Only the names are handed to xUnit, as plain strings it can show for each case; the test
    /// looks the delegates up again by name.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void ValuesSurviveReopening(string name)
    {
        var (write, check) = Cases[name];
        using var folder = new TempFolder();
        var path = folder.File("saves/slot 1/prefs.db");

        using (var store = new KeyValueStore(path))
        {
            write(store);
            // This check runs before Flush, so reads must already see the writes that came before
            // them.
            check(store);
            store.Flush();
        }
        using (var store = new KeyValueStore(path))
        {
            Assert.Equal(path, store.Path);
            check(store);
        }
    }

    [Fact]
    public void WritesFromSeveralThreadsAllLand()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.db");

        using (var store = new KeyValueStore(path))
        {
            // Four workers share one store but write separate keys, 4 x 250 = 1000 in all, so no
            // write may overwrite another and a missing key means a lost write.
            Parallel.For(0, 4, thread =>
            {
                for (var i = 0; i < 250; i++)
                {
                    store.SetInt($"t{thread}-{i}", i);
                    Assert.Equal(i, store.GetInt($"t{thread}-{i}"));
                    // Each worker flushes at i = 0, 50, 100, 150 and 200, so flushes fall among
                    // the writes of the other workers.
                    if (i % 50 == 0) store.Flush();
                }
            });
        }
        using (var store = new KeyValueStore(path))
        {
            for (var thread = 0; thread < 4; thread++)
            {
                // The default of -1 matters for i = 0, where a lost key would otherwise read as
                // the expected 0.
                for (var i = 0; i < 250; i++) Assert.Equal(i, store.GetInt($"t{thread}-{i}", -1));
            }
        }
    }

    [Fact]
    public void UseAfterDisposeThrows()
    {
        using var folder = new TempFolder();
        var store = new KeyValueStore(folder.File("prefs.db"));
        store.Dispose();
        // A second Dispose must do nothing and must not throw.
        store.Dispose();

        Assert.Throws<ObjectDisposedException>(() => store.SetInt("a", 1));
        Assert.Throws<ObjectDisposedException>(() => store.GetInt("a"));
    }

    /// <summary>
    /// Compares bit patterns because float equality takes -0 for 0, and Equals takes any NaN for
    /// any other.
    /// </summary>
    private static void AssertSameBits(float expected, float actual) =>
        Assert.Equal(BitConverter.SingleToInt32Bits(expected), BitConverter.SingleToInt32Bits(actual));
}
