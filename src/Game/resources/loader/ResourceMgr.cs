using FishShore.Engine;

namespace FishShore.Game.ABSpace;

/// <summary>
/// Keeps the content's bundles: the manifest and its short-name map, the table of open bundles, the asset cache
/// by bundle path and asset name, and the pending requests and load sequences advanced once per frame.
/// </summary>
public sealed partial class ResourceMgr
{
    private static ResourceMgr? instance;

    private readonly Dictionary<string, Dictionary<string, EngineObject>> m_objectList = new();
    private readonly Dictionary<string, GAssetBundle> m_assetfileList = new();
    private readonly List<GAssetBundle> m_checkDependfileList = new();
    private readonly HashSet<string> m_downloadRecordList = new();
    private readonly Dictionary<string, HashSet<string>> m_fileDependList = new();
    private readonly Dictionary<string, List<string>> m_fileLoadReverseDependList = new();
    private readonly Dictionary<string, string> nameMap = new();
    private readonly List<LoadCallBack> mRequestAysnc = new();
    private readonly List<LoadWorking> mLoadWorking = new();
    private AssetBundleManifest? manifest;

    private ResourceMgr()
    {
    }

    public static ResourceMgr Instance => instance ??= new ResourceMgr();

    /// <summary>Bundle files being opened asynchronously.</summary>
    internal int OpeningFiles { get; set; }

    /// <summary>Assets being loaded asynchronously.</summary>
    internal int LoadingAssets { get; set; }

    public int taskCount => mRequestAysnc.Count;

    /// <summary>Starts afresh: empties every table and list, reads the manifest and builds the short-name map.</summary>
    public void Init()
    {
        m_objectList.Clear();
        m_assetfileList.Clear();
        m_checkDependfileList.Clear();
        m_downloadRecordList.Clear();
        m_fileDependList.Clear();
        m_fileLoadReverseDependList.Clear();
        nameMap.Clear();
        mRequestAysnc.Clear();
        mLoadWorking.Clear();
        OpeningFiles = 0;
        LoadingAssets = 0;
        manifest = null;
        if (!AssetBundleLoader.isUseBundle) return;
        ReadManifest();
        BuildNameMap();
    }

    private void ReadManifest()
    {
        var path = FileUtils.Instance.fullPathForManifest();
        Debugs.Log("isExists: " + (File.Exists(path) ? "True" : "False") + ": " + path);
        var bundle = AssetBundle.LoadFromFile(path);
        manifest = bundle?.LoadAsset<AssetBundleManifest>(AssetBundleManifest.AssetName);
        bundle?.Unload(false);
        if (manifest == null) Log.Error("no manifest: " + path);
    }

    private void BuildNameMap()
    {
        foreach (var bundle in manifest?.GetAllAssetBundles() ?? [])
        {
            if (!FileUtils.IsSafeBundlePath(bundle)) continue;
            var shortName = ShortName(bundle);
            if (!nameMap.TryAdd(shortName, bundle)) Debugs.LogError("samename: " + shortName);
        }
    }

    /// <summary>The last segment of a path without its extension.</summary>
    public static string ShortName(string path) => Path.GetFileNameWithoutExtension(path[(path.LastIndexOf('/') + 1)..]);

    public bool isExistBundle(string name) => nameMap.ContainsKey(ShortName(name.ToLowerInvariant()));

    /// <summary>The bundle path a short name stands for, or null.</summary>
    public string? GetBundlePath(string shortName) => nameMap.GetValueOrDefault(shortName);

    public GAssetBundle? FindAssetBundle(string path) => m_assetfileList.GetValueOrDefault(path);

    public bool IsExist(string path) => m_assetfileList.ContainsKey(path);

    public IReadOnlyList<string> GetDependFileList(string path) => manifest?.GetAllDependencies(path) ?? [];

    public bool IsDependFile(string path, string dependency)
    {
        if (path.Length == 0 || dependency.Length == 0) return false;
        if (!m_fileDependList.TryGetValue(path, out var set))
        {
            set = new HashSet<string>(GetDependFileList(path));
            m_fileDependList[path] = set;
        }
        return set.Contains(dependency);
    }

    /// <summary>The bundle is open and all its dependencies are.</summary>
    public bool CheckIsDoneAll(string path)
    {
        var entry = FindAssetBundle(path);
        return entry != null && (entry.mDependDone || entry.CheckDependIsDone());
    }

    public EngineObject? GetCacheObject(string path, string assetName)
        => m_objectList.TryGetValue(path, out var assets) ? assets.GetValueOrDefault(assetName) : null;

    /// <summary>Caches an asset (nothing for a scene bundle) and, when asked, offers its bundle for unloading.</summary>
    public bool AddCacheObjectAndUnloadAsset(string path, string assetName, EngineObject asset, bool unloadAfter)
    {
        var entry = FindAssetBundle(path);
        if (entry is { isStreamedSceneAssetBundle: true }) return false;
        if (!m_objectList.TryGetValue(path, out var assets)) m_objectList[path] = assets = new Dictionary<string, EngineObject>();
        assets[assetName] = asset;
        if (unloadAfter && uLoadAssetDefine.LOAD_FINISH_UNLOAD && entry != null) Unload(path, false, true);
        return true;
    }

    public void RemoveCacheObject(string path) => m_objectList.Remove(path);

    public void ClearCacheObjects() => m_objectList.Clear();

    /// <summary>The asset name to load: the one given, else the path's last segment ("assetbundle" names the manifest).</summary>
    public static string parseAssetName(string path, string assetName)
    {
        if (assetName.Length > 0) return assetName;
        return path == "assetbundle" ? AssetBundleManifest.AssetName : path[(path.LastIndexOf('/') + 1)..];
    }

    /// <summary>Starts an asynchronous load of an asset from an open bundle, or null with a log line.</summary>
    public AssetLoadOperation? GetObjectAsync(string path, string assetName, Type? type)
    {
        var entry = FindAssetBundle(path);
        if (entry == null)
        {
            Log.Error("GetObjectAsync 失败, ab文件不存在: FileName = " + path);
            return null;
        }
        var name = parseAssetName(path, assetName);
        if (name.Length == 0)
        {
            Debugs.LogError("text is null: " + path + "," + assetName);
            return null;
        }
        return entry.LoadAssetAsync(name, type);
    }
}
