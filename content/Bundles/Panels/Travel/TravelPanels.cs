/*
 * Fills the panels of the boat trips under the HUD and reworks its boat tip template. AddTo is the
 * entry: it takes one kit from the HUD, then hands each panel's root to the method that builds it.
 * The buttons and texts get only their looks and first captions here, and other code reaches them
 * by node name. The tip differs from the rest, as it must already exist and is changed in place.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>
/// The travelling boats' panels: "Pops_travel", the island card that stands over an island (its pivot is the
/// card's bottom edge) with the trip's reward, length and buttons; "Pops_travel_reward", a boat's reward card;
/// "Pops_destination", the tutorial's hint; and the steering wheel put into the HUD's boat tip template.
/// </summary>
public static class TravelPanels
{
    /// <summary>
    /// The HUD must already hold "GroupPre/Item_traveller_tip". It is looked up last, so when it is
    /// missing the exception comes after the three other panels have been filled.
    /// </summary>
    public static void AddTo(RectTransform hud)
    {
        var kit = PanelKit.From(hud);
        Island(kit, PanelKit.Root(hud, "Pops_travel"));
        Reward(kit, PanelKit.Root(hud, "Pops_travel_reward"));
        Destination(kit, PanelKit.Root(hud, "Pops_destination"));
        Tip(kit, (RectTransform)(hud.Find("GroupPre/Item_traveller_tip") ?? throw new InvalidOperationException("The HUD has no boat tip template")));
    }

    private static void Island(HudKit kit, RectTransform root)
    {
        Centre(root, new Vector2(380, 340));
        kit.Sheet("bg", root, new Vector2(380, 320));
        kit.Image("ribbon", root, "ribbon", new Vector2(0, 156), new Vector2(320, 68));
        HudKit.Text("Text_title", root, "Island Trip", 32, new Vector2(0, 160), new Vector2(280, 52));
        kit.Image("Image", root, "icon_travel", new Vector2(-150, 130), new Vector2(64)).PreserveAspect = true;
        // This row starts without items; "Image_item" and "Image_plus" below are built at its
        // centre but as children of the card, not of the row.
        var top = HudKit.Node("bg_top", root, new Vector2(0, 78), new Vector2(340, 84));
        PanelKit.Row(top, 6);
        HudKit.Text("Text_title_time", root, "Trip time", 22, new Vector2(0, 20), new Vector2(300, 30), color: HudKit.Ink, outlined: false);
        var mid = kit.Image("bg_mid", root, "pill", new Vector2(0, -20), new Vector2(220, 50)).RectTransform;
        HudKit.Text("Text_time", mid, "8H", 30, new Vector2(0, 2), new Vector2(200, 44));
        // The start button spans -115 to 115, while the gem and advert buttons at the same height
        // span -174 to -10 and 10 to 174. They overlap, so whatever shows the card has to choose
        // between the one and the pair.
        kit.PillButton("Button_start", root, "button_green", "Set Sail", "Text", new Vector2(0, -104), new Vector2(230, 72), 30);
        var gem = kit.PillButton("Button_gem", root, "button_yellow", "1", "Text", new Vector2(-92, -104), new Vector2(164, 72), 30).RectTransform;
        // PillButton names its caption node by the argument after the caption, here "Text". Moving
        // it 18 to the right makes room for the icon, which covers -66 to -22.
        gem.Find("Text")!.GetComponent<Text>()!.RectTransform.AnchoredPosition = new Vector2(18, 3);
        kit.Image("Image", gem, "icon_gem", new Vector2(-44, 2), new Vector2(44)).PreserveAspect = true;
        var ads = kit.PillButton("Button_ads", root, "button_blue", "-2H", "Text", new Vector2(92, -104), new Vector2(164, 72), 30).RectTransform;
        ads.Find("Text")!.GetComponent<Text>()!.RectTransform.AnchoredPosition = new Vector2(18, 3);
        kit.Image("Image", ads, "icon_ads", new Vector2(-44, 2), new Vector2(44)).PreserveAspect = true;

        // The outer picture is clear and only gives the item its node and size; the bubble that is
        // seen is the child "Image_bg" of the same 80 units.
        var item = kit.Image("Image_item", root, "bubble", new Vector2(0, 78), new Vector2(80), Color.Clear);
        kit.Image("Image_bg", item.RectTransform, "bubble", Vector2.Zero, new Vector2(80));
        kit.Image("Image_icon", item.RectTransform, "icon_gem", Vector2.Zero, new Vector2(54)).PreserveAspect = true;
        HudKit.Text("Text", item.RectTransform, "", 24, new Vector2(0, -30), new Vector2(90, 30));
        var plus = kit.Image("Image_plus", root, "bubble", new Vector2(0, 78), new Vector2(28), Color.Clear);
        HudKit.Text("Text", plus.RectTransform, "+", 34, Vector2.Zero, new Vector2(28, 40));
    }

    private static void Reward(HudKit kit, RectTransform root)
    {
        HudKit.Dim("mask", root);
        // Only the ribbon hangs from the sheet. The title, row and buttons are children of the
        // root, and because the sheet is centred there, offsets mean the same in both.
        var sheet = kit.Sheet("bg", root, new Vector2(520, 360)).RectTransform;
        kit.Image("ribbon", sheet, "ribbon", new Vector2(0, 174), new Vector2(400, 76));
        HudKit.Text("Text_title", root, "Your boat is back!", 36, new Vector2(0, 178), new Vector2(360, 60));
        PanelKit.Row(HudKit.Node("bg_top", root, new Vector2(0, 30), new Vector2(460, 140)), 10);
        // Two buttons 190 wide at -110 and 110 leave 30 units between them.
        kit.PillButton("Button_mul", root, "button_blue", "x2", "Text_mul", new Vector2(-110, -110), new Vector2(190, 76), 32);
        kit.PillButton("Button_claim", root, "button_green", "Collect", "Text_claim", new Vector2(110, -110), new Vector2(190, 76), 30);
    }

    private static void Destination(HudKit kit, RectTransform root)
    {
        // No mask is laid here, unlike in the reward card, so the view behind the hint is not
        // dimmed.
        var bg = kit.Image("Image_bg", root, "frame_blue", new Vector2(0, 250), new Vector2(560, 90)).RectTransform;
        HudKit.Text("Text_title", bg, "Send a boat to this island!", 30, Vector2.Zero, new Vector2(520, 70), color: HudKit.Ink, outlined: false);
    }

    /// <summary>The template keeps its node; its bubble gives way to a pointer holding the swinging wheel.</summary>
    private static void Tip(HudKit kit, RectTransform tip)
    {
        // The picture is made clear and not removed, so the component stays on the node for code
        // that asks for it. A template without one skips this step.
        if (tip.GetComponent<Image>() is { } bubble) bubble.Color = Color.Clear;
        if (tip.GetComponent<CanvasGroup>() == null) tip.GameObject.AddComponent<CanvasGroup>();
        // Has to run before the pointer is added, or the pointer would be switched off too. The
        // old children are only deactivated, so they stay in place and the child count holds
        // steady during the loop.
        for (var i = 0; i < tip.ChildCount; i++) tip.GetChild(i).GameObject.SetActive(false);
        var pointer = kit.Image("Image_pointer", tip, "pointer", new Vector2(0, 40), new Vector2(120, 150));
        var wheel = kit.Image("Image_steering", pointer.RectTransform, "round_blue", new Vector2(0, 20), new Vector2(110));
        // The wheel's face is the part set to take the pointer; its icon is only laid over it.
        wheel.RaycastTarget = true;
        kit.Image("BT_Travel", wheel.RectTransform, "icon_travel", Vector2.Zero, new Vector2(76)).PreserveAspect = true;
    }

    /// <summary>
    /// With the pivot at the middle of the bottom edge, the root's position is the point the card
    /// stands on. A card 340 high placed at y = 50 covers 50 to 390, and a change of height moves
    /// only its top.
    /// </summary>
    private static void Centre(RectTransform root, Vector2 size)
    {
        root.AnchorMin = root.AnchorMax = new Vector2(0.5f);
        root.Pivot = new Vector2(0.5f, 0f);
        root.SizeDelta = size;
    }
}
