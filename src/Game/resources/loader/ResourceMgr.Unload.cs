namespace FishShore.Game.ABSpace;

public sealed partial class ResourceMgr
{
    /// <summary>
    /// Drops a bundle's cached assets (when asked) and closes it unless it may not be unloaded or a pending
    /// request still needs it; its dependencies follow when asked.
    /// </summary>
    public void Unload(string path, bool dropObjects, bool withDependencies)
    {
        if (path.Length == 0) return;
        if (dropObjects) RemoveCacheObject(path);
        var entry = FindAssetBundle(path);
        if (entry == null || !CheckUnload(entry)) return;
        entry.Destroy();
        m_assetfileList.Remove(path);
        m_checkDependfileList.Remove(entry);
        if (!withDependencies) return;
        foreach (var dependency in GetDependFileList(path)) Unload(dependency, true, false);
    }

    private bool CheckUnload(GAssetBundle entry)
    {
        if (!entry.mCanUnload) return false;
        foreach (var request in mRequestAysnc)
            if (!request.IsUnload(entry.mFileName)) return false;
        return true;
    }

    /// <summary>Drops the cached assets of a bundle and its dependencies and offers them for unloading.</summary>
    public void UnloadResAndDepend(string path, string filter, bool clearReferrers)
    {
        if (path.Length == 0) return;
        path = path.ToLowerInvariant();
        filter = filter.ToLowerInvariant();
        var kept = filter.Length == 0 ? [] : new HashSet<string>(GetDependFileList(filter)) { filter };
        foreach (var victim in GetDependFileList(path).Append(path))
        {
            if (kept.Contains(victim)) continue;
            if (clearReferrers && m_fileLoadReverseDependList.TryGetValue(victim, out var users))
                foreach (var user in users) RemoveCacheObject(user);
            Unload(victim, true, false);
        }
    }

    /// <summary>Offers every open bundle for unloading, the whole cache first when asked.</summary>
    public void UnloadAll(bool clear)
    {
        if (clear) ClearCacheObjects();
        var paths = m_assetfileList.Keys.ToList();
        for (var i = paths.Count - 1; i >= 0; i--)
            if (IsExist(paths[i])) Unload(paths[i], true, true);
        if (m_assetfileList.Count < paths.Count)
        {
            foreach (var entry in m_assetfileList.Values)
                if (!entry.CheckDependIsDone() && !m_checkDependfileList.Contains(entry)) m_checkDependfileList.Add(entry);
        }
        GC.Collect();
    }
}
