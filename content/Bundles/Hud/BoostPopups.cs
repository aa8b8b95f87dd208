/*
 * Builds the widget tree shared by the two boost popups. HudPanels passes in a different icon and
 * picture face for each, so a layout change here alters both. Fill only places widgets and
 * attaches no click handlers.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>"Pops_double_money" and "Pops_plenty_people": the boost's picture, what it does, an advert button and a 3-gem button.</summary>
public static class BoostPopups
{
    public static void Fill(HudKit kit, RectTransform root, string icon, string face)
    {
        HudKit.Dim("mask", root);
        var bg = kit.Sheet("bg", root, new Vector2(620, 520)).RectTransform;
        kit.Ribbon("Text_tltle", bg, "", 400);
        HudKit.Text("Text_subtitle", bg, "", 28, new Vector2(0, 150), new Vector2(540, 80), color: HudKit.Ink, outlined: false);
        var picture = kit.Image("Image_icon", bg, face, new Vector2(0, 10), new Vector2(170));
        kit.Image("icon", picture.RectTransform, icon, Vector2.Zero, new Vector2(120));
        HudKit.Text("Text", picture.RectTransform, "", 30, new Vector2(0, -70), new Vector2(160, 40));
        var get = kit.PillButton("Button_get", bg, "button_green", "", "Text_get", new Vector2(-140, -170), new Vector2(240, 84), 30);
        // Moves the caption 24 left to clear the 50-wide icon centred at x 80, and keeps the y of
        // 3 that PillButton gave it. Find needs the very name passed to PillButton, or this line
        // throws.
        get.RectTransform.Find("Text_get")!.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-24, 3);
        kit.Image("image", get.RectTransform, "icon_ads", new Vector2(80, 3), new Vector2(50));
        var buy = kit.PillButton("Button_buy", bg, "button_yellow", "X3", "Text_buy", new Vector2(140, -170), new Vector2(240, 84), 32);
        buy.RectTransform.Find("Text_buy")!.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(24, 3);
        kit.Image("Image_gem", buy.RectTransform, "icon_gem", new Vector2(-60, 3), new Vector2(50));
        // On a 620 by 520 sheet this 76-wide button overhangs the top right corner by 8 on both
        // sides.
        kit.RoundButton("BT_close", bg, "round_red", "icon_close", new Vector2(280, 230), 76);
    }
}
