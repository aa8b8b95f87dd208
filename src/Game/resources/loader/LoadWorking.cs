namespace FishShore.Game.ABSpace;

/// <summary>A sequence of load steps run one after the other; the first is entered as soon as it is made.</summary>
public sealed class LoadWorking
{
    private readonly List<LoadWork> mWorkList;
    private LoadWork? mCurWork;
    private int mIndex;

    public LoadWorking(DownloadItem? item, LoadCallBack? request, LoadWorkingType kind)
    {
        mWorkList = kind == LoadWorkingType.CAB ? [new CreateABWork(item)] : [new LoadResWork(request)];
        NextWork();
    }

    public bool IsFinish { get; private set; }

    public void OnUpdate()
    {
        if (mCurWork == null) return;
        mCurWork.OnUpdate();
        if (mCurWork.IsFinish && !NextWork()) IsFinish = true;
    }

    private bool NextWork()
    {
        mCurWork?.OnLeave();
        mCurWork = null;
        if (mIndex >= mWorkList.Count) return false;
        mCurWork = mWorkList[mIndex++];
        mCurWork.OnEnter();
        return true;
    }
}
