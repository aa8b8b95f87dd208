/*
 * Binds the label, fish icon and level badge of the Item_collection_fish template to typed fields
 * by child path, leaving all behaviour to ctrl_collection_fish_main.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Item_collection_fish")]
public sealed class view_collection_fish_main : UIViewBase<ctrl_collection_fish_main>
{
    [UIPath("bg/Text_icon")] public Text? Text_icon;
    [UIPath("bg/bg_icon/Image_icon")] public Image? Image_icon;
    [UIPath("bg/bg_icon/Image_level")] public Image? Image_level;
    [UIPath("bg/bg_icon/Image_level/Text_level")] public Text? Text_level;
}
