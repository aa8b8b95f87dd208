namespace FishShore.Engine;

/// <summary>
/// An open bundle file. Assets are read on first request and cached by name and kind; object trees live in the
/// bundle's own template world and are cloned into the scene. Every failure gives null and one log line.
/// </summary>
public sealed partial class AssetBundle : IAssetSource
{
    private readonly BundleFile file;
    private readonly Dictionary<(string Name, string Kind), EngineObject> cache = new();
    private readonly HashSet<(string Name, string Kind)> reading = new();

    // Assets that failed to decode, with why: asked again (say by every sprite of a damaged texture), they fail at once.
    private readonly Dictionary<(string Name, string Kind), string> failed = new();
    private World? templates;

    private AssetBundle(BundleFile file, string filePath)
    {
        this.file = file;
        FilePath = filePath;
    }

    /// <summary>The lower-case bundle path, such as "prefabs/cashnew".</summary>
    public string Name => file.Name;

    /// <summary>The file the bundle was opened from.</summary>
    public string FilePath { get; }

    /// <summary>True for a bundle of scenes: its content loads with <see cref="LoadScene"/>, not as assets.</summary>
    public bool HoldsScenes => file.HoldsScenes;

    public bool IsLoaded { get; private set; } = true;

    string IAssetSource.BundleName => Name;

    World IAssetSource.Templates => templates ??= World.CreateTemplateStore();

    public IReadOnlyList<string> GetAllAssetNames() => file.Entries.Select(static e => e.Name).Distinct().ToList();

    public bool Contains(string name) => file.Entries.Any(e => e.Name == name);

    /// <summary>The asset of that name (and type, when given), or null with a log line. Scene bundles answer null.</summary>
    public EngineObject? LoadAsset(string name, Type? type = null)
    {
        if (HoldsScenes) return null;
        return Guarded(name, () => Load(name, type, null));
    }

    public T? LoadAsset<T>(string name) where T : EngineObject => LoadAsset(name, typeof(T)) as T;

    /// <summary>Loads the asset on a later frame.</summary>
    public AssetLoadOperation LoadAssetAsync(string name, Type? type = null)
        => AssetOperations.Schedule(new AssetLoadOperation(static () => true, () => LoadAsset(name, type)));

    /// <summary>Builds a stored scene's root objects into the current world; null with a log line on failure.</summary>
    public IReadOnlyList<GameObject>? LoadScene(string name)
    {
        if (!HoldsScenes)
        {
            Log.Error($"bundle '{Name}' holds no scenes");
            return null;
        }
        if (Guarded(name, () => Load(name, null, SceneContent.Kind)) is not SceneContent scene) return null;
        var roots = new List<GameObject>();
        foreach (var root in scene.Roots)
        {
            var live = EngineObject.Instantiate(root);
            live.Name = root.Name;
            roots.Add(live);
        }
        return roots;
    }

    /// <summary>
    /// Closes the bundle. With <paramref name="unloadAllLoadedObjects"/> the assets taken from it are unloaded as
    /// well (each is freed once nothing holds it) and its templates destroyed; without, they stay usable.
    /// </summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (!IsLoaded) return;
        IsLoaded = false;
        Forget(this);
        if (unloadAllLoadedObjects)
        {
            foreach (var obj in cache.Values) Drop(obj);
            templates = null;
        }
        cache.Clear();
        failed.Clear();
    }

    EngineObject IAssetSource.Resolve(AssetAddress address)
    {
        var owner = address.Bundle == Name ? this : Find(address.Bundle);
        if (owner == null) throw new BundleFormatException($"asset {address} needs bundle '{address.Bundle}', which is not loaded");
        return owner.Load(address.Name, null, address.Kind);
    }

    private EngineObject Load(string name, Type? type, string? kind)
    {
        if (!IsLoaded) throw new BundleFormatException("the bundle is unloaded");
        var entry = Find(name, type, kind) ?? throw new BundleFormatException(type == null && kind == null
            ? $"no asset '{name}'" : $"no asset '{name}' of type {kind ?? type!.Name}");
        var key = (entry.Name, entry.Kind);
        if (cache.TryGetValue(key, out var cached)) return cached;
        if (failed.TryGetValue(key, out var why)) throw new BundleFormatException(why);
        if (!reading.Add(key)) throw new BundleFormatException($"asset '{name}' refers to itself");
        try
        {
            using var reader = file.Reader(entry);
            var asset = AssetCodecs.Decode(entry.Name, entry.Kind, reader, this);
            cache[key] = asset;
            return asset;
        }
        catch (Exception e) when (e is IOException or FormatException or InvalidDataException or ArgumentException or OverflowException)
        {
            failed[key] = $"asset '{entry.Name}' is damaged: {e.Message}";
            throw new BundleFormatException(failed[key]);
        }
        finally
        {
            reading.Remove(key);
        }
    }

    private BundleEntry? Find(string name, Type? type, string? kind)
    {
        foreach (var e in file.Entries)
        {
            if (e.Name != name || (kind != null && e.Kind != kind)) continue;
            if (type == null || type.IsAssignableFrom(TypeOfKind(e.Kind))) return e;
        }
        return null;
    }

    private static Type TypeOfKind(string kind)
        => kind == SceneContent.Kind ? typeof(SceneContent) : TypeNames.Find(kind) ?? typeof(EngineObject);

    private EngineObject? Guarded(string name, Func<EngineObject> load)
    {
        try
        {
            return load();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"bundle '{Name}': cannot load '{name}': {e.Message}");
            return null;
        }
    }

    private void Drop(EngineObject obj)
    {
        switch (obj)
        {
            case GameObject template when !template.IsDestroyed:
                template.World.TearDown(template);
                break;
            case SceneContent scene:
                foreach (var root in scene.Roots) root.World.TearDown(root);
                scene.Unload();
                break;
            case Asset asset:
                asset.Unload();
                break;
        }
    }
}
