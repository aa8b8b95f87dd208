using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>A limited gem offer's row; what the offers sell is not settled, so its buy button does nothing yet.</summary>
public sealed class ctrl_shop_limit_main : UICtrlBase<view_shop_limit_main>
{
    public override void OnInit()
    {
        var v = mview!;
        var none = TableManager.Ins.GetLang(0);
        ctrl_main.SetText(v.Text_money, none);
        ctrl_main.SetText(v.Text_count, none);
        v.Button_buy?.OnClick.AddListener(static () => { });
    }

    public override void RefreshUI()
    {
    }
}
