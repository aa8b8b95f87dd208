using System.Diagnostics.Tracing;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Benchmarks.Stage;

/// <summary>
/// The game itself started headless in this process on a stage (the same save as <see cref="GameRun"/>), measured in
/// steady play: <c>dotnet run -c Release --project bench/Benchmarks -- alloc STAGE [--types] [--sites [--frames N]]</c>.
/// After a warm-up of 20 s of game time, prints the managed bytes allocated a frame over 1,200 frames and the gen-0
/// collections in 10,000 frames; <c>--types</c> also lists the types the runtime sampled allocations of (about one per
/// 100 KB); <c>--sites</c> instead steps N measured frames (1,200 unless given) through <see cref="AllocationSites"/>
/// and lists what allocated where, so a longer window can take in whole customer and viewer cycles.
/// </summary>
public static class PlayAllocations
{
    public static void Play(string[] args)
    {
        var stage = int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture);
        var dir = Directory.CreateTempSubdirectory("fishshore-alloc-").FullName;
        try
        {
            GameRun.WriteSave(Path.Combine(dir, "prefs.db"), stage, uncapped: false);
            var world = new World(new WorldServices());
            world.Services.App.PersistentDataPath = dir;
            world.Services.App.FilesPath = Path.Combine(Root(), "src", "Desktop", "bin", "Release", "net10.0", "files");
            world.Services.App.ScreenWidth = 1280;
            world.Services.App.ScreenHeight = 720;
            world.Services.InputSource = InputScript.Parse(GameRun.ClosePanels);
            using var prefs = new KeyValueStore(Path.Combine(dir, "prefs.db"));
            SaveStore.Prefs = prefs;
            DeviceBridge.Current = new DesktopDevice { Interactive = false, Offline = true };
            Log.Console = false;
            if (!FirstScene.Load(world)) throw new InvalidOperationException("no content: build src/Desktop in Release first");
            var host = new HeadlessHost(world);
            host.StepFrames(1200);
            if (args.Contains("--sites"))
            {
                var sites = new AllocationSites(world);
                sites.StepFrames(Frames(args));
                Console.WriteLine($"stage {stage}, after the warm-up:");
                sites.Print(Console.Out);
                world.Quit();
                return;
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            host.StepFrames(1200);
            var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 1200.0;

            using var types = args.Contains("--types") ? new AllocationTypes() : null;
            var gen0 = GC.CollectionCount(0);
            host.StepFrames(10_000);
            Console.WriteLine($"stage {stage}: {perFrame:F1} B allocated a frame over 1,200 frames; {GC.CollectionCount(0) - gen0} gen-0 collections in 10,000 frames");
            if (types != null)
                foreach (var (type, count) in types.Counts.OrderByDescending(kv => kv.Value))
                    Console.WriteLine($"  {count,5} samples  {type}");
            world.Quit();
        }
        finally
        {
            SaveStore.Prefs = null;
            Directory.Delete(dir, true);
        }
    }

    /// <summary>The frames <c>--frames N</c> asks <c>--sites</c> to measure; 1,200 when not given.</summary>
    private static int Frames(string[] args)
    {
        var at = Array.IndexOf(args, "--frames");
        if (at < 0) return 1200;
        if (at + 1 >= args.Length || !int.TryParse(args[at + 1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var frames) || frames < 1)
            throw new ArgumentException("--frames takes a positive number of frames");
        return frames;
    }

    private static string Root()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "FishShore.sln"))) return d.FullName;
        throw new DirectoryNotFoundException("FishShore.sln not found");
    }

    /// <summary>Counts the runtime's allocation samples by type.</summary>
    private sealed class AllocationTypes : EventListener
    {
        public Dictionary<string, int> Counts { get; } = new();

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            if (e.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || e.PayloadNames == null) return;
            var type = e.Payload![e.PayloadNames.IndexOf("TypeName")] as string ?? "?";
            lock (Counts) Counts[type] = Counts.GetValueOrDefault(type) + 1;
        }
    }
}
