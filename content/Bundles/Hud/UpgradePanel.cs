/*
 * Builds the upgrade panel in one pass: a dimming mask, the sheet with its title, three cards made
 * by the same helper, and a close button. The texts hold starting values only, so levels,
 * descriptions and prices must be written in later through the node names set here.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>"Pops_upgrade": three cards (backpack, speed, dive style), each with its level, what it does and a buy button with the price.</summary>
public static class UpgradePanel
{
    public static void Fill(HudKit kit, RectTransform root)
    {
        HudKit.Dim("mask", root);
        var sheet = kit.Sheet("bg", root, new Vector2(1040, 560)).RectTransform;
        kit.Ribbon("Text_title", sheet, "Power Up");
        // The ribbon is made under the sheet and then moved to the root, beside the cards; the
        // lookup relies on the name given in the call before.
        sheet.Find("Text_title")!.SetParent(root, true);
        // Centres 330 apart with cards 300 wide leave a gap of 30 between neighbours.
        Card(kit, root, "Capacity", "cap", "Capacity", "Button_cap", "Text_capneed", "Image_capico", "icon_pack", -330);
        Card(kit, root, "Speed", "spd", "Speed", "Button_spd", "Text_spdneed", "Image_spdico", "icon_speed", 0);
        Card(kit, root, "DiveStyle", "dv", "DiveStyle", "Button_dvs", "Text_dvneed", "Image_dvsico", "icon_dive", 330);
        kit.RoundButton("Button_close", root, "round_red", "icon_close", new Vector2(500, 262), 80);
    }

    private static void Card(HudKit kit, RectTransform root, string name, string shortName, string descName, string button, string need, string icon, string iconSprite, float x)
    {
        var card = kit.Image(name, root, "frame_blue", new Vector2(x, -30), new Vector2(300, 420)).RectTransform;
        var header = HudKit.Node("group_header", card, new Vector2(0, 120), new Vector2(280, 130));
        kit.Image(icon, header, "round_blue", new Vector2(0, 10), new Vector2(110));
        kit.Image("icon", header.Find(icon)!, iconSprite, Vector2.Zero, new Vector2(72));
        // Gives Text_caplvl, Text_spdlvl and Text_dvlvl for the three cards.
        var lvlName = shortName == "dv" ? "Text_dvlvl" : "Text_" + shortName + "lvl";
        HudKit.Text(lvlName, header, "Lvl. 1", 30, new Vector2(0, -62), new Vector2(260, 40), color: HudKit.Ink, outlined: false);
        HudKit.Text("Text_desc" + descName, card, "", 26, new Vector2(0, -10), new Vector2(260, 90), color: HudKit.Ink, outlined: false);
        var buy = kit.Image(button, card, "button_green", new Vector2(0, -140), new Vector2(240, 84));
        // The picture has to take pointer hits for the button added to it to be pressed.
        buy.RaycastTarget = true;
        buy.AddComponent<Button>();
        kit.Image("Image_coin", buy.RectTransform, "icon_money", new Vector2(-80, 3), new Vector2(52));
        HudKit.Text(need, buy.RectTransform, "0", 34, new Vector2(24, 3), new Vector2(150, 60));
        // Sits on the same spot as the buy button and starts fully transparent, so it shows only
        // once its colour is set.
        kit.Image("Image_max_level", card, "icon_level", new Vector2(0, -140), new Vector2(96), Color.Clear);
    }
}
