/*
 * Tallies one target's run: FuzzRunner fills in the counts and faults, and ToString gives the
 * summary that the command line prints.
 */
namespace FishShore.Fuzz;

/// <summary>What one target did with its inputs.</summary>
public sealed class FuzzReport(string target)
{
    public string Target { get; } = target;
    public int Inputs { get; set; }
    public int Accepted { get; set; }
    /// <summary>
    /// Keyed by exception type name; ordinal order keeps the summary's order the same in any
    /// culture.
    /// </summary>
    public SortedDictionary<string, int> Rejected { get; } = new(StringComparer.Ordinal);
    public List<(byte[] Input, string Fault)> Faults { get; } = new();

    public override string ToString()
    {
        var rejected = string.Join(", ", Rejected.Select(r => $"{r.Key} {r.Value}"));
        // The count covers all faults, but the text of at most three follows.
        return $"{Target}: {Inputs} inputs, {Accepted} read, rejected: {(rejected.Length > 0 ? rejected : "none")}, faults: {Faults.Count}"
            + string.Concat(Faults.Take(3).Select(f => Environment.NewLine + "  " + f.Fault));
    }
}
