namespace FishShore.Engine;

/// <summary>
/// The list of every bundle of a content build with its content hash and its dependencies: the direct ones and
/// all of them (recursively, each before the bundles that need it, ties in path order).
/// </summary>
public sealed class AssetBundleManifest : Asset
{
    /// <summary>The name of the manifest asset inside the manifest bundle.</summary>
    public const string AssetName = "AssetBundleManifest";

    /// <summary>The bundle path (and file name) of the manifest bundle.</summary>
    public const string BundleName = "assetsresources";

    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly List<string> order = new();

    public sealed record Entry(string Bundle, string Hash, IReadOnlyList<string> Direct, IReadOnlyList<string> All);

    public AssetBundleManifest(IEnumerable<Entry> bundles)
    {
        Name = AssetName;
        foreach (var e in bundles)
        {
            if (!entries.TryAdd(e.Bundle, e)) throw new ArgumentException($"bundle '{e.Bundle}' is listed twice");
            order.Add(e.Bundle);
        }
    }

    /// <summary>Builds the manifest from each bundle's hash and direct dependencies; a cycle is an error.</summary>
    public static AssetBundleManifest FromDirect(IEnumerable<(string Bundle, string Hash, IReadOnlyList<string> Direct)> bundles)
    {
        var list = bundles.OrderBy(b => b.Bundle, StringComparer.Ordinal).ToList();
        var direct = list.ToDictionary(b => b.Bundle, b => b.Direct.Distinct().Order(StringComparer.Ordinal).ToList());
        return new AssetBundleManifest(list.Select(b => new Entry(b.Bundle, b.Hash, direct[b.Bundle], AllOf(b.Bundle, direct))));
    }

    public IReadOnlyList<string> GetAllAssetBundles() => order;

    public bool Contains(string bundle) => entries.ContainsKey(bundle);

    public IReadOnlyList<string> GetDirectDependencies(string bundle) => entries.TryGetValue(bundle, out var e) ? e.Direct : [];

    public IReadOnlyList<string> GetAllDependencies(string bundle) => entries.TryGetValue(bundle, out var e) ? e.All : [];

    /// <summary>The content hash (MD5 of the bundle file, lower-case hex), or "" for an unknown bundle.</summary>
    public string GetHash(string bundle) => entries.TryGetValue(bundle, out var e) ? e.Hash : "";

    internal IEnumerable<Entry> Entries => order.Select(b => entries[b]);

    private static List<string> AllOf(string bundle, Dictionary<string, List<string>> direct)
    {
        var result = new List<string>();
        var visiting = new HashSet<string>(StringComparer.Ordinal);
        void Visit(string b)
        {
            if (!visiting.Add(b)) throw new InvalidOperationException($"bundles depend on each other in a cycle through '{b}'");
            foreach (var d in direct.GetValueOrDefault(b) ?? [])
                if (!result.Contains(d)) Visit(d);
            visiting.Remove(b);
            if (b != bundle && !result.Contains(b)) result.Add(b);
        }
        Visit(bundle);
        return result;
    }
}
