using System.Numerics;
using BenchmarkDotNet.Attributes;
using FishShore.Game;

namespace FishShore.Benchmarks;

/// <summary>
/// One path search on the level grid per call: the game's search beside the textbook one, for random pairs
/// of walkable cells (some in the closed room), corner to corner, a goal in a closed room (the textbook search floods the whole area)
/// and neighbouring cells.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PerSearchConfig))]
public class PathFindingBenchmarks
{
    private LevelGrid level = null!;
    private TextbookAStar textbook = null!;
    private Action<PathResult> keep = null!;
    private Vector3[] last = [];
    private int next;

    [Params("random", "corner", "enclosed", "adjacent")]
    public string Case { get; set; } = "random";

    [GlobalSetup]
    public void Setup()
    {
        level = new LevelGrid();
        textbook = new TextbookAStar(level.Grid);
        keep = result => last = result.path;
    }

    [Benchmark(Baseline = true)]
    public int Textbook()
    {
        var (from, to) = Pair();
        return textbook.FindPath(from, to).Length;
    }

    [Benchmark]
    public int FindPath()
    {
        var (from, to) = Pair();
        level.Finder.FindPath(new PathRequest(from, to, null!), keep);
        return last.Length;
    }

    private (Vector3, Vector3) Pair() => Case switch
    {
        "corner" => level.Corner,
        "enclosed" => level.Enclosed,
        "adjacent" => level.Adjacent,
        _ => level.RandomPairs[next++ & (level.RandomPairs.Length - 1)],
    };
}
