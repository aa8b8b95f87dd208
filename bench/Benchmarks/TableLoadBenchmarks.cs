/*
 * Compares loading one exported table from disk with loading it from bytes already in memory,
 * which sets the cost of file access apart from that of parsing. Setup exports the tables into a
 * new temporary folder and keeps a copy of the bytes; Cleanup deletes the folder.
 */
using BenchmarkDotNet.Attributes;
using FishShore.Content;
using FishShore.Game;

namespace FishShore.Benchmarks;

/// <summary>Loading the game's own table_data.bin, exported from content/tables.</summary>
[MemoryDiagnoser]
public class TableLoadBenchmarks
{
    private string folder = string.Empty;
    private string file = string.Empty;
    private byte[] bytes = [];

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "bench-tables-" + Guid.NewGuid().ToString("N"));
        file = Path.Combine(folder, "table_data.bin");
        TableExporter.Export(Path.Combine(FindRoot(), "content", "tables"), file);
        bytes = File.ReadAllBytes(file);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, true);

    [Benchmark(Baseline = true)]
    public Table LoadFile() => TableManager.ReadTableFile(file);

    [Benchmark]
    public Table LoadFromMemory()
    {
        var table = new Table();
        // Reading moves the stream's position, so each call wraps the shared bytes in a new
        // read-only stream.
        table.Deserialize(new TableReader(new MemoryStream(bytes, false)));
        return table;
    }

    private static string FindRoot()
    {
        // Climbs from the running binary's folder, so the depth of the build output does not
        // matter.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "FishShore.sln"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("FishShore.sln not found above " + AppContext.BaseDirectory);
    }
}
