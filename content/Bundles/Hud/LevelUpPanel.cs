using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>
/// "Pops_level_up": the new level badge, the new tank's fish with its name and price, and a half wheel of
/// multiplier sectors (2, 3, 5, 7, 5, 3, 2) under a swinging pointer, with the claim, gem and decline buttons.
/// </summary>
public static class LevelUpPanel
{
    private static readonly Vector2 Hub = new(60, -150);

    /// <summary>Sector text, its multiplier, its centre angle (degrees, positive to the left) and its span.</summary>
    private static readonly (string Name, int Times, float Angle, float Span)[] Sectors =
    [
        ("Text_2x_left", 2, 90, 20), ("Text_3x_left", 3, 65, 30), ("Text_5x_left", 5, 33.5f, 33), ("Text_7x", 7, 0, 34),
        ("Text_5x_right", 5, -33.5f, 33), ("Text_3x_right", 3, -65, 30), ("Text_2x_right", 2, -90, 20),
    ];

    public static void Fill(HudKit kit, RectTransform root)
    {
        HudKit.Dim("bg", root, 0.7f);
        kit.Sheet("frame", root, new Vector2(1180, 660), "frame_blue");
        HudKit.Text("Text_title", root, "Power Up!", 46, new Vector2(0, 282), new Vector2(700, 64), color: Palette.Gold);
        HudKit.Text("Text_desc", root, "", 26, new Vector2(0, 226), new Vector2(1000, 44), color: HudKit.Ink, outlined: false);

        var icon = kit.Image("icon", root, "icon_level", new Vector2(-440, 120), new Vector2(150));
        HudKit.Text("Text_level", icon.RectTransform, "2", 52, new Vector2(0, -4), new Vector2(100, 70));

        var fish = kit.Image("fish_bg", root, "bubble", new Vector2(-440, -60), new Vector2(220, 170), Palette.Hex("#D8F0FF"));
        var holder = kit.Image("Image_fish_icon", fish.RectTransform, "bubble", new Vector2(0, 14), new Vector2(150, 110), Color.Clear);
        holder.PreserveAspect = true;
        HudKit.Text("Text_fish_name", fish.RectTransform, "", 28, new Vector2(0, -64), new Vector2(210, 40), color: HudKit.Ink, outlined: false);
        var price = kit.Image("price_bg", root, "pill", new Vector2(-440, -180), new Vector2(200, 54));
        kit.Image("Image_coin", price.RectTransform, "icon_money", new Vector2(-74, 0), new Vector2(50));
        HudKit.Text("Text_price", price.RectTransform, "0", 30, new Vector2(20, 0), new Vector2(140, 46));

        NewTank(kit, root);
        Wheel(kit, root);
        HudKit.Text("Text_add_fish", root, "", 38, new Vector2(Hub.X, Hub.Y - 44), new Vector2(400, 56), color: Palette.Gold);
        Buttons(kit, root);
    }

    /// <summary>
    /// A picture of the new tank waiting for its fish, inside the half wheel's disc: the wheel drawn over it hides it
    /// whole, and where the tutorial hides the wheel the tank fills that side of the panel instead.
    /// </summary>
    private static void NewTank(HudKit kit, RectTransform root)
    {
        var tank = kit.Image("tank_art", root, "frame_blue", new Vector2(Hub.X, Hub.Y + 110), new Vector2(360, 190), Palette.Hex("#BFE9FF")).RectTransform;
        kit.Image("water", tank, "bubble", new Vector2(0, -14), new Vector2(330, 140), Palette.Hex("#5CC3F0"));
        kit.Image("sand", tank, "bubble", new Vector2(0, -68), new Vector2(330, 34), Palette.Hex("#F3D99B"));
        kit.Image("weed", tank, "bubble", new Vector2(-130, -36), new Vector2(20, 76), Palette.Hex("#3FA860"));
        kit.Image("weed2", tank, "bubble", new Vector2(-108, -44), new Vector2(16, 56), Palette.Hex("#53B76A"));
        Fish(kit, tank, "fish_a", new Vector2(-20, -4), 1f, Palette.Hex("#FF8A3D"));
        Fish(kit, tank, "fish_b", new Vector2(90, -34), 0.75f, Palette.Hex("#FFD84D"));
        foreach (var (x, y, d) in new[] { (30f, 34f, 16f), (44f, 52f, 12f), (126f, 4f, 14f) })
            kit.Image("air", tank, "disc", new Vector2(x, y), new Vector2(d), Palette.Hex("#E8F8FF"));
    }

