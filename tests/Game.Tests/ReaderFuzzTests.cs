/*
 * Runs every fuzz target as its own test case, with a fixed seed so that a failure can be
 * repeated.
 */
using FishShore.Engine;
using FishShore.Fuzz;

namespace FishShore.Game.Tests;

/// <summary>Each reader of outside bytes, fed damaged copies of good files: only its documented rejections come out.</summary>
public sealed class ReaderFuzzTests
{
    private const int Inputs = 1500;

    /// <summary>
    /// Only names go into the theory data; the test finds the target again with Single, which
    /// throws unless exactly one has that name.
    /// </summary>
    public static TheoryData<string> Targets => new(FuzzTargets.All(Root).Select(t => t.Name));

    private static string Root => FuzzTargets.FindRepoRoot(AppContext.BaseDirectory);

    [Theory]
    [MemberData(nameof(Targets))]
    public void DamagedInputIsRejectedCleanly(string name)
    {
        Log.Console = false;
        var target = FuzzTargets.All(Root).Single(t => t.Name == name);
        var report = FuzzRunner.Run(target, seed: 20261229, Inputs, TimeSpan.FromMinutes(5));
        Assert.True(report.Faults.Count == 0, report.ToString());
        // Fails if the five-minute limit ended the run early.
        Assert.Equal(Inputs, report.Inputs);
        Assert.True(report.Rejected.Count > 0, "no input was rejected: the mutations do not reach the reader");
    }
}
