/*
 * Times one frame step of a world with 10,000 spinning, rendered objects, with draw recording off
 * and on. Setup builds the world and the benchmark steps the same host again and again.
 */
using BenchmarkDotNet.Attributes;
using FishShore.Engine;

namespace FishShore.Benchmarks;

/// <summary>One headless frame of a busy world: 10,000 objects, each with one per-frame component.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private HeadlessHost host = null!;

    [Params(false, true)]
    public bool RecordDraws { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var world = new World();
        host = new HeadlessHost(world) { RecordDraws = RecordDraws };
        new GameObject("camera").AddComponent<Camera>();
        for (var i = 0; i < 10_000; i++)
        {
            var go = new GameObject("o" + i);
            go.AddComponent<Spinner>();
            go.AddComponent<MeshRenderer>();
        }
        // Takes the cost of the objects' first frame out of the timing.
        host.StepFrame();
    }

    [Benchmark]
    public void OneFrame() => host.StepFrame();

    private sealed class Spinner : Behaviour
    {
        /// <summary>
        /// Turns by 90 per second: 1.5 in a frame of 1/60 s.
        /// </summary>
        protected override void Update() => Transform.Rotate(new System.Numerics.Vector3(0, 90f * Time.DeltaTime, 0));
    }
}
