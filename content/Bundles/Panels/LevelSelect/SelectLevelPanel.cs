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
        var bg = kit.Sheet("Image_bg", root, new Vector2(420, 300)).RectTransform;
        kit.Ribbon("Text_title", bg, "Stage 2", 300);
        var enter = kit.PillButton("Button_enter", bg, "button_green", "1000", "Text_unlock", new Vector2(0, 10), new Vector2(260, 86), 32);
        kit.Image("Image_icon", enter.RectTransform, "icon_money", new Vector2(-84, 5), new Vector2(50));
        var ads = kit.PillButton("Button_ads", bg, "button_blue", "Free", "Text_free", new Vector2(0, -92), new Vector2(220, 70), 28);
        kit.Image("icon_ads", ads.RectTransform, "icon_ads", new Vector2(-86, 0), new Vector2(44));
    }
}
