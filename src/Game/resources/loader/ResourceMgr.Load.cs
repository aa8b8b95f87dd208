/*
 * Brings assets in by two routes that share the asset cache and the table of open bundles. Load
 * queues a request and starts opening its bundle and dependencies; Update then moves the request
 * to step 1 once they are open, runs a LoadResWork for the asset, and removes the request at step
 * 2. LoadImme does the opening and loading inside the call. Paths being opened asynchronously
 * stand in m_downloadRecordList, and a failed opening answers the requests that wait for it with
 * null.
 */
using FishShore.Engine;

namespace FishShore.Game.ABSpace;

public sealed partial class ResourceMgr
{
    /// <summary>
    /// Asynchronous load: a cached asset answers inside the call; otherwise the request waits for its bundle and
    /// dependencies and is answered during a later frame's step.
    /// </summary>
    public void Load(string path, string assetName, Type? type, Action<object?, object?>? action, object? arg, bool canUnload)
    {
        path = path.ToLowerInvariant();
        var request = new LoadCallBack(path, action, arg, type, assetName);
        var cached = GetCacheObject(path, assetName);
        if (cached != null)
        {
            request.step = 2;
            request.DoCallBack(cached);
            return;
        }
        // Listed before the opening starts, so that a failure reported while LoadResource runs
        // would find this request and answer it.
        mRequestAysnc.Add(request);
        LoadResource(path, canUnload);
    }

    private void LoadResource(string path, bool canUnload)
    {
        foreach (var dependency in GetDependFileList(path))
            if (!m_downloadRecordList.Contains(dependency)) getAssetBundle(dependency, canUnload, false);
        var entry = getAssetBundle(path, canUnload, false);
        // A null entry is normal here: the bundle is still being opened, and Add puts it on the
        // watch list when it arrives.
        if (entry != null && !entry.CheckDependIsDone() && !m_checkDependfileList.Contains(entry)) m_checkDependfileList.Add(entry);
    }

    /// <summary>Synchronous load: dependencies and the bundle are opened now; null when any of them fails.</summary>
    public EngineObject? LoadImme(string path, string assetName, Type? type, bool canUnload)
    {
        path = path.ToLowerInvariant();
        var cached = GetCacheObject(path, assetName);
        if (cached != null) return cached;
        foreach (var dependency in GetDependFileList(path)) getAssetBundle(dependency, canUnload, true);
        var entry = getAssetBundle(path, canUnload, true);
        if (entry == null || !entry.CheckDependIsDone()) return null;
        // The asset is loaded by its resolved name but cached under the name as asked: "ui/login"
        // with an empty name loads "login", and the cache key stays empty.
        var name = parseAssetName(path, assetName);
        if (name.Length == 0) return null;
        var asset = entry.LoadAsset(name, type);
        if (asset != null) AddCacheObjectAndUnloadAsset(path, assetName, asset, true);
        return asset;
    }

    /// <summary>
    /// Null means failure for an immediate call, but for an asynchronous one it can also mean that
    /// the bundle is not open yet.
    /// </summary>
    private GAssetBundle? getAssetBundle(string path, bool canUnload, bool immediate)
    {
        if (!IsExist(path) && LoadAssetBundleFile(path, canUnload, immediate) != 0) return null;
        return FindAssetBundle(path);
    }

    /// <summary>
    /// Returns 0 when the bundle is open (immediate) or its opening has been started
    /// (asynchronous), otherwise -1.
    /// </summary>
    private int LoadAssetBundleFile(string path, bool canUnload, bool immediate)
    {
        if (immediate)
        {
            var file = FileUtils.Instance.fullPathForAB(path);
            var bundle = file == null ? null : AssetBundle.LoadFromFile(file);
            if (bundle == null)
            {
                Log.Error("创建AssetBundle文件失败 LoadFromMemory() " + path);
                return -1;
            }
            Add(path, bundle, canUnload);
            return 0;
        }
        // A path already being opened gets no second sequence; the running one serves the requests
        // waiting for it.
        if (!m_downloadRecordList.Add(path)) return -1;
        AddLoadWorking(new DownloadItem(path, canUnload, OnLoadAssetBundleFileCompleted), null, LoadWorkingType.CAB);
        return 0;
    }

