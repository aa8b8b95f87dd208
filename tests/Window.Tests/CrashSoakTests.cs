using System.Diagnostics;
using System.Globalization;
using FishShore.Engine;
using FishShore.Game;
using Xunit.Abstractions;

namespace FishShore.Window.Tests;

/// <summary>
/// The crash soak, run by hand: FISHSHORE_SOAK=1000 dotnet test tests/Window.Tests --filter CrashSoak. The real game
/// plays a scripted session on a save past the tutorial (the first tank bought and holding two fish): it catches
/// four fish, stocks the tank, bills the customers at the desk, collects the pile, buys the backpack upgrade and pays
/// for the second tank.
/// It is killed at a random moment, over and over; after each kill the save must open as it is, with nothing moved
/// aside or skipped, and the money, the bills, the fish and what was bought must add up. Half the kills fall anywhere
/// in the session, half just after a moment the game logs: a catch, the first fish into the tank, a bill, the
/// collection, the upgrade panel opening, the step onto the second tank's site.
/// </summary>
public sealed class CrashSoakTests(ITestOutputHelper output)
{
    private const int StartMoney = 350;
    private const int StartStock = 2;
    private const int FishPrice = 50;
    private const int SecondTank = 500;
    private const int Backpack = 100;
    private const int Frames = 8400;

    // Every record the session could pay into: stage 1's tanks and walls, with what the prepared save leaves to pay.
    private static readonly (string Key, int Left)[] Goods =
    [
        ("NeedMoney_0_0", 0), ("NeedMoney_0_1", SecondTank), ("NeedMoney_0_2", 1200), ("NeedMoney_0_3", 2000),
        ("NeedMoney_0_4", 3200), ("NeedMoney_0_5", 4500), ("WallMoney1_0", 1500), ("WallMoney2_0", 3500),
    ];

    /// <summary>
    /// The logged moments kills are aimed at, each with how long after it a kill may fall: the collection's second
    /// time also spans the walk to the upgrade ring and the purchase there.
    /// </summary>
    private static readonly (string Line, double Seconds)[] Moments =
    [
        ("CATCH_FISH|", 0.01), ("FirstAddFishToTank", 0.15), ("bill=", 0.02), ("WithDraw", 0.05), ("WithDraw", 1.2), ("PlayerInBuild", 0.3),
    ];

    private readonly List<string> faults = new();

    // Swim out to the first kind's fish and wait for a full backpack; back along the shore to the first tank; round
    // the desk's west end onto the billing spot, where the customers are billed; onto the pile's spot; round the desk
    // again to the upgrade ring, whose panel sells the backpack; up the hall and onto the second tank's site, and
    // stand there while it is paid for.
    private const string Session = """
        5 key Right down
        8 key Right up
        8 key Up down
        9.6 key Up up
        10 key Right down
        10.1 key Right up
        18.5 key Down down
        19.7 key Down up
        19.7 key Left down
        26.5 key Left up
        26.5 key Up down
        27.1 key Up up
        28.5 key Right down
        29.15 key Right up
        29.2 key Down down
        33.2 key Down up
        33.2 key Left down
        34.2 key Left up
        34.2 key Down down
        35.2 key Down up
        35.2 key Right down
        36 key Right up
        93 key Right down
        93.55 key Right up
        93.6 key Down down
        94.6 key Down up
        97 key Left down
        98.3 key Left up
        98.4 key Up down
        101.6 key Up up
        101.7 key Right down
        102 key Right up
        104.5 tap Canvas/GroupUI/view_main(Clone)/Pops_upgrade/Capacity/Button_cap
        105.5 tap Canvas/GroupUI/view_main(Clone)/Pops_upgrade/Button_close
        106 key Right down
        106.6 key Right up
        106.7 key Up down
        109.2 key Up up
        109.3 key Right down
        109.85 key Right up
        109.9 key Up down
        110.35 key Up up
        """;

