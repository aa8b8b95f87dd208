/*
 * Binds the widgets of the in-world offer to nodes of its template, in two halves, BT_L and BT_R,
 * with their texts and images below them; renaming a node there means changing the path here.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The in-world offer's widgets, on a world-canvas copy of the HUD template "GroupPre/Pops_Ads".</summary>
[ViewTemplate("ui/view/view_main", "GroupPre/Pops_Ads")]
public sealed class view_Ads_main : UIViewBase<ctrl_Ads_main>
{
    [UIPath("BT_L/Textwatch")] public Text? Textwatch;
    [UIPath("BT_R/TextR")] public Text? TextR;
    [UIPath("BT_L/TextL")] public Text? TextL;
    [UIPath("BT_R/ImageR")] public Image? ImageR;
    [UIPath("BT_L/ImageL")] public Image? ImageL;
    [UIPath("BT_L/Image_Finger")] public Image? Image_Finger;
    [UIPath("BT_R")] public GameObject? BT_R;
    [UIPath("BT_L")] public GameObject? BT_L;
}
