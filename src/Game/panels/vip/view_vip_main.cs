/*
 * Holds the widget references of the pass window, which ctrl_vip_main fills in OnInit and whose
 * two buy buttons it shows or hides in RefreshUI. Apart from the close image, the widgets sit
 * below the bg node of the Pops_vip template.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_vip")]
public sealed class view_vip_main : UIViewBase<ctrl_vip_main>
{
    [UIPath("bg/Text_workerNum")] public Text? Text_workerNum;
    [UIPath("bg/Text_worker")] public Text? Text_worker;
    /// <summary>
    /// Lies inside Button_week, so the price caption disappears with the button once the weekly
    /// pass is no longer offered; Text_month follows Button_month likewise.
    /// </summary>
    [UIPath("bg/Button_week/Text_week")] public Text? Text_week;
    [UIPath("bg/Text_vipnew")] public Text? Text_vipnew;
    [UIPath("bg/Text_vip")] public Text? Text_vip;
    [UIPath("bg/Text_tittle")] public Text? Text_tittle;
    [UIPath("bg/Text_tips")] public Text? Text_tips;
    [UIPath("bg/Text_packageNum")] public Text? Text_packageNum;
    [UIPath("bg/Text_package")] public Text? Text_package;
    [UIPath("bg/Button_month/Text_month")] public Text? Text_month;
    /// <summary>
    /// Filled from VipPass.Gems, the same constant Grant adds, so the number shown matches the gems
    /// given.
    /// </summary>
    [UIPath("bg/Text_diamandNum")] public Text? Text_diamandNum;
    [UIPath("bg/Text_diamand")] public Text? Text_diamand;
    [UIPath("bg/Text_des")] public Text? Text_des;
    [UIPath("bg/Button_subscription/Text_btsubscription")] public Text? Text_btsubscription;
    [UIPath("bg/Button_privacy/Text_btprivacy")] public Text? Text_btprivacy;
    [UIPath("bg/Text_big")] public Text? Text_big;
    [UIPath("bg/Image_worker")] public Image? Image_worker;
    [UIPath("bg/Image_vip")] public Image? Image_vip;
    [UIPath("bg/Image_package")] public Image? Image_package;
    [UIPath("bg/Image_noAD")] public Image? Image_noAD;
    [UIPath("bg/Image_diamand")] public Image? Image_diamand;
    [UIPath("bg/Button_week")] public Button? Button_week;
    [UIPath("bg/Button_subscription")] public Button? Button_subscription;
    [UIPath("bg/Button_privacy")] public Button? Button_privacy;
    [UIPath("bg/Button_month")] public Button? Button_month;
    /// <summary>
    /// An Image, not a Button, so the controller attaches the click through ctrl_main.OnClick on
    /// its GameObject.
    /// </summary>
    [UIPath("TR_Layout/BT_Close")] public Image? BT_Close;
}
