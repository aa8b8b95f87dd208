using System.Diagnostics;
using System.Globalization;
using FishShore.Engine;
using Xunit.Abstractions;

namespace FishShore.Window.Tests;

/// <summary>
/// The crash soak, run by hand: FISHSHORE_SOAK=1000 dotnet test tests/Window.Tests --filter CrashSoak. The real game
/// plays a scripted first session (the start money, a walk to the first tank's site, the tank paid off in steps)
/// and is killed at a random moment, over and over; after each kill the save must open as it is, with nothing moved
/// aside or skipped, and the money plus what it bought must come to the start money. Half the kills fall anywhere
/// in the session, half in the 1.2 s after the player steps onto the site, while the tank is being paid.
/// </summary>
public sealed class CrashSoakTests(ITestOutputHelper output)
{
    private const int StartMoney = 200;
    private const int FirstTank = 150;

    private readonly List<string> faults = new();

    // Walk left along the arrows, then up-left onto the first tank's site, and stand there while it is paid for.
    private const string Session = """
        5 press 640 210
        5.1 move 540 210
        8 release 540 210
        8.2 press 640 210
        8.3 move 590 260
        9.5 release 590 260
        """;

    [Fact]
    public void A_game_killed_at_random_moments_keeps_every_purchase_whole()
    {
        if (!int.TryParse(Environment.GetEnvironmentVariable("FISHSHORE_SOAK"), NumberStyles.None, CultureInfo.InvariantCulture, out var count)) return;
        var root = Directory.CreateTempSubdirectory("crash-soak-").FullName;
        var script = Path.Combine(root, "session.txt");
        File.WriteAllText(script, Session);
        var full = Stopwatch.StartNew();
        var after = Play(Path.Combine(root, "whole"), script, null);
        var whole = full.Elapsed;
        Assert.Equal(Outcome.Bought, after);

        var tally = new Dictionary<Outcome, int>();
        var random = new Random(36);
        var started = 0;
        // Sessions that end before their kill are no kills: more are started until there have been enough.
        while (started - tally.GetValueOrDefault(Outcome.Ended) < count)
        {
            var kills = Enumerable.Range(started, count - started + tally.GetValueOrDefault(Outcome.Ended))
                .Select(i => new Kill(i % 2 == 1, TimeSpan.FromSeconds(random.NextDouble() * (i % 2 == 1 ? 1.2 : 0.95 * whole.TotalSeconds))))
                .ToList();
            Parallel.ForEach(kills, new ParallelOptions { MaxDegreeOfParallelism = 4 }, kill =>
            {
                var outcome = Play(Path.Combine(root, Guid.NewGuid().ToString("N")), script, kill);
                lock (tally) tally[outcome] = tally.GetValueOrDefault(outcome) + 1;
            });
            started += kills.Count;
        }
        Directory.Delete(root, true);

        output.WriteLine($"{started - tally.GetValueOrDefault(Outcome.Ended)} kills of {started} sessions in {full.Elapsed.TotalMinutes:0.0} min (a whole session takes {whole.TotalSeconds:0.0} s)");
        foreach (var (outcome, times) in tally.OrderBy(p => p.Key)) output.WriteLine($"{outcome}: {times}");
        lock (faults) faults.ForEach(output.WriteLine);
        Assert.All(tally.Keys, outcome => Assert.True(outcome < Outcome.FailedOpen, $"{tally[outcome]} kills ended {outcome}"));
    }

    /// <summary>What one kill left: up to <see cref="Ended"/> (a session that ended before its kill) sound, from <see cref="FailedOpen"/> on faults.</summary>
    private enum Outcome
    {
        BeforeTheSave,
        Unpaid,
        MidPurchase,
        Bought,
        Ended,
        FailedOpen,
        MovedAside,
        Torn,
        Split,
        Lost,
    }

    /// <summary>A kill <see cref="After"/> the start, or after the player stepped onto the site when <see cref="AtTheSite"/>.</summary>
    private sealed record Kill(bool AtTheSite, TimeSpan After);

    /// <summary>Plays the session in a fresh data folder, killed as <paramref name="kill"/> says (or to its end), and judges the save.</summary>
    private Outcome Play(string folder, string script, Kill? kill)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { DesktopRun.DesktopBuild(), "--headless", "--frames", "900", "--fixed-dt", "0.0166667", "--input", script, "--data-dir", folder })
            start.ArgumentList.Add(arg);
        using (var game = Process.Start(start)!)
        {
            using var atSite = new ManualResetEventSlim(kill is not { AtTheSite: true });
            game.OutputDataReceived += (_, line) =>
            {
                if (line.Data?.EndsWith("PlayerInBuild", StringComparison.Ordinal) == true) atSite.Set();
            };
            game.ErrorDataReceived += (_, _) => { };
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            if (kill != null)
            {
                while (!atSite.Wait(20) && !game.HasExited)
                {
                }
                if (!game.WaitForExit(kill.After)) game.Kill();
            }
            game.WaitForExit();
            if (kill != null && game.ExitCode == 0) return Outcome.Ended;
        }
        var save = Path.Combine(folder, "prefs.db");
        if (!File.Exists(save)) return Outcome.BeforeTheSave;
        try
        {
            using var store = new KeyValueStore(save);
            if (Directory.GetFiles(folder, "*.damaged-*").Length > 0) return Outcome.MovedAside;
            if (store.SkippedRows.Count > 0) return Outcome.Torn;
            if (!store.HasKey("isfirst")) return store.HasKey("Money") ? Outcome.Split : Outcome.BeforeTheSave;
            var left = store.GetInt("NeedMoney_0_0", FirstTank);
            var total = store.GetInt("Money") + FirstTank - left;
            if (total != StartMoney) return total < StartMoney ? Outcome.Split : Outcome.Lost;
            return left == FirstTank ? Outcome.Unpaid : left > 0 ? Outcome.MidPurchase : Outcome.Bought;
        }
        catch (Exception e) when (e is SaveUnavailableException or IOException)
        {
            lock (faults) faults.Add(folder + ": " + e.Message);
            return Outcome.FailedOpen;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
