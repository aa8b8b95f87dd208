/*
 * Times a thousand integer writes to a store in a temporary folder, alone and followed by a flush.
 * Both benchmarks share the store and keys, so later calls overwrite existing entries.
 */
using BenchmarkDotNet.Attributes;
using FishShore.Engine;

namespace FishShore.Benchmarks;

/// <summary>Cost of committed writes to the key-value store, and of one WAL checkpoint after them.</summary>
[MemoryDiagnoser]
public class KeyValueStoreBenchmarks
{
    private const int Writes = 1_000;

    private readonly string[] keys = Enumerable.Range(0, Writes).Select(i => "k" + i).ToArray();
    private string folder = "";
    private KeyValueStore store = null!;
    private int round;

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("fishshore-bench-").FullName;
        store = new KeyValueStore(Path.Combine(folder, "prefs.db"));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void ThousandWrites() => WriteAll();

    [Benchmark]
    public void ThousandWritesThenFlush()
    {
        WriteAll();
        store.Flush();
    }

    private void WriteAll()
    {
        round++;
        // The rising round makes each write change the stored value: k5 gets 6 in round 1 and 7 in
        // round 2.
        for (var i = 0; i < keys.Length; i++) store.SetInt(keys[i], round + i);
    }
}
