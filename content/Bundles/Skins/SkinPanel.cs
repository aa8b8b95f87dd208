/*
 * Builds the node tree of the skins panel and of the single tile used in its list. AddTo makes one
 * kit and passes it to Panel and Tile, each of which fills its own HUD root. Both only create and
 * place nodes: no click handler is attached here, so the node names are the handles by which other
 * code can find the parts. Sibling order decides what is drawn on top.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>
/// "Pops_skin": the preview of the selected item on the left under its name, the four group tabs, the tile list
/// and the action button on the right; "Item_skin_strip": the tile the panel copies.
/// </summary>
public static class SkinPanel
{
    /// <summary>
    /// The order here is the order on screen, from left to right, since Panel works out each tab's
    /// place from its index.
    /// </summary>
    private static readonly (string Tab, string Text, string Caption)[] Tabs =
    [
        ("BT_Select_Skin", "Text_select_skin", "Skins"),
        ("BT_Select_Pet", "Text_select_pet", "Pets"),
        ("BT_Select_Pack", "Text_select_pack", "Backpacks"),
        ("BT_Select_Dive", "Text_select_dive", "Dives"),
    ];

    public static void AddTo(BundleSet set, RectTransform hud)
    {
        var kit = PanelKit.From(hud, set);
        Panel(kit, PanelKit.Root(hud, "Pops_skin"));
        Tile(kit, PanelKit.Root(hud, "Item_skin_strip"));
    }

    private static void Panel(HudKit kit, RectTransform root)
    {
        HudKit.Dim("dim", root);
        var mask = HudKit.Node("mask", root, Vector2.Zero, new Vector2(1100, 620));
        kit.Sheet("bg", mask, new Vector2(1100, 620));
        var stage = kit.Image("bg_preview", mask, "frame_blue", new Vector2(-300, -20), new Vector2(420, 520)).RectTransform;
        kit.Image("floor", stage, "skin_glow", new Vector2(0, -150), new Vector2(360, 120), Palette.Hex("#9ED8FF").WithAlpha(0.7f));
        kit.Image("ribbon", mask, "ribbon", new Vector2(-300, 252), new Vector2(400, 76));
        HudKit.Text("Text_title", mask, "Dog", 34, new Vector2(-300, 256), new Vector2(360, 56));
        kit.Image("Image_pan", mask, "skin_glow", new Vector2(-300, -30), new Vector2(400, 400), Color.White.WithAlpha(0.35f));

        var tabs = HudKit.Node("bg_select", mask, new Vector2(200, 232), new Vector2(580, 76));
        for (var i = 0; i < Tabs.Length; i++)
        {
            // The tabs are centred at -216, -72, 72 and 216: 140 wide with gaps of 4, taking 572
            // of the row's 580. A fifth entry would be centred at 360, outside the row.
            var tab = kit.Image(Tabs[i].Tab, tabs, "rank_21", new Vector2(-216 + 144 * i, 4), new Vector2(140, 68));
            tab.RaycastTarget = true;
            HudKit.Text(Tabs[i].Text, tab.RectTransform, Tabs[i].Caption, 26, new Vector2(0, 2), new Vector2(128, 50));
        }
        var strip = UiObjects.Create<Image>("bg_select", tabs);
        strip.RectTransform.SizeDelta = new Vector2(590, 10);
        strip.RectTransform.AnchoredPosition = new Vector2(0, -34);
        strip.Color = Palette.Hex("#F2B134");
        // The strip touches the tabs' lower edge and is drawn over them, so it must not take
        // presses meant for a tab.
        strip.RaycastTarget = false;

        var list = kit.Image("list_bg", mask, "panel", new Vector2(200, 20), new Vector2(580, 340)).RectTransform;
        var view = HudKit.Node("Scroll View", mask, new Vector2(200, 20), new Vector2(560, 320));
        var port = HudKit.Node("Viewport", view, Vector2.Zero, new Vector2(560, 320));
        port.GameObject.AddComponent<RectMask2D>();
        var content = HudKit.Node("Content", port, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(560, 320));
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        // Three cells, two gaps and the padding need 480 + 40 + 20 = 540 of the 560 available, so
        // a wider cell or a fourth column would not fit.
        grid.CellSize = new Vector2(160, 150);
        grid.Spacing = new Vector2(20, 16);
        grid.Padding = new RectOffset(10, 10, 12, 12);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        // Lets Content grow with its rows. Seven tiles make three rows, 450 + 32 + 24 = 506 high
        // against a viewport of 320; without the fitter Content would stay at 320 and there would
        // be nothing to scroll.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = port;
        scroll.Content = content;
        scroll.Horizontal = false;
        // The order of these two moves matters: the list's backing goes to the very back, then the
        // sheet goes behind it. Swapped, the sheet would cover the backing.
        list.SetAsFirstSibling();
        mask.Find("bg")!.SetAsFirstSibling();

        var action = kit.Image("Button_equipped", mask, "button_green", new Vector2(200, -222), new Vector2(320, 96));
        action.RaycastTarget = true;
        action.AddComponent<Button>();
        HudKit.Text("Text", action.RectTransform, "Equipped", 34, new Vector2(0, 3), new Vector2(280, 64));
        // The gem and the number below start fully transparent, so only the caption shows at
        // first, though all three share the button.
        kit.Image("Image_button_icon", action.RectTransform, "gem", new Vector2(-64, 3), new Vector2(56), Color.White.WithAlpha(0f)).PreserveAspect = true;
        HudKit.Text("Text_need", action.RectTransform, "0", 36, new Vector2(30, 3), new Vector2(150, 64), color: Color.White.WithAlpha(0f));
        kit.RoundButton("BT_Close", mask, "round_red", "icon_close", new Vector2(530, 290), 80);
    }

    private static void Tile(HudKit kit, RectTransform root)
    {
        var bg = kit.Image("Image_bg", root, "skin_3", Vector2.Zero, new Vector2(160, 150));
        bg.RaycastTarget = true;
        // The background follows the root's size, so the tile fills whatever cell the grid gives
        // it.
        bg.RectTransform.Stretch();
        kit.Image("Image_icon", bg.RectTransform, "pet_0", new Vector2(0, 4), new Vector2(112)).PreserveAspect = true;
        kit.Image("Image_state", bg.RectTransform, "skin_lock", new Vector2(52, -46), new Vector2(48));
    }
}
