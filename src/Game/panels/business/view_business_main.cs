/*
 * Binds the merchant panel's title, backdrop and strip list; the children of RT_Items match the
 * order's lines by position.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_business")]
public sealed class view_business_main : UIViewBase<ctrl_business_main>
{
    [UIPath("Image_bg/Text_title")] public Text? Text_title;
    [UIPath("Image_bg/RT_Items")] public RectTransform? RT_Items;
    [UIPath("Image_bg")] public Image? Image_bg;
}
