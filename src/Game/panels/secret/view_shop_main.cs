/*
 * Binds one shop entry's price, currency icon, picture and buy button, with paths relative to the
 * entry, so each copy of the template resolves its own widgets.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Item_shop")]
public sealed class view_shop_main : UIViewBase<ctrl_shop_main>
{
    [UIPath("img/bottom/Text_need_resource")] public Text? Text_need_resource;
    [UIPath("img/bottom/Image_resource_type")] public Image? Image_resource_type;
    [UIPath("img/middle/Image_icon")] public Image? Image_icon;
    [UIPath("img/Button_buy")] public Button? Button_buy;
}
