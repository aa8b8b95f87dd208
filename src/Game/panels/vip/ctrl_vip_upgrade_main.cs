using FishShore.Engine;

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
        ctrl_upgrade_main.UpdateItem(level.VipSeq, SequenceRow, v.Text_vslvl, v.Text_vsneed, v.Button_vs, v.Image_vs_max_level);
        ctrl_upgrade_main.UpdateItem(level.VipBon, BonusRow, v.Text_vblvl, v.Text_vbneed, v.Button_vb, v.Image_vb_max_level);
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
