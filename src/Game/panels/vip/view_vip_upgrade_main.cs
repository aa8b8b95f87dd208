/*
 * Holds the widget references of the VIP customer upgrade panel, in two matching rows, VSequence
 * and VBonus. ctrl_vip_upgrade_main passes the level text, price text, button and maximum image of
 * each row to its UpdateItem.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_vip_upgrade")]
public sealed class view_vip_upgrade_main : UIViewBase<ctrl_vip_upgrade_main>
{
    [UIPath("VSequence/Button_vs/Text_vsneed")] public Text? Text_vsneed;
    [UIPath("VSequence/group_header/Text_vslvl")] public Text? Text_vslvl;
    [UIPath("VBonus/Button_vb/Text_vbneed")] public Text? Text_vbneed;
    [UIPath("VBonus/group_header/Text_vblvl")] public Text? Text_vblvl;
    [UIPath("Text_title")] public Text? Text_title;
    [UIPath("VSequence/Text_descVSequence")] public Text? Text_descVSequence;
    [UIPath("VBonus/Text_descVBonus")] public Text? Text_descVBonus;
    [UIPath("VSequence/group_header/Image_vsico")] public Image? Image_vsico;
    [UIPath("VBonus/group_header/Image_vbico")] public Image? Image_vbico;
    [UIPath("VSequence/Button_vs")] public Button? Button_vs;
    [UIPath("VBonus/Button_vb")] public Button? Button_vb;
    [UIPath("Button_close")] public Button? Button_close;
    /// <summary>
    /// Shown and hidden by colour, white at the maximum level and clear below it, while the row's
    /// button is switched off and on the opposite way.
    /// </summary>
    [UIPath("VSequence/Image_max_level")] public Image? Image_vs_max_level;
    [UIPath("VBonus/Image_max_level")] public Image? Image_vb_max_level;
}
