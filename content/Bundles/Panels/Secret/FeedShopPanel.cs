/*
 * Builds the feed shop's widget tree under a given root, on top of a dimming mask. Fill places the
 * sheet with its close button and title, then hands Treasure the wide top node and Pack one node
 * for each of the six cards below. Both turn a framed image into the button and hang the pictures,
 * amount and price on it. The pack number goes into the node names: the treasure pack is 1 and the
 * cards are 2 to 7. No click handlers are attached here.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>"Pops_feed_shop": the treasure pack across the top, the six feed packs in two rows below.</summary>
public static class FeedShopPanel
{
    public static void Fill(HudKit kit, RectTransform root)
    {
        HudKit.Dim("mask", root);
        var sheet = kit.Sheet("bg", root, new Vector2(960, 620)).RectTransform;
        sheet.AnchoredPosition = new Vector2(0, -20);
        kit.RoundButton("Button_close", sheet, "round_red", "icon_close", new Vector2(468, 300), 76);
        kit.Image("ribbon", sheet, "ribbon", new Vector2(0, 304), new Vector2(360, 76));
        kit.Image("icon", sheet, "feed_bag", new Vector2(0, 316), new Vector2(84));
        // The pack areas hang on the root and not on the sheet, so the sheet's shift of -20 does
        // not move them.
        Treasure(kit, HudKit.Node("bg1", root, new Vector2(0, 150), new Vector2(880, 200)));
        var packs = HudKit.Node("bg2", root, new Vector2(0, -145), new Vector2(880, 300));
        for (var n = 2; n <= 7; n++)
        {
            // Subtracting 2 makes the first card index 0. Card 5, for example, gets column 0 and
            // row 1 and so sits at (-293, -75), as y runs upwards here.
            var column = (n - 2) % 3;
            var row = (n - 2) / 3;
            Pack(kit, HudKit.Node("bg" + n, packs, new Vector2(-293 + column * 293, 75 - row * 150), new Vector2(280, 140)), n);
        }
    }

    private static void Treasure(HudKit kit, RectTransform bg1)
    {
        var button = kit.Image("Button", bg1, "frame_blue", Vector2.Zero, new Vector2(880, 200));
        // A button receives clicks through a graphic that takes part in raycasts, so the frame
        // must be switched on as a target.
        button.RaycastTarget = true;
        button.AddComponent<Button>();
        var b = button.RectTransform;
        kit.Image("Image_icon_left", b, "secret_fish_a", new Vector2(-350, -6), new Vector2(120, 90));
        kit.Image("Image_icon_middle", b, "feed_chest", new Vector2(-200, 4), new Vector2(190, 152));
        kit.Image("Image_icon_right", b, "secret_fish_b", new Vector2(-50, -6), new Vector2(120, 90));
        HudKit.Text("Text_name_love1", b, "Treasure Feed Pack", 36, new Vector2(220, 56), new Vector2(380, 50), outlined: false);
        kit.Image("feed", b, "icon_feed", new Vector2(160, 0), new Vector2(44));
        HudKit.Text("Text_feeds_love1", b, "60", 34, new Vector2(240, 0), new Vector2(120, 48), TextAnchor.MiddleLeft, outlined: false);
        var price = kit.Image("price", b, "button_green", new Vector2(220, -56), new Vector2(200, 54)).RectTransform;
        // The label is a sibling of the price plate, not its child, so it copies the plate's
        // position, 3 units higher, and is created afterwards to lie on top.
        HudKit.Text("Text_price_love1", b, "$9.99", 28, price.AnchoredPosition + new Vector2(0, 3), new Vector2(180, 46));
    }

    private static void Pack(HudKit kit, RectTransform card, int n)
    {
        var button = kit.Image("Button", card, "frame", Vector2.Zero, new Vector2(270, 134));
        button.RaycastTarget = true;
        button.AddComponent<Button>();
        var b = button.RectTransform;
        // The bag grows with the pack number, from 72 for pack 2 to 102 for pack 7.
        var bag = 60 + n * 6;
        kit.Image("bag", b, "feed_bag", new Vector2(-78, 4), new Vector2(bag));
        kit.Image("feed", b, "icon_feed", new Vector2(8, 28), new Vector2(34));
        HudKit.Text("Text_feeds_love" + n, b, "5", 30, new Vector2(70, 28), new Vector2(90, 42), TextAnchor.MiddleLeft, outlined: false);
        var price = kit.Image("price", b, "button_green", new Vector2(48, -30), new Vector2(150, 46)).RectTransform;
        HudKit.Text("Text_price_love" + n, b, "$0.99", 24, price.AnchoredPosition + new Vector2(0, 3), new Vector2(136, 40));
    }
}
