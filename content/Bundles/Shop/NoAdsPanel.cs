/*
 * Builds the no-adverts popup under the given root in one pass: a dimmed backdrop, a sheet with
 * its icon and sparks, then three buttons that are children of the root and so are placed against
 * it, not against the sheet.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>"Pops_adv": the no-adverts purchase, its price on the buy button, and a button to leave it for later.</summary>
public static class NoAdsPanel
{
    public static void Fill(HudKit kit, RectTransform root)
    {
        HudKit.Dim("mask", root);
        var bg = kit.Sheet("bg", root, new Vector2(560, 460)).RectTransform;
        var title = kit.Ribbon("Text_title", bg, "Remove Ads", 380);
        // The ribbon is laid out on the sheet first and then moved up to the root, which makes it
        // the sheet's sibling.
        title.Transform.SetParent(root, true);
        var face = kit.Image("Image_icon", bg, "round_red", new Vector2(0, 40), new Vector2(180));
        kit.Image("icon", face.RectTransform, "icon_noad", new Vector2(0, 2), new Vector2(120));
        foreach (var (x, y) in new[] { (-150f, 90f), (150f, 60f), (-120f, -20f), (140f, -30f) })
            kit.Image("spark", bg, "icon_level", new Vector2(x, y), new Vector2(34));
        kit.PillButton("Button_adv", root, "button_blue", "Maybe later", "Text_adv", new Vector2(-120, -160), new Vector2(210, 80), 28);
        kit.PillButton("Button_buy", root, "button_green", "$2.99", "Text_buy", new Vector2(120, -160), new Vector2(210, 80), 34);
        kit.RoundButton("Button_close", root, "round_red", "icon_close", new Vector2(255, 205), 72);
    }
}
