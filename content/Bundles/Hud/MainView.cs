/*
 * Builds the main HUD as one tree of named UI objects and registers it in a bundle set. AddTo
 * makes one HudKit over the atlas, hands it with the root to a builder for each screen region,
 * then registers the finished root and returns it. The order of those calls is also the stacking
 * order, since a later sibling draws over an earlier one. The builders set up looks, layout and
 * starting values such as "0" or an empty caption; they attach no click handlers, so other code
 * has to reach the objects through their names and child order.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// The main HUD "ui/view/view_main": counters along the top, the entry buttons down the left, the caught-fish
/// strip and options top right, the aquarium and world buttons in the bottom corners, the two boost offers, the
/// joystick, the guide finger and ring, the sub-panel roots and the templates world objects clone.
/// </summary>
public static class MainView
{
    /// <summary>
    /// Used twice in AddTo: as the bundle's name and as the input from which MainAssetName derives
    /// the asset's name, so the two change together.
    /// </summary>
    public const string Bundle = "ui/view/view_main";

    /// <summary>
    /// Anchors are fractions of the parent, x from 0 at the left to 1 at the right and y from 0 at
    /// the bottom to 1 at the top. Offsets therefore point inwards with different signs: (14, -10)
    /// from the top left, (-16, 16) from the bottom right.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Vector2 TopRightCorner = new(1, 1);
    private static readonly Vector2 Top = new(0.5f, 1);
    private static readonly Vector2 BottomLeftCorner = new(0, 0);
    private static readonly Vector2 BottomRightCorner = new(1, 0);

    /// <summary>Adds the view and its atlas; gives the view's root, whose panel roots other builders may fill.</summary>
    public static RectTransform AddTo(BundleSet set)
    {
        // The atlas has to be added first, because the kit that makes every image below is
        // constructed from it.
        var kit = new HudKit(HudArt.AddTo(set));
        var root = UiObjects.Create("view_main", BuildStage.Holder.Transform).Stretch();
        root.GameObject.AddComponent<CanvasGroup>();
        Counters(kit, root);
        LeftColumn(kit, root);
        TopRight(kit, root);
        BottomLeft(kit, root);
        BottomRight(kit, root);
        Boosts(kit, root);
        Joystick(kit, root);
        Ring(kit, root);
        // The markers that follow world objects sit under every pop-up.
        var hp = UiObjects.Create("GroupHP", root).Stretch();
        // The group covers the whole view and draws over the buttons built before it, so its
        // markers must not take touches meant for them.
        hp.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        HudPanels.AddTo(kit, root);
        HudTemplates.AddTo(kit, root);
        Guide(kit, root);
        // Registered only after all the builders have run, so the tree handed over already holds
        // every region.
        set.Add(Bundle, BundleLoader.MainAssetName(Bundle), root.GameObject);
        return root;
    }

    /// <summary>Money, gems and the backpack: dark pills with their icon at the left end.</summary>
    private static void Counters(HudKit kit, RectTransform root)
    {
        // The pills are 220 wide and 250 apart, which leaves gaps of 30; together they span -360
        // to 360, or 720 of the 760.
        var top = HudKit.Node("T_Layout", root, Top, new Vector2(0, -14), new Vector2(760, 72));
        Counter(kit, top, "image_money", "icon_money", "Text_money", "0", -250);
        Counter(kit, top, "image_gem", "icon_gem", "Text_gem", "0", 0);
        var pack = Counter(kit, top, "ItemPack", "icon_pack", "Text_pnum", "0/4", 250, iconName: "image_pack");
        var back = kit.Image("Image_bar_back", pack, "bar_back", new Vector2(20, -30), new Vector2(150, 12));
        var fill = kit.Image("Image_bar", back.RectTransform, "bar_fill", Vector2.Zero, new Vector2(150, 12));
        // Stretching replaces the size given above, so the fill follows its back if that is
        // resized. It starts empty to agree with "0/4".
        fill.RectTransform.Stretch();
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
    }

    /// <summary>
    /// Gives back the pill so that a caller can hang more on it, as the backpack does with its bar.
    /// Without iconName the icon takes the pill's own name, so "image_money" contains another
    /// "image_money" and a search by name must say which level it wants. The icon is 72 wide at x
    /// -94, so it spans -130 to -58 and sticks out 20 past the pill's left edge at -110.
    /// </summary>
    private static RectTransform Counter(HudKit kit, RectTransform top, string group, string icon, string text, string value, float x, string? iconName = null)
    {
        var pill = kit.Image(group, top, "pill", new Vector2(x, 0), new Vector2(220, 56)).RectTransform;
        kit.Image(iconName ?? group, pill, icon, new Vector2(-94, 2), new Vector2(72));
        HudKit.Text(text, pill, value, 32, new Vector2(22, 2), new Vector2(150, 48));
        return pill;
    }

    /// <summary>The level badge, then the entries that appear as the player rises; hidden ones leave no gap.</summary>
    private static void LeftColumn(HudKit kit, RectTransform root)
    {
        var column = HudKit.Node("TL_Layout", root, TopLeft, new Vector2(14, -10), new Vector2(120, 760));
        var layout = column.GameObject.AddComponent<VerticalLayoutGroup>();
        // With every entry showing, the column needs 112 + 5 * 92 + 5 * 6 = 602 of its 760 height.
        // Forced expansion is off so that the spare height stays at the bottom instead of
        // spreading the entries apart.
        layout.Spacing = 6;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;

        var badge = Slot("image_lev", column, 112);
        kit.Image("image_lev", badge, "icon_level", Vector2.Zero, new Vector2(112));
        HudKit.Text("Text_lev", badge, "1", 38, new Vector2(0, -2), new Vector2(70, 50));

        Entry(kit, column, "ItemVip", "BT_VIP", "round_orange", "icon_vip");
        Entry(kit, column, "ItemSkin", "BT_Skin", "round_blue", "icon_skin");
        Entry(kit, column, "ItemShop", "BT_Shop", "round_violet", "icon_shop");
        Entry(kit, column, "ItemNoAd", "BT_NoAd", "round_red", "icon_noad");
        Entry(kit, column, "ItemGold", "BT_Gold", "round_blue", "icon_bank");
    }

    /// <summary>
    /// An empty square cell of the column. The layout group reads the preferred size from the
    /// LayoutElement, and SizeDelta is set to the same figure so that the two agree.
    /// </summary>
    private static RectTransform Slot(string name, RectTransform column, float size)
    {
        var slot = UiObjects.Create(name, column);
        slot.SizeDelta = new Vector2(size);
        var element = slot.GameObject.AddComponent<LayoutElement>();
        element.PreferredWidth = element.PreferredHeight = size;
        return slot;
    }

    /// <summary>
    /// The button sits inside a slot of its own, so the column moves the slot while the button
    /// stays centred in it, and hiding the slot takes both out of the layout.
    /// </summary>
    private static void Entry(HudKit kit, RectTransform column, string item, string button, string face, string icon)
        => kit.RoundButton(button, Slot(item, column, 92), face, icon, Vector2.Zero);

    /// <summary>Options, the caught-fish strip under it, and the close buttons of the aquarium and the island view.</summary>
    private static void TopRight(HudKit kit, RectTransform root)
    {
        var set = HudKit.Node("objSet", root, TopRightCorner, new Vector2(-14, -14), new Vector2(88));
        kit.RoundButton("BT_Set", set, "round_blue", "icon_set", Vector2.Zero, 80);

        var strip = HudKit.Node("TR_Layout", root, TopRightCorner, new Vector2(-16, -104), new Vector2(620, 86));
        var layout = strip.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleRight;
        // An "Item_fish" clone is 112 wide but drawn at half scale, so 56 shows. The layout still
        // counts 112, and -52 brings the step down to 60, leaving 4 between neighbours. A change
        // to the template's width or scale needs a new spacing here.
        layout.Spacing = -52;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        // The layout only positions the clones; they keep the size their template gave them.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;

        var ui = HudKit.Node("TR_Layout_UI", root, TopRightCorner, new Vector2(-110, -14), new Vector2(88));
        // Both close buttons share one spot, so if both were active the second would cover the
        // first.
        kit.RoundButton("BT_Island_Close", ui, "round_red", "icon_close", Vector2.Zero, 80);
        kit.RoundButton("BT_Secret_Close", ui, "round_red", "icon_close", Vector2.Zero, 80);
    }

    private static void BottomLeft(HudKit kit, RectTransform root)
    {
        // Four buttons of 96 and three gaps of 12 take 420 of the 440. Their own positions are
        // zero because the row's layout places them.
        var row = HudKit.Node("BL_Layout", root, BottomLeftCorner, new Vector2(16, 16), new Vector2(440, 100));
        Row(row, TextAnchor.LowerLeft);
        kit.RoundButton("BT_Cup", row, "round_orange", "icon_cup", Vector2.Zero, 96);
        kit.RoundButton("BT_Buy_Fodder", row, "round_orange", "icon_fodder", Vector2.Zero, 96);
        kit.RoundButton("BT_Decoration", row, "round_violet", "icon_decoration", Vector2.Zero, 96);
        kit.RoundButton("BT_Secret_Fish", row, "round_violet", "icon_secretfish", Vector2.Zero, 96);
    }

    private static void BottomRight(HudKit kit, RectTransform root)
    {
        // Three buttons of 96, the feed button of 132 and three gaps of 12 take 456 of the 520.
        // Lower alignment keeps the bottoms level, so the bigger feed button rises above the
        // others.
        var row = HudKit.Node("BR_Layout", root, BottomRightCorner, new Vector2(-16, 16), new Vector2(520, 140));
        Row(row, TextAnchor.LowerRight);
        kit.RoundButton("BT_Pet", row, "round_green", "icon_pet", Vector2.Zero, 96);
        kit.RoundButton("BT_Travelling", row, "round_blue", "icon_travel", Vector2.Zero, 96);
        var task = kit.RoundButton("BT_Daily_Task", row, "round_orange", "icon_task", Vector2.Zero, 96);
        // Starts transparent but active, so showing the dot takes a change of colour, not
        // SetActive.
        kit.Image("Image_daily_task_tip", task.RectTransform, "dot", new Vector2(32, 32), new Vector2(28), Color.Clear);

        var feed = kit.Image("BT_Feed", row, "round_green", Vector2.Zero, new Vector2(132));
        feed.RaycastTarget = true;
        feed.AddComponent<Button>();
        // The ring shows only while the button is pressed or selected (feeding selects it).
        var effect = kit.Image("button_effect", feed.RectTransform, "ring", Vector2.Zero, new Vector2(150));
        var lit = Color.White.WithAlpha(0.9f);
        effect.AddComponent<Button>().Colors = new ColorBlock { NormalColor = Color.Clear, HighlightedColor = Color.Clear, PressedColor = lit, SelectedColor = lit, DisabledColor = Color.Clear };
        var img = kit.Image("img", feed.RectTransform, "icon_feed", new Vector2(0, 4), new Vector2(84));
        HudKit.Text("Text_feed_num", img.RectTransform, "0", 30, new Vector2(30, -30), new Vector2(60, 40));
        // A radial fill over the button's whole face. It and the countdown text below both start
        // fully transparent, so setting a fill amount or a caption shows nothing until the colour
        // is changed too.
        var shadow = kit.Image("Image_shadow", feed.RectTransform, "round_blue", Vector2.Zero, new Vector2(132), new Color(0f, 0f, 0f, 0f));
        shadow.Type = ImageType.Filled;
        shadow.FillMethod = FillMethod.Radial360;
        HudKit.Text("Text_count_down", feed.RectTransform, "", 26, new Vector2(0, -50), new Vector2(120, 36), color: Color.Clear);
    }

    /// <summary>
    /// Shared by both bottom rows. With forced expansion off the buttons stay packed 12 apart
    /// against the aligned corner instead of spreading over the row's width.
    /// </summary>
    private static void Row(RectTransform row, TextAnchor alignment)
    {
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 12;
        layout.ChildAlignment = alignment;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
    }

    /// <summary>The two boost offers on the right edge: a round button with a draining bar, and the running mask under it.</summary>
    private static void Boosts(HudKit kit, RectTransform root)
    {
        // The centres are 160 apart and each holder is 150 high, which leaves 10 between the two
        // offers.
        Boost(kit, root, "Obj_double_money", "BT_double_money", "TextDoubleMTitle", "TextDoubleMFree", "icon_double", "round_orange", 90);
        Boost(kit, root, "Obj_plenty_people", "BT_plenty_people", "TextPlentyPTitle", "TextPlentyPFree", "icon_crowd", "round_green", -70);
    }

    /// <summary>
    /// Builds one offer with two faces in the same place: the mask for the running state and, drawn
    /// over it, the button. The mask and the holder both start inactive, so showing the running
    /// state means activating both.
    /// </summary>
    private static void Boost(HudKit kit, RectTransform root, string obj, string button, string title, string free, string icon, string face, float y)
    {
        var holder = HudKit.Node(obj, root, new Vector2(1, 0.5f), new Vector2(-20, y), new Vector2(130, 150));
        var mask = kit.Image("Image_mask", holder, face, new Vector2(0, 10), new Vector2(110));
        kit.Image("icon", mask.RectTransform, icon, new Vector2(0, 2), new Vector2(70));
        // Comes after the icon so that it dims the icon as well. A fill cuts only its own image,
        // which is why the mask and this disc are each set to Filled.
        var dark = kit.Image("Image_dark", mask.RectTransform, face, Vector2.Zero, new Vector2(110), new Color(0f, 0f, 0f, 0.45f));
        dark.Type = ImageType.Filled;
        dark.FillMethod = FillMethod.Radial360;
        mask.Type = ImageType.Filled;
        mask.FillMethod = FillMethod.Radial360;
        mask.GameObject.SetActive(false);

        var bt = kit.RoundButton(button, holder, face, icon, new Vector2(0, 10), 110);
        HudKit.Text(title, bt.RectTransform, "", 24, new Vector2(0, 54), new Vector2(150, 34));
        HudKit.Text(free, bt.RectTransform, "", 22, new Vector2(0, -30), new Vector2(100, 30), color: Palette.Gold);
        var bar = kit.Image("ProgressBar", bt.RectTransform, "bar_back", new Vector2(0, -66), new Vector2(110, 16)).RectTransform;
        var fill = kit.Image("ImageProgress", bar, "bar_gold", Vector2.Zero, new Vector2(110, 16));
        // An inset of 2 on each side leaves a fill of 106 by 12 inside the 110 by 16 bar, whatever
        // size was given above.
        fill.RectTransform.Stretch(2, 2, 2, 2);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        holder.GameObject.SetActive(false);
    }

    /// <summary>The floating joystick: a base ring whose first child is the knob; parked off screen until touched.</summary>
    private static void Joystick(HudKit kit, RectTransform root)
    {
        var stick = kit.Image("Image_center", root, "joy_base", new Vector2(0, -9000), new Vector2(170));
        // The knob's radius is 43 and the base's 85, so the knob can move 42 from the centre
        // before it crosses the rim.
        kit.Image("Image_touch", stick.RectTransform, "joy_knob", Vector2.Zero, new Vector2(86));
    }

    /// <summary>The tutorial finger (fingertip at its root), over everything so that it can point into panels.</summary>
    private static void Guide(HudKit kit, RectTransform root)
    {
        var parent = HudKit.Node("Image_GuideFingerParent", root, Vector2.Zero, new Vector2(10));
        var finger = kit.Image("Image_GuideFinger", parent, "finger", Vector2.Zero, new Vector2(80, 96));
        // The pivot is the middle of the top edge. Zeroing the position afterwards puts that point
        // on the parent's origin, so moving the parent moves the fingertip.
        finger.RectTransform.Pivot = new Vector2(0.5f, 1f);
        finger.RectTransform.AnchoredPosition = Vector2.Zero;
        parent.GameObject.SetActive(false);
    }

    /// <summary>The joystick ring with its sweeping finger: on the play area, under the panels.</summary>
    private static void Ring(HudKit kit, RectTransform root)
    {
        var centre = new Vector2(0, -170);
        var ring = kit.Image("Image_Ring", root, "ring", centre, new Vector2(190));
        var move = kit.Image("Image_MoveFinger", ring.RectTransform, "finger", Vector2.Zero, new Vector2(72, 86));
        move.RectTransform.Pivot = new Vector2(0.5f, 1f);
        var path = ring.AddComponent<GuidePath>();
        path.PathName = "FingerRing";
        // A closed figure of eight that starts and ends at (-70, -170) and crosses the centre
        // twice. The points include the ring's own centre, so they are not relative to the ring;
        // its reach of 70 stays inside the ring's radius of 95.
        path.Points = [centre + new Vector2(-70, 0), centre, centre + new Vector2(70, 0), centre + new Vector2(0, 70), centre, centre + new Vector2(0, -70), centre + new Vector2(-70, 0)];
    }
}
