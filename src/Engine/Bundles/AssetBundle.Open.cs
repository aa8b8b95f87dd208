namespace FishShore.Engine;

public sealed partial class AssetBundle
{
    private static readonly Dictionary<string, AssetBundle> ByName = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, AssetBundle> ByFile = new(StringComparer.Ordinal);

    /// <summary>The open bundle with that bundle path, or null.</summary>
    public static AssetBundle? Find(string name) => ByName.GetValueOrDefault(name);

    public static IReadOnlyList<AssetBundle> GetAllLoadedAssetBundles() => ByName.Values.ToList();

    /// <summary>Opens a bundle file now; a bundle already open (by file or bundle path) is returned as it is.</summary>
    public static AssetBundle? LoadFromFile(string path)
    {
        var full = Path.GetFullPath(path);
        if (ByFile.TryGetValue(full, out var open)) return open;
        try
        {
            return Register(BundleFile.Parse(File.ReadAllBytes(full)), full);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"cannot open bundle {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>Opens a bundle file on a worker thread; the operation finishes on a later frame.</summary>
    public static BundleOpenOperation LoadFromFileAsync(string path)
    {
        var full = Path.GetFullPath(path);
        if (ByFile.ContainsKey(full)) return AssetOperations.Schedule(new BundleOpenOperation(null, () => LoadFromFile(full)));
        var work = Task.Run(() => BundleFile.Parse(File.ReadAllBytes(full)));
        return AssetOperations.Schedule(new BundleOpenOperation(work, () =>
        {
            if (ByFile.TryGetValue(full, out var opened)) return opened;
            if (work.IsCompletedSuccessfully) return Register(work.Result, full);
            Log.Error($"cannot open bundle {path}: {work.Exception?.GetBaseException().Message}");
            return null;
        }));
    }

    /// <summary>Closes every open bundle (see <see cref="Unload"/>).</summary>
    public static void UnloadAllAssetBundles(bool unloadAllObjects)
    {
        foreach (var bundle in ByName.Values.ToList()) bundle.Unload(unloadAllObjects);
    }

    private static AssetBundle Register(BundleFile file, string fullPath)
    {
        if (ByName.TryGetValue(file.Name, out var same)) return same;
        var bundle = new AssetBundle(file, fullPath);
        ByName[file.Name] = bundle;
        ByFile[fullPath] = bundle;
        return bundle;
    }

    private static void Forget(AssetBundle bundle)
    {
        ByName.Remove(bundle.Name);
        ByFile.Remove(bundle.FilePath);
    }
}
