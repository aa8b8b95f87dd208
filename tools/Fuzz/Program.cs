/*
 * Parses the options, picks the targets and fuzzes them one after another, printing a report for
 * each and optionally saving the faulty inputs. The exit code is 0 without faults, 1 with at least
 * one, and 2 for bad options or unknown target names.
 */
using System.Globalization;
using FishShore.Engine;
using FishShore.Fuzz;

// Mutation fuzzing of the readers of outside bytes: dotnet run --project tools/Fuzz -- [--seconds N] [--seed S] [--out DIR] [TARGET...]
var seconds = 10.0;
var seed = Environment.TickCount;
string? outDir = null;
var names = new List<string>();
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // A missing, malformed or non-positive value fails the guard; the option then falls
        // through to the usage message, as it starts with "--".
        case "--seconds" when i + 1 < args.Length && double.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0:
            seconds = s;
            i++;
            break;
        case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v):
            seed = v;
            i++;
            break;
        case "--out" when i + 1 < args.Length:
            outDir = args[++i];
            break;
        case var name when !name.StartsWith("--"):
            names.Add(name);
            break;
        default:
            Console.Error.WriteLine("usage: Fuzz [--seconds N] [--seed S] [--out DIR] [TARGET...]");
            return 2;
    }
}

Log.Console = false;
var targets = FuzzTargets.All(FuzzTargets.FindRepoRoot(AppContext.BaseDirectory));
// Checked before any run, so a misspelt name stops the program instead of being skipped silently.
var unknown = names.Except(targets.Select(t => t.Name)).ToList();
if (unknown.Count > 0)
{
    Console.Error.WriteLine("unknown targets: " + string.Join(", ", unknown) + "; known: " + string.Join(", ", targets.Select(t => t.Name)));
    return 2;
}
Console.WriteLine($"seed {seed}, {seconds} s a target");
var faults = 0;
foreach (var target in targets.Where(t => names.Count == 0 || names.Contains(t.Name)))
{
    // The time limit is what normally ends a run. Each target gets a fresh mutator from the same
    // seed, so choosing fewer targets does not change the mutations of the others.
    var report = FuzzRunner.Run(target, seed, int.MaxValue, TimeSpan.FromSeconds(seconds));
    Console.WriteLine(report);
    faults += report.Faults.Count;
    if (outDir == null) continue;
    Directory.CreateDirectory(outDir);
    // Names count from 0 for each target, as in png-0.bin, so a later run into the same folder
    // overwrites them.
    for (var n = 0; n < report.Faults.Count; n++) File.WriteAllBytes(Path.Combine(outDir, $"{target.Name}-{n}.bin"), report.Faults[n].Input);
}
return faults == 0 ? 0 : 1;
