/*
 * Binds the ship badge's slider, icon and count text, which ctrl_parts_main fills from the current
 * level's ship parts.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_parts")]
public sealed class view_parts_main : UIViewBase<ctrl_parts_main>
{
    [UIPath("bg/Slider")] public Slider? Slider;
    [UIPath("bg/Image_icon")] public Image? Image_icon;
    [UIPath("bg/Text_percent")] public Text? Text_percent;
}
