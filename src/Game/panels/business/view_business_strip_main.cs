/*
 * Binds one order line's widgets; the controller shows or hides text and tick by colour, not by
 * switching objects off.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Item_business_strip")]
public sealed class view_business_strip_main : UIViewBase<ctrl_business_strip_main>
{
    [UIPath("Text")] public Text? Text;
    [UIPath("Image_ok")] public Image? Image_ok;
    [UIPath("Image_bg")] public Image? Image_bg;
}
