/*
 * Ties the top bar's widgets to child paths for ctrl_uitop, whose Show switches GroupTitle and
 * GroupHead against each other: type 2 shows the title, type 1 the head, and another type leaves
 * both as they were.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981 // the view keeps its lower-case name

namespace FishShore.Game;

/// <summary>The top bar's widgets: a title group and a head group with name, money and gems.</summary>
[ViewTemplate(UIID.uitop)]
public sealed class view_uitop : UIViewBase<ctrl_uitop>
{
    [UIPath("GroupTitle")] public CanvasGroup? GroupTitle;
    /// <summary>
    /// Holds word 0 after OnInit, then the caller's title for type 2 or an empty string for type 1.
    /// </summary>
    [UIPath("GroupTitle/TextTitle")] public Text? TextTitle;
    [UIPath("GroupTitle/Imagetopbg")] public Image? Imagetopbg;
    /// <summary>
    /// A click goes back on the return stack and hides the whole bar, not just this group.
    /// </summary>
    [UIPath("GroupTitle/BT_Close")] public sbutton? BT_Close;
    [UIPath("GroupHead")] public CanvasGroup? GroupHead;
    [UIPath("GroupHead/slider/Text_name")] public Text? Text_name;
    [UIPath("GroupHead/slider/Text_hp")] public Text? Text_hp;
    [UIPath("GroupHead/Obj_gold")] public GameObject? Obj_gold;
    [UIPath("GroupHead/Obj_gold/gold/Text_goldnum")] public Text? Text_goldnum;
    [UIPath("GroupHead/Obj_zuan")] public GameObject? Obj_zuan;
    [UIPath("GroupHead/Obj_zuan/zuan/Text_zuannum")] public Text? Text_zuannum;
    [UIPath("grouppre/Item_my")] public GameObject? Item_my;
}
