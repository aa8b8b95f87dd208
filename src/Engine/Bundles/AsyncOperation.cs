namespace FishShore.Engine;

/// <summary>
/// A load that finishes on a later frame: the world steps it at the start of each frame after the one it was
/// made in. Poll <see cref="IsDone"/>, listen to <see cref="Completed"/>, or yield it from a routine.
/// </summary>
public abstract class AsyncOperation : IRoutineWait
{
    private Action<AsyncOperation>? completed;

    public bool IsDone { get; private set; }

    bool IRoutineWait.KeepWaiting => !IsDone;

    /// <summary>Runs once the operation is done; added after that, it runs at once.</summary>
    public event Action<AsyncOperation> Completed
    {
        add
        {
            if (IsDone) Notify(value);
            else completed += value;
        }
        remove => completed -= value;
    }

    internal int StartFrame { get; set; }

    /// <summary>Advances the work on the main thread; true once it is finished.</summary>
    internal abstract bool Step();

    /// <summary>Ends the operation with no result after a failure.</summary>
    internal abstract void Fail();

    internal void Finish()
    {
        IsDone = true;
        var handlers = completed;
        completed = null;
        if (handlers == null) return;
        foreach (var h in Delegate.EnumerateInvocationList(handlers)) Notify(h);
    }

    private void Notify(Action<AsyncOperation> handler)
    {
        try
        {
            handler(this);
        }
        catch (Exception e)
        {
            Log.Error($"load completion failed: {e}");
        }
    }
}

/// <summary>An asynchronous bundle open; <see cref="AssetBundle"/> is null when the file is missing or damaged.</summary>
public sealed class BundleOpenOperation : AsyncOperation
{
    private readonly Func<AssetBundle?> open;

    internal BundleOpenOperation(Func<AssetBundle?> open) => this.open = open;

    public AssetBundle? AssetBundle { get; private set; }

    internal override bool Step()
    {
        AssetBundle = open();
        return true;
    }

    internal override void Fail() => AssetBundle = null;
}

/// <summary>An asynchronous asset load; <see cref="Asset"/> is null when the load failed.</summary>
public sealed class AssetLoadOperation : AsyncOperation
{
    private readonly Func<bool> ready;
    private readonly Func<EngineObject?> load;

    internal AssetLoadOperation(Func<bool> ready, Func<EngineObject?> load)
    {
        this.ready = ready;
        this.load = load;
    }

    public EngineObject? Asset { get; private set; }

    internal override bool Step()
    {
        if (!ready()) return false;
        Asset = load();
        return true;
    }

    internal override void Fail() => Asset = null;
}
