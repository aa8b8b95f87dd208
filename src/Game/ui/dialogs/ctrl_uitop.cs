#pragma warning disable CS8981 // the controller keeps its lower-case name

namespace FishShore.Game;

/// <summary>The top bar: a title strip with a back button (type 2) or the player's head strip (type 1).</summary>
public sealed class ctrl_uitop : UICtrlBase<view_uitop>
{
    public override void OnInit()
    {
        var view = mview!;
        if (view.TextTitle != null) view.TextTitle.Value = FoundationServices.Lang(0);
        view.BT_Close?.AddClickEvent(_ => BackToMain());
        RefreshUI();
    }

    /// <summary>Shows or hides the bar; shown, type 2 is the title strip with <paramref name="title"/>, type 1 the head strip.</summary>
    public void Show(bool show, int type, string title)
    {
        var root = GameObject;
        if (root.ActiveSelf != show) root.SetActive(show);
        if (!show) return;
        var view = mview!;
        switch (type)
        {
            case 2:
                Util.Ins.ShowGroup(view.GroupHead, false);
                Util.Ins.ShowGroup(view.GroupTitle, true);
                if (view.TextTitle != null) view.TextTitle.Value = title;
                break;
            case 1:
                Util.Ins.ShowGroup(view.GroupHead, true);
                Util.Ins.ShowGroup(view.GroupTitle, false);
                if (view.TextTitle != null) view.TextTitle.Value = "";
                break;
        }
    }

    /// <summary>Goes back on the return stack and hides the bar.</summary>
    public void BackToMain()
    {
        ViewManager.Ins?.BackLastView(true);
        GameObject.SetActive(false);
    }
}
