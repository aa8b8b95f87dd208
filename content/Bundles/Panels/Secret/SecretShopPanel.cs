/*
 * Builds the node trees of the secret shop and of one entry card. Fill stacks a dimmed backdrop, a
 * sheet with its close button, a ribbon with the title, a scroll list and two tabs, and puts an
 * empty grid on the list's Content. FillItem draws a card at the grid's own cell size, so both
 * methods depend on Cell. Nothing is kept between calls: the result is the tree itself, whose
 * nodes are reached by name.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>"Pops_secret_shop": two tabs over a grid of entries; "Item_shop": one entry card with its price and buy button.</summary>
public static class SecretShopPanel
{
    /// <summary>
    /// Four cells and three gaps take 4 × 200 + 3 × 20 = 860 units, which fits the list's width of
    /// 900; a fifth column would need 1080.
    /// </summary>
    public const int Columns = 4;
    /// <summary>
    /// Sizes both the grid's cells and the card's face. The offsets inside FillItem are fixed
    /// numbers, so they must be moved by hand when this changes.
    /// </summary>
    public static readonly Vector2 Cell = new(200, 250);
    public static readonly Vector2 Spacing = new(20, 20);

    public static void Fill(HudKit kit, RectTransform root)
    {
        HudKit.Dim("mask", root);
        var sheet = kit.Sheet("bg", root, new Vector2(960, 600)).RectTransform;
        sheet.AnchoredPosition = new Vector2(0, -20);
        kit.RoundButton("Button_close", sheet, "round_red", "icon_close", new Vector2(468, 290), 76);
        // The list and tabs hang from this node and not from the sheet, so it repeats the sheet's
        // size and its drop of 20 to stay lined up with it.
        var body = HudKit.Node("root", root, new Vector2(0, -20), new Vector2(960, 600));
        var group = HudKit.Node("group", body, Vector2.Zero, new Vector2(960, 600));
        var img = kit.Image("img", group, "ribbon", new Vector2(0, 300), new Vector2(440, 76));
        HudKit.Text("Text_secret_name", img.RectTransform, "Secret Fish", 34, new Vector2(0, 4), new Vector2(380, 58));
        var list = HudKit.Node("group", group, new Vector2(0, -40), new Vector2(900, 480));
        CollectionPanel.Scroll("Scroll View", list, Vector2.Zero, list.SizeDelta, vertical: true);
        // A clear face, so a drag that starts between the cards scrolls the list too.
        list.Find("Scroll View")!.GameObject.AddComponent<Image>().Color = Color.Clear;
        // The path names nodes made by the Scroll call above, so that call has to come first.
        var content = list.Find("Scroll View/Viewport/Content")!.GameObject;
        var grid = content.AddComponent<GridLayoutGroup>();
        grid.CellSize = Cell;
        grid.Spacing = Spacing;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        grid.Padding = new RectOffset(Top: 8);
        // Tabs 140 wide with centres 150 apart leave a gap of 10. Their lower edge is at 238 - 32
        // = 206, just above the list's top at -40 + 240 = 200.
        Tab(kit, body, "Button_secret", "icon_secretfish", new Vector2(-370, 238));
        Tab(kit, body, "Button_decorator", "icon_decoration", new Vector2(-220, 238));
    }

    public static void FillItem(HudKit kit, RectTransform root)
    {
        var card = kit.Image("img", root, "frame", Vector2.Zero, Cell).RectTransform;
        var middle = HudKit.Node("middle", card, new Vector2(0, 40), new Vector2(150, 150));
        kit.Image("glow", middle, "card_glow", Vector2.Zero, new Vector2(150, 150));
        var icon = kit.Image("Image_icon", middle, "secret_fish_b", Vector2.Zero, new Vector2(130, 130));
        icon.PreserveAspect = true;
        var bottom = HudKit.Node("bottom", card, new Vector2(0, -50), new Vector2(180, 40));
        kit.Image("Image_resource_type", bottom, "icon_money", new Vector2(-58, 0), new Vector2(36));
        // The left-aligned price starts at 26 - 55 = -29, clear of the money icon, which ends at
        // -58 + 18 = -40.
        HudKit.Text("Text_need_resource", bottom, "5000", 26, new Vector2(26, 0), new Vector2(110, 38), TextAnchor.MiddleLeft, outlined: false);
        kit.PillButton("Button_buy", card, "button_green", "OK", "Textbuy", new Vector2(0, -96), new Vector2(150, 50), 26);
    }

    /// <summary>A tab over the list with its page's symbol; the tab face is set by the shop for the page shown.</summary>
    private static void Tab(HudKit kit, RectTransform parent, string name, string icon, Vector2 at)
    {
        var tab = kit.Image(name, parent, "round_blue", at, new Vector2(140, 64));
        tab.RaycastTarget = true;
        kit.Image("icon", tab.RectTransform, icon, new Vector2(0, 2), new Vector2(52));
    }
}
