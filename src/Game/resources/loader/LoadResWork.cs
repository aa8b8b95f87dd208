/*
 * Carries one asset load across frames and hands the result to the waiting request. Entering looks
 * up the open bundle; each update then waits for a free load slot, takes a cached asset if there
 * is one, or starts a load and polls it until done. Answer sets the request's step to 2, which
 * tells ResourceMgr.Update to drop it.
 */
using FishShore.Engine;

namespace FishShore.Game.ABSpace;

/// <summary>
/// Loads a request's asset from its open bundle and answers the request; at most
/// <see cref="uLoadAssetDefine.MAX_ASSET_TASK"/> asset loads run at once.
/// </summary>
public sealed class LoadResWork(LoadCallBack? callBack) : LoadWork(null, callBack)
{
    private GAssetBundle? mGAssetBundle;
    private AssetLoadOperation? mRequest;

    public override void OnEnter()
    {
        if (mCallBack == null)
        {
            mState = LoadWorkState.Failed;
            return;
        }
        mGAssetBundle = ResourceMgr.Instance.FindAssetBundle(mCallBack.filename);
        if (mGAssetBundle == null) Answer(null, LoadWorkState.Failed);
    }

    public override void OnUpdate()
    {
        if (IsFinish) return;
        if (mCallBack == null)
        {
            mState = LoadWorkState.Failed;
            return;
        }
        var manager = ResourceMgr.Instance;
        if (mRequest == null)
        {
            // At the cap the state stays None, so the next frame tries again: with five loads
            // running, a sixth waits here even if its asset is already cached.
            if (manager.LoadingAssets >= uLoadAssetDefine.MAX_ASSET_TASK) return;
            var cached = manager.GetCacheObject(mCallBack.filename, mCallBack.assetName);
            if (cached != null)
            {
                Answer(cached, LoadWorkState.Succeed);
                return;
            }
            if (!manager.CheckIsDoneAll(mCallBack.filename)) return;
            mRequest = manager.GetObjectAsync(mCallBack.filename, mCallBack.assetName, mCallBack.loadType);
            if (mRequest != null)
            {
                manager.LoadingAssets++;
                return;
            }
            // When no load could be started, an open streamed scene bundle still answers with the
            // text "scene" instead of null, although the state is Failed.
            Answer(mGAssetBundle is { IsOpen: true, isStreamedSceneAssetBundle: true } ? "scene" : null, LoadWorkState.Failed);
            return;
        }
        if (!mRequest.IsDone) return;
        manager.LoadingAssets--;
        var asset = mRequest.Asset;
        // Cached without offering the bundle, since the still listed request would keep it open;
        // Update offers it after removing the request.
        if (asset != null) manager.AddCacheObjectAndUnloadAsset(mCallBack.filename, mCallBack.assetName, asset, false);
        else Log.Error("GetObjectAsync 失败: FileName = " + mCallBack.filename);
        Answer(asset, LoadWorkState.Succeed);
    }

    // The step is settled before the caller's action runs, so a failing action cannot leave it half done.
    private void Answer(object? result, LoadWorkState state)
    {
        mState = state;
        mCallBack!.step = 2;
        mCallBack.DoCallBack(result);
    }
}
