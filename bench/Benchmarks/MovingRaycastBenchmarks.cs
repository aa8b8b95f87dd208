using System.Numerics;
using BenchmarkDotNet.Attributes;
using FishShore.Engine;

namespace FishShore.Benchmarks;

/// <summary>
/// One raycast among 300 colliders right after something else moved (a UI icon, a walking figure with a
/// collider): the cost of keeping the broad phase up to date for a query.
/// </summary>
[MemoryDiagnoser]
public class MovingRaycastBenchmarks
{
    private World world = null!;
    private Transform icon = null!;
    private Transform walker = null!;
    private float step;

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        World.Current = world;
        var random = new Random(5);
        for (var i = 0; i < 300; i++)
        {
            var go = new GameObject("c" + i);
            go.Transform.Position = new Vector3(random.NextSingle() * 60f, 0f, random.NextSingle() * 60f);
            go.AddComponent<BoxCollider>().Size = new Vector3(1f, 2f, 1f);
        }
        icon = new GameObject("Icon").Transform;
        var figure = new GameObject("Walker");
        figure.AddComponent<CapsuleCollider>();
        walker = figure.Transform;
        Engine.Physics.Raycast(new Vector3(0f, 0f, -1f), Vector3.UnitZ, out _);
    }

    [Benchmark]
    public bool RaycastAfterAnIconMoved()
    {
        World.Current = world;
        icon.LocalPosition = new Vector3(step += 0.01f, 0f, 0f);
        return Engine.Physics.Raycast(new Vector3(30f, 0f, -1f), Vector3.UnitZ, out _, 100f);
    }

    [Benchmark]
    public bool RaycastAfterAColliderMoved()
    {
        World.Current = world;
        walker.LocalPosition = new Vector3(30f + MathF.Sin(step += 0.01f) * 20f, 0f, 30f);
        return Engine.Physics.Raycast(new Vector3(30f, 0f, -1f), Vector3.UnitZ, out _, 100f);
    }
}
