/*
 * Binds the parts of the Pops_collection template by child path for ctrl_collection_main: the
 * title, the main button with its label, the close image and the scroll view with its viewport and
 * content node. It holds no logic.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_collection")]
public sealed class view_collection_main : UIViewBase<ctrl_collection_main>
{
    [UIPath("Text_title")] public Text? Text_title;
    [UIPath("Button")] public Button? Button;
    [UIPath("Button/Text_ok")] public Text? Text_ok;
    [UIPath("dialog_bg/Button_close")] public Image? Button_close;
    [UIPath("dialog_bg/Scroll View")] public ScrollRect? scroll;
    [UIPath("dialog_bg/Scroll View/Viewport")] public RectTransform? viewport;
    [UIPath("dialog_bg/Scroll View/Viewport/Content")] public RectTransform? content;
}
