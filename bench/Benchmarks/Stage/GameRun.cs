using System.Diagnostics;
using System.Globalization;
using FishShore.Engine;

namespace FishShore.Benchmarks.Stage;

/// <summary>
/// Plays the game itself on a stage and reads its <c>--stats</c> file:
/// <c>dotnet run -c Release --project bench/Benchmarks -- game STAGE SECONDS [--uncapped] [--rounds N] FishShore.dll [OTHER/FishShore.dll]</c>
/// (under xvfb-run for the software renderer). Each run gets a fresh save standing on the stage with its tanks
/// bought and stocked, so customers walk; the daily reward panel is closed by a tap. With two builds the runs
/// alternate, so both see the same machine load. Prints per build the frames per second by median frame,
/// the p95 and p99 frame, the draw calls and triangles, and whether the frame-rate guard fell back to 30.
/// </summary>
public static class GameRun
{
    private const double WarmUpSeconds = 4.0;

    public static void Play(string[] args)
    {
        var stage = int.Parse(args[0], CultureInfo.InvariantCulture);
        var seconds = double.Parse(args[1], CultureInfo.InvariantCulture);
        var uncapped = args.Contains("--uncapped");
        var rounds = Array.IndexOf(args, "--rounds") is var at and >= 0 ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : 1;
        var builds = args.Skip(2).Where(a => a.EndsWith(".dll", StringComparison.Ordinal)).ToList();
        var results = builds.ToDictionary(b => b, _ => new List<Run>());
        for (var round = 0; round < rounds; round++)
            foreach (var build in builds)
                results[build].Add(Once(build, stage, seconds, uncapped));
        foreach (var build in builds)
        {
            var runs = results[build];
            var frames = runs.SelectMany(r => r.Frames).Select(f => f.Ms).Order().ToList();
            var mean = runs.SelectMany(r => r.Frames).ToList();
            Console.WriteLine($"{build}: stage {stage}{(uncapped ? " uncapped" : "")}, {runs.Count} runs, {frames.Count} frames: "
                + $"{1000.0 / Percentile(frames, 0.5):F1} fps by median frame, p95 {Percentile(frames, 0.95):F2} ms, p99 {Percentile(frames, 0.99):F2} ms; "
                + $"world step {mean.Average(f => f.Step):F2} ms, draw submission {mean.Average(f => f.Submit):F2} ms; "
                + $"{mean.Average(f => f.Opaque):F0} opaque, {mean.Average(f => f.Transparent):F0} transparent, {mean.Average(f => f.Quads):F0} quad, "
                + $"{mean.Average(f => f.Ui):F0} UI draws, {mean.Average(f => f.Triangles):F0} triangles; guard fell back in {runs.Count(r => r.FellBack)} runs");
        }
    }

    private readonly record struct Frame(double Ms, double Step, double Submit, int Opaque, int Transparent, int Quads, int Ui, long Triangles);

    private sealed record Run(List<Frame> Frames, bool FellBack);

    private static Run Once(string build, int stage, double seconds, bool uncapped)
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-gamerun-").FullName;
        try
        {
            WriteSave(Path.Combine(dir, "prefs.db"), stage, uncapped);
            var input = Path.Combine(dir, "input.txt");
            File.WriteAllLines(input, ClosePanels);
            var stats = Path.Combine(dir, "frames.csv");
            var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { build, "--data-dir", dir, "--seconds", (seconds + WarmUpSeconds).ToString(CultureInfo.InvariantCulture), "--stats", stats, "--input", input })
                start.ArgumentList.Add(a);
            using (var process = Process.Start(start)!)
            {
                process.StandardOutput.ReadToEndAsync();
                process.StandardError.ReadToEndAsync();
                process.WaitForExit();
            }
            var frames = new List<Frame>();
            var clock = 0.0;
            foreach (var line in File.ReadLines(stats).Skip(1))
            {
                var f = line.Split(',');
                var ms = double.Parse(f[1], CultureInfo.InvariantCulture);
                clock += ms;
                if (clock < WarmUpSeconds * 1000.0) continue;
                frames.Add(new Frame(ms, double.Parse(f[2], CultureInfo.InvariantCulture), double.Parse(f[3], CultureInfo.InvariantCulture), int.Parse(f[4], CultureInfo.InvariantCulture), int.Parse(f[5], CultureInfo.InvariantCulture),
                    int.Parse(f[6], CultureInfo.InvariantCulture), int.Parse(f[7], CultureInfo.InvariantCulture), long.Parse(f[8], CultureInfo.InvariantCulture)));
            }
            using var save = new KeyValueStore(Path.Combine(dir, "prefs.db"));
            return new Run(frames, save.GetInt("FrameRate", 60) == 30);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>Closes the daily reward and daily task panels that open at the start, by their close buttons.</summary>
    public static readonly string[] ClosePanels = [
        "2.5 tap Canvas/GroupUI/view_main(Clone)/Pops_daily_reward/BT_close",
        "3.5 tap Canvas/GroupUI/view_main(Clone)/Pops_daily_task/BT_Close"];

    /// <summary>A save past the tutorial standing on the stage, its tanks bought and stocked; uncapped asks for 1,000 fps.</summary>
    public static void WriteSave(string path, int stage, bool uncapped)
    {
        using var save = new KeyValueStore(path);
        save.SetInt("Stage", stage);
        save.SetInt("CurrentGuideId", 40);
        save.SetInt("Money", 99_999);
        save.SetInt("isfirst", 1);
        if (uncapped) save.SetInt("FrameRate", 1000);
        var n = (stage - 1).ToString(CultureInfo.InvariantCulture);
        for (var k = 0; k < 8; k++)
        {
            save.SetInt($"NeedMoney_{n}_{k}", 0);
            save.SetInt($"FishCount_{n}_{k}", 10);
        }
        save.Flush();
    }

    private static double Percentile(List<double> sorted, double p) => sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * p))];
}
