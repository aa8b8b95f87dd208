/*
 * Opens the file of one DownloadItem in steps: OnEnter finishes at once if the bundle is already
 * open, otherwise OnUpdate waits for a free slot, starts the request and polls it. The slots are
 * counted in ResourceMgr.OpeningFiles, shared by all these works, so each started open must give
 * its slot back once.
 */
using FishShore.Engine;

namespace FishShore.Game.ABSpace;

/// <summary>Opens one bundle file; at most <see cref="uLoadAssetDefine.MAX_AB_TASK"/> opens run at once.</summary>
public sealed class CreateABWork(DownloadItem? item) : LoadWork(item, null)
{
    private BundleOpenOperation? mRequest;

    public override void OnEnter()
    {
        if (mItem == null)
        {
            mState = LoadWorkState.Failed;
            return;
        }
        // Leaves the state untouched, so OnUpdate takes over the opening.
        if (ResourceMgr.Instance.FindAssetBundle(mItem.filename) == null) return;
        mState = LoadWorkState.Succeed;
        mItem.Finish();
    }

    public override void OnUpdate()
    {
        if (IsFinish) return;
        if (mItem == null)
        {
            mState = LoadWorkState.Failed;
            return;
        }
        var manager = ResourceMgr.Instance;
        if (mRequest == null)
        {
            if (manager.OpeningFiles >= uLoadAssetDefine.MAX_AB_TASK) return;
            mRequest = mItem.LoadAsync();
            // No open was started, so no slot is counted, yet Finish still notifies the item's
            // callback.
            if (mRequest == null)
            {
                mState = LoadWorkState.Failed;
                mItem.Finish();
                return;
            }
            manager.OpeningFiles++;
            return;
        }
        if (!mRequest.IsDone) return;
        manager.OpeningFiles--;
        if (mRequest.AssetBundle == null) Log.Error("assetBundle is null: " + mItem.filename);
        mItem.assetBundle = mRequest.AssetBundle;
        mState = LoadWorkState.Succeed;
        mItem.Finish();
    }
}
