/*
 * Sells the purchase that switches adverts off. The buy button opens the payment for PayId, and
 * Grant, passed along as its callback, records the purchase and hides the HUD's ItemNoAd.
 */
#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The no-adverts offer of the HUD: one purchase that ends the interstitial adverts for good.</summary>
public sealed class ctrl_adv_main : UICtrlBase<view_adv_main>
{
    public const int PayId = 1;

    public override void OnInit()
    {
        var v = mview!;
        ctrl_main.SetText(v.Text_title, TableManager.Ins.GetLang(53));
        ctrl_main.SetText(v.Text_adv, TableManager.Ins.GetLang(65));
        v.Button_close?.OnClick.AddListener(() => Show(false));
        // Grant is only handed over here; the press itself grants nothing.
        v.Button_buy?.OnClick.AddListener(() => GameManager.Ins?.OpenPay(PayId, Grant));
        v.Button_adv?.OnClick.AddListener(() => Show(false));
        RefreshUI();
    }

    public override void RefreshUI() => ctrl_main.SetText(mview!.Text_buy, TableManager.Ins.GetPayPrice(PayId));

    private static void Grant()
    {
        // Set before the HUD lookup, so the purchase is recorded even when no HUD exists.
        LocalDataManager.Ins.isBuy_NoAd = 1;
        ctrl_main.Ins?.mview?.ItemNoAd?.SetActive(false);
    }
}
