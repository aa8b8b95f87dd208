using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace FishShore.Benchmarks.Stage;

/// <summary>
/// Starts the game in its window and times the start:
/// <c>dotnet run -c Release --project bench/Benchmarks -- start [--rounds N] FishShore.dll [OTHER/FishShore.dll]</c>
/// (under xvfb-run for the software renderer). Each round starts every build twice on a fresh data folder, a
/// first start and a second one on the save it left, the builds in turn so they see the same machine load.
/// Prints per build and kind of start the median of the first window frame and of stage 1 playable (the
/// start-up background gone), both from the game's own log as milliseconds after its process started.
/// </summary>
public static partial class StartRun
{
    private const int SecondsPerStart = 6;

    public static void Play(string[] args)
    {
        var rounds = Array.IndexOf(args, "--rounds") is var at and >= 0 ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : 3;
        var builds = args.Where(a => a.EndsWith(".dll", StringComparison.Ordinal)).ToList();
        var results = builds.ToDictionary(b => b, _ => (First: new List<Start>(), Second: new List<Start>()));
        for (var round = 0; round < rounds; round++)
        {
            foreach (var build in builds)
            {
                var dir = Directory.CreateTempSubdirectory("fishshore-start-").FullName;
                try
                {
                    results[build].First.Add(Once(build, dir));
                    results[build].Second.Add(Once(build, dir));
                }
                finally
                {
                    Directory.Delete(dir, true);
                }
            }
        }
        foreach (var build in builds)
        {
            Console.WriteLine($"{build}: {rounds} rounds");
            Print("first start", results[build].First);
            Print("second start", results[build].Second);
        }
    }

    private readonly record struct Start(double FirstFrameMs, double PlayableMs);

    private static void Print(string kind, List<Start> starts)
    {
        var frames = starts.Select(s => s.FirstFrameMs).Order().ToList();
        var playable = starts.Select(s => s.PlayableMs).Order().ToList();
        Console.WriteLine($"  {kind}: first window frame median {frames[frames.Count / 2]:F0} ms ({string.Join(", ", starts.Select(s => s.FirstFrameMs.ToString("F0", CultureInfo.InvariantCulture)))}), "
            + $"stage 1 playable median {playable[playable.Count / 2]:F0} ms ({string.Join(", ", starts.Select(s => s.PlayableMs.ToString("F0", CultureInfo.InvariantCulture)))})");
    }

    private static Start Once(string build, string dir)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { build, "--data-dir", dir, "--seconds", SecondsPerStart.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        process.StandardError.ReadToEndAsync();
        double firstFrame = double.NaN, playable = double.NaN;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (FirstFrame().Match(line) is { Success: true } f) firstFrame = double.Parse(f.Groups[1].Value, CultureInfo.InvariantCulture);
            else if (double.IsNaN(playable) && Playable().Match(line) is { Success: true } p) playable = double.Parse(p.Groups[1].Value, CultureInfo.InvariantCulture);
        }
        process.WaitForExit();
        if (double.IsNaN(firstFrame) || double.IsNaN(playable)) throw new InvalidOperationException($"{build} did not report its start (is a display available?)");
        return new Start(firstFrame, playable);
    }

    [GeneratedRegex(@"first window frame (\d+) ms after the process started")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"stage 1 playable (\d+) ms after the process started")]
    private static partial Regex Playable();
}
