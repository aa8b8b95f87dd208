/*
 * Binds the objects of the Pops_shopnew template to ctrl_shopnew_main by path, holding references
 * and no behaviour. Most paths run through the scroll view's content, where the Obj_Limit blocks
 * lie; the title, the close object and GroupPre are outside it. The fields are nullable, so code
 * that uses one checks it first, and moving or renaming a template object means changing its path
 * here.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_shopnew")]
public sealed class view_shopnew_main : UIViewBase<ctrl_shopnew_main>
{
    /// <summary>
    /// Must stay const, because attribute arguments are compile-time constants. It ends in a slash
    /// so that a path can follow directly: Content + "Obj_Limit" gives
    /// ScrollView_shop/Viewport/Content/Obj_Limit.
    /// </summary>
    private const string Content = "ScrollView_shop/Viewport/Content/";

    [UIPath("GroupPre/Item0/Text_price")] public Text? Text_price;
    [UIPath(Content + "Obj_Limit/Text_Limittimetitle")] public Text? Text_Limittimetitle;
    [UIPath(Content + "Obj_Limit/Text_Limittime")] public Text? Text_Limittime;
    [UIPath(Content + "Obj_Limit/Text_Limitpremoney")] public Text? Text_Limitpremoney;
    [UIPath(Content + "Obj_Limit4/Text_Limit4count")] public Text? Text_Limit4count;
    [UIPath(Content + "Obj_Limit2/Text_Limit2title")] public Text? Text_Limit2title;
    [UIPath(Content + "Obj_Limit2/Text_Limit2premoney")] public Text? Text_Limit2premoney;
    [UIPath("GroupPre/Item0/Text_gem")] public Text? Text_gem;
    [UIPath(Content + "Obj_Limit/Button_Limitbuy/Text_btlimitbuy")] public Text? Text_btlimitbuy;
    /// <summary>
    /// Sits directly under Obj_Limit5, while the captions of Obj_Limit, Obj_Limit2 and Obj_Limit4
    /// are nested under their buttons, so this path has no button segment.
    /// </summary>
    [UIPath(Content + "Obj_Limit5/Text_btlimit5buy")] public Text? Text_btlimit5buy;
    [UIPath(Content + "Obj_Limit4/Button_Limit4buy/Text_btlimit4buy")] public Text? Text_btlimit4buy;
    [UIPath(Content + "Obj_Limit2/Button_Limit2buy/Text_btlimit2buy")] public Text? Text_btlimit2buy;
    [UIPath(Content + "Obj_Limit/Obj_LimititemContent")] public GameObject? Obj_LimititemContent;
    /// <summary>
    /// Obj_Limit6 repeats the child names of Obj_Limit5, so only the parent segment tells the two
    /// apart; the prefix on these fields keeps their C# names distinct.
    /// </summary>
    [UIPath(Content + "Obj_Limit6/Text_btlimit5buy")] public Text? Obj_Limit6_Text_btlimit5buy;
    [UIPath(Content + "Obj_Limit6/Image_Limit5Icon4")] public Image? Obj_Limit6_Image_Limit5Icon4;
    [UIPath(Content + "Obj_Limit6/Image_Limit5Icon3")] public Image? Obj_Limit6_Image_Limit5Icon3;
    [UIPath(Content + "Obj_Limit6/Image_Limit5Icon2")] public Image? Obj_Limit6_Image_Limit5Icon2;
    [UIPath(Content + "Obj_Limit6/Image_Limit5Icon1")] public Image? Obj_Limit6_Image_Limit5Icon1;
    [UIPath(Content + "Obj_Limit6")] public GameObject? Obj_Limit6;
    [UIPath(Content + "Obj_Limit5")] public GameObject? Obj_Limit5;
    [UIPath(Content + "Obj_Limit4")] public GameObject? Obj_Limit4;
    [UIPath(Content + "Obj_Limit3")] public GameObject? Obj_Limit3;
    [UIPath(Content + "Obj_Limit2/Obj_Limit2itemContent")] public GameObject? Obj_Limit2itemContent;
    [UIPath(Content + "Obj_Limit2")] public GameObject? Obj_Limit2;
    [UIPath(Content + "Obj_Limit")] public GameObject? Obj_Limit;
    /// <summary>
    /// Lies under GroupPre, so removing the children of the scrolled content does not touch it.
    /// </summary>
    [UIPath("GroupPre/Item0")] public GameObject? Item0;
    [UIPath(Content + "Obj_Limit/Image_Limittitle")] public Image? Image_Limittitle;
    [UIPath(Content + "Obj_Limit/Image_Limitoff")] public Image? Image_Limitoff;
    [UIPath(Content + "Obj_Limit5/Image_Limit5Icon4")] public Image? Image_Limit5Icon4;
    [UIPath(Content + "Obj_Limit5/Image_Limit5Icon3")] public Image? Image_Limit5Icon3;
    [UIPath(Content + "Obj_Limit5/Image_Limit5Icon2")] public Image? Image_Limit5Icon2;
    [UIPath(Content + "Obj_Limit5/Image_Limit5Icon1")] public Image? Image_Limit5Icon1;
    [UIPath(Content + "Obj_Limit4/Image_Limit4point")] public Image? Image_Limit4point;
    [UIPath(Content + "Obj_Limit4/Image_Limit4Icon")] public Image? Image_Limit4Icon;
    [UIPath("GroupPre/Item0/Image")] public Image? Image;
    [UIPath("GroupPre")] public CanvasGroup? GroupPre;
    [UIPath(Content + "Obj_Limit/Button_Limitbuy")] public Button? Button_Limitbuy;
    [UIPath(Content + "Obj_Limit4/Button_Limit4buy")] public Button? Button_Limit4buy;
    [UIPath(Content + "Obj_Limit2/Button_Limit2buy")] public Button? Button_Limit2buy;
    [UIPath("bg/Text_title")] public Text? Text_title;
    [UIPath(Content + "Obj_Limit4/Text_free")] public Text? Text_free;
    /// <summary>
    /// Bound as a plain object, as BT_Buy is, unlike the Button fields above.
    /// </summary>
    [UIPath("TR_Layout/BT_Close")] public GameObject? BT_Close;
    [UIPath("GroupPre/Item0/BT_Buy")] public GameObject? BT_Buy;
}
