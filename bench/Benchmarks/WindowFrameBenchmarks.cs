/*
 * Times a complete window frame, from building the draw list to swapping the buffers. Setup runs
 * once before the timing: it opens the hidden window, fills a world with a camera, a light and the
 * meshes, and only then makes the renderer. Frame draws that same world on each call, and Cleanup
 * runs after the last one. The world and renderer fields carry the state from Setup to the other
 * two methods.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using ConfigFlags = Raylib_cs.ConfigFlags;
using TraceLogLevel = Raylib_cs.TraceLogLevel;
using static Raylib_cs.Raylib;

namespace FishShore.Benchmarks;

/// <summary>
/// One window frame (draw list, drawing, buffer swap) of 500 opaque primitives and 50 transparent ones, in
/// a hidden 1280 x 720 window. Needs a display: run under xvfb-run. Frames per second = 1 / mean.
/// </summary>
public class WindowFrameBenchmarks
{
    private World world = null!;
    private RaylibRenderer renderer = null!;

    [GlobalSetup]
    public void Setup()
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        // The flag is read when the window is created, so it must be set before InitWindow.
        SetConfigFlags(ConfigFlags.HiddenWindow);
        InitWindow(1280, 720, "bench");
        if (!IsWindowReady()) throw new InvalidOperationException("no window: run under xvfb-run");
        // Zero means no frame rate cap; with a cap, EndDrawing would sleep and the mean would
        // include waiting.
        SetTargetFPS(0);
        world = new World();
        world.Services.App.ScreenWidth = 1280;
        world.Services.App.ScreenHeight = 720;
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0f, 12f, -30f);
        camera.Transform.EulerAngles = new Vector3(20f, 0f, 0f);
        camera.AddComponent<Camera>();
        new GameObject("Sun").AddComponent<Light>().Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        var meshes = Enum.GetValues<PrimitiveMesh>();
        // A fixed seed gives the same positions, angles and colours in each run, so results can be
        // compared.
        var random = new Random(3);
        for (var i = 0; i < 550; i++)
        {
            var go = new GameObject("m" + i);
            go.Transform.Position = new Vector3(random.NextSingle() * 40f - 20f, random.NextSingle() * 6f, random.NextSingle() * 40f);
            go.Transform.EulerAngles = new Vector3(0f, random.NextSingle() * 360f, 0f);
            var r = go.AddComponent<MeshRenderer>();
            r.Mesh = meshes[i % meshes.Length];
            // Indexes 0 to 499 get alpha 1, and 500 to 549 get alpha 0.5.
            r.Color = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle(), i < 500 ? 1f : 0.5f);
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
        // The renderer goes first because raylib can free GPU resources only while the window's
        // context exists.
        renderer.Dispose();
        CloseWindow();
    }
}