    /// <summary>A round fish of the picture facing left: an oval body, a tail and an eye.</summary>
    private static void Fish(HudKit kit, RectTransform tank, string name, Vector2 at, float size, Color color)
    {
        var fish = HudKit.Node(name, tank, at, new Vector2(90, 50) * size);
        kit.Image("tail", fish, "disc", new Vector2(36, 0) * size, new Vector2(30, 40) * size, color);
        kit.Image("body", fish, "disc", new Vector2(-6, 0) * size, new Vector2(70, 46) * size, color);
        kit.Image("eye", fish, "disc", new Vector2(-26, 6) * size, new Vector2(10) * size, Palette.Hex("#1F3347"));
    }

    /// <summary>
    /// The sectors are radial fills of one disc, each turned to its centre angle, on a white rim; they sit under
    /// "wheel" with their texts so the tutorial's wheel hides whole.
    /// </summary>
    private static void Wheel(HudKit kit, RectTransform root)
    {
        var wheel = HudKit.Node("wheel", root, Hub, Vector2.Zero);
        var back = HudKit.Node("wheel_bg", wheel, Vector2.Zero, Vector2.Zero);
        Sector(kit, back, "rim", 0f, 204f, 600f, Color.White);
        foreach (var (name, times, angle, span) in Sectors)
        {
            Sector(kit, back, "sector_" + name, angle, span - 1.5f, 570f, Colour(times));
            var a = angle * MathF.PI / 180f;
            var at = 205f * new Vector2(-MathF.Sin(a), MathF.Cos(a));
            var text = HudKit.Text(name, wheel, times + "\nx", 38, at, new Vector2(70, 100));
            text.RectTransform.LocalEulerAngles = new Vector3(0, 0, angle);
        }
        kit.Image("hub", back, "round_orange", Vector2.Zero, new Vector2(70));
        var pointer = kit.Image("Image_pointer", root, "pointer", Hub, new Vector2(40, 250));
        pointer.RectTransform.Pivot = new Vector2(0.5f, 0.08f);
        pointer.RectTransform.AnchoredPosition = Hub;
    }

    /// <summary>A slice of the disc of <paramref name="diameter"/> round the hub, <paramref name="span"/> degrees wide, centred on <paramref name="angle"/> (positive to the left).</summary>
    private static void Sector(HudKit kit, RectTransform parent, string name, float angle, float span, float diameter, Color color)
    {
        var slice = kit.Image(name, parent, "disc", Vector2.Zero, new Vector2(diameter), color);
        slice.Type = ImageType.Filled;
        slice.FillMethod = FillMethod.Radial360;
        slice.FillOrigin = 2;
        slice.FillClockwise = true;
        slice.FillAmount = span / 360f;
        slice.RectTransform.LocalEulerAngles = new Vector3(0, 0, angle + span / 2f);
    }

    private static Color Colour(int times) => times switch
    {
        2 => Palette.Hex("#6EC6FF"),
        3 => Palette.Hex("#7DDB6E"),
        5 => Palette.Hex("#FFB54D"),
        _ => Palette.Hex("#FF6F8E"),
    };

    private static void Buttons(HudKit kit, RectTransform root)
    {
        kit.PillButton("Button_no", root, "button_grey", "", "Text_btno", new Vector2(-430, -280), new Vector2(220, 76), 28);
        var group = HudKit.Node("Group", root, new Vector2(120, -280), new Vector2(560, 90));
        group.GameObject.AddComponent<CanvasGroup>();
        var get = kit.Image("Button_get", group, "button_green", new Vector2(-130, 0), new Vector2(260, 84));
        get.RaycastTarget = true;
        get.AddComponent<Button>();
        kit.Image("image", get.RectTransform, "icon_ads", new Vector2(70, 3), new Vector2(54));
        HudKit.Text("Text_btget", get.RectTransform, "", 32, new Vector2(-41, 3), new Vector2(170, 60));
        var gem = kit.Image("Button_diamond", group, "button_yellow", new Vector2(150, 0), new Vector2(240, 84));
        gem.RaycastTarget = true;
        gem.AddComponent<Button>();
        kit.Image("Image_diamond", gem.RectTransform, "icon_gem", new Vector2(-40, 3), new Vector2(54));
        HudKit.Text("Text_btdiamond", gem.RectTransform, "x 2", 32, new Vector2(30, 3), new Vector2(110, 60));
    }
}
