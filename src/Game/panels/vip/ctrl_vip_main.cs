/*
 * Sells the two passes: fills the labels, shows the buttons still worth pressing and turns a
 * completed payment into a granted pass. A click runs Buy, which opens the payment with Granted as
 * its callback, and Granted stores the pass through VipPass before it closes the panel. The shared
 * state is isBuyVIP in LocalDataManager, which decides what is offered.
 */
using System.Globalization;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The VIP subscription: a weekly or a monthly pass for real money, each with 10 gems and the VIP perks.</summary>
public sealed class ctrl_vip_main : UICtrlBase<view_vip_main>
{
    private static TableManager Tables => TableManager.Ins;

    public override void OnInit()
    {
        var v = mview!;
        ctrl_main.SetText(v.Text_workerNum, "+4");
        ctrl_main.SetText(v.Text_worker, Tables.GetLang(58));
        // PayId gives payinfo row 3 for the weekly pass and 4 for the monthly one, so the label
        // shows the price of the row that Buy opens.
        ctrl_main.SetText(v.Text_week, Format(98, Tables.GetPayPrice(VipPass.PayId(VipPass.Weekly))));
        ctrl_main.SetText(v.Text_vipnew, Tables.GetLang(57));
        ctrl_main.SetText(v.Text_vip, Tables.GetLang(52));
        ctrl_main.SetText(v.Text_tittle, Tables.GetLang(56));
        ctrl_main.SetText(v.Text_tips, Format(91, 3));
        ctrl_main.SetText(v.Text_packageNum, "+5");
        ctrl_main.SetText(v.Text_package, Tables.GetLang(59));
        ctrl_main.SetText(v.Text_month, Format(99, Tables.GetPayPrice(VipPass.PayId(VipPass.Monthly))));
        ctrl_main.SetText(v.Text_diamandNum, VipPass.Gems.ToString(CultureInfo.InvariantCulture));
        ctrl_main.SetText(v.Text_diamand, Tables.GetLang(62));
        ctrl_main.SetText(v.Text_des, "");
        ctrl_main.SetText(v.Text_btsubscription, Tables.GetLang(21));
        ctrl_main.SetText(v.Text_btprivacy, Tables.GetLang(20));
        ctrl_main.SetText(v.Text_big, Tables.GetLang(87));
        v.Button_week?.OnClick.AddListener(() => Buy(VipPass.Weekly));
        v.Button_month?.OnClick.AddListener(() => Buy(VipPass.Monthly));
        ctrl_main.OnClick(v.BT_Close?.GameObject, () => Show(false));
    }

    /// <summary>Only the passes still worth buying are offered.</summary>
    public override void RefreshUI()
    {
        var v = mview!;
        // With isBuyVIP at 0 both buttons show; at 1 the weekly test 1 < 1 fails and only monthly
        // stays; at 2 both go.
        v.Button_week?.GameObject.SetActive(VipPass.IsOffered(VipPass.Weekly));
        v.Button_month?.GameObject.SetActive(VipPass.IsOffered(VipPass.Monthly));
    }

    private void Buy(int pass)
    {
        // Tested again here because the buttons only reflect ownership as of the last RefreshUI.
        if (!VipPass.IsOffered(pass)) return;
        GameManager.Ins?.OpenPay(VipPass.PayId(pass), () => Granted(pass));
    }

    private void Granted(int pass)
    {
        // Granted first, so that the callback below runs with the new pass already stored.
        VipPass.Grant(pass);
        ctrl_main.Ins?.mview?.ItemVip?.SetActive(false);
        LocalDataManager.Ins.CbPackLev?.Invoke();
        Show(false);
    }

    private static string Format(int lang, object value) => string.Format(CultureInfo.InvariantCulture, Tables.GetLang(lang), value);
}
