using System.Globalization;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>One line of the merchant's order, the line of its place under the panel's list: the fish, how many are still wanted, a tick once none are.</summary>
public sealed class ctrl_business_strip_main : UICtrlBase<view_business_strip_main>
{
    public override void RefreshUI()
    {
        var v = mview!;
        var lines = LocalDataManager.Ins.businessNeeded;
        var i = Transform.GetSiblingIndex();
        if (i >= lines.Count) return;
        var line = lines[i];
        var done = line.needed <= 0;
        if (v.Text.Exists())
        {
            v.Text!.Value = "x" + line.needed.ToString(CultureInfo.InvariantCulture);
            v.Text.Color = done ? Color.Clear : Color.Black;
        }
        if (v.Image_ok.Exists()) v.Image_ok!.Color = done ? Color.White : Color.Clear;
        var icon = ViewManager.Ins?.atlas_fishicon?.GetSprite("f" + line.fishId.ToString("00", CultureInfo.InvariantCulture));
        if (v.Image_bg.Exists() && icon != null) v.Image_bg!.Sprite = icon;
    }
}
