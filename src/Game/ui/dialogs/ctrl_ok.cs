#pragma warning disable CS8981 // the controller keeps its lower-case name

namespace FishShore.Game;

/// <summary>The OK box: shows the message; OK runs its action, the close buttons theirs; either closes the box.</summary>
public sealed class ctrl_ok : UICtrlBase<view_ok>
{
    /// <summary>The OK box's argument.</summary>
    public sealed class ctrl_okfunc
    {
        public string info = "";
        public Action? okfunc;
        public Action? cancelfunc;
        public int type;
        public int level;
    }

    public ctrl_okfunc? data;

    public override void OnInit()
    {
        var view = mview!;
        if (view.Text_buttonok != null) view.Text_buttonok.Value = FoundationServices.Lang(1);
        if (view.Text_buttonclose != null) view.Text_buttonclose.Value = FoundationServices.Lang(2);
        data = parm as ctrl_okfunc;
        if (view.TextInfo != null) view.TextInfo.Value = data?.info ?? "";
        view.ButtonOK?.OnClick.AddListener(() => Answer(data?.okfunc));
        view.ButtonClose?.OnClick.AddListener(() => Answer(data?.cancelfunc));
        view.BTClose?.AddClickEvent(_ => Answer(data?.cancelfunc));
        RefreshUI();
    }

    private void Answer(Action? action)
    {
        action?.Invoke();
        ViewManager.Ins?.CloseView(UIID.ok);
    }
}

/// <summary>The shared helpers' OK dialog: opens the OK box as a popup with the record.</summary>
internal sealed class OkDialog : IOkDialog
{
    public void Open(string info, Action? okfunc, Action? cancelfunc)
        => ViewManager.Ins?.OpenWindow(UIID.ok, new ctrl_ok.ctrl_okfunc { info = info, okfunc = okfunc, cancelfunc = cancelfunc }, null);
}
