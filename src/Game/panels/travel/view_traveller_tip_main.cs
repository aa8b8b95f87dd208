/*
 * Binds the wheel tip's images by child path; CloneFor runs OnInit before placing the copy.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "GroupPre/Item_traveller_tip")]
public sealed class view_traveller_tip_main : UIViewBase<ctrl_traveller_tip_main>
{
    [UIPath("Image_pointer")] public Image? Image_pointer;
    /// <summary>
    /// Swings up to 25 degrees either way; its rectangle is also the tap area.
    /// </summary>
    [UIPath("Image_pointer/Image_steering")] public Image? Image_steering;
    [UIPath("Image_pointer/Image_steering/BT_Travel")] public Image? BT_Travel;
}
