/*
 * Binds the hint's background and title by child path; the controller fills only the title, with
 * language text 140.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_destination")]
public sealed class view_destination_main : UIViewBase<ctrl_destination_main>
{
    [UIPath("Image_bg")] public Image? Image_bg;
    [UIPath("Image_bg/Text_title")] public Text? Text_title;
}
