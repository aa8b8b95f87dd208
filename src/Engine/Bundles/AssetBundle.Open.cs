namespace FishShore.Engine;

public sealed partial class AssetBundle
{
    private static readonly Dictionary<string, AssetBundle> ByName = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, AssetBundle> ByFile = new(StringComparer.Ordinal);
    private static readonly List<AssetBundle> InOpenOrder = new();

    /// <summary>The open bundle with that bundle path, or null.</summary>
    public static AssetBundle? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>The open bundles in the order they were opened.</summary>
    public static IReadOnlyList<AssetBundle> GetAllLoadedAssetBundles() => InOpenOrder.ToList();

    /// <summary>Opens a bundle file now; a bundle already open (by file or bundle path) is returned as it is.</summary>
    public static AssetBundle? LoadFromFile(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            return ByFile.TryGetValue(full, out var open) ? open : Register(BundleFile.Parse(File.ReadAllBytes(full)), full);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"cannot open bundle {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>Opens a bundle file at the start of the next frame; the operation finishes then.</summary>
    public static BundleOpenOperation LoadFromFileAsync(string path)
        => AssetOperations.Schedule(new BundleOpenOperation(() => LoadFromFile(path)));

    /// <summary>Closes every open bundle (see <see cref="Unload"/>).</summary>
    public static void UnloadAllAssetBundles(bool unloadAllObjects)
    {
        foreach (var bundle in InOpenOrder.ToList()) bundle.Unload(unloadAllObjects);
    }

    private static AssetBundle Register(BundleFile file, string fullPath)
    {
        if (ByName.TryGetValue(file.Name, out var same)) return same;
        var bundle = new AssetBundle(file, fullPath);
        ByName[file.Name] = bundle;
        ByFile[fullPath] = bundle;
        InOpenOrder.Add(bundle);
        return bundle;
    }

    private static void Forget(AssetBundle bundle)
    {
        ByName.Remove(bundle.Name);
        ByFile.Remove(bundle.FilePath);
        InOpenOrder.Remove(bundle);
    }
}
