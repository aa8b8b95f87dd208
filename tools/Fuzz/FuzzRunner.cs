/*
 * Mutates one seed at a time, reads it on a worker task and sorts the outcome into a FuzzReport.
 * ReadOne gives null for an accepted input, an Outcome without Fault for an expected rejection,
 * and one with Fault for anything else. The first hang ends the run.
 */
using System.Diagnostics;

namespace FishShore.Fuzz;

/// <summary>Feeds a target mutated copies of its seeds, each read on a worker so that a hang is seen, not suffered.</summary>
public static class FuzzRunner
{
    /// <summary>Runs until <paramref name="inputs"/> inputs are tried or <paramref name="time"/> has passed, whichever comes first.</summary>
    public static FuzzReport Run(FuzzTarget target, int seed, int inputs, TimeSpan time)
    {
        var report = new FuzzReport(target.Name);
        var mutator = new Mutator(seed);
        var watch = Stopwatch.StartNew();
        while (report.Inputs < inputs && watch.Elapsed < time)
        {
            // Seeds are used in turn, so with two of them inputs 0, 1 and 2 take seeds 0, 1 and 0.
            // The list must not be empty, or the remainder throws.
            var input = mutator.Mutate(target.Seeds[report.Inputs % target.Seeds.Count]);
            report.Inputs++;
            var outcome = Task.Run(() => ReadOne(target, input));
            if (!outcome.Wait(FuzzTarget.HangAfter))
            {
                report.Faults.Add((input, $"no answer after {FuzzTarget.HangAfter.TotalSeconds} s"));
                // The stuck worker cannot be aborted and keeps running, so no further input is
                // tried beside it.
                break;
            }
            switch (outcome.Result)
            {
                case null:
                    report.Accepted++;
                    break;
                case { Fault: null } rejected:
                    report.Rejected[rejected.Type] = report.Rejected.GetValueOrDefault(rejected.Type) + 1;
                    break;
                case { Fault: { } fault }:
                    report.Faults.Add((input, fault));
                    break;
            }
        }
        return report;
    }

    private sealed record Outcome(string Type, string? Fault);

    private static Outcome? ReadOne(FuzzTarget target, byte[] input)
    {
        // The counter belongs to the current thread, so both readings must be taken on the worker
        // itself; what the reader allocates on other threads is not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            target.Read(input);
            return TooMuch(before);
        }
        catch (Exception e) when (target.IsRejection(e))
        {
            // An expected rejection still counts as a fault when the reader allocated too much
            // before it threw.
            return TooMuch(before) ?? new Outcome(e.GetType().Name, null);
        }
        catch (Exception e)
        {
            return new Outcome(e.GetType().Name, $"{e.GetType().Name}: {e.Message}");
        }
    }

    private static Outcome? TooMuch(long before)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return allocated > FuzzTarget.MaxAllocation ? new Outcome("allocation", $"allocated {allocated >> 20} MB for one input") : null;
    }
}
