/*
 * Binds one collection strip for ctrl_collection_strip_main by child path: a header with title and
 * slider, a bottom bar with income, count, icon and get button, and a scroll view of its own. The
 * paths must match the Item_collection_strip template's node names.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Item_collection_strip")]
public sealed class view_collection_strip_main : UIViewBase<ctrl_collection_strip_main>
{
    [UIPath("bg/header/Text_title")] public Text? Text_title;
    [UIPath("bg/header/Slider")] public Slider? Slider;
    [UIPath("bg/bottom/bg/Text_income")] public Text? Text_income;
    [UIPath("bg/bottom/bg/Text_num")] public Text? Text_num;
    [UIPath("bg/bottom/bg/Image_icon")] public Image? Image_icon;
    [UIPath("bg/bottom/bg/Button_get")] public Button? Button_get;
    [UIPath("bg/bottom/bg/Button_get/Text_button_get")] public Text? Text_button_get;
    [UIPath("bg/Scroll View")] public ScrollRect? scroll;
    [UIPath("bg/Scroll View/Viewport/Content")] public RectTransform? content;
}
