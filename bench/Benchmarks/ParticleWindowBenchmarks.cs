/*
 * Opens a hidden window, fills ten particle systems and times building and drawing their draw
 * list. The benchmark does not step the world, so simulation is not part of the measurement.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using ConfigFlags = Raylib_cs.ConfigFlags;
using TraceLogLevel = Raylib_cs.TraceLogLevel;
using static Raylib_cs.Raylib;

namespace FishShore.Benchmarks;

/// <summary>2,000 particles (10 systems of 200) drawn in a hidden 1280 x 720 window. Needs a display (xvfb-run).</summary>
public class ParticleWindowBenchmarks
{
    private World world = null!;
    private RaylibRenderer renderer = null!;

    [GlobalSetup]
    public void Setup()
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        // Raylib reads the flags when the window is created, so this has to precede InitWindow.
        SetConfigFlags(ConfigFlags.HiddenWindow);
        InitWindow(1280, 720, "particles");
        if (!IsWindowReady()) throw new InvalidOperationException("no window: run under xvfb-run");
        // Zero means no frame limit, which would otherwise add waiting time to each frame.
        SetTargetFPS(0);
        world = new World();
        world.Services.App.ScreenWidth = 1280;
        world.Services.App.ScreenHeight = 720;
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0f, 3f, -15f);
        camera.AddComponent<Camera>();
        for (var i = 0; i < 10; i++)
        {
            var go = new GameObject("Sparkles " + i);
            go.Transform.Position = new Vector3(-9f + i * 2f, 0f, 0f);
            var p = go.AddComponent<ParticleSystem>();
            p.MaxParticles = 200;
            // 200 a second living 1.5 s would make 300, more than the limit of 200. The limit is
            // reached after about 1 s, within the 2 s simulated below.
            p.RateOverTime = 200f;
            p.StartLifetime = 1.5f;
            p.RandomSeed = i + 1;
            p.Play();
            p.Simulate(2f);
        }
        renderer = new RaylibRenderer();
    }

    [Benchmark]
    public void Frame()
    {
        World.Current = world;
        BeginDrawing();
        renderer.Render(DrawListBuilder.Build(world));
        EndDrawing();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // Released while the window's graphics context still exists.
        renderer.Dispose();
        CloseWindow();
    }
}
