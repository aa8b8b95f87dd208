/*
 * Holds the HUD's widget references for ctrl_main, which reads them through mview and contains the
 * behaviour. Each path is a chain of child names below the HUD root, so renaming or moving a node
 * in the layout means changing its string here. ctrl_main.OnInit looks up some of the same
 * branches with its own path strings, and those must be changed along with these. The fields are
 * nullable, and code that uses them has to allow for a missing widget.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The main HUD's widgets, bound by path below the HUD root.</summary>
[ViewTemplate(UIID.main)]
public sealed class view_main : UIViewBase<ctrl_main>
{
    [UIPath("T_Layout/image_money/Text_money")] public Text? Text_money;
    [UIPath("T_Layout/image_gem/Text_gem")] public Text? Text_gem;
    [UIPath("T_Layout/ItemPack")] public GameObject? ItemPack;
    [UIPath("T_Layout/ItemPack/Text_pnum")] public Text? Text_pnum;
    [UIPath("T_Layout/ItemPack/Image_bar_back/Image_bar")] public Image? Image_pack_bar;
    /// <summary>
    /// ctrl_main.OnInit finds this same node by path as textLevel, so the path is written in two
    /// places.
    /// </summary>
    [UIPath("TL_Layout/image_lev/Text_lev")] public Text? Text_lev;
    /// <summary>
    /// The whole VIP entry, with BT_VIP beneath it: ShowVIPPackWindow deactivates this parent once
    /// a VIP is owned, which takes the button away too.
    /// </summary>
    [UIPath("TL_Layout/ItemVip")] public GameObject? ItemVip;
    [UIPath("TL_Layout/ItemVip/BT_VIP")] public GameObject? BT_VIP;
    [UIPath("TL_Layout/ItemSkin")] public GameObject? ItemSkin;
    [UIPath("TL_Layout/ItemSkin/BT_Skin")] public GameObject? BT_Skin;
    [UIPath("TL_Layout/ItemShop")] public GameObject? ItemShop;
    [UIPath("TL_Layout/ItemShop/BT_Shop")] public GameObject? BT_Shop;
    [UIPath("TL_Layout/ItemNoAd")] public GameObject? ItemNoAd;
    [UIPath("TL_Layout/ItemNoAd/BT_NoAd")] public GameObject? BT_NoAd;
    [UIPath("TL_Layout/ItemGold")] public GameObject? ItemGold;
    /// <summary>
    /// Also the node ctrl_main exposes as GemBankEndPoint, found there by its own copy of this
    /// path.
    /// </summary>
    [UIPath("TL_Layout/ItemGold/BT_Gold")] public GameObject? BT_Gold;
    /// <summary>
    /// TR_Layout_UI is a different branch from the TR_Layout that ctrl_main.OnInit looks up.
    /// </summary>
    [UIPath("TR_Layout_UI/BT_Island_Close")] public GameObject? BT_Island_Close;
    [UIPath("TR_Layout_UI/BT_Secret_Close")] public GameObject? BT_Secret_Close;
    [UIPath("objSet/BT_Set")] public GameObject? BT_Set;
    [UIPath("BL_Layout/BT_Cup")] public GameObject? BT_Cup;
    [UIPath("BL_Layout/BT_Buy_Fodder")] public GameObject? BT_Buy_Fodder;
    [UIPath("BL_Layout/BT_Decoration")] public GameObject? BT_Decoration;
    [UIPath("BL_Layout/BT_Secret_Fish")] public GameObject? BT_Secret_Fish;
    [UIPath("BR_Layout/BT_Pet")] public GameObject? BT_Pet;
    [UIPath("BR_Layout/BT_Travelling")] public GameObject? BT_Travelling;
    [UIPath("BR_Layout/BT_Daily_Task")] public GameObject? BT_Daily_Task;
    [UIPath("BR_Layout/BT_Daily_Task/Image_daily_task_tip")] public Image? Image_daily_task_tip;
    [UIPath("BR_Layout/BT_Feed")] public GameObject? BT_Feed;
    [UIPath("BR_Layout/BT_Feed/Image_shadow")] public Image? Image_shadow;
    [UIPath("BR_Layout/BT_Feed/Text_count_down")] public Text? Text_count_down;
    [UIPath("BR_Layout/BT_Feed/img/Text_feed_num")] public Text? Text_feed_num;
    [UIPath("Obj_double_money")] public GameObject? Obj_double_money;
    [UIPath("Obj_double_money/BT_double_money")] public GameObject? BT_double_money;
    [UIPath("Obj_plenty_people")] public GameObject? Obj_plenty_people;
    [UIPath("Obj_plenty_people/BT_plenty_people")] public GameObject? BT_plenty_people;
    [UIPath("Image_center")] public GameObject? Image_center;
    [UIPath("Image_GuideFingerParent")] public GameObject? Image_GuideFingerParent;
    [UIPath("Image_GuideFingerParent/Image_GuideFinger")] public GameObject? Image_GuideFinger;
    [UIPath("Image_Ring")] public GameObject? Image_Ring;
    [UIPath("Image_Ring/Image_MoveFinger")] public GameObject? Image_MoveFinger;
    /// <summary>
    /// CreatItemHP uses this group's transform as the parent of each HP bar it makes; without the
    /// group it returns null.
    /// </summary>
    [UIPath("GroupHP")] public CanvasGroup? GroupHP;
    [UIPath("GroupPre")] public GameObject? GroupPre;
    /// <summary>
    /// The template CreatItemHP copies under GroupHP; it lives under GroupPre, so the copies and
    /// their source have different parents.
    /// </summary>
    [UIPath("GroupPre/Item_hp")] public GameObject? Item_hp;
    [UIPath("GroupPre/Item_fish")] public GameObject? Item_fish;
    [UIPath("GroupPre/Pops_Ads")] public GameObject? Pops_Ads;
    [UIPath("GroupPre/Pops_Guide")] public GameObject? Pops_Guide;
}
