using System.Globalization;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The VIP customers of the current level, upgraded with money: how often they come and how much they tip.</summary>
public sealed class ctrl_vip_upgrade_main : UICtrlBase<view_vip_upgrade_main>
{
    public const int SequenceRow = 4;
    public const int BonusRow = 5;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public override void OnInit()
    {
        var v = mview!;
        var tables = TableManager.Ins;
        foreach (var text in new[] { v.Text_vslvl, v.Text_vsneed, v.Text_vblvl, v.Text_vbneed }) ctrl_main.SetText(text, tables.GetLang(0));
        ctrl_main.SetText(v.Text_title, tables.GetLang(27));
        ctrl_main.SetText(v.Text_descVSequence, tables.GetLang(63));
        ctrl_main.SetText(v.Text_descVBonus, tables.GetLang(64));
        v.Button_vs?.OnClick.AddListener(() => Upgrade(SequenceRow));
        v.Button_vb?.OnClick.AddListener(() => Upgrade(BonusRow));
        v.Button_close?.OnClick.AddListener(() => Show(false));
    }

    public override void RefreshUI()
    {
        var v = mview!;
        var level = Data.GetCurrentLevelData();
        UpdateItem(level.VipSeq, SequenceRow, v.Text_vslvl, v.Text_vsneed, v.Button_vs, v.Image_vs_max_level);
        UpdateItem(level.VipBon, BonusRow, v.Text_vblvl, v.Text_vbneed, v.Button_vb, v.Image_vb_max_level);
    }

    /// <summary>
    /// One row. The levels are the stage's own, so a row maxed on one stage starts again on the next: the
    /// button shows whenever the row is below its maximum.
    /// </summary>
    public static void UpdateItem(int level, int number, Text? lvlText, Text? needText, Button? button, Image? maxLevel)
    {
        var coins = UpgradePrices.Row(number);
        var max = UpgradePrices.IsMax(level, coins);
        ctrl_main.SetText(lvlText, max ? TableManager.Ins.GetLang(135) : ctrl_main.prefixLvl + level.ToString(CultureInfo.InvariantCulture));
        var cost = UpgradePrices.GetLevelDataFromList(level, coins);
        ctrl_main.SetText(needText, cost.ToString(CultureInfo.InvariantCulture));
        ctrl_upgrade_main.SetAffordable(button, Data.Money >= cost);
        button?.GameObject.SetActive(!max);
        if (maxLevel.Exists()) maxLevel!.Color = max ? Color.White : Color.Clear;
    }

    /// <summary>Pays the next level of the row when the money covers it; a row at its maximum takes nothing.</summary>
    private void Upgrade(int row)
    {
        var data = Data;
        var level = data.GetCurrentLevelData();
        var current = row == SequenceRow ? level.VipSeq : level.VipBon;
        var coins = UpgradePrices.Row(row);
        if (UpgradePrices.CanBuy(current, coins, data.Money))
        {
            var cost = UpgradePrices.GetLevelDataFromList(current, coins);
            SaveStore.Atomic(() =>
            {
                data.Money -= cost;
                if (row == SequenceRow) level.VipSeq++;
                else level.VipBon++;
                data.SaveCurrentLevelData();
                data.AddDailyTaskProgress(DailyTaskType.SPEND_MONEY, cost);
            });
            PlatSDKInterface.Instance.SubmitEventReport("VIPLevUp");
        }
        RefreshUI();
    }
}
