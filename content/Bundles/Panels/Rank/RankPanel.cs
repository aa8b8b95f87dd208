/*
 * Builds the leaderboard dialog, one entry strip and the reward tip, each under a root the caller
 * supplies. Fill works from top to bottom: tabs, heading with the countdown, list, bottom bar,
 * close button; the private methods each build one of those pieces. The list is made by
 * CollectionPanel.Scroll and starts without entries. Texts such as the time and the score are
 * placeholders, and no click handlers are attached, so the object names are the link to code that
 * drives the panel.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>"Pops_rank" with its strip template "Item_rank" and the reward tip "Pops_rank_bonus_tip".</summary>
public static class RankPanel
{
    public static void Fill(HudKit kit, RectTransform root)
    {
        HudKit.Dim("mask", root);
        var sheet = kit.Sheet("bg", root, new Vector2(800, 600)).RectTransform;
        sheet.AnchoredPosition = new Vector2(0, -30);
        var top = HudKit.Node("TC_Layout", root, new Vector2(0, 20), new Vector2(740, 520));
        var select = HudKit.Node("bg_select", top, new Vector2(0, 262), new Vector2(420, 64));
        // The first tab made stands on the right. Centres at 105 and -105 with a width of 200
        // leave 10 between the tabs.
        Tab(kit, select, "BT_Select_Beauty", "Text_select_beauty", "button_blue", 105);
        Tab(kit, select, "BT_Select_Rank", "Text_select_rank", "button_yellow", -105);
        var mid = kit.Image("bg_mid", top, "pill", new Vector2(0, 200), new Vector2(700, 56)).RectTransform;
        HudKit.Text("Text_midtitle", mid, "Fish Caught", 28, new Vector2(-170, 0), new Vector2(320, 48), TextAnchor.MiddleLeft);
        kit.Image("clock", mid, "icon_speed", new Vector2(150, 0), new Vector2(40));
        HudKit.Text("Text_complete_in", mid, "47:59:59", 28, new Vector2(255, 0), new Vector2(170, 48), TextAnchor.MiddleLeft);
        List(top);
        // The bar's three blocks span x -360 to -190, -185 to 145 and 150 to 360, only 5 apart, so
        // widening one means moving its neighbours.
        var bottom = HudKit.Node("BC_Layout", root, new Vector2(0, -275), new Vector2(740, 110));
        var bar = kit.Image("bg_bottom", bottom, "pill", Vector2.Zero, new Vector2(740, 104)).RectTransform;
        Left(kit, bar);
        Centre(kit, bar);
        Right(kit, bar);
        // The close button has its own node for its place, so the button itself sits at zero
        // within it.
        var close = HudKit.Node("TR_Layout", root, new Vector2(385, 262), new Vector2(80));
        kit.RoundButton("BT_Close", close, "round_red", "icon_close", Vector2.Zero, 76);
    }

    /// <summary>One entry: place badge, place and name on the left, reward box and multiplier in the middle, score on the right.</summary>
    public static void FillStrip(HudKit kit, RectTransform root)
    {
        // At 660 the entry is narrower than the 700 wide list and leaves 20 on each side when
        // centred.
        var img = kit.Image("img", root, "frame", Vector2.Zero, new Vector2(660, 78));
        var left = HudKit.Node("left", img.RectTransform, new Vector2(-190, 0), new Vector2(280, 70));
        kit.Image("Image_rank_icon", left, "icon_level", new Vector2(-105, 0), new Vector2(58));
        // Shares the badge's x and is made after it, so the place number is drawn on top of the
        // badge.
        HudKit.Text("Text_rank", left, "1", 26, new Vector2(-105, -2), new Vector2(50, 40));
        HudKit.Text("Text_name", left, "Captain Finn", 26, new Vector2(40, 0), new Vector2(210, 50), TextAnchor.MiddleLeft, outlined: false);
        var middle = HudKit.Node("middle", img.RectTransform, new Vector2(40, 0), new Vector2(160, 70));
        kit.Image("Image_treasure_box", middle, "icon_shop", new Vector2(-30, 0), new Vector2(56));
        // The multiplier text is a child of this disc, so hiding the disc hides both.
        var multiply = kit.Image("Image_multiply", middle, "round_orange", new Vector2(40, 0), new Vector2(52));
        HudKit.Text("Text_multiply", multiply.RectTransform, "x2", 22, Vector2.Zero, new Vector2(48, 36));
        var right = HudKit.Node("right", img.RectTransform, new Vector2(230, 0), new Vector2(180, 70));
        HudKit.Text("Text_fish_num", right, "0", 28, new Vector2(-25, 0), new Vector2(120, 50), TextAnchor.MiddleRight, outlined: false);
        kit.Image("Image_fish_icon", right, "icon_feed", new Vector2(60, 0), new Vector2(48, 40));
    }

    /// <summary>A small bubble of the money and gems a place pays; a press anywhere closes it.</summary>
    public static void FillTip(HudKit kit, RectTransform root)
    {
        var close = UiObjects.Create<Image>("BT_Close", root);
        // Negative insets push the clear image 3000 past each edge of the root, so presses far
        // outside the bubble still land on it. It is made before the bubble and so lies behind it.
        close.RectTransform.Stretch(-3000, -3000, -3000, -3000);
        close.Color = Color.Clear;
        var bg = kit.Image("bg", root, "frame", new Vector2(0, 50), new Vector2(240, 96)).RectTransform;
        kit.Image("Image_icon_money", bg, "icon_money", new Vector2(-80, 0), new Vector2(40));
        HudKit.Text("Text_money", bg, "x0", 24, new Vector2(-22, 0), new Vector2(80, 40), TextAnchor.MiddleLeft, outlined: false);
        kit.Image("Image_icon_gem", bg, "icon_gem", new Vector2(40, 0), new Vector2(40));
        HudKit.Text("Text_gem", bg, "x0", 24, new Vector2(92, 0), new Vector2(70, 40), TextAnchor.MiddleLeft, outlined: false);
    }

    private static void Tab(HudKit kit, RectTransform select, string name, string label, string face, float x)
    {
        var tab = kit.Image(name, select, face, new Vector2(x, 0), new Vector2(200, 60));
        // The tab is a plain image rather than a kit button, so it is made a raycast target here
        // to receive presses.
        tab.RaycastTarget = true;
        HudKit.Text(label, tab.RectTransform, "", 28, new Vector2(0, 2), new Vector2(180, 50));
    }

    private static void List(RectTransform top)
    {
        // The group spans y -235 to 165, just under the heading that starts at 172. Its canvas
        // group lets the whole list be faded or blocked at once.
        var group = HudKit.Node("Group", top, new Vector2(0, -35), new Vector2(700, 400));
        group.GameObject.AddComponent<CanvasGroup>();
        // Takes the size from the group, so the scroll view follows when the group's size above is
        // changed.
        CollectionPanel.Scroll("Scroll View", group, Vector2.Zero, group.SizeDelta, vertical: true);
    }

    private static void Left(HudKit kit, RectTransform bar)
    {
        var left = HudKit.Node("left", bar, new Vector2(-275, 0), new Vector2(170, 90));
        kit.Image("clock", left, "icon_speed", new Vector2(-55, 0), new Vector2(40));
        HudKit.Text("Text_stamina_time", left, "0m0s", 26, new Vector2(20, 0), new Vector2(110, 44), TextAnchor.MiddleLeft);
    }

    private static void Centre(HudKit kit, RectTransform bar)
    {
        var centre = HudKit.Node("center", bar, new Vector2(-20, 0), new Vector2(330, 100));
        HudKit.Text("Text_tip_mul", centre, "", 22, new Vector2(0, 32), new Vector2(320, 30));
        kit.Image("shadow", centre, "bar_back", new Vector2(0, -14), new Vector2(300, 16));
        // Stands at the same height as the bar drawn behind it, so the dots at y 0 within the
        // group lie on that bar.
        var multi = HudKit.Node("Group_multi", centre, new Vector2(0, -14), new Vector2(300, 40));
        multi.GameObject.AddComponent<CanvasGroup>();
        for (var m = 1; m <= 5; m++)
        {
            // The steps are 60 apart and centred on the group: x1 at -120, x3 at 0 and x5 at 120.
            var step = kit.Image("x" + m, multi, "dot", new Vector2(-120 + 60 * (m - 1), 0), new Vector2(18));
            HudKit.Text("Text", step.RectTransform, "x" + m, 18, new Vector2(0, -22), new Vector2(40, 24));
        }
        // Starts over the x1 dot. It hangs on "center" rather than on the group, so its y repeats
        // the group's -14; moving it to another step means adding 60 for each.
        var current = kit.Image("Image_current_mul", centre, "round_orange", new Vector2(-120, -14), new Vector2(46));
        HudKit.Text("Text_current_mul", current.RectTransform, "x1", 20, Vector2.Zero, new Vector2(42, 30));
        // Stands over the scale and is made last: its 220 width covers x -110 to 110, so while
        // active it lies over the x2, x3 and x4 dots.
        kit.PillButton("Button_ok", centre, "button_green", "", "Text_btok", new Vector2(0, -8), new Vector2(220, 70), 30);
    }

    private static void Right(HudKit kit, RectTransform bar)
    {
        var right = HudKit.Node("right", bar, new Vector2(255, 0), new Vector2(210, 100));
        // The gem icon made next is a child of this button and so moves and hides with it; the tip
        // text hangs on "right" and stays.
        var gem = kit.PillButton("Button_gem", right, "button_green", "15", "Text_gem", new Vector2(0, -10), new Vector2(160, 60), 28);
        kit.Image("icon", gem.RectTransform, "icon_gem", new Vector2(-52, 2), new Vector2(36));
        HudKit.Text("Text_tip_gem", right, "", 16, new Vector2(0, 36), new Vector2(210, 26));
    }
}