    [Fact]
    public void A_game_killed_at_random_moments_keeps_every_purchase_whole()
    {
        if (!int.TryParse(Environment.GetEnvironmentVariable("FISHSHORE_SOAK"), NumberStyles.None, CultureInfo.InvariantCulture, out var count)) return;
        var root = Directory.CreateTempSubdirectory("crash-soak-").FullName;
        var script = Path.Combine(root, "session.txt");
        File.WriteAllText(script, Session);
        var full = Stopwatch.StartNew();
        var reference = Play(Path.Combine(root, "whole"), script, null, int.MaxValue);
        var whole = full.Elapsed;
        Assert.True(reference.Outcome == Outcome.Bought, $"the whole session ended {reference.Outcome}");
        // How many fish the customers take in the fixed script depends on when they arrive; every purchase needs 250.
        Assert.True(reference.Billed >= SecondTank + Backpack - StartMoney && reference.Billed % FishPrice == 0, $"the whole session billed {reference.Billed}");

        var tally = new Dictionary<Outcome, int>();
        var aimed = new Dictionary<string, int>();
        var random = new Random(36);
        var started = 0;
        // Sessions that end before their kill are no kills: more are started until there have been enough.
        while (started - tally.GetValueOrDefault(Outcome.Ended) < count)
        {
            var kills = Enumerable.Range(started, count - started + tally.GetValueOrDefault(Outcome.Ended))
                .Select(i => i % 2 == 0 ? new Kill(null, 0, TimeSpan.FromSeconds(random.NextDouble() * 0.95 * whole.TotalSeconds)) : Aim(random, reference.Seen))
                .ToList();
            Parallel.ForEach(kills, new ParallelOptions { MaxDegreeOfParallelism = 4 }, kill =>
            {
                var outcome = Play(Path.Combine(root, Guid.NewGuid().ToString("N")), script, kill, reference.Billed).Outcome;
                lock (tally)
                {
                    tally[outcome] = tally.GetValueOrDefault(outcome) + 1;
                    if (kill.After is { } moment && outcome != Outcome.Ended) aimed[moment] = aimed.GetValueOrDefault(moment) + 1;
                }
            });
            started += kills.Count;
        }
        Directory.Delete(root, true);

        output.WriteLine($"{started - tally.GetValueOrDefault(Outcome.Ended)} kills of {started} sessions in {full.Elapsed.TotalMinutes:0.0} min (a whole session takes {whole.TotalSeconds:0.0} s)");
        foreach (var (outcome, times) in tally.OrderBy(p => p.Key)) output.WriteLine($"{outcome}: {times}");
        foreach (var (moment, times) in aimed.OrderBy(p => p.Key, StringComparer.Ordinal)) output.WriteLine($"aimed after \"{moment}\": {times}");
        lock (faults) faults.ForEach(output.WriteLine);
        Assert.All(tally.Keys, outcome => Assert.True(outcome < Outcome.FailedOpen, $"{tally[outcome]} kills ended {outcome}"));
    }

    /// <summary>
    /// How far the session had come by the saved state, from <see cref="Loading"/> to <see cref="Ended"/> (a session
    /// that ended before its kill); from <see cref="FailedOpen"/> on, faults.
    /// </summary>
    private enum Outcome
    {
        Loading,
        Catching,
        Stocking,
        Selling,
        Billing,
        Collecting,
        Collected,
        Upgraded,
        Buying,
        Bought,
        Ended,
        FailedOpen,
        MovedAside,
        Torn,
        Split,
        Doubled,
        Lost,
    }

    /// <summary>
    /// A kill <see cref="Delay"/> after the start, or after the <see cref="Occurrence"/>-th logged line holding
    /// <see cref="After"/>.
    /// </summary>
    private sealed record Kill(string? After, int Occurrence, TimeSpan Delay);

    /// <summary>What a played session left: how it is judged, the money billed by its save and the lines it logged.</summary>
    private sealed record Result(Outcome Outcome, int Billed, IReadOnlyList<string> Seen);

    /// <summary>A kill just after one of the logged moments of the whole session, picked at random.</summary>
    private static Kill Aim(Random random, IReadOnlyList<string> seen)
    {
        var (line, seconds) = Moments[random.Next(Moments.Length)];
        var times = seen.Count(l => l.Contains(line, StringComparison.Ordinal));
        // The last four steps onto a site come with the one onto the second tank's: the earlier ones cross locked sites on the way.
        var occurrence = line == "PlayerInBuild" ? Math.Max(1, times - 3) : random.Next(1, times + 1);
        return new Kill(line, occurrence, TimeSpan.FromSeconds(random.NextDouble() * seconds));
    }

    /// <summary>The save past the tutorial the session starts from.</summary>
    private static void Prepare(string folder)
    {
        using var store = new KeyValueStore(Path.Combine(folder, "prefs.db"));
        store.SetInt("isfirst", 1);
        store.SetInt("Stage", 1);
        store.SetInt("CurrentGuideId", GuideManager.LastStep);
        store.SetInt("DailyRewardClaimed", 1);
        store.SetString("DailyRewardTime", DateTime.Now.Ticks.ToString(CultureInfo.InvariantCulture));
        store.SetInt("Money", StartMoney);
        store.SetInt("NeedMoney_0_0", 0);
        store.SetInt("FishCount_0_0", StartStock);
    }

