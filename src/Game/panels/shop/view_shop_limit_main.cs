/*
 * Binds the texts, icon and buy button directly under the Item_shop_limit template's root to
 * ctrl_shop_limit_main; renaming a template object means changing its path here.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Item_shop_limit")]
public sealed class view_shop_limit_main : UIViewBase<ctrl_shop_limit_main>
{
    [UIPath("Text_money")] public Text? Text_money;
    [UIPath("Text_count")] public Text? Text_count;
    [UIPath("Image_icon")] public Image? Image_icon;
    [UIPath("Button_buy")] public Button? Button_buy;
}
