/*
 * Binds the popup's widgets for ctrl_Guide_main, whose Create adds this view to the copy and calls
 * OnInit to obtain the controller.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The first-boat popup's widgets, on a world-canvas copy of the HUD template "GroupPre/Pops_Guide".</summary>
[ViewTemplate("ui/view/view_main", "GroupPre/Pops_Guide")]
public sealed class view_Guide_main : UIViewBase<ctrl_Guide_main>
{
    /// <summary>
    /// Parent of the other widgets bound here, so renaming this node breaks their paths too.
    /// </summary>
    [UIPath("BT_L")] public GameObject? BT_L;
    [UIPath("BT_L/TextL")] public Text? TextL;
    [UIPath("BT_L/TextR")] public Text? TextR;
    [UIPath("BT_L/Textwatch")] public Text? Textwatch;
    [UIPath("BT_L/ImageL")] public Image? ImageL;
    [UIPath("BT_L/ImageR")] public Image? ImageR;
    [UIPath("BT_L/Image_PopsMoveFinger")] public GameObject? Image_PopsMoveFinger;
}
