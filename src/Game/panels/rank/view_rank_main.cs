/*
 * Ties the leaderboard window's tabs, title, clocks, buttons and multiplier display to children of
 * the Pops_rank template by path. ctrl_rank_main fills them and wires the clicks. Because the
 * paths are strings, moving an object in the template means changing its path here too.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_rank")]
public sealed class view_rank_main : UIViewBase<ctrl_rank_main>
{
    [UIPath("TC_Layout/bg_select/BT_Select_Rank")] public Image? BT_Select_Rank;
    [UIPath("TC_Layout/bg_select/BT_Select_Rank/Text_select_rank")] public Text? Text_select_rank;
    [UIPath("TC_Layout/bg_select/BT_Select_Beauty")] public Image? BT_Select_Beauty;
    [UIPath("TC_Layout/bg_select/BT_Select_Beauty/Text_select_beauty")] public Text? Text_select_beauty;
    [UIPath("TC_Layout/bg_mid/Text_midtitle")] public Text? Text_midtitle;
    [UIPath("TC_Layout/bg_mid/Text_complete_in")] public Text? Text_complete_in;
    [UIPath("TC_Layout/Group")] public CanvasGroup? Group;
    [UIPath("BC_Layout/bg_bottom/center/Button_ok")] public Button? Button_ok;
    [UIPath("BC_Layout/bg_bottom/center/Button_ok/Text_btok")] public Text? Text_btok;
    [UIPath("BC_Layout/bg_bottom/center/Text_tip_mul")] public Text? Text_tip_mul;
    [UIPath("BC_Layout/bg_bottom/center/Image_current_mul")] public Image? Image_current_mul;
    [UIPath("BC_Layout/bg_bottom/center/Image_current_mul/Text_current_mul")] public Text? Text_current_mul;
    /// <summary>
    /// RefreshMultiShow looks up children named x1, x2 and so on under this group, and
    /// RefreshRankTime looks for a sibling named shadow.
    /// </summary>
    [UIPath("BC_Layout/bg_bottom/center/Group_multi")] public CanvasGroup? Group_multi;
    [UIPath("BC_Layout/bg_bottom/right/Button_gem")] public Button? Button_gem;
    [UIPath("BC_Layout/bg_bottom/right/Button_gem/Text_gem")] public Text? Text_gem;
    [UIPath("BC_Layout/bg_bottom/right/Text_tip_gem")] public Text? Text_tip_gem;
    /// <summary>
    /// RefreshRankTime switches this text's parent on and off, so whatever shares that parent
    /// disappears with it.
    /// </summary>
    [UIPath("BC_Layout/bg_bottom/left/Text_stamina_time")] public Text? Text_stamina_time;
    [UIPath("TR_Layout/BT_Close")] public Image? BT_Close;
}
