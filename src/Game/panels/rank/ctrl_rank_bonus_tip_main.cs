/*
 * Fills a small pop-up with the reward for one leaderboard place and sets it over the tapped
 * strip's box. The leaderboard panel assigns rankItem before showing it, and RefreshUI works out
 * the place from that strip.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The money and gems a strip's place pays, shown above its treasure box.</summary>
public sealed class ctrl_rank_bonus_tip_main : UICtrlBase<view_rank_bonus_tip_main>
{
    [NonSerialized] public ctrl_rank_strip_main? rankItem;

    public override void OnInit()
    {
        var close = mview!.BT_Close;
        if (!close.Exists()) return;
        var button = close!.GetComponent<sbutton>() ?? close.AddComponent<sbutton>();
        button.AddPressEvent(_ => Show(false));
    }

    public override void RefreshUI()
    {
        if (rankItem == null) return;
        var rows = TableManager.Ins.tabData.rank;
        if (rows.Count == 0) return;
        // The strip's position among its siblings is its place; places past the table share the
        // last row, so with 4 rows index 9 reads row 3.
        var bonus = rows[Math.Min(rankItem.Transform.GetSiblingIndex(), rows.Count - 1)].bonus;
        var v = mview!;
        // Entry 0 is money and entry 1 gems; a missing entry reads x0.
        ctrl_main.SetText(v.Text_money, "x" + (bonus.Count > 0 ? bonus[0] : 0).ToString(CultureInfo.InvariantCulture));
        ctrl_main.SetText(v.Text_gem, "x" + (bonus.Count > 1 ? bonus[1] : 0).ToString(CultureInfo.InvariantCulture));
        if (rankItem.mview?.Image_treasure_box is { } box) v.Transform.Position = box.Transform.Position + new Vector3(0, 36, 0);
    }
}
