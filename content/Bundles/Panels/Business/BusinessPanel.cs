using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>
/// "Pops_business": the merchant's order board that floats over the business trigger, a row of fish lines under
/// its title; "Item_business_strip" is one line: the fish, how many are wanted and the done badge.
/// </summary>
public static class BusinessPanel
{
    private static readonly Vector2 StripSize = new(130, 130);

    public static void AddTo(RectTransform hud)
    {
        var kit = PanelKit.From(hud);
        Panel(kit, PanelKit.Root(hud, "Pops_business"));
        Strip(kit, PanelKit.Root(hud, "Item_business_strip"));
    }

    private static void Panel(HudKit kit, RectTransform root)
    {
        root.AnchorMin = root.AnchorMax = root.Pivot = new Vector2(0.5f);
        root.SizeDelta = new Vector2(340, 230);
        var bg = kit.Image("Image_bg", root, "frame", Vector2.Zero, new Vector2(340, 230));
        bg.AddComponent<ContentSizeFitter>();
        var b = bg.RectTransform;
        kit.Image("ribbon", b, "ribbon", new Vector2(0, 100), new Vector2(300, 64));
        HudKit.Text("Text_title", b, "Order:", 30, new Vector2(0, 104), new Vector2(260, 50));
        PanelKit.Row(HudKit.Node("RT_Items", b, new Vector2(0, -16), new Vector2(300, 150)), 14);
    }

    private static void Strip(HudKit kit, RectTransform root)
    {
        root.AnchorMin = root.AnchorMax = root.Pivot = new Vector2(0.5f);
        root.SizeDelta = StripSize;
        kit.Image("plate", root, "bubble", Vector2.Zero, StripSize);
        kit.Image("Image_bg", root, "icon_secretfish", new Vector2(0, 8), new Vector2(104)).PreserveAspect = true;
        HudKit.Text("Text", root, "x1", 34, new Vector2(34, -44), new Vector2(80, 44), color: Color.Black, outlined: false);
        kit.Image("Image_ok", root, "round_green", new Vector2(40, -40), new Vector2(48), Color.Clear);
    }
}
