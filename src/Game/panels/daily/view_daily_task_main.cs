/*
 * Binds the daily task dialog's widgets to fields for ctrl_daily_task_main. Each path is a child
 * path within the Pops_daily_task template, so renaming or moving a node there means changing the
 * matching string here.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_daily_task")]
public sealed class view_daily_task_main : UIViewBase<ctrl_daily_task_main>
{
    /// <summary>
    /// Shared prefix of the bonus row's paths: B + "/Slider" becomes "dialog_bg/Scroll
    /// View/Viewport/Content/RT_Complete_Bonus/Slider". It must stay const, because attribute
    /// arguments have to be compile-time constants.
    /// </summary>
    private const string B = "dialog_bg/Scroll View/Viewport/Content/RT_Complete_Bonus";

    [UIPath("Text_title")] public Text? Text_title;
    [UIPath("Text_time")] public Text? Text_time;
    [UIPath("RT_Star_Reward")] public RectTransform? RT_Star_Reward;
    [UIPath("RT_Star_Reward/RT_Starts")] public RectTransform? RT_Starts;
    [UIPath("RT_Star_Reward/Text_star_reward")] public Text? Text_star_reward;
    [UIPath("RT_Star_Reward/Image_icon")] public Image? Image_icon;
    [UIPath(B)] public RectTransform? RT_Complete_Bonus;
    [UIPath(B + "/Text_count")] public Text? Text_count;
    [UIPath(B + "/Text_complete_tasks")] public Text? Text_complete_tasks;
    [UIPath(B + "/Slider")] public Slider? Slider;
    [UIPath(B + "/reward_bg/Text_reward_num")] public Text? Text_reward_num;
    [UIPath(B + "/reward_bg/Text_reward")] public Text? Text_reward;
    [UIPath(B + "/reward_bg/Image_reward_icon")] public Image? Image_reward_icon;
    [UIPath(B + "/reward_bg/Image_claimed")] public Image? Image_claimed;
    [UIPath("BT_Close")] public GameObject? BT_Close;
}
