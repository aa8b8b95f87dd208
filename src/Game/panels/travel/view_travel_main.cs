/*
 * Binds the travel dialog's widgets by child path for its controller, which fills the texts and
 * wires the three buttons. Each island's clone runs OnInit on its own copy.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_travel")]
public sealed class view_travel_main : UIViewBase<ctrl_travel_main>
{
    [UIPath("Text_title")] public Text? Text_title;
    [UIPath("Text_title_time")] public Text? Text_title_time;
    [UIPath("bg_mid/Text_time")] public Text? Text_time;
    [UIPath("Button_start")] public Button? Button_start;
    [UIPath("Button_start/Text")] public Text? Text_button_start;
    [UIPath("Button_gem")] public Button? Button_gem;
    [UIPath("Button_gem/Text")] public Text? Text_button_gem;
    [UIPath("Button_ads")] public Button? Button_ads;
    [UIPath("Button_ads/Text")] public Text? Text_button_ads;
    [UIPath("Button_gem/Image")] public Image? Image_R0;
    [UIPath("Button_ads/Image")] public Image? Image_R1;
    /// <summary>
    /// Pattern for reward icons here and in the boat's reward panel, hidden by the controller's
    /// OnInit. That panel makes the first child transparent in its copies, so child order matters.
    /// </summary>
    [UIPath("Image_item")] public Image? Image_item;
    [UIPath("Image_item/Image_icon")] public Image? Image_icon;
    [UIPath("Image_item/Image_bg")] public Image? Image_bg;
    [UIPath("Image_plus")] public Image? Image_plus;
    [UIPath("Image")] public Image? Image;
}
