using System.Globalization;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>One tile of the skins list: its icon, a lock mark while it is not unlocked, the frame of the selected tile.</summary>
public sealed class ctrl_skin_strip_main : UICtrlBase<view_skin_strip_main>
{
    private static readonly string[] IconFormats = ["", "style_{0}", "pet_{0}", "pack_{0}", "dive_{0}"];

    /// <summary>The tile's place in the list.</summary>
    [NonSerialized] public int position;
    [NonSerialized] public SkinItem item;

    private static ctrl_skin_main? Panel => ctrl_main.Ins?.Panel("Pops_skin") as ctrl_skin_main;

    public override void OnInit() => ctrl_main.OnClick(mview!.Image_bg?.GameObject, Select);

    public override void RefreshUI()
    {
        if (Panel is not { } panel) return;
        var v = mview!;
        var page = panel.page;
        ctrl_rank_main.SetSprite(v.Image_bg, position == panel.currentSelect ? "skin_4" : "skin_3");
        if (page > 0 && page < IconFormats.Length)
            ctrl_rank_main.SetSprite(v.Image_icon, string.Format(CultureInfo.InvariantCulture, IconFormats[page], item.Index));
        if (v.Image_state.Exists()) v.Image_state!.Color = SkinItems.State(page, item).unlocked == 0 ? Color.White : Color.Clear;
    }

    private void Select()
    {
        if (Panel is { } panel && position != panel.currentSelect) panel.Select(position);
    }
}
