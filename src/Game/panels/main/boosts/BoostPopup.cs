using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// What the two boost popups share: titles, an advert button and a 3-gem button; a boost granted closes the
/// popup and starts the HUD's 60 s indicator. <see cref="CD"/> is true from construction until the HUD's first cool-down check.
/// </summary>
public abstract class BoostPopup<TView> : UICtrlBase<TView> where TView : UIViewBase
{
    public const int GemPrice = 3;

    [NonSerialized] public bool CD = true;

    protected void Bind(int title, int subtitle, Text? tltle, Text? sub, Text? get, Text? buy, Button? getButton, Button? buyButton, GameObject? close)
    {
        ctrl_main.SetText(tltle, TableManager.Ins.GetLang(title));
        ctrl_main.SetText(sub, TableManager.Ins.GetLang(subtitle));
        ctrl_main.SetText(get, TableManager.Ins.GetLang(30));
        ctrl_main.SetText(buy, "X3");
        getButton?.OnClick.AddListener(() => Advert.Watch(() =>
        {
            Show(false);
            Grant();
        }));
        buyButton?.OnClick.AddListener(Buy);
        ctrl_main.OnClick(close, () => Show(false));
    }

    /// <summary>Starts the boost in the level and the HUD's indicator.</summary>
    protected abstract void Grant();

    private void Buy()
    {
        var data = LocalDataManager.Ins;
        if (data.Gem < GemPrice)
        {
            UITips.Ins?.ShowTips(TableManager.Ins.GetLang(101));
            return;
        }
        data.Gem -= GemPrice;
        Show(false);
        Grant();
    }
}

public sealed class ctrl_double_money_main : BoostPopup<view_double_money_main>
{
    public override void OnInit()
    {
        var v = mview!;
        Bind(112, 113, v.Text_tltle, v.Text_subtitle, v.Text_get, v.Text_buy, v.Button_get, v.Button_buy, v.BT_close);
    }

    protected override void Grant() => ctrl_main.Ins?.DoubleMoneyBTClicked();
}

public sealed class ctrl_plenty_people_main : BoostPopup<view_plenty_people_main>
{
    public override void OnInit()
    {
        var v = mview!;
        Bind(110, 111, v.Text_tltle, v.Text_subtitle, v.Text_get, v.Text_buy, v.Button_get, v.Button_buy, v.BT_close);
    }

    protected override void Grant() => ctrl_main.Ins?.PlentyPeopleBTClicked();
}
