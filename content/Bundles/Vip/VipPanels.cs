/*
 * Builds the object trees of the VIP subscription panel and the VIP upgrade panel, with their
 * starting texts and no click handling. AddTo makes one kit and passes it, with a new root, to
 * each builder. A builder lays down the dimming mask and the sheet first, then places the contents
 * by offsets from the centre, with y growing upwards. Perk, Link and Card stamp out the repeated
 * groups. Objects are told apart by their name strings, so renaming one breaks any lookup by that
 * name.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>
/// "Pops_vip": the VIP subscription with three of its five perks shown, the weekly and monthly buttons and the two small links;
/// "Pops_vip_upgrade": the two VIP-customer upgrade cards (how often they come, how much they tip).
/// </summary>
public static class VipPanels
{
    public static void AddTo(BundleSet set, RectTransform hud)
    {
        var kit = PanelKit.From(hud, set);
        Subscription(kit, PanelKit.Root(hud, "Pops_vip"));
        Upgrade(kit, PanelKit.Root(hud, "Pops_vip_upgrade"));
    }

    private static void Subscription(HudKit kit, RectTransform root)
    {
        HudKit.Dim("mask", root);
        // The sheet is 600 high, so its top edge is at y 300 and the ribbon at 294 lies across it.
        // The contents hang on bg and move with it.
        var bg = kit.Sheet("bg", root, new Vector2(960, 600)).RectTransform;
        kit.Image("ribbon", bg, "ribbon", new Vector2(0, 294), new Vector2(420, 80));
        HudKit.Text("Text_tittle", bg, "VIP", 40, new Vector2(0, 298), new Vector2(380, 60));
        kit.Image("crown", bg, "UI_RVs_1", new Vector2(0, 200), new Vector2(110, 90));
        HudKit.Text("Text_big", bg, "Become a VIP", 40, new Vector2(0, 130), new Vector2(760, 56), color: Palette.Hex("#C4531F"), outlined: false);
        HudKit.Text("Text_tips", bg, "Subscribe and enjoy 3 perks at once!", 26, new Vector2(0, 86), new Vector2(820, 40), color: HudKit.Ink, outlined: false);
        // The tip names three perks: those three show; the other two stay bound but hidden.
        Perk(kit, bg, -260, "Image_worker", "icon_crowd", "Text_workerNum", "+4", "Text_worker", "Extra workers");
        Perk(kit, bg, 0, "Image_package", "icon_pack", "Text_packageNum", "+5", "Text_package", "Bigger backpack");
        // This perk and Image_vip share x 0 with the backpack perk, which does no harm while they
        // are hidden. Showing either one means giving it a column of its own.
        Perk(kit, bg, 0, "Image_noAD", "icon_noad", null, null, "Text_vipnew", "No pop-up ads", shown: false);
        Perk(kit, bg, 260, "Image_diamand", "icon_gem", "Text_diamandNum", "10", "Text_diamand", "Gems");
        Perk(kit, bg, 0, "Image_vip", "icon_skin", null, null, "Text_vip", "Skins", shown: false);
        kit.PillButton("Button_week", bg, "button_green", "$4.99 / week", "Text_week", new Vector2(-190, -160), new Vector2(330, 96), 34);
        kit.PillButton("Button_month", bg, "button_yellow", "$14.99 / month", "Text_month", new Vector2(190, -160), new Vector2(330, 96), 34);
        // Find needs the month button to exist already, so this has to follow its PillButton call.
        // The offset is from the button's centre: with half sizes of 165 and 48, the star sits at
        // its upper right corner.
        kit.Image("best", bg.Find("Button_month")!, "icon_37", new Vector2(150, 40), new Vector2(54));
        HudKit.Text("Text_des", bg, "", 20, new Vector2(0, -222), new Vector2(820, 30), color: HudKit.Ink, outlined: false);
        Link("Button_subscription", "Text_btsubscription", "Terms of Subscription", bg, -150);
        Link("Button_privacy", "Text_btprivacy", "Privacy Policy", bg, 150);
        // Hangs on the root, not on bg, so it does not follow the sheet if that is moved. At (460,
        // 280) it is 20 in from the sheet's corner at (480, 300) both ways.
        var close = HudKit.Node("TR_Layout", root, new Vector2(460, 280), new Vector2(80));
        kit.RoundButton("BT_Close", close, "round_red", "icon_close", Vector2.Zero, 76);
    }

    /// <summary>One perk: a round icon, its amount on a badge when it has one, its name below.</summary>
    private static void Perk(HudKit kit, RectTransform bg, float x, string image, string icon, string? numName, string? num, string textName, string text, bool shown = true)
    {
        // The pieces are siblings directly under bg with no parent of their own, so they are
        // collected here to be switched on or off together.
        var parts = new List<GameObject>
        {
            kit.Image(image + "_back", bg, "round_orange", new Vector2(x, 0), new Vector2(120)).GameObject,
            kit.Image(image, bg, icon, new Vector2(x, 0), new Vector2(80)).GameObject,
            HudKit.Text(textName, bg, text, 24, new Vector2(x, -82), new Vector2(170, 44), color: HudKit.Ink, outlined: false).GameObject,
        };
        // numName and num go together: pass both or neither. With a null name no amount is made,
        // as for the ad and skin perks.
        if (numName != null) parts.Add(HudKit.Text(numName, bg, num!, 30, new Vector2(x + 40, -40), new Vector2(80, 40)).GameObject);
        // Hidden pieces are still created and only set inactive, so they exist under their names.
        foreach (var part in parts) part.SetActive(shown);
    }

    /// <summary>A small underlined text link.</summary>
    private static void Link(string name, string textName, string caption, RectTransform bg, float x)
    {
        var link = UiObjects.Create<Image>(name, bg);
        link.RectTransform.SizeDelta = new Vector2(260, 36);
        link.RectTransform.AnchoredPosition = new Vector2(x, -262);
        // The clear image draws nothing but gives the button an area of 260 by 36 to press, larger
        // than the text.
        link.Color = Color.Clear;
        link.AddComponent<Button>();
        HudKit.Text(textName, link.RectTransform, caption, 20, Vector2.Zero, new Vector2(250, 32), color: Palette.Hex("#2B78C9"), outlined: false);
        var line = UiObjects.Create<Image>("underline", link.RectTransform);
        // The width is estimated at 10 per character, not measured: "Privacy Policy" has 14 and
        // gets 140, "Terms of Subscription" has 21 and gets 210. From 24 characters on it stays at
        // 240, inside the link. A change of font size or caption style needs a new factor.
        line.RectTransform.SizeDelta = new Vector2(Math.Min(240, caption.Length * 10), 2);
        line.RectTransform.AnchoredPosition = new Vector2(0, -14);
        line.Color = Palette.Hex("#2B78C9").WithAlpha(0.6f);
        // Keeps the line from catching presses meant for the link.
        line.RaycastTarget = false;
    }

    private static void Upgrade(HudKit kit, RectTransform root)
    {
        HudKit.Dim("mask", root);
        // Unlike the subscription panel, the contents here are children of the root beside the
        // sheet, so moving bg alone would leave them behind.
        kit.Sheet("bg", root, new Vector2(760, 560));
        kit.Image("ribbon", root, "ribbon", new Vector2(0, 272), new Vector2(420, 80));
        HudKit.Text("Text_title", root, "Power Up", 36, new Vector2(0, 276), new Vector2(380, 60));
        // Cards 320 wide at -180 and 180 leave a gap of 40 between them and 40 to each side of the
        // 760 wide sheet.
        Card(kit, root, "VSequence", "vs", "icon_crowd", -180);
        Card(kit, root, "VBonus", "vb", "icon_money", 180);
        kit.RoundButton("Button_close", root, "round_red", "icon_close", new Vector2(362, 262), 80);
    }

    /// <summary>An upgrade card: the VIP crown over the row's icon, its level, what it does and the buy button with the price.</summary>
    private static void Card(HudKit kit, RectTransform root, string name, string key, string icon, float x)
    {
        // Child names are put together from name and key. For "VSequence" and "vs" they are
        // Image_vsico, Text_vslvl, Text_descVSequence, Button_vs and Text_vsneed; note that the
        // description takes the name and the rest the key.
        var card = kit.Image(name, root, "frame_blue", new Vector2(x, -30), new Vector2(320, 420)).RectTransform;
        var header = HudKit.Node("group_header", card, new Vector2(0, 120), new Vector2(280, 140));
        var badge = kit.Image("Image_" + key + "ico", header, "round_violet", new Vector2(0, 14), new Vector2(112));
        kit.Image("icon", badge.RectTransform, icon, Vector2.Zero, new Vector2(72));
        kit.Image("crown", badge.RectTransform, "icon_vip", new Vector2(38, 40), new Vector2(48));
        HudKit.Text("Text_" + key + "lvl", header, "Lvl. 1", 30, new Vector2(0, -60), new Vector2(260, 40), color: HudKit.Ink, outlined: false);
        HudKit.Text("Text_desc" + name, card, "", 26, new Vector2(0, -14), new Vector2(280, 90), color: HudKit.Ink, outlined: false);
        var buy = kit.Image("Button_" + key, card, "button_green", new Vector2(0, -140), new Vector2(250, 84));
        // The button is pressed through its image, so the image has to accept raycasts.
        buy.RaycastTarget = true;
        buy.AddComponent<Button>();
        kit.Image("Image_coin", buy.RectTransform, "icon_money", new Vector2(-84, 3), new Vector2(52));
        HudKit.Text("Text_" + key + "need", buy.RectTransform, "0", 34, new Vector2(24, 3), new Vector2(160, 60));
        // Shares the buy button's centre and starts fully transparent, so it stays unseen until
        // its colour is changed.
        kit.Image("Image_max_level", card, "icon_level", new Vector2(0, -140), new Vector2(96), Color.Clear);
    }
}
