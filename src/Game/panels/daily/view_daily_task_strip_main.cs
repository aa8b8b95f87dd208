/*
 * Binds the widgets of one daily task strip for ctrl_daily_task_strip_main, by paths within the
 * Item_daily_task_strip template.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Item_daily_task_strip")]
public sealed class view_daily_task_strip_main : UIViewBase<ctrl_daily_task_strip_main>
{
    /// <summary>
    /// Paths follow the strip's three columns under img: left holds the icon, middle the title and
    /// progress, right the reward. Moving a widget between columns changes its path.
    /// </summary>
    [UIPath("img/middle/Text_title")] public Text? Text_title;
    [UIPath("img/middle/Text_count")] public Text? Text_count;
    [UIPath("img/middle/Slider")] public Slider? Slider;
    [UIPath("img/left/Image_icon")] public Image? Image_icon;
    [UIPath("img/right/reward_bg/Text_reward_num")] public Text? Text_reward_num;
    [UIPath("img/right/reward_bg/Text_reward")] public Text? Text_reward;
    [UIPath("img/right/reward_bg/Image_star")] public Image? Image_star;
    [UIPath("img/right/reward_bg/Image_reward_icon")] public Image? Image_reward_icon;
    [UIPath("img/right/reward_bg/Image_claimed")] public Image? Image_claimed;
}
