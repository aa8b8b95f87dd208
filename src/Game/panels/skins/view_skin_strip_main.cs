/*
 * Binds a skin tile's background, which takes the click, and the icon and state mark nested under
 * it, for ctrl_skin_strip_main.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Item_skin_strip")]
public sealed class view_skin_strip_main : UIViewBase<ctrl_skin_strip_main>
{
    [UIPath("Image_bg/Image_state")] public Image? Image_state;
    [UIPath("Image_bg/Image_icon")] public Image? Image_icon;
    [UIPath("Image_bg")] public Image? Image_bg;
}
