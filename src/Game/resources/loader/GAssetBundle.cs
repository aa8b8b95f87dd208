using FishShore.Engine;

namespace FishShore.Game.ABSpace;

/// <summary>One open bundle of the manager's table.</summary>
public sealed class GAssetBundle(string fileName, AssetBundle assetBundle, bool canUnload)
{
    public string mFileName { get; } = fileName;

    public AssetBundle? mAssetBundle { get; private set; } = assetBundle;

    /// <summary>All dependencies were loaded at the last test.</summary>
    public bool mDependDone { get; private set; }

    /// <summary>When false the bundle stays loaded for the rest of the run.</summary>
    public bool mCanUnload { get; } = canUnload;

    public bool IsOpen => mAssetBundle != null;

    public bool isStreamedSceneAssetBundle => mAssetBundle?.HoldsScenes ?? false;

    public bool CheckDependIsDone()
    {
        mDependDone = true;
        foreach (var dependency in ResourceMgr.Instance.GetDependFileList(mFileName))
        {
            if (ResourceMgr.Instance.IsExist(dependency)) continue;
            mDependDone = false;
            break;
        }
        return mDependDone;
    }

    public EngineObject? LoadAsset(string name, Type? type)
    {
        if (mAssetBundle == null)
        {
            Log.Error("LoadAsset 失败, ab文件不存在: FileName = " + mFileName + "--assetName = " + name);
            return null;
        }
        var asset = mAssetBundle.LoadAsset(name, type);
        if (asset == null) Log.Error("LoadAsset 失败: FileName: " + mFileName + ", assetName: " + name);
        return asset;
    }

    /// <summary>Starts an asset load; null for a scene bundle or a closed one.</summary>
    public AssetLoadOperation? LoadAssetAsync(string name, Type? type)
    {
        if (mAssetBundle == null)
        {
            Log.Error("LoadAssetAsync 失败, ab文件不存在: FileName = " + mFileName + "--assetName = " + name);
            return null;
        }
        return mAssetBundle.HoldsScenes ? null : mAssetBundle.LoadAssetAsync(name, type);
    }

    /// <summary>Closes the bundle; the assets already taken from it stay usable.</summary>
    public void Destroy()
    {
        if (mAssetBundle == null) return;
        Debugs.Log("BDestroy: " + mAssetBundle.Name);
        mAssetBundle.Unload(false);
        mAssetBundle = null;
    }
}
