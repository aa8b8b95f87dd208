/*
 * Fills a given root with the parts of a card, one method for each of two layouts. Both leave the
 * texts empty and show a gem until other code sets the real content, and they return nothing, so
 * the child names are what that code relies on.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>The HUD's two card templates no panel clones yet: "Item_item" (an item and its count) and "Item_shop_limit" (a limited gem offer).</summary>
public static class OfferRows
{
    public static void FillItem(HudKit kit, RectTransform root)
    {
        // Made first so that the icon and texts draw over it; it carries the Button, so the card
        // itself is what gets pressed.
        var card = kit.Sheet("Button_bg", root, new Vector2(200, 240));
        card.AddComponent<Button>();
        kit.Image("Image_icon", root, "icon_gem", new Vector2(0, 30), new Vector2(110));
        HudKit.Text("Text_name", root, "", 26, new Vector2(0, 90), new Vector2(180, 40), color: HudKit.Ink, outlined: false);
        HudKit.Text("Text_count", root, "", 30, new Vector2(0, -70), new Vector2(180, 44));
    }

    public static void FillShopLimit(HudKit kit, RectTransform root)
    {
        kit.Sheet("bg", root, new Vector2(240, 300));
        kit.Image("Image_icon", root, "icon_gem", new Vector2(0, 50), new Vector2(120));
        HudKit.Text("Text_count", root, "", 30, new Vector2(0, -30), new Vector2(200, 44), color: HudKit.Ink, outlined: false);
        var buy = kit.Image("Button_buy", root, "button_green", new Vector2(0, -100), new Vector2(200, 76));
        buy.RaycastTarget = true;
        buy.AddComponent<Button>();
        // A child of the root, not of the button, so it has to be moved along with it.
        HudKit.Text("Text_money", root, "", 30, new Vector2(0, -97), new Vector2(176, 60));
    }
}
