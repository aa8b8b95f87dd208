namespace FishShore.Game.ABSpace;

/// <summary>One step of a load sequence, advanced once per frame until it succeeds or fails.</summary>
public abstract class LoadWork(DownloadItem? item, LoadCallBack? callBack)
{
    protected readonly DownloadItem? mItem = item;
    protected readonly LoadCallBack? mCallBack = callBack;

    public LoadWorkState mState { get; protected set; }

    public bool IsFinish => mState != LoadWorkState.None;

    public virtual void OnEnter()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnLeave()
    {
    }
}
