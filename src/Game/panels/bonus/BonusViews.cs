/*
 * Binds the widgets of five HUD templates, one view class for each, to be used by the controller
 * named in its base type. Paths start at the template's root and must match its node names
 * exactly. A field can be null, so the controllers guard their access.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_gem_bank")]
public sealed class view_gem_bank_main : UIViewBase<ctrl_gem_bank_main>
{
    [UIPath("pop/Text_title")] public Text? Text_title;
    [UIPath("pop/Button_ok/Text")] public Text? Text_button_ok;
    /// <summary>
    /// The controller sets its maximum once and its value at each refresh.
    /// </summary>
    [UIPath("pop/Slider")] public Slider? Slider;
    [UIPath("pop/Button_ok")] public Button? Button_ok;
    [UIPath("bg/Button_close")] public Button? Button_close;
    [UIPath("pop/Text_origin")] public Text? Text_origin;
}

[ViewTemplate("ui/view/view_main", "Pops_golden_fish")]
public sealed class view_golden_fish_main : UIViewBase<ctrl_golden_fish_main>
{
    [UIPath("bg/Text_tltle")] public Text? Text_tltle;
    [UIPath("bg/Text_subtitle")] public Text? Text_subtitle;
    [UIPath("bg/Button_get/Text")] public Text? Text_button_get;
    [UIPath("bg/Image_icon")] public Image? Image_icon;
    [UIPath("bg/Button_get")] public Button? Button_get;
    /// <summary>
    /// A plain GameObject, so its click is attached with ctrl_main.OnClick rather than a button
    /// listener.
    /// </summary>
    [UIPath("bg/BT_close")] public GameObject? BT_close;
}

[ViewTemplate("ui/view/view_main", "Pops_pearl_reward")]
public sealed class view_pearl_reward_main : UIViewBase<ctrl_pearl_reward_main>
{
    [UIPath("bg/Text_tltle")] public Text? Text_tltle;
    [UIPath("bg/Button_get/Text")] public Text? Text_button_get;
    [UIPath("bg/Text_bonus")] public Text? Text_bonus;
    [UIPath("bg/Image_icon")] public Image? Image_icon;
    [UIPath("bg/Image")] public Image? Image;
    [UIPath("bg/Button_get")] public Button? Button_get;
    /// <summary>
    /// Under mask, so it disappears together with the full pop-up.
    /// </summary>
    [UIPath("mask/TR_Layout/BT_Close")] public GameObject? BT_Close;
    /// <summary>
    /// Lies outside bg and mask, so the count can stay visible when the controller hides both.
    /// </summary>
    [UIPath("CR_Layout/pearl/Text_peal_num")] public Text? Text_peal_num;
}

[ViewTemplate("ui/view/view_main", "Pops_new_legendary")]
public sealed class view_new_legendary_main : UIViewBase<ctrl_new_legendary_main>
{
    [UIPath("Button/Text_unlock")] public Text? Text_unlock;
    [UIPath("Text_title")] public Text? Text_title;
    /// <summary>
    /// Holds the fish's name; the picture is Image_icon.
    /// </summary>
    [UIPath("Text_icon")] public Text? Text_icon;
    [UIPath("Image_icon")] public Image? Image_icon;
    [UIPath("Button")] public Button? Button;
}

[ViewTemplate("ui/view/view_main", "Item_item")]
public sealed class view_item_main : UIViewBase<ctrl_item_main>
{
    [UIPath("Text_name")] public Text? Text_name;
    [UIPath("Text_count")] public Text? Text_count;
    [UIPath("Image_icon")] public Image? Image_icon;
    [UIPath("Button_bg")] public Button? Button_bg;
}
