using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class ViewManager
{
    /// <summary>
    /// Destroys a loaded view. When it was the current view, the current view becomes the one it was opened over
    /// (a popup) or the top of the return stack (a pushed view), whichever of them is still loaded; else none.
    /// </summary>
    public void CloseView(UIID uid)
    {
        if (uid == UIID.None)
        {
            Log.Info("CloseView: uid is null");
            return;
        }
        if (!viewLoadDic.TryGetValue(uid, out var view)) return;
        viewDataDic.Remove(uid);
        viewLoadDic.Remove(uid);
        if (CurrentID == uid) CurrentID = FallBackFrom(view);
        Destroy(view.GameObject);
    }

    /// <summary>Closes the view on top of the return stack and makes the one below current (showing it when asked).</summary>
    public bool BackLastView(bool isShowLast)
    {
        if (_viewReturnStack.Count == 0 || CurrentID == UIID.main)
        {
            Log.Error("无可返回view: " + CurrentID);
            return false;
        }
        var top = _viewReturnStack.Peek();
        if (top != CurrentID)
        {
            Log.Error("栈顶元素错误: " + top + ",currentViewID=" + CurrentID);
            return false;
        }
        _viewReturnStack.Pop();
        CloseView(top);
        if (_viewReturnStack.Count == 0)
        {
            Log.Error(">无可返回view: count=0 " + top);
            return false;
        }
        CurrentID = _viewReturnStack.Peek();
        Log.Error("BackLastView:" + CurrentID);
        if (isShowLast)
        {
            if (viewLoadDic.ContainsKey(CurrentID) || !viewDataDic.TryGetValue(CurrentID, out var data)) ShowView(true, CurrentID, null);
            else CreateView(CurrentID, data, null);
        }
        return true;
    }

    /// <summary>Shows (and refreshes) or hides a loaded view; a new parm replaces the controller's.</summary>
    public void ShowView(bool isShow, UIID uid, object? parm)
    {
        if (!viewLoadDic.TryGetValue(uid, out var view))
        {
            Log.Error("ShowView No: " + uid);
            return;
        }
        if (parm != null && view.basectrl != null) view.basectrl.parm = parm;
        view.ShowUI(isShow);
        if (isShow) view.basectrl?.RefreshUI();
    }

    /// <summary>Refreshes a loaded view while it shows; a hidden one is left alone.</summary>
    public void CheckView(UIID uid, object? parm)
    {
        if (!viewLoadDic.TryGetValue(uid, out var view))
        {
            Log.Error("ShowView No: " + uid);
            return;
        }
        if (!view.isShowing) return;
        if (parm != null && view.basectrl != null) view.basectrl.parm = parm;
        view.basectrl?.RefreshUI();
    }

    public UICtrlBase? GetUIBaseCtrl(UIID uid) => viewLoadDic.TryGetValue(uid, out var view) ? view.basectrl : null;

    /// <summary>The loaded view's controller as <typeparamref name="T"/>; asking for a class it is not is a caller error.</summary>
    public T? GetUICtrl<T>(UIID uid) where T : UICtrlBase => GetUIBaseCtrl(uid) is { } ctrl ? (T)ctrl : null;

    /// <summary>The loaded view of that number, or null.</summary>
    public UIViewBase? GetView(UIID uid) => viewLoadDic.GetValueOrDefault(uid);

    /// <summary>Forgets every view without destroying any.</summary>
    public void Clear()
    {
        CurrentID = UIID.None;
        jumpnum = 0;
        viewLoadDic.Clear();
        _viewReturnStack.Clear();
        viewLoadingDic.Clear();
        viewDataDic.Clear();
    }

    private UIID FallBackFrom(UIViewBase closed)
    {
        if (!closed.myviewdata.isPushStack && viewLoadDic.ContainsKey(closed.LastUID)) return closed.LastUID;
        foreach (var id in _viewReturnStack)
            if (id != closed.mUID && viewLoadDic.ContainsKey(id)) return id;
        return UIID.None;
    }
}
