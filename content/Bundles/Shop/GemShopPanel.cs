/*
 * Builds the gem shop's tree: backdrop, sheet, a scrolling column of offer blocks, a hidden pack
 * template and the close button. Column makes the scroll view and returns its Content, which every
 * block is then parented to, so it must run before them. The blocks carry no positions of their
 * own, because the column stacks them in the order Fill adds them. Packs leaves its grid empty,
 * and Template builds the item meant to be copied into it; the two share the size Card.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>
/// "Pops_shopnew": a scrolling column with the free-gem block over a grid of six gem packs, each a copy of the
/// template "GroupPre/Item0". The limited-offer blocks sell nothing yet, so they stay hidden.
/// </summary>
public static class GemShopPanel
{
    /// <summary>
    /// Three cards and two gaps take 3 × 290 + 2 × 25 = 920, exactly the width of the packs' grid,
    /// so a wider card needs a smaller gap or fewer columns.
    /// </summary>
    private static readonly Vector2 Card = new(290, 190);

    public static void Fill(HudKit kit, RectTransform root)
    {
        HudKit.Dim("mask", root);
        var bg = kit.Sheet("bg", root, new Vector2(1020, 640)).RectTransform;
        bg.AnchoredPosition = new Vector2(0, -20);
        kit.Ribbon("Text_title", bg, "Gems", 380);
        var content = Column(root);
        LimitedOffer(kit, content, "Obj_Limit", "Button_Limitbuy", "Text_btlimitbuy", ["Text_Limittimetitle", "Text_Limittime", "Text_Limitpremoney"], ["Image_Limittitle", "Image_Limitoff"], "Obj_LimititemContent");
        // This offer has no pictures, so the empty list makes the image loop add nothing.
        LimitedOffer(kit, content, "Obj_Limit2", "Button_Limit2buy", "Text_btlimit2buy", ["Text_Limit2title", "Text_Limit2premoney"], [], "Obj_Limit2itemContent");
        FreeGem(kit, content);
        Packs(content);
        foreach (var name in new[] { "Obj_Limit5", "Obj_Limit6" }) IconRow(kit, content, name);
        Template(kit, root);
        // The sheet's top right corner lies at (510, 300) once its drop of 20 is counted, so the
        // button sits just inside it. Coming after the scroll view, it is drawn over the list.
        var corner = HudKit.Node("TR_Layout", root, new Vector2(490, 270), new Vector2(90));
        kit.RoundButton("BT_Close", corner, "round_red", "icon_close", Vector2.Zero, 76);
    }

    /// <summary>"ScrollView_shop/Viewport/Content": a vertical column that sizes itself to its blocks.</summary>
    private static RectTransform Column(RectTransform root)
    {
        // The view is a child of the root, so its offset allows for the lowered sheet. It covers y
        // from -320 to 232 while the sheet covers -340 to 300, which leaves 68 units at the top
        // for the ribbon.
        var view = HudKit.Node("ScrollView_shop", root, new Vector2(0, -44), new Vector2(960, 552));
        var port = HudKit.Node("Viewport", view, Vector2.Zero, new Vector2(960, 552));
        port.Stretch();
        // Clips the blocks to the view; without it they would be drawn over the sheet's edge while
        // scrolling.
        port.GameObject.AddComponent<RectMask2D>();
        // Anchored to the viewport's top middle. The height of 552 is only a starting value, as
        // the size fitter below replaces it.
        var content = HudKit.Node("Content", port, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(960, 552));
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 18;
        column.ChildAlignment = TextAnchor.UpperCenter;
        // The column only places its blocks and does not size them, so each keeps the size given
        // where it is built, such as 920 by 120 for the free gem.
        column.ChildControlWidth = column.ChildControlHeight = false;
        column.ChildForceExpandWidth = column.ChildForceExpandHeight = false;
        // The content's height follows its blocks, which gives the scroll its range. With just the
        // free gem and the packs laid out it is 120 + 18 + 400 = 538, a little under the
        // viewport's 552.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = port;
        scroll.Content = content;
        scroll.Horizontal = false;
        // The list stops dead at its ends and does not spring past them.
        scroll.MovementType = MovementType.Clamped;
        return content;
    }

    /// <summary>"Obj_Limit4": the free gem, a gift and its count on the left, the claim button with its count-down on the right.</summary>
    private static void FreeGem(HudKit kit, RectTransform content)
    {
        var block = kit.Image("Obj_Limit4", content, "frame_blue", Vector2.Zero, new Vector2(920, 120)).RectTransform;
        var glow = kit.Image("glow", block, "shop_glow", new Vector2(-360, 0), new Vector2(150));
        glow.Color = Color.White.WithAlpha(0.6f);
        kit.Image("Image_Limit4Icon", block, "shop_gift", new Vector2(-360, 0), new Vector2(96));
        // The text's left edge, -130 - 150 = -280, matches that of the gem icon below, -258 - 22 =
        // -280. The count then starts at -235, right beside the gem.
        HudKit.Text("Text_free", block, "Free", 38, new Vector2(-130, 20), new Vector2(300, 50), TextAnchor.MiddleLeft, Palette.Hex("#2F7FD0"), outlined: false);
        kit.Image("Image_gem", block, "icon_gem", new Vector2(-258, -26), new Vector2(44));
        HudKit.Text("Text_Limit4count", block, "1", 34, new Vector2(-160, -26), new Vector2(150, 44), TextAnchor.MiddleLeft, HudKit.Ink, outlined: false);
        var button = kit.PillButton("Button_Limit4buy", block, "button_green", "", "Text_btlimit4buy", new Vector2(300, 0), new Vector2(260, 80), 32);
        kit.Image("clock", button.RectTransform, "shop_clock", new Vector2(-98, 2), new Vector2(40));
        // Shifts the caption right to clear the clock, which covers -118 to -78 on the button.
        button.RectTransform.Find("Text_btlimit4buy")!.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(18, 3);
        // The dot is built switched off, so other code has to activate it when it should show.
        kit.Image("Image_Limit4point", block, "dot", new Vector2(420, 36), new Vector2(26)).GameObject.SetActive(false);
    }

    /// <summary>"Obj_Limit3": the grid the gem packs are copied into, three a row.</summary>
    private static void Packs(RectTransform content)
    {
        // Room for two rows: 2 × 190 + 20 = 400. A seventh pack would open a third row and need
        // 610, so this height has to grow with the number of packs.
        var packs = HudKit.Node("Obj_Limit3", content, Vector2.Zero, new Vector2(920, Card.Y * 2 + 20));
        var grid = packs.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = Card;
        grid.Spacing = new Vector2(25, 20);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        grid.ChildAlignment = TextAnchor.UpperCenter;
    }

    /// <summary>"GroupPre/Item0": one pack, its gems under a heap of gems and its price on the buy button.</summary>
    private static void Template(HudKit kit, RectTransform root)
    {
        var group = HudKit.Node("GroupPre", root, Vector2.Zero, Card);
        group.GameObject.AddComponent<CanvasGroup>();
        var item = kit.Image("Item0", group, "frame", Vector2.Zero, Card).RectTransform;
        kit.Image("shine", item, "shop_glow", new Vector2(0, 34), new Vector2(150)).Color = Color.White.WithAlpha(0.5f);
        kit.Image("Image", item, "shop_gems", new Vector2(0, 38), new Vector2(104));
        HudKit.Text("Text_gem", item, "10", 34, new Vector2(0, -22), new Vector2(240, 40), color: Palette.Hex("#C2188B"), outlined: false);
        kit.PillButton("BT_Buy", item, "button_green", "", "Text_buy", new Vector2(0, -66), new Vector2(200, 60), 28);
        // The price is a text of its own on the item and not the button's caption, which stays
        // empty. It comes after the button so that it is drawn on top, 3 units above the button's
        // centre.
        HudKit.Text("Text_price", item, "$0.99", 30, new Vector2(0, -63), new Vector2(180, 48));
        // The group is switched off and not the item, so "Item0" keeps its own active flag, and a
        // copy placed under an active parent shows without being switched on.
        group.GameObject.SetActive(false);
    }

    /// <summary>A limited offer with its texts and buy button; hidden, as it sells nothing.</summary>
    private static void LimitedOffer(HudKit kit, RectTransform content, string name, string button, string caption, string[] texts, string[] images, string items)
    {
        var block = kit.Image(name, content, "frame_blue", Vector2.Zero, new Vector2(920, 200)).RectTransform;
        foreach (var text in texts) HudKit.Text(text, block, "", 30, Vector2.Zero, new Vector2(300, 40), color: HudKit.Ink, outlined: false);
        foreach (var image in images) kit.Image(image, block, "ribbon", Vector2.Zero, new Vector2(200, 50));
        kit.PillButton(button, block, "button_green", "", caption, new Vector2(330, 0), new Vector2(220, 76));
        HudKit.Node(items, block, Vector2.Zero, new Vector2(500, 120));
        block.GameObject.SetActive(false);
    }

    /// <summary>A row of four item icons with a caption; hidden, as it sells nothing.</summary>
    private static void IconRow(HudKit kit, RectTransform content, string name)
    {
        var block = kit.Image(name, content, "frame_blue", Vector2.Zero, new Vector2(920, 160)).RectTransform;
        HudKit.Text("Text_btlimit5buy", block, "", 30, new Vector2(300, 0), new Vector2(240, 40), color: HudKit.Ink, outlined: false);
        // Steps of 110 from -310 for the first icon to 20 for the fourth leave 30 units between
        // icons 80 wide. The last one ends at 60, well before the caption's box, which starts at
        // 180.
        for (var i = 1; i <= 4; i++) kit.Image("Image_Limit5Icon" + i, block, "icon_gem", new Vector2(-420 + i * 110, 0), new Vector2(80));
        block.GameObject.SetActive(false);
    }
}
