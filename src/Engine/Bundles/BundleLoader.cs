namespace FishShore.Engine;

/// <summary>
/// Opens bundles by bundle path from content folders searched in order (an update folder before the packaged
/// one), each bundle's dependencies first as the manifest lists them. The main asset of "prefabs/seal" is "seal".
/// </summary>
public sealed class BundleLoader
{
    public BundleLoader(params string[] folders)
    {
        if (folders.Length == 0) throw new ArgumentException("at least one folder is needed", nameof(folders));
        Folders = folders;
        Manifest = ReadManifest();
    }

    public IReadOnlyList<string> Folders { get; }

    /// <summary>The manifest, or null (logged) when no folder has a readable one.</summary>
    public AssetBundleManifest? Manifest { get; }

    /// <summary>The asset name a bundle path stands for: its last segment.</summary>
    public static string MainAssetName(string bundlePath) => bundlePath[(bundlePath.LastIndexOf('/') + 1)..];

    /// <summary>The file for a bundle path: in the first folder that has it, else where the last folder would.</summary>
    public string FileOf(string bundlePath)
    {
        foreach (var folder in Folders)
        {
            var path = Path.Combine(folder, bundlePath);
            if (File.Exists(path)) return path;
        }
        return Path.Combine(Folders[^1], bundlePath);
    }

    /// <summary>Opens the bundle after all its dependencies; null with a log line when any of them fails.</summary>
    public AssetBundle? Open(string bundlePath)
    {
        if (Normalise(bundlePath) is not { } path || Dependencies(path) is not { } dependencies) return null;
        foreach (var dependency in dependencies)
        {
            if (AssetBundle.Find(dependency) != null || AssetBundle.LoadFromFile(FileOf(dependency)) != null) continue;
            Log.Error($"bundle '{path}': dependency '{dependency}' could not be opened");
            return null;
        }
        return AssetBundle.Find(path) ?? AssetBundle.LoadFromFile(FileOf(path));
    }

    /// <summary>Opens the bundle (dependencies first) and loads an asset, the main one unless named; null on failure.</summary>
    public EngineObject? Load(string bundlePath, string? assetName = null, Type? type = null)
        => Open(bundlePath)?.LoadAsset(assetName ?? MainAssetName(bundlePath.ToLowerInvariant()), type);

    public T? Load<T>(string bundlePath, string? assetName = null) where T : EngineObject => Load(bundlePath, assetName, typeof(T)) as T;

    /// <summary>As <see cref="Load"/>, with the bundles opened and the asset read on later frames.</summary>
    public AssetLoadOperation LoadAsync(string bundlePath, string? assetName = null, Type? type = null)
    {
        var path = Normalise(bundlePath);
        var dependencies = path == null ? null : Dependencies(path);
        if (path == null || dependencies == null) return AssetOperations.Schedule(new AssetLoadOperation(static () => true, static () => null));
        var opens = dependencies.Append(path)
            .Where(static b => AssetBundle.Find(b) == null)
            .Select(b => (Bundle: b, Operation: AssetBundle.LoadFromFileAsync(FileOf(b))))
            .ToList();
        return AssetOperations.Schedule(new AssetLoadOperation(
            () => opens.TrueForAll(static o => o.Operation.IsDone),
            () =>
            {
                foreach (var (bundle, operation) in opens)
                {
                    if (operation.AssetBundle != null) continue;
                    if (bundle != path) Log.Error($"bundle '{path}': dependency '{bundle}' could not be opened");
                    return null;
                }
                return AssetBundle.Find(path)?.LoadAsset(assetName ?? MainAssetName(path), type);
            }));
    }

    /// <summary>Opens a scene bundle and builds its scene (the main one unless named) into the current world.</summary>
    public IReadOnlyList<GameObject>? LoadScene(string bundlePath, string? sceneName = null)
        => Open(bundlePath)?.LoadScene(sceneName ?? MainAssetName(bundlePath.ToLowerInvariant()));

    /// <summary>The manifest's dependencies of a bundle; null with a log line when one is not a bundle path (it could lead out of the folders).</summary>
    private IReadOnlyList<string>? Dependencies(string path)
    {
        var dependencies = Manifest?.GetAllDependencies(path) ?? [];
        var bad = dependencies.FirstOrDefault(d => !BundleWriter.IsValidPath(d));
        if (bad == null) return dependencies;
        Log.Error($"bundle '{path}': the manifest names the dependency '{bad}', which is not a bundle path");
        return null;
    }

    private static string? Normalise(string bundlePath)
    {
        var path = bundlePath.ToLowerInvariant();
        if (BundleWriter.IsValidPath(path)) return path;
        Log.Error($"'{bundlePath}' is not a bundle path");
        return null;
    }

    private AssetBundleManifest? ReadManifest()
    {
        var bundle = AssetBundle.LoadFromFile(FileOf(AssetBundleManifest.BundleName));
        var manifest = bundle?.LoadAsset<AssetBundleManifest>(AssetBundleManifest.AssetName);
        bundle?.Unload(false);
        if (manifest == null) Log.Error($"no readable manifest '{AssetBundleManifest.BundleName}' in {string.Join(", ", Folders)}");
        return manifest;
    }
}
