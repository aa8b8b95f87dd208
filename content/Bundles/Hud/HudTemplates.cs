using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>
/// "GroupPre": the templates that world objects and panels clone (HP bars, strip items, world labels, the
/// in-world offer and the first-boat popup). The group is inactive; its templates are active, so clones show.
/// </summary>
public static class HudTemplates
{
    public static void AddTo(HudKit kit, RectTransform root)
    {
        var group = UiObjects.Create("GroupPre", root).Stretch();
        HpBar(kit, group);
        StripFish(kit, group);
        TankLabels(kit, group);
        MoneyLabels(kit, group);
        HudKit.Text("Text_tips", group, "", 40, Vector2.Zero, new Vector2(320, 60));
        Bubbles(kit, group);
        Offer(kit, group);
        GuidePopup(kit, group);
        UpgradeSign(kit, group);
        group.GameObject.SetActive(false);
    }

    private static void HpBar(HudKit kit, RectTransform group)
    {
        var item = HudKit.Node("Item_hp", group, Vector2.Zero, new Vector2(150, 40));
        var bar = kit.Image("Group_hp", item, "bar_back", new Vector2(14, 0), new Vector2(120, 20)).RectTransform;
        bar.GameObject.AddComponent<CanvasGroup>();
        var fill = kit.Image("Imagehpfill", bar, "bar_fill", Vector2.Zero, new Vector2(120, 20));
        fill.RectTransform.Stretch(3, 3, 3, 3);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var lev = kit.Image("Group_lev", item, "icon_level", new Vector2(-58, 0), new Vector2(40)).RectTransform;
        // The level badge is for fish and locked rides, which show it themselves; a bare clone shows only the bar.
        lev.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        HudKit.Text("Text_lev", lev, "1", 20, Vector2.Zero, new Vector2(34, 26));
    }

    /// <summary>A caught fish of the strip: its icon in a bubble with the count below (drawn at half scale).</summary>
    private static void StripFish(HudKit kit, RectTransform group)
    {
        var item = kit.Image("Item_fish", group, "pill", Vector2.Zero, new Vector2(112, 150));
        var icon = kit.Image("Image", item.RectTransform, "bubble", new Vector2(0, 18), new Vector2(100));
        icon.PreserveAspect = true;
        HudKit.Text("Text", item.RectTransform, "1", 44, new Vector2(0, -50), new Vector2(104, 50));
    }

    private static void TankLabels(HudKit kit, RectTransform group)
    {
        // A world label's root loses its size when placed (its offsets are zeroed), so the dark pill behind the
        // gold figure is a child of its own: the price reads on the pale floor and sand.
        var tank = HudKit.Node("Item_tank", group, Vector2.Zero, new Vector2(300, 96));
        kit.Image("Image_bg", tank, "pill", Vector2.Zero, new Vector2(300, 96), Palette.Hex("#1F3347"));
        kit.Image("Image_coin", tank, "icon_money", new Vector2(-104, 0), new Vector2(78));
        HudKit.Text("Text_money", tank, "0", 60, new Vector2(32, 0), new Vector2(210, 84), color: Palette.Gold);
        var fish = kit.Image("Item_tfish", group, "bubble", Vector2.Zero, new Vector2(96));
        kit.Image("imageicon", fish.RectTransform, "icon_pet", Vector2.Zero, new Vector2(70)).PreserveAspect = true;
    }

    private static void MoneyLabels(HudKit kit, RectTransform group)
    {
        // Built like the tank price, its pill a child; the group lets the whole label fade as one.
        var count = HudKit.Node("Item_moneycount", group, Vector2.Zero, new Vector2(200, 64));
        count.GameObject.AddComponent<CanvasGroup>();
        kit.Image("Image_bg", count, "pill", Vector2.Zero, new Vector2(200, 64), Palette.Hex("#1F3347"));
        kit.Image("Image_coin", count, "icon_money", new Vector2(-70, 0), new Vector2(52));
        HudKit.Text("Text", count, "0", 38, new Vector2(22, 0), new Vector2(140, 54));
        var tip = HudKit.Node("Item_money_tip", group, Vector2.Zero, new Vector2(200, 64));
        kit.Image("Image_coin", tip, "icon_money", new Vector2(-70, 0), new Vector2(52));
        HudKit.Text("Text_money", tip, "+0", 40, new Vector2(22, 0), new Vector2(150, 54), color: Palette.Gold);
    }

