/*
 * Ties the Pops_select_level panel's title, enter button and advert button to fields for
 * ctrl_select_level_main. The paths are nested, so renaming or moving a parent such as Image_bg
 * affects the paths below it.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_select_level")]
public sealed class view_select_level_main : UIViewBase<ctrl_select_level_main>
{
    [UIPath("Image_bg")] public Image? Image_bg;
    [UIPath("Image_bg/Text_title")] public Text? Text_title;
    [UIPath("Image_bg/Button_enter")] public Button? Button_enter;
    [UIPath("Image_bg/Button_enter/Text_unlock")] public Text? Text_unlock;
    [UIPath("Image_bg/Button_enter/Image_icon")] public Image? Image_icon;
    [UIPath("Image_bg/Button_ads")] public Button? Button_ads;
    [UIPath("Image_bg/Button_ads/Text_free")] public Text? Text_free;
}
