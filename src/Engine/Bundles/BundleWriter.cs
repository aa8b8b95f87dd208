namespace FishShore.Engine;

/// <summary>Collects the named assets of one bundle and writes its file.</summary>
public sealed class BundleWriter
{
    private readonly List<(string Name, EngineObject Asset)> assets = new();

    public BundleWriter(string name, bool holdsScenes = false)
    {
        if (!IsValidPath(name)) throw new ArgumentException($"'{name}' is not a lower-case relative bundle path", nameof(name));
        Name = name;
        HoldsScenes = holdsScenes;
    }

    public string Name { get; }

    public bool HoldsScenes { get; }

    public IReadOnlyList<(string Name, EngineObject Asset)> Assets => assets;

    /// <summary>Adds a texture, sprite, atlas, clip, font, template (a scene object tree) or any registered asset.</summary>
    public BundleWriter Add(string name, EngineObject asset)
    {
        if (HoldsScenes) throw new InvalidOperationException($"scene bundle '{Name}' holds only scenes");
        return Put(name, asset);
    }

    /// <summary>Adds a scene: root objects that load together into the world.</summary>
    public BundleWriter AddScene(string name, IReadOnlyList<GameObject> roots)
    {
        if (!HoldsScenes) throw new InvalidOperationException($"bundle '{Name}' does not hold scenes");
        return Put(name, new SceneContent(roots.ToList()));
    }

    /// <summary>The bundle file; <paramref name="addresses"/> tells where each referenced asset is stored.</summary>
    public byte[] Write(Func<EngineObject, AssetAddress?> addresses)
    {
        var entries = new List<(string, string, byte[])>();
        foreach (var (name, asset) in assets)
        {
            try
            {
                var (kind, data) = AssetCodecs.Encode(asset, addresses);
                entries.Add((name, kind, data));
            }
            catch (BundleFormatException e)
            {
                throw new BundleFormatException($"bundle '{Name}', asset '{name}': {e.Message}");
            }
        }
        return BundleFile.Write(Name, HoldsScenes, entries);
    }

    /// <summary>Lower case, '/' separated, no empty, "." or ".." segments.</summary>
    public static bool IsValidPath(string path)
        => path.Length > 0 && path == path.ToLowerInvariant() && !path.Contains('\\')
            && path.Split('/').All(static s => s.Length > 0 && s != "." && s != ".." && !s.Contains(':'));

    private BundleWriter Put(string name, EngineObject asset)
    {
        var kind = AssetCodecs.KindOf(asset.GetType());
        if (assets.Any(a => a.Name == name && AssetCodecs.KindOf(a.Asset.GetType()) == kind))
            throw new ArgumentException($"bundle '{Name}' already has {kind} '{name}'", nameof(name));
        assets.Add((name, asset));
        return this;
    }
}
