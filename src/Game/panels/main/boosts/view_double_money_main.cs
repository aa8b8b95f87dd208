/*
 * Ties the widgets of two popups, double money and plenty people, to typed fields for their
 * control classes. Each field's attribute holds the node's path and each class attribute names the
 * template and the popup in it, so a node renamed or moved in the template needs its path changed
 * here.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_double_money")]
public sealed class view_double_money_main : UIViewBase<ctrl_double_money_main>
{
    [UIPath("bg/Text_tltle")] public Text? Text_tltle;
    [UIPath("bg/Text_subtitle")] public Text? Text_subtitle;
    [UIPath("bg/Button_get/Text_get")] public Text? Text_get;
    [UIPath("bg/Button_buy/Text_buy")] public Text? Text_buy;
    /// <summary>
    /// This caption is a child of the icon node, so moving the icon in the template changes both
    /// paths.
    /// </summary>
    [UIPath("bg/Image_icon/Text")] public Text? Text;
    [UIPath("bg/Image_icon")] public Image? Image_icon;
    [UIPath("bg/Button_get")] public Button? Button_get;
    [UIPath("bg/Button_buy")] public Button? Button_buy;
    [UIPath("bg/BT_close")] public GameObject? BT_close;
}

[ViewTemplate("ui/view/view_main", "Pops_plenty_people")]
public sealed class view_plenty_people_main : UIViewBase<ctrl_plenty_people_main>
{
    [UIPath("bg/Text_tltle")] public Text? Text_tltle;
    [UIPath("bg/Text_subtitle")] public Text? Text_subtitle;
    [UIPath("bg/Button_get/Text_get")] public Text? Text_get;
    [UIPath("bg/Button_buy/Text_buy")] public Text? Text_buy;
    [UIPath("bg/Image_icon")] public Image? Image_icon;
    [UIPath("bg/Button_get")] public Button? Button_get;
    [UIPath("bg/Button_buy")] public Button? Button_buy;
    [UIPath("bg/BT_close")] public GameObject? BT_close;
}
