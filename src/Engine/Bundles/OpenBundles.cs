namespace FishShore.Engine;

/// <summary>A world's open bundles, by bundle path and by file, in the order they were opened.</summary>
internal sealed class OpenBundles
{
    public Dictionary<string, AssetBundle> ByName { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, AssetBundle> ByFile { get; } = new(StringComparer.Ordinal);

    public List<AssetBundle> InOpenOrder { get; } = new();
}
