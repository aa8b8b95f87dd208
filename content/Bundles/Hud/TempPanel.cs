/*
 * Lays six pictures, bg0 to bg5, on the panel root, each a coloured backing with one 320-unit icon
 * at its centre, then adds the close button as their sibling.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>"Pops_temp": six full-screen demonstration pictures, one shown at a time, and a close button.</summary>
public static class TempPanel
{
    private static readonly (string Back, string Icon)[] Pictures =
    [
        ("#2F8FD8", "icon_pack"), ("#3FA45B", "icon_money"), ("#C2188B", "icon_gem"),
        ("#E08A1E", "icon_level"), ("#7443C9", "icon_secretfish"), ("#34495E", "icon_travel"),
    ];

    public static void Fill(HudKit kit, RectTransform root)
    {
        for (var i = 0; i < Pictures.Length; i++)
        {
            var (back, icon) = Pictures[i];
            var picture = UiObjects.Create<Image>("bg" + i, root);
            picture.RectTransform.Stretch(-400, -400, -400, -400);
            // The backing keeps its hue but starts at alpha 0, so its colour stays unseen until
            // something raises the alpha.
            picture.Color = Palette.Hex(back).WithAlpha(0f);
            kit.Image("icon", picture.RectTransform, icon, Vector2.Zero, new Vector2(320));
        }
        kit.RoundButton("BT_Close", root, "round_red", "icon_close", new Vector2(620, 320), 88);
    }
}
