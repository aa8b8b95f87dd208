using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>"Pops_select_level": the stage dialog that floats over a stage of the world map, with its buy/enter and advert buttons.</summary>
public static class SelectLevelPanel
{
    public static void AddTo(RectTransform hud)
    {
        var kit = PanelKit.From(hud);
        var root = PanelKit.Root(hud, "Pops_select_level");
        // The sheet stands above the panel's point, which the map puts just over the stage, so it clears the ground.
        var bg = kit.Sheet("Image_bg", root, new Vector2(840, 600)).RectTransform;
        bg.AnchoredPosition = new Vector2(0, 220);
        kit.Image("ribbon", bg, "ribbon", new Vector2(0, 290), new Vector2(600, 140));
        HudKit.Text("Text_title", bg, "Stage 2", 68, new Vector2(0, 298), new Vector2(540, 110));
        var enter = kit.PillButton("Button_enter", bg, "button_green", "1000", "Text_unlock", new Vector2(0, 20), new Vector2(520, 172), 64);
        kit.Image("Image_icon", enter.RectTransform, "icon_money", new Vector2(-168, 10), new Vector2(100));
        var ads = kit.PillButton("Button_ads", bg, "button_blue", "Free", "Text_free", new Vector2(0, -184), new Vector2(440, 140), 56);
        kit.Image("icon_ads", ads.RectTransform, "icon_ads", new Vector2(-172, 0), new Vector2(88));
    }
}