    private static void Bubbles(HudKit kit, RectTransform group)
    {
        var max = kit.Image("imagemax", HudKit.Node("Item_max", group, Vector2.Zero, new Vector2(130, 60)), "button_yellow", Vector2.Zero, new Vector2(130, 60));
        HudKit.Text("Text", max.RectTransform, "MAX", 36, new Vector2(0, 3), new Vector2(120, 50));
        // Small enough that neighbours in the queue keep apart: a customer's wish over the head, not a sign.
        var wait = kit.Image("Item_waitfish", group, "bubble", Vector2.Zero, new Vector2(58), Palette.Hex("#F4FBFF"));
        kit.Image("Image", wait.RectTransform, "icon_pet", Vector2.Zero, new Vector2(44)).PreserveAspect = true;
        var tip = kit.Image("Item_traveller_tip", group, "bubble", Vector2.Zero, new Vector2(160, 64));
        HudKit.Text("Text", tip.RectTransform, "", 30, Vector2.Zero, new Vector2(150, 56), color: HudKit.Ink, outlined: false);
    }

    /// <summary>The sign over an upgrade shop: a ringed round badge; its third child shows the offer's icon.</summary>
    private static void UpgradeSign(HudKit kit, RectTransform group)
    {
        var sign = HudKit.Node("Item_update", group, Vector2.Zero, new Vector2(150, 150));
        kit.Image("Image_ring", sign, "ring", Vector2.Zero, new Vector2(150));
        kit.Image("Image_bg", sign, "round_orange", Vector2.Zero, new Vector2(130));
        kit.Image("Image_icon", sign, "icon_speed", Vector2.Zero, new Vector2(90)).PreserveAspect = true;
    }

    /// <summary>The in-world offer: watch an advert on the left, pay gems on the right.</summary>
    private static void Offer(HudKit kit, RectTransform group)
    {
        var offer = HudKit.Node("Pops_Ads", group, Vector2.Zero, new Vector2(420, 190));
        offer.GameObject.AddComponent<CanvasGroup>();
        var left = kit.PillButton("BT_L", offer, "button_green", "", "TextL", new Vector2(-104, 0), new Vector2(196, 150), 30);
        left.RectTransform.Find("TextL")!.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -34);
        kit.Image("ImageL", left.RectTransform, "icon_money", new Vector2(0, 22), new Vector2(72));
        HudKit.Text("Textwatch", left.RectTransform, "", 24, new Vector2(0, 92), new Vector2(190, 36));
        kit.Image("Image_ads", left.RectTransform, "icon_ads", new Vector2(-74, 56), new Vector2(40));
        kit.Image("Image_Finger", left.RectTransform, "finger", new Vector2(40, -70), new Vector2(60, 72));
        var right = kit.PillButton("BT_R", offer, "button_yellow", "", "TextR", new Vector2(104, 0), new Vector2(196, 150), 32);
        right.RectTransform.Find("TextR")!.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -34);
        kit.Image("ImageR", right.RectTransform, "icon_gem", new Vector2(0, 22), new Vector2(76));
    }

    /// <summary>The first-boat popup: one button paying 2 gems for the ride, with a bobbing finger on it.</summary>
    private static void GuidePopup(HudKit kit, RectTransform group)
    {
        var popup = HudKit.Node("Pops_Guide", group, Vector2.Zero, new Vector2(240, 190));
        popup.GameObject.AddComponent<CanvasGroup>();
        var button = kit.PillButton("BT_L", popup, "button_yellow", "", "TextL", Vector2.Zero, new Vector2(220, 160), 32);
        button.RectTransform.Find("TextL")!.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -28);
        kit.Image("ImageL", button.RectTransform, "icon_travel", new Vector2(-40, 28), new Vector2(80));
        kit.Image("ImageR", button.RectTransform, "icon_gem", new Vector2(30, 24), new Vector2(44));
        HudKit.Text("TextR", button.RectTransform, "x2", 30, new Vector2(68, 24), new Vector2(60, 40));
        HudKit.Text("Textwatch", button.RectTransform, "", 24, new Vector2(0, 100), new Vector2(220, 36));
        var finger = kit.Image("Image_PopsMoveFinger", button.RectTransform, "finger", new Vector2(60, -60), new Vector2(60, 72));
        finger.RectTransform.Pivot = new Vector2(0.5f, 1f);
    }
}
