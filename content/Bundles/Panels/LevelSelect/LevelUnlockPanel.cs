using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>"Pops_level_unlock": the padlock badge with the player level a stage needs.</summary>
public static class LevelUnlockPanel
{
    public static void AddTo(RectTransform hud)
    {
        var kit = PanelKit.From(hud);
        var root = PanelKit.Root(hud, "Pops_level_unlock");
        // The badge stands above the panel's point, which the map puts just over the stage, so the stage does not hide it.
        kit.Image("Image_bg", root, "round_violet", new Vector2(0, 130), new Vector2(220));
        kit.Image("Image_lock", root, "icon_level", new Vector2(0, 150), new Vector2(130));
        HudKit.Text("Text_level", root, "5", 60, new Vector2(0, 144), new Vector2(120, 80));
    }
}
