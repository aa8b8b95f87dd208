using System.Security.Cryptography;

namespace FishShore.Engine;

/// <summary>
/// A whole content set: bundles whose assets refer to each other. Writing it gives every bundle file and the
/// manifest bundle, with each bundle's dependencies found from the references its assets make.
/// </summary>
public sealed class BundleSet
{
    private readonly Dictionary<string, BundleWriter> bundles = new(StringComparer.Ordinal);
    private readonly Dictionary<EngineObject, AssetAddress> addresses = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyCollection<BundleWriter> Bundles => bundles.Values;

    /// <summary>The bundle of that path, made on first use.</summary>
    public BundleWriter Bundle(string path, bool holdsScenes = false)
    {
        if (bundles.TryGetValue(path, out var existing))
        {
            if (existing.HoldsScenes != holdsScenes) throw new InvalidOperationException($"bundle '{path}' is asked for as both scene and asset bundle");
            return existing;
        }
        if (path == AssetBundleManifest.BundleName) throw new ArgumentException($"'{path}' is the manifest's own path", nameof(path));
        var prefix = bundles.Keys.FirstOrDefault(k => k.StartsWith(path + "/", StringComparison.Ordinal) || path.StartsWith(k + "/", StringComparison.Ordinal));
        if (prefix != null) throw new ArgumentException($"bundle '{path}' and bundle '{prefix}' cannot both be files", nameof(path));
        var writer = new BundleWriter(path, holdsScenes);
        bundles[path] = writer;
        return writer;
    }

    /// <summary>Adds an asset to a bundle and records its address for references from other assets.</summary>
    public T Add<T>(string bundle, string name, T asset) where T : EngineObject
    {
        var writer = Bundle(bundle);
        writer.Add(name, asset);
        addresses.TryAdd(asset, new AssetAddress(bundle, name, AssetCodecs.KindOf(asset.GetType())));
        return asset;
    }

    public void AddScene(string bundle, string name, IReadOnlyList<GameObject> roots) => Bundle(bundle, holdsScenes: true).AddScene(name, roots);

    /// <summary>Every bundle file by bundle path, the manifest bundle ("assetsresources") last.</summary>
    public IReadOnlyList<(string Path, byte[] Bytes)> Write()
    {
        var files = new List<(string, byte[])>();
        var manifest = new List<(string, string, IReadOnlyList<string>)>();
        foreach (var writer in bundles.Values.OrderBy(static w => w.Name, StringComparer.Ordinal))
        {
            var depends = new SortedSet<string>(StringComparer.Ordinal);
            var bytes = writer.Write(obj =>
            {
                if (!addresses.TryGetValue(obj, out var address)) return null;
                if (address.Bundle != writer.Name) depends.Add(address.Bundle);
                return address;
            });
            files.Add((writer.Name, bytes));
            manifest.Add((writer.Name, Convert.ToHexStringLower(MD5.HashData(bytes)), depends.ToList()));
        }
        var manifestBundle = new BundleWriter(AssetBundleManifest.BundleName)
            .Add(AssetBundleManifest.AssetName, AssetBundleManifest.FromDirect(manifest));
        files.Add((AssetBundleManifest.BundleName, manifestBundle.Write(static _ => null)));
        return files;
    }
}
