using System.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Runs the world in a real window: step the world, draw, then step the next frame while the GPU fills this
/// one, show it and poll devices, repeat.
/// </summary>
public sealed class RaylibHost(World world, WindowOptions options)
{
    // A stalled frame (window dragged, machine asleep) counts as at most this long.
    private const float MaxFrameStep = 0.25f;

    // The time of the content load, which raylib counts into the second frame, is no game time.
    private const float MaxStepAfterLoad = 1f / 60f;

    /// <summary>
    /// Runs until the window closes, the game quits or the limits are reached. Returns the exit code. A
    /// <paramref name="load"/> runs once the window shows its first, empty frame, so the window comes up before
    /// the content is read; when it fails the run ends with 1.
    /// </summary>
    public int Run(RunLimits limits, Func<bool>? load = null)
    {
        DriverHeap.KeepFreedMemory();
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(options.UsesMsaa ? ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow : ConfigFlags.ResizableWindow);
        if (!NativeWindow.Open(options.Width, options.Height, options.Title))
        {
            Log.Error("could not open the window (is a display available?)");
            return 1;
        }
        SetExitKey(KeyboardKey.Null);
        BeginDrawing();
        ClearBackground(Raylib_cs.Color.Black);
        EndDrawing();
        Log.Info($"first window frame {Application.SinceProcessStart.TotalMilliseconds:F0} ms after the process started");
        if (load != null && !load())
        {
            CloseWindow();
            return 1;
        }
        var audio = AudioSystem.Of(world);
        if (RaylibAudioDevice.TryOpen() is { } device) audio.Device = device;
        var screenshotTaken = false;
        try
        {
            using var renderer = new RaylibRenderer();
            using var stats = options.StatsFile != null ? new FrameStatsFile(options.StatsFile) : null;
            var frame = new DrawList();
            var frameStart = Stopwatch.GetTimestamp();
            // A scripted input file, when given, drives the game instead of the devices.
            world.Services.InputSource ??= new RaylibInput();
            var app = world.Services.App;
            var frames = 0;
            var stepStart = frameStart;
            var stepMs = 0.0;
            var buildMs = 0.0;
            var last = false;
            // Steps the world and builds the draw list of the next frame.
            void Prepare()
            {
                SetTargetFPS(world.Time.TargetFrameRate > 0 ? world.Time.TargetFrameRate : 60);
                app.ScreenWidth = GetScreenWidth();
                app.ScreenHeight = GetScreenHeight();
                world.SetPaused(IsWindowMinimized());
                stepStart = Stopwatch.GetTimestamp();
                world.Step(options.FixedStep ?? Math.Min(GetFrameTime(), frames++ < 2 ? MaxStepAfterLoad : MaxFrameStep));
                last = limits.Reached(world);
                var buildStart = Stopwatch.GetTimestamp();
                DrawListBuilder.Build(world, frame);
                stepMs = Stopwatch.GetElapsedTime(stepStart, buildStart).TotalMilliseconds;
                buildMs = Stopwatch.GetElapsedTime(buildStart).TotalMilliseconds;
            }

            // The next frame is stepped while the renderer's threads still fill this one's pixels: its draws
            // are handed over before the step, and the swap that waits for them comes after it.
            Prepare();
            while (true)
            {
                var drawStart = Stopwatch.GetTimestamp();
                BeginDrawing();
                renderer.Render(frame);
                var drawMs = buildMs + Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds;
                if (!screenshotTaken && options.ScreenshotFile != null
                    && (options.ScreenshotFrame == world.Time.FrameCount || (options.ScreenshotFrame == null && last)))
                {
                    screenshotTaken = Screenshot.Save(options.ScreenshotFile);
                }
                stats?.Write(world.Time.FrameCount, Stopwatch.GetElapsedTime(frameStart, stepStart).TotalMilliseconds, stepMs, drawMs, renderer.Stats);
                frameStart = stepStart;
                if (last || WindowShouldClose())
                {
                    EndDrawing();
                    break;
                }
                GlFlush.Now();
                Prepare();
                EndDrawing();
            }
            world.Quit();
        }
        finally
        {
            audio.Device = new NullAudioDevice();
            CloseWindow();
        }
        if (options.ScreenshotFile != null && !screenshotTaken)
        {
            Log.Error($"no screenshot was taken: the run ended before frame {options.ScreenshotFrame}");
            return 1;
        }
        return 0;
    }
}
