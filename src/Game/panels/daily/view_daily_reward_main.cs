/*
 * Binds the daily reward panel's title, extra bonus box, day groups and close node by child path
 * for ctrl_daily_reward_main. It holds no logic.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_daily_reward")]
public sealed class view_daily_reward_main : UIViewBase<ctrl_daily_reward_main>
{
    /// <summary>
    /// Kept as constants because attribute arguments must be known at compile time; moving the
    /// content node in the template means changing only this path here.
    /// </summary>
    private const string C = "dialog_bg/Scroll View/Viewport/Content";
    private const string E = C + "/Group_extra_bonus/bg";

    [UIPath("Text_title")] public Text? Text_title;
    [UIPath(E + "/Text_extra")] public Text? Text_extra;
    [UIPath(E + "/Image_extra1/Text_extra1")] public Text? Text_extra1;
    [UIPath(E + "/Image_extra2/Text_extra2")] public Text? Text_extra2;
    [UIPath(E + "/Image_extra1")] public Image? Image_extra1;
    [UIPath(E + "/Image_extra2")] public Image? Image_extra2;
    [UIPath(E + "/Button_claim_ads_extra")] public Button? Button_claim_ads_extra;
    [UIPath(E + "/Button_claim_ads_extra/Text_button_claim_ads")] public Text? Text_button_claim_ads;
    /// <summary>
    /// Bound as a plain object, because the controller wires it through ctrl_main.OnClick, while
    /// the advert button takes its listener directly.
    /// </summary>
    [UIPath(E + "/BT_claim_extra")] public GameObject? BT_claim_extra;
    [UIPath(E + "/BT_claim_extra/Text_button_claim")] public Text? Text_button_claim;
    [UIPath(C + "/Group_extra_bonus")] public GameObject? Group_extra_bonus;
    [UIPath(C + "/Group_day_7")] public GameObject? Group_day_7;
    [UIPath(C + "/Group_day_1")] public GameObject? Group_day_1;
    [UIPath("BT_close")] public GameObject? BT_close;
}
