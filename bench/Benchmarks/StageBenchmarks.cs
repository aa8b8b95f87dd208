using BenchmarkDotNet.Attributes;
using FishShore.Benchmarks.Stage;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using ConfigFlags = Raylib_cs.ConfigFlags;
using TraceLogLevel = Raylib_cs.TraceLogLevel;
using static Raylib_cs.Raylib;

namespace FishShore.Benchmarks;

/// <summary>The stage-sized scene: one headless frame (step and draw list), and one window frame without MSAA (needs xvfb-run).</summary>
[MemoryDiagnoser]
public class StageBenchmarks
{
    private World world = null!;
    private HeadlessHost host = null!;

    [GlobalSetup(Target = nameof(HeadlessFrame))]
    public void SetupHeadless()
    {
        world = StageScene.Build();
        host = new HeadlessHost(world);
        host.StepFrames(30);
    }

    [Benchmark]
    public void HeadlessFrame()
    {
        World.Current = world;
        host.StepFrame();
    }
}

/// <summary>The stage-sized scene drawn in a hidden 1280 x 720 window: step, draw and swap. Needs a display (xvfb-run).</summary>
public class StageWindowBenchmarks
{
    private World world = null!;
    private RaylibRenderer renderer = null!;
    private readonly DrawList frame = new();

    [GlobalSetup]
    public void Setup()
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.HiddenWindow);
        InitWindow(1280, 720, "stage");
        if (!IsWindowReady()) throw new InvalidOperationException("no window: run under xvfb-run");
        SetTargetFPS(0);
        world = StageScene.Build();
        renderer = new RaylibRenderer();
    }

    [Benchmark]
    public void WindowFrame()
    {
        World.Current = world;
        world.Step(1.0 / 60.0);
        BeginDrawing();
        renderer.Render(DrawListBuilder.Build(world, frame));
        EndDrawing();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        renderer.Dispose();
        CloseWindow();
    }
}
