/*
 * Binds the widgets that ctrl_adv_main fills and listens to; the buy and advert captions are
 * children of their buttons, so they hide with them, and paths start at Pops_adv.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_adv")]
public sealed class view_adv_main : UIViewBase<ctrl_adv_main>
{
    [UIPath("Text_title")] public Text? Text_title;
    [UIPath("Button_buy/Text_buy")] public Text? Text_buy;
    [UIPath("Button_adv/Text_adv")] public Text? Text_adv;
    [UIPath("Button_close")] public Button? Button_close;
    [UIPath("Button_buy")] public Button? Button_buy;
    [UIPath("Button_adv")] public Button? Button_adv;
}
