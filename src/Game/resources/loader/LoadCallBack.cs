namespace FishShore.Game.ABSpace;

/// <summary>One pending asynchronous load: waits for its bundle (step 0), its asset (step 1), then is answered (step 2).</summary>
public sealed class LoadCallBack
{
    private Action<object?, object?>? callback;

    public LoadCallBack(string filename, Action<object?, object?>? callback, object? arg, Type? loadType, string assetName)
    {
        this.filename = filename;
        this.callback = callback;
        this.arg = arg;
        this.loadType = loadType;
        this.assetName = assetName;
    }

    /// <summary>The lower-case bundle path.</summary>
    public readonly string filename;

    /// <summary>The asset name as asked for; empty means the bundle's main asset.</summary>
    public readonly string assetName;

    public readonly object? arg;

    public readonly Type? loadType;

    public int step;

    public bool isCallBackNull => callback == null;

    public void DoCallBack(object? result) => callback?.Invoke(result, arg);

    public void SetCallbackNull() => callback = null;

    /// <summary>False while this request needs the bundle: its own or one of its dependencies.</summary>
    public bool IsUnload(string bundlePath)
        => filename != bundlePath && !ResourceMgr.Instance.IsDependFile(filename, bundlePath);
}
