using System.Diagnostics;
using FishShore.Engine;
using FishShore.Engine.Raylib;

namespace FishShore.Benchmarks.Stage;

/// <summary>
/// Plays the stage scene by hand: <c>dotnet run -c Release --project bench/Benchmarks -- stage [seconds] [--headless] [--shot FILE]</c>.
/// Prints the median frame time and the managed bytes allocated per frame after a warm-up second, for the
/// window (uncapped, under xvfb-run for the software renderer) and for the headless host.
/// </summary>
public static class StageRun
{
    public static void Play(string[] args)
    {
        var seconds = args.Length > 0 && double.TryParse(args[0], out var s) ? s : 10.0;
        Headless(300);
        var shot = Array.IndexOf(args, "--shot") is var at and >= 0 && at + 1 < args.Length ? args[at + 1] : null;
        if (!args.Contains("--headless")) Window(seconds, shot);
    }

    private static void Headless(int frames)
    {
        var world = StageScene.Build();
        var host = new HeadlessHost(world);
        // Long enough for the JIT to settle on its optimised code.
        host.StepFrames(600);
        var times = new List<double>(frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var gen2 = GC.CollectionCount(2);
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.StepFrame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        Console.WriteLine($"headless: median {Median(times):F3} ms, {bytes} B allocated a frame, {GC.CollectionCount(2) - gen2} gen-2 collections in {frames} frames");
    }

    private static void Window(double seconds, string? shot)
    {
        var world = StageScene.Build();
        world.Time.TargetFrameRate = 100_000;
        var probe = new GameObject("Probe").AddComponent<FrameProbe>();
        var code = new RaylibHost(world, new WindowOptions { ScreenshotFile = shot }).Run(new RunLimits(Seconds: seconds + 1.0));
        if (code != 0 || probe.Times.Count == 0)
        {
            Console.WriteLine("window: could not run (is a display available? try xvfb-run)");
            return;
        }
        var median = Median(probe.Times);
        Console.WriteLine($"window: median {median:F2} ms ({1000.0 / median:F1} fps) over {probe.Times.Count} frames, {probe.BytesPerFrame} B allocated a frame");
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }

    /// <summary>Times whole frames (step, draw and swap) from one per-frame step to the next, after a warm-up second.</summary>
    private sealed class FrameProbe : Behaviour
    {
        private long last;
        private long bytesAtStart;
        private int counted;

        public List<double> Times { get; } = new();

        public long BytesPerFrame => counted == 0 ? 0 : (GC.GetAllocatedBytesForCurrentThread() - bytesAtStart) / counted;

        protected override void Update()
        {
            var now = Stopwatch.GetTimestamp();
            if (Time.UnscaledTime >= 1.0)
            {
                if (counted == 0) bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
                else Times.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
                counted++;
            }
            last = now;
        }
    }
}
