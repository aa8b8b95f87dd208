using FishShore.Engine;

#pragma warning disable CS8981 // the controller keeps its lower-case name

namespace FishShore.Game;

/// <summary>
/// Dims the screen while requests wait for their replies; closes when every registered reply has come or at
/// the latest time-out. It takes pointer hits only while it shows.
/// </summary>
public sealed class ctrl_waitnet : UICtrlBase<view_waitnet>
{
    private readonly Dictionary<int, Action?> dicAction = new();

    /// <summary>Real time since start-up at which the overlay closes.</summary>
    public float timeoutend { get; private set; }

    public bool IsWaiting => mview?.mGroup is { Alpha: > 0f };

    public override void OnInit()
    {
        var view = mview!;
        if (view.Text != null) view.Text.Value = FoundationServices.Lang(224);
        dicAction.Clear();
        RefreshUI();
    }

    public void BeginWait(waitdata data)
    {
        var view = mview!;
        Util.Ins.ShowGroup(view.mGroup, true);
        timeoutend = MathF.Max(timeoutend, Time.RealtimeSinceStartup + data.timeout);
        if (data.isShowBG) Util.Ins.ShowImage(view.Imagebg, true);
        if (data.waitid > 0) dicAction.TryAdd(data.waitid, data.cb);
    }

    /// <summary>A reply came: runs its callback; the last awaited reply closes the overlay.</summary>
    public void WaitNetBack(int id)
    {
        if (dicAction.Remove(id, out var action)) action?.Invoke();
        if (dicAction.Count == 0) CloseThis();
    }

    protected override void Update()
    {
        if (IsWaiting && Time.RealtimeSinceStartup > timeoutend) CloseThis();
    }

    /// <summary>Hides the overlay (and its background), lets pointer input through and drops the waiting callbacks.</summary>
    public override void CloseThis()
    {
        var view = mview;
        if (view == null) return;
        Util.Ins.ShowGroup(view.mGroup, false);
        dicAction.Clear();
        Util.Ins.ShowImage(view.Imagebg, false);
    }
}
