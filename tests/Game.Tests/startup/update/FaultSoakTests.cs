using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;
using static FishShore.Game.Tests.Startup.Update.UpdateRun;

namespace FishShore.Game.Tests.Startup.Update;

/// <summary>
/// The fault soak, run by hand: FISHSHORE_SOAK=100 dotnet test --filter FaultSoak. Each update has its
/// connection cut at a random byte of the pack or of a file, and is retried to completion.
/// </summary>
public sealed class FaultSoakTests(ITestOutputHelper output)
{
    [Fact]
    public async Task Updates_cut_at_random_bytes_complete_with_every_file_correct()
    {
        if (!int.TryParse(Environment.GetEnvironmentVariable("FISHSHORE_SOAK"), NumberStyles.None, CultureInfo.InvariantCulture, out var runs)) return;
        await using var server = await UpdateServer.StartAsync();
        var clean = new[] { Measure(server, false, null, out _), Measure(server, true, null, out _) };
        var random = new Random(26);
        var times = new List<double>();
        long refetched = 0;
        var inPack = 0;
        for (var run = 0; run < runs; run++)
        {
            var pack = random.Next(2) == 0;
            inPack += pack ? 1 : 0;
            var path = pack ? "files/pack/" : "files/sound/";
            var size = pack ? server.PackBytes : new FileInfo(Path.Combine(server.Folder, "files", server.Entry(UpdateServer.Big).DownPath)).Length;
            var at = random.NextInt64(1, size);
            var sent = Measure(server, !pack, () => server.Faults.Drop(at, path), out var seconds);
            times.Add(seconds);
            refetched += sent - clean[pack ? 0 : 1];
        }
        times.Sort();
        output.WriteLine($"{runs} cut updates ({inPack} in the pack, {runs - inPack} in a file); clean update {clean[0]} bytes with the pack, {clean[1]} without");
        output.WriteLine($"time to complete: median {times[times.Count / 2]:0.000} s, max {times[^1]:0.000} s, total {times.Sum():0.0} s");
        output.WriteLine($"bytes re-fetched: {refetched} in all, {refetched / (double)runs:0} per update");
    }

    /// <summary>
    /// One update from an empty data folder (the pack already installed when <paramref name="packInstalled"/>, so
    /// the files come one by one), retried (button or next start) until every file is current; the bytes it took.
    /// </summary>
    private static long Measure(UpdateServer server, bool packInstalled, Action? fault, out double seconds)
    {
        var before = server.Host.BytesSent;
        var clock = Stopwatch.StartNew();
        fault?.Invoke();
        var keep = false;
        for (var attempt = 0; attempt < 5; attempt++)
        {
            using var start = Start(server, keepData: keep, _ =>
            {
                if (packInstalled) SaveStore.Current.SetString("LocalPackmd5", server.Entry(Main.PackKey).Md5);
            });
            keep = true;
            var played = start.RunUpdate();
            while (!played) played = start.Retry();
            if (AllCurrent(server))
            {
                seconds = clock.Elapsed.TotalSeconds;
                server.Faults.Clear();
                return server.Host.BytesSent - before;
            }
        }
        throw new InvalidOperationException("the update did not complete in 5 starts");
    }

    private static bool AllCurrent(UpdateServer server)
        => new[] { UpdateServer.Big, UpdateServer.Nested, UpdateServer.Empty, UpdateServer.Packish, UpdateServer.Databin }
            .All(key => ResourceBytes(key) is { } bytes && bytes.AsSpan().SequenceEqual(server.TreeBytes(key)));
}
