using System.Diagnostics;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Engine.UI;
using static Raylib_cs.Raylib;

namespace FishShore.Benchmarks.Stage;

/// <summary>
/// A window of 200 widgets, 100 tinted images each with its text in a grid (200 UI commands, the texture
/// changing at each), drawn uncapped in a hidden 1280 x 720 window:
/// <c>xvfb-run -a dotnet run -c Release --project bench/Benchmarks -- widgets [seconds]</c>. Prints the median
/// frame and the frames per second by it after a warm-up second. Kept to the engine calls of older builds,
/// so the same file runs against them for a comparison in one sitting.
/// </summary>
public static class WidgetWindowRun
{
    public static void Play(string[] args)
    {
        var seconds = args.Length > 0 && double.TryParse(args[0], System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 5.0;
        SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        SetConfigFlags(Raylib_cs.ConfigFlags.HiddenWindow);
        InitWindow(1280, 720, "widgets");
        SetTargetFPS(0);
        var services = new WorldServices();
        services.App.ScreenWidth = 1280;
        services.App.ScreenHeight = 720;
        var world = new World(services);
        World.Current = world;
        var canvas = UiObjects.Create<Canvas>("Canvas");
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1280, 720);
        var grid = UiObjects.Create("Grid", canvas.Transform);
        grid.AnchorMin = Vector2.Zero;
        grid.AnchorMax = Vector2.One;
        grid.SizeDelta = Vector2.Zero;
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(120, 60);
        layout.Spacing = new Vector2(6, 6);
        var font = new Font(null);
        var random = new Random(5);
        for (var i = 0; i < 100; i++)
        {
            var image = UiObjects.Create<Image>($"Cell {i}", grid);
            image.Color = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle());
            var text = UiObjects.Create<Text>("Text", image.Transform);
            text.RectTransform.AnchorMin = Vector2.Zero;
            text.RectTransform.AnchorMax = Vector2.One;
            text.RectTransform.SizeDelta = Vector2.Zero;
            text.Font = font;
            text.FontSize = 14;
            text.Value = $"Row {i}";
        }
        Console.WriteLine($"widgets: {UiSystem.Ensure(world).BuildDrawList().Commands.Count} UI commands");
        var renderer = new RaylibRenderer();
        var times = new List<double>();
        var (step, build, submit, swap) = (new List<double>(), new List<double>(), new List<double>(), new List<double>());
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalMilliseconds;
        while (clock.Elapsed.TotalSeconds < seconds + 1.0)
        {
            var t0 = clock.Elapsed.TotalMilliseconds;
            world.Step(1.0 / 60.0);
            var t1 = clock.Elapsed.TotalMilliseconds;
            var frame = DrawListBuilder.Build(world);
            var t2 = clock.Elapsed.TotalMilliseconds;
            BeginDrawing();
            renderer.Render(frame);
            var t3 = clock.Elapsed.TotalMilliseconds;
            EndDrawing();
            var now = clock.Elapsed.TotalMilliseconds;
            if (now > 1000.0)
            {
                times.Add(now - last);
                step.Add(t1 - t0);
                build.Add(t2 - t1);
                submit.Add(t3 - t2);
                swap.Add(now - t3);
            }
            last = now;
        }
        renderer.Dispose();
        CloseWindow();
        var median = Median(times);
        Console.WriteLine($"widgets: median {median:F3} ms ({1000.0 / median:F1} fps) over {times.Count} frames; "
            + $"step {Median(step):F3}, draw list {Median(build):F3}, submit {Median(submit):F3}, swap {Median(swap):F3} ms");
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
