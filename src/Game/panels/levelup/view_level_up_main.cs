/*
 * Ties the objects of the Pops_level_up panel to the fields ctrl_level_up_main fills, hides and
 * listens to. The fields are nullable, and the controller tests them before use, so a missing
 * object drops its own part of the display.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_level_up")]
public sealed class view_level_up_main : UIViewBase<ctrl_level_up_main>
{
    [UIPath("Text_title")] public Text? Text_title;
    [UIPath("Text_desc")] public Text? Text_desc;
    [UIPath("icon/Text_level")] public Text? Text_level;
    [UIPath("price_bg/Text_price")] public Text? Text_price;
    [UIPath("fish_bg/Text_fish_name")] public Text? Text_fish_name;
    [UIPath("fish_bg/Image_fish_icon")] public Image? Image_fish_icon;
    [UIPath("Text_add_fish")] public Text? Text_add_fish;
    [UIPath("Image_pointer")] public Image? Image_pointer;
    /// <summary>
    /// Parent of the sector texts. The controller scales its children and finds the chosen one by
    /// name, so nothing but sectors belongs directly below it.
    /// </summary>
    [UIPath("wheel")] public Transform? wheel;
    /// <summary>
    /// The digit after the underscore in the object's name is the number of fish paid, so name and
    /// shown text must agree.
    /// </summary>
    [UIPath("wheel/Text_7x")] public Text? Text_7x;
    [UIPath("wheel/Text_5x_right")] public Text? Text_5x_right;
    [UIPath("wheel/Text_5x_left")] public Text? Text_5x_left;
    [UIPath("wheel/Text_3x_right")] public Text? Text_3x_right;
    [UIPath("wheel/Text_3x_left")] public Text? Text_3x_left;
    [UIPath("wheel/Text_2x_right")] public Text? Text_2x_right;
    [UIPath("wheel/Text_2x_left")] public Text? Text_2x_left;
    [UIPath("Button_no")] public Button? Button_no;
    [UIPath("Button_no/Text_btno")] public Text? Text_btno;
    [UIPath("Group/Button_get")] public Button? Button_get;
    [UIPath("Group/Button_get/Text_btget")] public Text? Text_btget;
    [UIPath("Group/Button_get/image")] public Image? adsImage;
    [UIPath("Group/Button_diamond")] public Button? Button_diamond;
    [UIPath("Group/Button_diamond/Text_btdiamond")] public Text? Text_btdiamond;
    [UIPath("Group/Button_diamond/Image_diamond")] public Image? Image_diamond;
    [UIPath("Group")] public CanvasGroup? Group;
    /// <summary>
    /// Copied for the flight to the HUD; without it FlyOut returns early and Landed does not run.
    /// </summary>
    [UIPath("icon")] public Image? levelIcon;
    [UIPath("bg")] public Image? bg;
}
