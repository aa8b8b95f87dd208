/*
 * Times a scan of 3200 cells against a floor and 299 random boxes. Setup places the colliders with
 * a fixed seed, so each run scans the same layout, and the benchmark queries them without changing
 * anything.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using FishShore.Engine;

namespace FishShore.Benchmarks;

/// <summary>
/// The walking-grid scan of a level: 40 x 80 cells, each a sphere overlap against the obstacle layer and a
/// downward ray against the floor layer, among 300 colliders.
/// </summary>
[MemoryDiagnoser]
public class GridScanBenchmarks
{
    /// <summary>
    /// A layer mask, not a layer number: bit 4 stands for layer 4.
    /// </summary>
    private const int Obstacles = 1 << 4;
    private World world = null!;
    private PhysicsWorld physics = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        physics = PhysicsWorld.Of(world);
        var random = new Random(7);
        Solid(new Vector3(20f, -0.5f, 40f), new Vector3(40f, 1f, 80f), 0);
        // Every third box, 100 of the 299, goes on layer 0 with the floor and the other 199 on
        // layer 4.
        for (var i = 0; i < 299; i++)
        {
            var size = new Vector3(random.NextSingle() * 3f + 0.5f, 2f, random.NextSingle() * 3f + 0.5f);
            var at = new Vector3(random.NextSingle() * 40f, 1f, random.NextSingle() * 80f);
            var go = Solid(at, size, i % 3 == 0 ? 0 : 4);
            go.Transform.EulerAngles = new Vector3(0f, random.NextSingle() * 90f, 0f);
        }
    }

    private static GameObject Solid(Vector3 at, Vector3 size, int layer)
    {
        var go = new GameObject("c") { Layer = layer };
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>().Size = size;
        return go;
    }

    [Benchmark]
    public int ScanGrid()
    {
        World.Current = world;
        var found = 0;
        for (var x = 0; x < 40; x++)
        for (var y = 0; y < 80; y++)
        {
            var centre = new Vector3(x + 0.5f, 0f, y + 0.5f);
            if (physics.CheckSphere(centre, 0.5f, Obstacles)) found++;
            // The ray starts at height 50 and reaches down to -50, past the floor's top at 0. A
            // cell can add 2, so the result is at most 6400.
            if (physics.Raycast(new Ray(centre + new Vector3(0f, 50f, 0f), -Vector3.UnitY), out _, 100f, 1)) found++;
        }
        return found;
    }
}
