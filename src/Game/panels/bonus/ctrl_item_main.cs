using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>An item card (its name, count and icon); no panel lists items yet, so its button does nothing.</summary>
public sealed class ctrl_item_main : UICtrlBase<view_item_main>
{
    public override void OnInit()
    {
        var v = mview!;
        var none = TableManager.Ins.GetLang(0);
        ctrl_main.SetText(v.Text_name, none);
        ctrl_main.SetText(v.Text_count, none);
        v.Button_bg?.OnClick.AddListener(static () => { });
    }

    public override void RefreshUI()
    {
    }
}
