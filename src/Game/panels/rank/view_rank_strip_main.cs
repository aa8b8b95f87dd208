/*
 * Binds the parts of one leaderboard row to children of the Item_rank template, the object that is
 * cloned for the rows of the list. A clone needs its own binding, which TemplateCopy.Of does
 * before the controller's OnInit reads these fields.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Item_rank")]
public sealed class view_rank_strip_main : UIViewBase<ctrl_rank_strip_main>
{
    [UIPath("img")] public Image? img;
    [UIPath("img/left/Text_rank")] public Text? Text_rank;
    [UIPath("img/left/Image_rank_icon")] public Image? Image_rank_icon;
    [UIPath("img/left/Text_name")] public Text? Text_name;
    [UIPath("img/middle/Image_treasure_box")] public Image? Image_treasure_box;
    [UIPath("img/middle/Image_multiply")] public Image? Image_multiply;
    [UIPath("img/middle/Image_multiply/Text_multiply")] public Text? Text_multiply;
    [UIPath("img/right/Text_fish_num")] public Text? Text_fish_num;
    [UIPath("img/right/Image_fish_icon")] public Image? Image_fish_icon;
}