    private bool Add(string path, AssetBundle bundle, bool canUnload)
    {
        if (IsExist(path)) return false;
        var entry = new GAssetBundle(path, bundle, canUnload);
        m_assetfileList[path] = entry;
        if (!entry.CheckDependIsDone()) m_checkDependfileList.Add(entry);
        // Records who uses what: if a needs b, a joins b's list, which UnloadResAndDepend reads to
        // drop the users' cached assets. Unloading leaves these lists as they are, so reopening a
        // bundle meets its own name again.
        foreach (var dependency in GetDependFileList(path))
        {
            if (!m_fileLoadReverseDependList.TryGetValue(dependency, out var users)) m_fileLoadReverseDependList[dependency] = users = new List<string>();
            if (!users.Contains(path)) users.Add(path);
        }
        return true;
    }

    public bool AddLoadWorking(DownloadItem? item, LoadCallBack? request, LoadWorkingType kind)
    {
        mLoadWorking.Add(new LoadWorking(item, request, kind));
        return true;
    }

    private void OnLoadAssetBundleFileCompleted(DownloadItem item)
    {
        // Cleared on success and failure alike, so that a later request can open the path again.
        m_downloadRecordList.Remove(item.filename);
        if (item.assetBundle != null)
        {
            if (!IsExist(item.filename)) Add(item.filename, item.assetBundle, item.canUnload);
            return;
        }
        FailRequestsNeeding(item.filename);
    }

    // Requests for the failed bundle, and those waiting on it as a dependency, are answered with nothing.
    private void FailRequestsNeeding(string failed)
    {
        var answered = new List<LoadCallBack>();
        // Runs backwards so that a removal does not shift the entries still to be visited.
        for (var i = mRequestAysnc.Count - 1; i >= 0; i--)
        {
            var request = mRequestAysnc[i];
            var own = request.filename == failed;
            // A dependency's failure matters only at step 0; a request at step 1 has already found
            // its dependencies open.
            if (!own && (request.step != 0 || !IsDependFile(request.filename, failed))) continue;
            if (!own) Log.Error("bundle " + request.filename + " misses its dependency " + failed);
            request.step = 2;
            mRequestAysnc.RemoveAt(i);
            answered.Add(request);
        }
        // Actions run after the walk because they may call Load and change the list; the newest
        // request is answered first.
        foreach (var request in answered) request.DoCallBack(null);
    }

    /// <summary>The per-frame pass: dependency checks, pending requests, then the running sequences.</summary>
    public void Update()
    {
        for (var i = 0; i < m_checkDependfileList.Count;)
        {
            var entry = m_checkDependfileList[i];
            if (entry.mDependDone || entry.CheckDependIsDone()) m_checkDependfileList.RemoveAt(i);
            else i++;
        }

        for (var i = 0; i < mRequestAysnc.Count;)
        {
            var request = mRequestAysnc[i];
            if (request.step == 2)
            {
                // Removed before the offer, because Unload refuses to close a bundle that a listed
                // request still needs.
                mRequestAysnc.RemoveAt(i);
                OfferAnsweredBundle(request.filename);
                continue;
            }
            if (request.step == 0 && CheckIsDoneAll(request.filename))
            {
                request.step = 1;
                // The new sequence joins mLoadWorking ahead of the loop below, so it gets its
                // first update in this same frame.
                AddLoadWorking(null, request, LoadWorkingType.LOAD);
            }
            i++;
        }

        for (var i = 0; i < mLoadWorking.Count;)
        {
            var working = mLoadWorking[i];
            if (working.IsFinish)
            {
                mLoadWorking.RemoveAt(i);
                continue;
            }
            working.OnUpdate();
            i++;
        }
    }

    private void OfferAnsweredBundle(string path)
    {
        var entry = FindAssetBundle(path);
        if (entry == null || entry.isStreamedSceneAssetBundle || !uLoadAssetDefine.LOAD_FINISH_UNLOAD) return;
        // Keeps this bundle's cached assets; if it closes, its dependencies are offered too and
        // lose theirs.
        Unload(path, false, true);
    }
}
