/*
 * Binds the reward pop-up's two amounts, their icons and its close image to children of the
 * Pops_rank_bonus_tip template; ctrl_rank_bonus_tip_main writes the amounts and makes BT_Close
 * pressable.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_rank_bonus_tip")]
public sealed class view_rank_bonus_tip_main : UIViewBase<ctrl_rank_bonus_tip_main>
{
    [UIPath("bg/Text_money")] public Text? Text_money;
    [UIPath("bg/Text_gem")] public Text? Text_gem;
    [UIPath("bg/Image_icon_money")] public Image? Image_icon_money;
    [UIPath("bg/Image_icon_gem")] public Image? Image_icon_gem;
    [UIPath("BT_Close")] public Image? BT_Close;
}
