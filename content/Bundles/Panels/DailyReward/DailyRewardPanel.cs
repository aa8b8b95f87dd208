/*
 * Fills two roots that must already stand under the HUD: the daily reward dialog and the strip
 * template for one day. AddTo takes its sprites from the images under the HUD, then hands the same
 * kit to Panel and Strip. Panel lays out a vertical scroll view whose content holds three groups:
 * the grid for the first six days, a single cell for the seventh, and the finished bonus box. The
 * two day groups are left empty, and no click handlers are attached here.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>
/// "Pops_daily_reward": six day strips in a grid, the big seventh day beside them and the extra-bonus box with
/// its two claim buttons; "Item_daily_reward_strip" is the day strip the panel copies.
/// </summary>
public static class DailyRewardPanel
{
    private const string Content = "dialog_bg/Scroll View/Viewport/Content";

    /// <summary>
    /// Run this once the HUD's images exist, since the kit is gathered from them; a missing root
    /// throws InvalidOperationException.
    /// </summary>
    public static void AddTo(RectTransform hud)
    {
        var kit = PanelKit.From(hud);
        Panel(kit, PanelKit.Root(hud, "Pops_daily_reward"));
        Strip(kit, PanelKit.Root(hud, "Item_daily_reward_strip"));
    }

    private static void Panel(HudKit kit, RectTransform root)
    {
        HudKit.Dim("mask", root);
        var sheet = kit.Sheet("dialog_bg", root, new Vector2(980, 620)).RectTransform;
        HudKit.Text("Text_title", root, "Daily Rewards", 40, new Vector2(0, 300), new Vector2(420, 60));
        var ribbon = kit.Image("ribbon", root, "ribbon", new Vector2(0, 304), new Vector2(460, 80));
        // The ribbon is made after the title, so it takes the title's sibling index to slip in
        // before it; otherwise it would be drawn over the text.
        ribbon.RectTransform.SetSiblingIndex(root.Find("Text_title")!.GetSiblingIndex());
        var view = HudKit.Node("Scroll View", sheet, new Vector2(0, -16), new Vector2(920, 540));
        var port = HudKit.Node("Viewport", view, Vector2.Zero, new Vector2(920, 540));
        port.GameObject.AddComponent<RectMask2D>();
        // Anchored at the top centre and as large as the viewport, so nothing needs scrolling at
        // this size.
        var content = HudKit.Node("Content", port, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(920, 540));
        content.GameObject.AddComponent<ContentSizeFitter>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = port;
        scroll.Content = content;
        scroll.Horizontal = false;

        // Three cells of 180 with two gaps of 15 give exactly the width of 570; two rows need 375
        // of the 380 height.
        var days = HudKit.Node("Group_day_1", content, new Vector2(0, 1), new Vector2(10, -10), new Vector2(570, 380));
        // A canvas group on each of the three groups lets it be faded or blocked as a whole.
        days.GameObject.AddComponent<CanvasGroup>();
        var grid = days.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(180, 180);
        grid.Spacing = new Vector2(15, 15);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        var last = HudKit.Node("Group_day_7", content, new Vector2(1, 1), new Vector2(-10, -10), new Vector2(320, 375));
        last.GameObject.AddComponent<CanvasGroup>();
        var grow = last.GameObject.AddComponent<GridLayoutGroup>();
        // One cell as large as the group makes a single child fill it, and 375 matches the height
        // of the two rows beside it.
        grow.CellSize = new Vector2(320, 375);

        // The heights add up to the content's 540: margin 10, days 380, gap 10, this box 130,
        // margin 10.
        var extra = HudKit.Node("Group_extra_bonus", content, new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(900, 130));
        extra.GameObject.AddComponent<CanvasGroup>();
        var bg = kit.Image("bg", extra, "frame_blue", Vector2.Zero, new Vector2(900, 130)).RectTransform;
        HudKit.Text("Text_extra", bg, "Extra bonus", 30, new Vector2(-330, 0), new Vector2(200, 60), color: HudKit.Ink, outlined: false);
        // Each amount is a child of its icon, so hiding or moving the icon takes the number along.
        var money = kit.Image("Image_extra1", bg, "icon_money", new Vector2(-180, 0), new Vector2(64));
        HudKit.Text("Text_extra1", money.RectTransform, "300", 28, new Vector2(92, 0), new Vector2(110, 44), TextAnchor.MiddleLeft, HudKit.Ink, outlined: false);
        var gem = kit.Image("Image_extra2", bg, "icon_gem", new Vector2(0, 0), new Vector2(64));
        HudKit.Text("Text_extra2", gem.RectTransform, "1", 28, new Vector2(60, 0), new Vector2(60, 44), TextAnchor.MiddleLeft, HudKit.Ink, outlined: false);
        var ads = kit.PillButton("Button_claim_ads_extra", bg, "button_green", "Claim All", "Text_button_claim_ads", new Vector2(190, 0), new Vector2(200, 76), 26);
        kit.Image("icon_ads", ads.RectTransform, "icon_ads", new Vector2(-84, 22), new Vector2(40));
        kit.PillButton("BT_claim_extra", bg, "button_yellow", "Claim", "Text_button_claim", new Vector2(370, 0), new Vector2(150, 76), 28);

        kit.RoundButton("BT_close", root, "round_red", "icon_close", new Vector2(470, 290), 76);
    }

    private static void Strip(HudKit kit, RectTransform root)
    {
        // The strip takes its size from its parent, and the image below is stretched in turn, so
        // its 180 by 180 is only a starting size.
        root.Stretch();
        var img = kit.Image("img", root, "frame_blue", Vector2.Zero, new Vector2(180, 180));
        img.RectTransform.Stretch();
        var up = HudKit.Node("RT_Up", img.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(160, 40));
        HudKit.Text("Text_day", up, "Day 1", 28, Vector2.Zero, new Vector2(160, 40));
        var middle = HudKit.Node("RT_Middle", img.RectTransform, new Vector2(0, -18), new Vector2(150, 120));
        // Replaces the size and position given above with fractions of the strip, so the middle
        // scales with it: a 180 cell gives 144 by 131.4. The offsets must be zeroed after the
        // anchors change, or they would add to that area.
        middle.AnchorMin = new Vector2(0.1f, 0.05f);
        middle.AnchorMax = new Vector2(0.9f, 0.78f);
        middle.SizeDelta = Vector2.Zero;
        middle.AnchoredPosition = Vector2.Zero;
    }
}
