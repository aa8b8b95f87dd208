/*
 * Builds the settings panel under a given root: a dimmed backdrop, then a sheet holding everything
 * but the close button. Fill places the rows from top to bottom; Switch makes an on/off row, and
 * FrameRate ties two FrameToggle buttons together in one ToggleGroup. Only looks and starting
 * states are set here: no click handlers are attached and no saved settings are read.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>"Pops_options": music, sound and vibration switches, the 30/60 frame-rate choice, two page links and the version.</summary>
public static class OptionsPanel
{
    public static void Fill(HudKit kit, RectTransform root)
    {
        HudKit.Dim("mask", root);
        var bg = kit.Sheet("bg", root, new Vector2(640, 640)).RectTransform;
        kit.Ribbon("Text_title", bg, "Settings", 360);
        // Rows are 70 high and 80 apart, which leaves gaps of 10.
        Switch(kit, bg, "music", "Text_music", "Button_music", "icon_set", 170);
        Switch(kit, bg, "sound", "Text_sound", "Button_sound", "icon_set", 90);
        Switch(kit, bg, "vibration", "Text_vibration", "Button_vibration", "icon_set", 10);
        FrameRate(kit, bg);
        kit.PillButton("Button_recover", bg, "button_blue", "", "Text_btrecover", new Vector2(-200, -190), new Vector2(180, 64), 22);
        kit.PillButton("Button_privacy", bg, "button_blue", "", "Text_btprivacy", new Vector2(0, -190), new Vector2(180, 64), 22);
        kit.PillButton("Button_subscription", bg, "button_blue", "", "Text_btsubscription", new Vector2(200, -190), new Vector2(180, 64), 22);
        HudKit.Text("Text_version", bg, "v1.0.0.3.0", 22, new Vector2(0, -262), new Vector2(400, 34), color: HudKit.Ink, outlined: false);
        // A child of the root and made last, so it draws over the sheet. The sheet's corner is at
        // (320, 320), so the button's centre lies 20 inside both edges.
        var close = HudKit.Node("TR_Layout", root, new Vector2(300, 300), new Vector2(80));
        kit.RoundButton("BT_Close", close, "round_red", "icon_close", Vector2.Zero, 80);
    }

    /// <summary>A labelled row with an on/off switch on the right.</summary>
    private static void Switch(HudKit kit, RectTransform bg, string row, string label, string button, string icon, float y)
    {
        var node = HudKit.Node(row, bg, new Vector2(0, y), new Vector2(520, 70));
        HudKit.Text(label, node, "", 30, new Vector2(-110, 0), new Vector2(280, 56), TextAnchor.MiddleLeft, HudKit.Ink, outlined: false);
        var face = kit.Image(button, node, "button_green", new Vector2(170, 0), new Vector2(150, 62));
        face.RaycastTarget = true;
        face.AddComponent<Button>();
        // Built in the "on" look: green face, knob 40 to the right of centre.
        kit.Image("knob", face.RectTransform, "joy_knob", new Vector2(40, 2), new Vector2(50));
    }

    private static void FrameRate(HudKit kit, RectTransform bg)
    {
        var group = HudKit.Node("Togroup", bg, new Vector2(0, -80), new Vector2(520, 70));
        var toggles = group.GameObject.AddComponent<ToggleGroup>();
        // Shares its name with the music row above, but lies under "Togroup", so a lookup needs
        // the path.
        var label = HudKit.Node("music", group, new Vector2(-110, 0), new Vector2(280, 56));
        HudKit.Text("Text_frame", label, "", 30, Vector2.Zero, new Vector2(280, 56), TextAnchor.MiddleLeft, HudKit.Ink, outlined: false);
        FrameToggle(kit, group, toggles, "Toggle30", "30", 110);
        FrameToggle(kit, group, toggles, "Toggle60", "60", 220);
    }

    private static void FrameToggle(HudKit kit, RectTransform group, ToggleGroup toggles, string name, string caption, float x)
    {
        var back = kit.Image(name, group, "button_grey", new Vector2(x, 0), new Vector2(96, 60));
        back.RaycastTarget = true;
        var check = kit.Image("Checkmark", back.RectTransform, "button_green", Vector2.Zero, new Vector2(96, 60));
        HudKit.Text("Label", back.RectTransform, caption, 30, new Vector2(0, 3), new Vector2(80, 50));
        var toggle = back.AddComponent<Toggle>();
        toggle.Graphic = check;
        toggle.Group = toggles;
        // Set after Graphic and Group so that both are in place when the state changes. The
        // caption decides the default, so rewording "60" would leave neither choice on.
        toggle.IsOn = caption == "60";
    }
}
