/*
 * Binds the secret shop's heading, page tabs and close image; the tabs are Images because the
 * controller swaps their sprites to mark the selected page.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_secret_shop")]
public sealed class view_secret_shop_main : UIViewBase<ctrl_secret_shop_main>
{
    [UIPath("root/group/img/Text_secret_name")] public Text? Text_secret_name;
    [UIPath("root/Button_secret")] public Image? Button_secret;
    [UIPath("root/Button_decorator")] public Image? Button_decorator;
    [UIPath("bg/Button_close")] public Image? Button_close;
}
