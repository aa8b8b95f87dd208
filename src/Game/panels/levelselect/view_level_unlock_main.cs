/*
 * Ties the level text, lock image and background of the Pops_level_unlock panel to fields that
 * ctrl_level_unlock_main works with.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_level_unlock")]
public sealed class view_level_unlock_main : UIViewBase<ctrl_level_unlock_main>
{
    [UIPath("Text_level")] public Text? Text_level;
    [UIPath("Image_lock")] public Image? Image_lock;
    [UIPath("Image_bg")] public Image? Image_bg;
}
