namespace FishShore.Engine;

public sealed partial class AssetBundle
{
    /// <summary>Where this bundle is listed: the open bundles of the world it was opened in.</summary>
    private OpenBundles? openIn;

    private static OpenBundles Open => World.Current.Bundles;

    /// <summary>The current world's open bundles; with no world, none are open.</summary>
    private static OpenBundles? OpenIfAny => World.HasCurrent ? World.Current.Bundles : null;

    /// <summary>The open bundle with that bundle path, or null.</summary>
    public static AssetBundle? Find(string name) => OpenIfAny?.ByName.GetValueOrDefault(name);

    /// <summary>The open bundles in the order they were opened.</summary>
    public static IReadOnlyList<AssetBundle> GetAllLoadedAssetBundles() => OpenIfAny?.InOpenOrder.ToList() ?? [];

    /// <summary>Opens a bundle file now; a bundle already open (by file or bundle path) is returned as it is.</summary>
    public static AssetBundle? LoadFromFile(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            return Open.ByFile.TryGetValue(full, out var open) ? open : Register(BundleFile.Parse(File.ReadAllBytes(full)), full);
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
        foreach (var bundle in GetAllLoadedAssetBundles()) bundle.Unload(unloadAllObjects);
    }

    private static AssetBundle Register(BundleFile file, string fullPath)
    {
        var open = Open;
        if (open.ByName.TryGetValue(file.Name, out var same)) return same;
        var bundle = new AssetBundle(file, fullPath) { openIn = open };
        open.ByName[file.Name] = bundle;
        open.ByFile[fullPath] = bundle;
        open.InOpenOrder.Add(bundle);
        return bundle;
    }

    private static void Forget(AssetBundle bundle)
    {
        if (bundle.openIn is not { } open) return;
        open.ByName.Remove(bundle.Name);
        open.ByFile.Remove(bundle.FilePath);
        open.InOpenOrder.Remove(bundle);
        bundle.openIn = null;
    }
}