    /// <summary>
    /// Plays the session in a fresh data folder, killed as <paramref name="kill"/> says (or to its end), and judges the
    /// save, whose bills come to at most <paramref name="billable"/>.
    /// </summary>
    private Result Play(string folder, string script, Kill? kill, int billable)
    {
        Prepare(folder);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { DesktopRun.DesktopBuild(), "--headless", "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--fixed-dt", "0.0166667", "--input", script, "--data-dir", folder })
            start.ArgumentList.Add(arg);
        var seen = new List<string>();
        using (var game = Process.Start(start)!)
        {
            using var aimed = new ManualResetEventSlim(kill is not { After: not null });
            game.OutputDataReceived += (_, line) =>
            {
                if (line.Data is not { } text) return;
                lock (seen)
                {
                    seen.Add(text);
                    if (kill?.After is { } moment && text.Contains(moment, StringComparison.Ordinal)
                        && seen.Count(l => l.Contains(moment, StringComparison.Ordinal)) == kill.Occurrence) aimed.Set();
                }
            };
            game.ErrorDataReceived += (_, _) => { };
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            if (kill != null)
            {
                while (!aimed.Wait(5) && !game.HasExited)
                {
                }
                if (!game.WaitForExit(kill.Delay)) game.Kill();
            }
            game.WaitForExit();
            if (kill != null && game.ExitCode == 0) return new Result(Outcome.Ended, 0, seen);
        }
        try
        {
            using var store = new KeyValueStore(Path.Combine(folder, "prefs.db"));
            if (Directory.GetFiles(folder, "*.damaged-*").Length > 0) return new Result(Outcome.MovedAside, 0, seen);
            if (store.SkippedRows.Count > 0) return new Result(Outcome.Torn, 0, seen);
            var (outcome, billed) = Judge(store, seen, billable);
            if (outcome >= Outcome.FailedOpen)
            {
                lock (faults) faults.Add($"{outcome} after {kill}: " + string.Join(" ", Goods.Select(g => g.Key).Concat(["Money", "UnfinishedCash_0", "PackLev", "FishCount_0_0", "cf_1", "CustomerFishes", "DailyTask"])
                    .Select(k => k + "=" + store.GetString(k, store.GetInt(k, -1).ToString(CultureInfo.InvariantCulture)))));
            }
            return new Result(outcome, billed, seen);
        }
        catch (Exception e) when (e is SaveUnavailableException or IOException)
        {
            lock (faults) faults.Add(folder + ": " + e.Message);
            return new Result(Outcome.FailedOpen, 0, seen);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Money: what is held, what waits on the pile and what was paid for the goods and the backpack, less the start
    /// money, is what the customers were billed: whole fish, at least the bills logged before the kill and at most one
    /// bill more, and never more than the whole session bills.
    /// The second tank's record holds whole paying steps of the money there was. Fish: those in the backpack, the
    /// tanks, the pay queue and the bills are no more than the stock and the catches; the rest are in customers' hands.
    /// </summary>
    private static (Outcome, int) Judge(KeyValueStore store, IReadOnlyList<string> seen, int billable)
    {
        var paid = Goods.Select(g => g.Left - store.GetInt(g.Key, g.Left)).ToArray();
        var spent = paid.Sum();
        var upgraded = store.GetInt("PackLev", 1) - 1;
        var billed = store.GetInt("Money") + store.GetInt("UnfinishedCash_0") + spent + upgraded * Backpack - StartMoney;
        var bills = seen.Where(l => l.Contains("bill=", StringComparison.Ordinal))
            .Select(l => l[(l.IndexOf(':') + 1)..].Split('+').Sum(p => int.Parse(p, CultureInfo.InvariantCulture))).ToList();
        if (billed < 0 || billed % FishPrice != 0 || upgraded is < 0 or > 1 || paid.Where((_, i) => i != 1).Any(p => p != 0)
            || !WholeSteps(paid[1], store.GetInt("Money") + paid[1]))
            return (Outcome.Split, billed);
        if (billed < bills.Sum()) return (Outcome.Lost, billed);
        if (billed > Math.Min(bills.Sum() + 2 * FishPrice, billable)) return (Outcome.Doubled, billed);

        var task = store.GetString("DailyTask");
        var at = task.IndexOf("CATCH_FISH|", StringComparison.Ordinal);
        var caught = at < 0 ? 0 : int.Parse(task[(at + 11)..].Split('|')[0], CultureInfo.InvariantCulture);
        var packed = Enumerable.Range(1, 6).Sum(k => store.GetInt("cf_" + k));
        var stocked = Enumerable.Range(0, 6).Sum(k => store.GetInt("FishCount_0_" + k, k == 0 ? StartStock : 0));
        var queued = store.GetString("CustomerFishes").Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Sum(level => level.Split(',').Skip(1).Sum(entry => entry.Split('+').Length));
        if (packed + stocked + queued + billed / FishPrice > StartStock + caught) return (Outcome.Doubled, billed);

        var outcome = caught == 0 ? Outcome.Loading
            : !store.HasKey("FirstAddFishToTank") ? Outcome.Catching
            : packed > 0 ? Outcome.Stocking
            : billed == 0 ? Outcome.Selling
            : store.GetInt("Money") == StartMoney ? Outcome.Billing
            : spent == 0 ? store.GetInt("UnfinishedCash_0") > 0 ? Outcome.Collecting : upgraded == 0 ? Outcome.Collected : Outcome.Upgraded
            : spent < SecondTank ? Outcome.Buying
            : Outcome.Bought;
        return (outcome, billed);
    }

    /// <summary>Whether <paramref name="paid"/> is what whole paying steps into the second tank come to, from <paramref name="money"/> held before the first.</summary>
    private static bool WholeSteps(int paid, int money)
    {
        var left = SecondTank;
        for (var sum = 0; ; )
        {
            if (sum == paid) return true;
            var step = FishPond.PayStep(left, money);
            if (step <= 0 || sum > paid) return false;
            (sum, left, money) = (sum + step, left - step, money - step);
        }
    }
}
