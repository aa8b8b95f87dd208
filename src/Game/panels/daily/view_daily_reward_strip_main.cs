/*
 * Binds a sign-in strip's day label and its two rows by child path; ctrl_daily_reward_strip_main
 * builds the bonus graphics under RT_Middle at run time.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Item_daily_reward_strip")]
public sealed class view_daily_reward_strip_main : UIViewBase<ctrl_daily_reward_strip_main>
{
    [UIPath("img/RT_Up/Text_day")] public Text? Text_day;
    [UIPath("img/RT_Up")] public RectTransform? RT_Up;
    [UIPath("img/RT_Middle")] public RectTransform? RT_Middle;
}
