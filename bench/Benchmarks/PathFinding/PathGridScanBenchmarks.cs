using BenchmarkDotNet.Attributes;

namespace FishShore.Benchmarks;

/// <summary>A full rescan of the level grid: 3200 cells among 300 colliders, then the penalty blur.</summary>
[MemoryDiagnoser]
public class PathGridScanBenchmarks
{
    private LevelGrid level = null!;

    [GlobalSetup]
    public void Setup() => level = new LevelGrid();

    [Benchmark]
    public void CheckGrid() => level.Grid.CheckGrid();
}
