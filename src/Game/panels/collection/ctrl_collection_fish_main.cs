/*
 * Draws one fish slot of a collection strip. The strip copies it from a template, sets
 * currentLevel and then calls RefreshUI, which uses the slot's sibling index to look up both the
 * level's show fish and its saved count.
 */
using System.Globalization;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>One show fish of a level: its name and icon once collected, a dark silhouette with its level before.</summary>
public sealed class ctrl_collection_fish_main : UICtrlBase<view_collection_fish_main>
{
    /// <summary>
    /// The strip steps from slot to slot by Width plus Spacing, 164 in all.
    /// </summary>
    public const float Width = 150f;
    public const float Spacing = 14f;

    [NonSerialized] public int currentLevel;

    public override void Show(bool isShow)
    {
        GameObject.SetActive(isShow);
        if (isShow) RefreshUI();
    }

    public override void RefreshUI()
    {
        // Slots must be their parent's only children, in list order; a foreign child would shift
        // the index and skip a fish.
        var i = Transform.GetSiblingIndex();
        if (!TableManager.Ins.tabData.sceneByid.TryGetValue(currentLevel, out var row) || i >= row.showfish.Count) return;
        if (TableManager.Ins.GetFishInfo(row.showfish[i]) is not { } fish) return;
        var v = mview!;
        var counts = LocalDataManager.Ins.GetLevelData(currentLevel).ShowCount;
        // A saved array shorter than the fish list reads as not yet collected.
        var got = i < counts.Length && counts[i] >= 1;
        // Icon names pad the id to two digits, name keys do not: fish 7 uses f07 and fishname_7.
        var icon = ViewManager.Ins?.atlas_fishicon?.GetSprite("f" + fish.id.ToString("00", CultureInfo.InvariantCulture));
        if (v.Image_icon.Exists())
        {
            if (icon != null) v.Image_icon!.Sprite = icon;
            v.Image_icon!.Color = got ? Color.White : new Color(0, 0, 0, 0.5f);
        }
        ctrl_main.SetText(v.Text_icon, got ? TableManager.Ins.GetTrans("fishname_" + fish.id.ToString(CultureInfo.InvariantCulture)) : "???");
        if (v.Image_level.Exists()) v.Image_level!.Color = got ? Color.Clear : Color.White;
        if (v.Text_level.Exists()) v.Text_level!.Color = got ? Color.Clear : Color.Black;
        ctrl_main.SetText(v.Text_level, fish.lev.ToString(CultureInfo.InvariantCulture));
    }
}
