using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>"Pops_parts": the ship's picture, a bar and the count of parts found, under the top counters; it takes no pointer.</summary>
public static class PartsPanel
{
    public static void Fill(HudKit kit, RectTransform root)
    {
        var bg = kit.Image("bg", root, "pill", new Vector2(0, 262), new Vector2(300, 70)).RectTransform;
        kit.Image("Image_icon", bg, "icon_travel", new Vector2(-112, 2), new Vector2(66));
        var back = kit.Image("Slider", bg, "bar_back", new Vector2(20, -12), new Vector2(180, 22));
        var area = UiObjects.Create("Fill Area", back.RectTransform).Stretch(3, 3, 3, 3);
        var fill = kit.Image("Fill", area, "bar_fill", Vector2.Zero, Vector2.Zero).RectTransform.Stretch();
        var slider = back.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.Interactable = false;
        slider.Value = 0f;
        HudKit.Text("Text_percent", bg, "0/6", 24, new Vector2(20, 14), new Vector2(160, 32));
    }
}
