/*
 * Gives the code of the Pops_bonus_pet panel typed access to its texts and images, with one
 * matching set of fields for each of two offers. It holds no logic: a field is tied to its child
 * object by the path string beside it, so renaming that object breaks the link without a compile
 * error.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_bonus_pet")]
public sealed class view_bonus_pet_main : UIViewBase<ctrl_bonus_pet_main>
{
    [UIPath("Text_title")] public Text? Text_title;
    [UIPath("Text_pet2_price")] public Text? Text_pet2_price;
    [UIPath("Text_pet2")] public Text? Text_pet2;
    [UIPath("Text_pet1_price")] public Text? Text_pet1_price;
    [UIPath("Text_pet1")] public Text? Text_pet1;
    [UIPath("Text_pet2/Text_pei2des")] public Text? Text_pei2des;
    [UIPath("Text_pet1/Text_pei1des")] public Text? Text_pei1des;
    /// <summary>
    /// The suffix counts from zero while the button names count from one: R1 sits in BT_Pet2, R0 in
    /// BT_Pet1.
    /// </summary>
    [UIPath("BT_Pet2/Image")] public Image? Image_R1;
    [UIPath("BT_Pet1/Image")] public Image? Image_R0;
    [UIPath("Text_pet2_price/Image_gem2")] public Image? Image_gem2;
    [UIPath("Text_pet1_price/Image_gem1")] public Image? Image_gem1;
    [UIPath("Image")] public Image? Image;
    [UIPath("BT_Pet2")] public Image? BT_Pet2;
    [UIPath("BT_Pet1")] public Image? BT_Pet1;
    [UIPath("BT_close")] public Image? BT_close;
}
