/*
 * Binds the Pops_skin template's objects to ctrl_skin_main, which fills the captions, attaches the
 * clicks and places the preview model.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_skin")]
public sealed class view_skin_main : UIViewBase<ctrl_skin_main>
{
    [UIPath("mask/Text_title")] public Text? Text_title;
    [UIPath("mask/bg_select/BT_Select_Skin/Text_select_skin")] public Text? Text_select_skin;
    [UIPath("mask/bg_select/BT_Select_Pet/Text_select_pet")] public Text? Text_select_pet;
    [UIPath("mask/bg_select/BT_Select_Pack/Text_select_pack")] public Text? Text_select_pack;
    [UIPath("mask/bg_select/BT_Select_Dive/Text_select_dive")] public Text? Text_select_dive;
    [UIPath("mask/Button_equipped/Text_need")] public Text? Text_need;
    /// <summary>
    /// Shares the button with Text_need and Image_button_icon; the panel shows either this text or
    /// those two by alpha.
    /// </summary>
    [UIPath("mask/Button_equipped/Text")] public Text? Text_button_equipped;
    /// <summary>
    /// Parent of the preview model; its children are destroyed whenever the preview is cleared.
    /// </summary>
    [UIPath("mask/Image_pan")] public Image? Image_pan;
    [UIPath("mask/Button_equipped/Image_button_icon")] public Image? Image_button_icon;
    [UIPath("mask/Button_equipped")] public Button? Button_equipped;
    /// <summary>
    /// OnTab picks the page by the tab's object name, so renaming a tab means changing its switch
    /// as well as the paths here.
    /// </summary>
    [UIPath("mask/bg_select/BT_Select_Skin")] public Image? BT_Select_Skin;
    [UIPath("mask/bg_select/BT_Select_Pet")] public Image? BT_Select_Pet;
    [UIPath("mask/bg_select/BT_Select_Pack")] public Image? BT_Select_Pack;
    [UIPath("mask/bg_select/BT_Select_Dive")] public Image? BT_Select_Dive;
    [UIPath("mask/BT_Close")] public Image? BT_Close;
}
