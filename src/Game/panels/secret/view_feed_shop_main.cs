/*
 * Ties the feed shop's widgets to their places in the Pops_feed_shop template through UIPath
 * strings, so a node renamed there has to be renamed here too. Besides the single fields, three
 * array properties give the buttons, feed amounts and prices in pack order, which lets a caller
 * handle the packs in one loop.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The feed shop: the large pack 1 on top, packs 2 to 7 below; pack n is purchase row 4 + n.</summary>
[ViewTemplate("ui/view/view_main", "Pops_feed_shop")]
public sealed class view_feed_shop_main : UIViewBase<ctrl_feed_shop_main>
{
    [UIPath("bg1/Button")] public Button? Button1;
    [UIPath("bg1/Button/Text_name_love1")] public Text? Text_name_love1;
    [UIPath("bg1/Button/Text_feeds_love1")] public Text? Text_feeds_love1;
    [UIPath("bg1/Button/Text_price_love1")] public Text? Text_price_love1;
    /// <summary>
    /// Pack 1 has three icons and a name text; the other packs bind a button, an amount and a
    /// price.
    /// </summary>
    [UIPath("bg1/Button/Image_icon_left")] public Image? Image_icon_left;
    [UIPath("bg1/Button/Image_icon_middle")] public Image? Image_icon_middle;
    [UIPath("bg1/Button/Image_icon_right")] public Image? Image_icon_right;
    /// <summary>
    /// From here the node number follows the pack number: pack n sits under bg2/bgn, for n from 2
    /// to 7.
    /// </summary>
    [UIPath("bg2/bg2/Button")] public Button? Button2;
    [UIPath("bg2/bg2/Button/Text_feeds_love2")] public Text? Text_feeds_love2;
    [UIPath("bg2/bg2/Button/Text_price_love2")] public Text? Text_price_love2;
    [UIPath("bg2/bg3/Button")] public Button? Button3;
    [UIPath("bg2/bg3/Button/Text_feeds_love3")] public Text? Text_feeds_love3;
    [UIPath("bg2/bg3/Button/Text_price_love3")] public Text? Text_price_love3;
    [UIPath("bg2/bg4/Button")] public Button? Button4;
    [UIPath("bg2/bg4/Button/Text_feeds_love4")] public Text? Text_feeds_love4;
    [UIPath("bg2/bg4/Button/Text_price_love4")] public Text? Text_price_love4;
    [UIPath("bg2/bg5/Button")] public Button? Button5;
    [UIPath("bg2/bg5/Button/Text_feeds_love5")] public Text? Text_feeds_love5;
    [UIPath("bg2/bg5/Button/Text_price_love5")] public Text? Text_price_love5;
    [UIPath("bg2/bg6/Button")] public Button? Button6;
    [UIPath("bg2/bg6/Button/Text_feeds_love6")] public Text? Text_feeds_love6;
    [UIPath("bg2/bg6/Button/Text_price_love6")] public Text? Text_price_love6;
    [UIPath("bg2/bg7/Button")] public Button? Button7;
    [UIPath("bg2/bg7/Button/Text_feeds_love7")] public Text? Text_feeds_love7;
    [UIPath("bg2/bg7/Button/Text_price_love7")] public Text? Text_price_love7;
    /// <summary>
    /// Bound as an Image, unlike the pack buttons, so it is absent from Buttons.
    /// </summary>
    [UIPath("bg/Button_close")] public Image? Button_close;

    /// <summary>
    /// Index i holds pack i + 1, so index 0 leads to purchase row 5 and index 6 to row 11. The
    /// three arrays must keep the same order, or a button would sit beside another pack's amount or
    /// price. Each read builds a new array from the current fields, and its elements may be null.
    /// </summary>
    public Button?[] Buttons => [Button1, Button2, Button3, Button4, Button5, Button6, Button7];
    public Text?[] Feeds => [Text_feeds_love1, Text_feeds_love2, Text_feeds_love3, Text_feeds_love4, Text_feeds_love5, Text_feeds_love6, Text_feeds_love7];
    public Text?[] Prices => [Text_price_love1, Text_price_love2, Text_price_love3, Text_price_love4, Text_price_love5, Text_price_love6, Text_price_love7];
}
