using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>The bonus popups of the HUD: the gem bank, the golden fish, the pearl reward and the new show fish.</summary>
public static class BonusPanels
{
    /// <summary>"Pops_gem_bank": the jar, how full it is out of 100, and the button that buys the banked gems.</summary>
    public static void GemBank(HudKit kit, RectTransform root)
    {
        var bg = HudKit.Dim("bg", root).RectTransform;
        var pop = kit.Sheet("pop", root, new Vector2(600, 470)).RectTransform;
        kit.Ribbon("Text_title", pop, "Gem Bank", 400);
        kit.Image("glow", pop, "shop_glow", new Vector2(0, 80), new Vector2(220));
        kit.Image("Image_icon", pop, "icon_bank", new Vector2(0, 80), new Vector2(150));
        var slider = kit.Image("Slider", pop, "bar_back", new Vector2(0, -30), new Vector2(460, 40));
        var area = HudKit.Node("Fill Area", slider.RectTransform, Vector2.Zero, new Vector2(460, 40));
        area.Stretch(5, 5, 5, 5);
        var fill = kit.Image("Fill", area, "bar_fill", Vector2.Zero, new Vector2(450, 30));
        fill.RectTransform.Stretch();
        var bar = slider.AddComponent<Slider>();
        bar.FillRect = fill.RectTransform;
        bar.Interactable = false;
        kit.Image("gem", slider.RectTransform, "icon_gem", new Vector2(244, 0), new Vector2(56));
        HudKit.Text("Text_origin", pop, "", 26, new Vector2(0, -92), new Vector2(540, 60), color: HudKit.Ink, outlined: false);
        kit.PillButton("Button_ok", pop, "button_yellow", "$1.99", "Text", new Vector2(0, -172), new Vector2(250, 84), 34);
        // The close button stands beside the sheet's corner: its backdrop is drawn under the sheet.
        kit.RoundButton("Button_close", bg, "round_red", "icon_close", new Vector2(345, 205), 72);
    }

    /// <summary>"Pops_golden_fish": the golden fish and an advert button for its reward.</summary>
    public static void GoldenFish(HudKit kit, RectTransform root)
    {
        HudKit.Dim("mask", root);
        var bg = kit.Sheet("bg", root, new Vector2(600, 480)).RectTransform;
        kit.Ribbon("Text_tltle", bg, "Golden Fish!", 400);
        HudKit.Text("Text_subtitle", bg, "", 28, new Vector2(0, 150), new Vector2(520, 70), color: HudKit.Ink, outlined: false);
        kit.Image("glow", bg, "shop_glow", new Vector2(0, 10), new Vector2(260));
        kit.Image("Image_icon", bg, "shop_goldfish", new Vector2(0, 10), new Vector2(200));
        AdvertButton(kit, bg, new Vector2(0, -165));
        kit.RoundButton("BT_close", bg, "round_red", "icon_close", new Vector2(272, 212), 72);
    }

    /// <summary>"Pops_pearl_reward": the pearl and its money for an advert, and the small pearl counter "CR_Layout".</summary>
    public static void PearlReward(HudKit kit, RectTransform root)
    {
        var mask = HudKit.Dim("mask", root).RectTransform;
        var bg = kit.Sheet("bg", root, new Vector2(600, 480)).RectTransform;
        kit.Ribbon("Text_tltle", bg, "You found a pearl!", 440);
        kit.Image("glow", bg, "shop_glow", new Vector2(0, 60), new Vector2(240));
        kit.Image("Image_icon", bg, "shop_pearl", new Vector2(0, 60), new Vector2(180));
        kit.Image("reward", bg, "pill", new Vector2(0, -62), new Vector2(260, 64));
        kit.Image("Image", bg, "icon_money", new Vector2(-90, -62), new Vector2(56));
        HudKit.Text("Text_bonus", bg, "0", 40, new Vector2(26, -62), new Vector2(170, 56), color: Palette.Gold);
        AdvertButton(kit, bg, new Vector2(0, -165));
        // The close button stands beside the sheet's corner: its backdrop is drawn under the sheet.
        var corner = HudKit.Node("TR_Layout", mask, new Vector2(345, 205), new Vector2(90));
        kit.RoundButton("BT_Close", corner, "round_red", "icon_close", Vector2.Zero, 72);
        var mini = HudKit.Node("CR_Layout", root, new Vector2(1, 0.5f), new Vector2(-20, 0), new Vector2(170, 70));
        var pearl = kit.Image("pearl", mini, "pill", Vector2.Zero, new Vector2(170, 70)).RectTransform;
        kit.Image("icon", pearl, "shop_pearl", new Vector2(-50, 0), new Vector2(60));
        HudKit.Text("Text_peal_num", pearl, "0/1", 32, new Vector2(28, 0), new Vector2(100, 50));
    }

    /// <summary>"Pops_new_legendary": the new show fish's icon and name, and the way to the collection.</summary>
    public static void NewLegendary(HudKit kit, RectTransform root)
    {
        HudKit.Dim("mask", root);
        var bg = kit.Sheet("bg", root, new Vector2(560, 470)).RectTransform;
        kit.Ribbon("Text_title", bg, "New Show Fish!", 400).Transform.SetParent(root, true);
        kit.Image("glow", root, "shop_glow", new Vector2(0, 50), new Vector2(280));
        kit.Image("Image_icon", root, "icon_pet", new Vector2(0, 50), new Vector2(190)).PreserveAspect = true;
        HudKit.Text("Text_icon", root, "", 38, new Vector2(0, -82), new Vector2(480, 56), color: HudKit.Ink, outlined: false);
        kit.PillButton("Button", root, "button_green", "", "Text_unlock", new Vector2(0, -170), new Vector2(280, 84), 32);
    }

    /// <summary>The green advert button "Button_get" with its caption "Text" and the advert mark.</summary>
    private static void AdvertButton(HudKit kit, RectTransform bg, Vector2 at)
    {
        var get = kit.PillButton("Button_get", bg, "button_green", "", "Text", at, new Vector2(280, 84), 32);
        get.RectTransform.Find("Text")!.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(24, 3);
        kit.Image("icon_ads", get.RectTransform, "icon_ads", new Vector2(-96, 3), new Vector2(50));
    }
}
