/*
 * Holds the widget references of the upgrade panel and has no logic of its own; the paired
 * controller type is ctrl_upgrade_main. The Capacity, Speed and DiveStyle rows share one layout:
 * description, level, price, button, icon and a maximum-level image. Nodes are named by string
 * paths, so renaming one in the Pops_upgrade template gives no compile error here.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_upgrade")]
public sealed class view_upgrade_main : UIViewBase<ctrl_upgrade_main>
{
    [UIPath("Text_title")] public Text? Text_title;
    [UIPath("Capacity/Text_descCapacity")] public Text? Text_descCapacity;
    [UIPath("Speed/Text_descSpeed")] public Text? Text_descSpeed;
    [UIPath("DiveStyle/Text_descDiveStyle")] public Text? Text_descDiveStyle;
    [UIPath("Capacity/group_header/Text_caplvl")] public Text? Text_caplvl;
    [UIPath("Speed/group_header/Text_spdlvl")] public Text? Text_spdlvl;
    [UIPath("DiveStyle/group_header/Text_dvlvl")] public Text? Text_dvlvl;
    /// <summary>
    /// The price texts sit below their buttons in the tree, so deactivating a button hides its
    /// price too.
    /// </summary>
    [UIPath("Capacity/Button_cap/Text_capneed")] public Text? Text_capneed;
    [UIPath("Speed/Button_spd/Text_spdneed")] public Text? Text_spdneed;
    [UIPath("DiveStyle/Button_dvs/Text_dvneed")] public Text? Text_dvneed;
    [UIPath("Capacity/Button_cap")] public Button? Button_cap;
    [UIPath("Speed/Button_spd")] public Button? Button_spd;
    [UIPath("DiveStyle/Button_dvs")] public Button? Button_dvs;
    /// <summary>
    /// The node name is the same in the three rows; only the row prefix of the path tells them
    /// apart.
    /// </summary>
    [UIPath("Capacity/Image_max_level")] public Image? Image_cap_max_level;
    [UIPath("Speed/Image_max_level")] public Image? Image_spd_max_level;
    [UIPath("DiveStyle/Image_max_level")] public Image? Image_dvs_max_level;
    [UIPath("Capacity/group_header/Image_capico")] public Image? Image_capico;
    [UIPath("Speed/group_header/Image_spdico")] public Image? Image_spdico;
    [UIPath("DiveStyle/group_header/Image_dvsico")] public Image? Image_dvsico;
    [UIPath("Button_close")] public Button? Button_close;
}
